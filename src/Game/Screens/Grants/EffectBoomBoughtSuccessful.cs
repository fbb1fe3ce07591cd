namespace Game.Screens;

/// <summary>The burst that rises before a reward is shown.</summary>
public sealed class EffectBoomBoughtSuccessful : Screen
{
    public void Init(Node? target, float timeToLive)
    {
        if (target is null) return;
        if (Manager.CheckSound()) Node.Get<SoundSource>()?.Play();
        Node.MoveYTo(target.Position.Y, timeToLive).Unscaled().OnComplete(Node.Recycle);
    }
}
