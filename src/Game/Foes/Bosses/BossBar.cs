namespace Game.Foes;

/// <summary>What a boss's bar shows beside its fill: the percentage, and a trail of the health just lost.</summary>
public sealed class BossBar : Component
{
    private const float TrailEasing = 1.2f;

    public Image? Fill, Trail;
    public Label? Percent;

    private int written = -1;

    protected override void OnEnable() => Trail?.Fill = 0;

    protected override void OnAnimate()
    {
        if (Fill is not { Fill: var share }) return;
        Trail?.Fill = MathF.Max(share, Maths.Lerp(Trail.Fill, share, TrailEasing * Time.Delta));

        // The bar goes with the last hit point, so a boss that shows it is never at 0%.
        var percent = Math.Max(1, Maths.Round(share * 100));
        if (percent != written) Percent?.Text = $"{percent}%";
        written = percent;
    }
}
