namespace Game.Screens;

/// <summary>The mark of a boss level, locked or open.</summary>
public sealed class GameAnimationBossUI : GameSetupAnimationCanvas
{
    [AnimationName] public string? UnLock, Lock;

    public void SetLock() => SetAnimation(Lock, loop: true);

    public void SetUnLock() => SetAnimation(UnLock, loop: true);
}
