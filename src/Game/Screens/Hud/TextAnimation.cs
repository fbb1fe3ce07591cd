/*
 * Plays one of four praise animations from its start and only once. The setters differ just in the
 * animation name they hand to DoReSetAnimation.
 */
namespace Game.Screens;

/// <summary>The praise at the end of a wave.</summary>
public sealed class TextAnimation : GameSetupAnimationCanvas
{
    [AnimationName] public string? idle, good, great, perfect;

    public void SetIdle() => DoReSetAnimation(idle, loop: false);

    public void SetGood() => DoReSetAnimation(good, loop: false);

    public void SetGreat() => DoReSetAnimation(great, loop: false);

    public void SetPerfect() => DoReSetAnimation(perfect, loop: false);
}
