/*
 * Plays a craft's looping idles and its one-shot transformations between fighter and robot. The
 * end of a transformation is not timed here: the animation raises a named event, and Event answers
 * it by starting the loop that follows.
 */
namespace Game.Battle;

/// <summary>A fighter's animations. A transformation plays once, and settles into the robot's loop or an idle.</summary>
public sealed class VornFighterAnimation : GameSetupAnimation
{
    [AnimationName] public string? IdleInGame1, IdleInGame2, IdleMenu1, IdleMenu2, IdleMenu3, IdleRobot, TransformFighter, TransformRobot;
    [EventName] public string? StartTranFighter, EndTranFighter, StartTranRobot, EndTranRobot;

    public void SetIdle(int id) => SetAnimation(id == 2 ? IdleInGame2 : IdleInGame1, loop: true);

    public void SetIdleMenu(int id) => SetAnimation(id == 3 ? IdleMenu3 : id == 2 ? IdleMenu2 : IdleMenu1, loop: true);

    public void SetRobot() => SetAnimation(IdleRobot, loop: true);

    public void SetTransformRobot() => SetAnimation(TransformRobot, loop: false);

    public void SetTransformFighter() => SetAnimation(TransformFighter, loop: false);

    protected override void Event(string name)
    {
        base.Event(name);
        // The controller on the parent node picks the idle after the return to fighter; without
        // one, no idle is started.
        if (name == EndTranFighter) Node.Parent?.Get<HeroController>()?.SetIdle();
        else if (name == EndTranRobot) SetRobot();
    }
}
