namespace Game.Battle;

/// <summary>Restarts the tween of its node at regular times.</summary>
public sealed class GameAutoTweenAnimation : Component
{
    public float TimeDelay;
    public float TimeRate = 1;

    public void RunTweenAnim() => Node.Get<TweenPlayer>()?.Restart();

    protected override void OnFirstFrame() => CallEvery(TimeRate, RunTweenAnim, firstAfter: TimeDelay);
}
