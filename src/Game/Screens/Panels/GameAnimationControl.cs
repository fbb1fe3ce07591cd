namespace Game.Screens;

/// <summary>The little demonstration of a control scheme, which plays while that scheme is chosen.</summary>
public sealed class GameAnimationControl : GameSetupAnimationCanvas
{
    [AnimationName] public string? AnimOff, AnimOn;

    /// <summary>Shown while the scheme is chosen.</summary>
    public Node? Selection;

    public void SetOn() => Set(true);

    public void SetOff() => Set(false);

    public void Set(bool chosen)
    {
        SetAnimation(chosen ? AnimOn : AnimOff, loop: chosen);
        Selection?.Show(chosen);
    }
}
