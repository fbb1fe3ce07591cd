namespace Game.Screens;

/// <summary>An icon that hops off a card, waits, and flies into the top bar.</summary>
public sealed class EffectItemMove : Screen
{
    /// <summary>The sound of its arrival.</summary>
    public Clip? Clip;

    public void Init(Vector3 firstTarget, Vector3 secondTarget, float delay) => Leg(firstTarget, 1).After(delay)
        .OnComplete(() => Leg(secondTarget, 0.3f).After(0.3f).OnComplete(Recycle));

    public void Recycle()
    {
        Manager.PlayAudioShort(Clip, 1);
        Node.Recycle();
    }

    private Tween Leg(Vector3 target, float seconds) => Node.MoveTo(target, seconds).Eased(Ease.InBounce).Unscaled();
}
