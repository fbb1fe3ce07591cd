namespace Game.Foes;

/// <summary>A rig that shows whether an aim is still following or has locked.</summary>
public sealed class AimWarning : GameSetupAnimation
{
    [AnimationName] public string? Following, Locked;
    public GameRotateTarget? Aim;

    /// <summary>Keeps as far down the aim as the target is.</summary>
    public bool MarksTarget;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        if (Aim is null) return;
        SetAnimation(Aim.IsRun ? Following : Locked, loop: true);
        if (MarksTarget && Aim.IsRun) Node.LocalPosition = -Vector3.UnitY * Aim.GetDistance();
    }
}
