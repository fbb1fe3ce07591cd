namespace Game.Tools;

/// <summary>The base of the animations in the battle. Asking for the animation that is playing does not restart it.</summary>
public class GameSetupAnimation : RigDriver
{
    [Optional, AnimationName] public string? Die;
    [Optional, EventName] public string? EventDie;

    /// <summary>The death animation has reached its event.</summary>
    public bool IsEndDie { get; set; }

    public void SetAnimation(string? name, bool loop)
    {
        if (name is not null && Rig?.Current != name) Rig?.Play(name, loop);
    }

    public virtual void SetDie() => SetAnimation(Die, loop: false);

    public void SetFlipX(bool value) => Rig?.FlipX = value;

    public void SetFlipY(bool value) => Rig?.FlipY = value;

    public void SetTimeScale(float timeScale) => Rig?.Speed = timeScale;

    protected override void Event(string name) => IsEndDie |= name == EventDie;
}

/// <summary>The animations of whatever only idles and attacks.</summary>
public abstract class IdleAndAttackAnimation : GameSetupAnimation
{
    [AnimationName] public string? Idle, ATK;

    public void SetIdle() => SetAnimation(Idle, loop: true);

    public void SetAttack() => SetAnimation(ATK, loop: true);
}
