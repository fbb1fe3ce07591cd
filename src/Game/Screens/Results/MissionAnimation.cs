namespace Game.Screens;

/// <summary>The title of a result screen.</summary>
public sealed class MissionAnimation : GameSetupAnimationCanvas
{
    [AnimationName] public string? Anim;

    public void StartAnimation() => DoReSetAnimation(Anim, loop: false);
}
