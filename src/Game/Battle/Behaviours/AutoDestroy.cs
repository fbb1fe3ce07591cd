namespace Game.Battle;

/// <summary>Gives its node back to the pool some time after it was shown.</summary>
public sealed class AutoDestroy : Component
{
    public float TimeToLive = 1;

    /// <summary>For effects over a panel, which may be up while time stands still.</summary>
    public bool Unscaled;

    private float timeToLive;

    protected override void OnEnable() => timeToLive = TimeToLive;

    protected override void OnFrame()
    {
        timeToLive -= Unscaled ? Time.Step : Time.Delta;
        if (timeToLive <= 0) this.Recycle();
    }
}
