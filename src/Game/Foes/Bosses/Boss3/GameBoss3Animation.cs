namespace Game.Foes;

/// <summary>The third boss's rig, with a loop for each of its long attacks.</summary>
public sealed class GameBoss3Animation : BossAnimation
{
    [AnimationName] public string? Beams, Volleys;

    public void SetBeams() => SetAnimation(Beams, loop: true);

    public void SetVolleys() => SetAnimation(Volleys, loop: true);
}
