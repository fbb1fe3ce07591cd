namespace Game.Battle;

/// <summary>Hides its node some time after it was shown.</summary>
public sealed class GameAutoOffGameobject : Component
{
    public float TimeToLive = 2;

    public void SetOff() => Hide();

    protected override void OnEnable() => CallAfter(TimeToLive, SetOff);

    protected override void OnDisable() => CancelCalls();
}
