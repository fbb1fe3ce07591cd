namespace Game.Foes;

/// <summary>For what appears out of nothing, perhaps on top of the craft: it touches nothing until it has taken shape.</summary>
public sealed class Materialising : GameSetupAnimation
{
    [AnimationName] public string? Appear, Idle;
    public Collider? Body;
    public float Seconds;

    protected override void OnEnable() => StartRoutine(TakeShape());

    private Routine TakeShape()
    {
        Body?.Enabled = false;
        Rig?.Reset();
        SetAnimation(Appear, loop: false);
        yield return Wait.Seconds(Seconds);
        SetAnimation(Idle, loop: true);
        Body?.Enabled = true;
    }
}
