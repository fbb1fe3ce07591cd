namespace Game.Battle;

/// <summary>Shows a group at full opacity on demand, and fades it out again.</summary>
public sealed class GameAutoFade : Component
{
    [Optional] public Node? canvasGroup;
    public float TimeFade = 1;

    private float myAlphaCanvas;

    public void Fade() => SetAlpha(1);

    protected override void OnFrame()
    {
        if (myAlphaCanvas > 0) SetAlpha(TimeFade > 0 ? MathF.Max(0, myAlphaCanvas - Time.Delta / TimeFade) : 0);
    }

    private void SetAlpha(float alpha) => canvasGroup?.Opacity = myAlphaCanvas = alpha;
}
