/*
 * Adjusts the layout at creation according to the screen's ratio. Tablet ratios scale the popups;
 * tall phone ratios set the page gaps and shift both groups of bars. The two sets of ratios do not
 * overlap, so a screen gets one treatment or none. Missing lists and empty entries are skipped.
 */
namespace Game.Battle;

/// <summary>Moves bars and spaces out pages on a tall phone, and shrinks popups on a tablet.</summary>
public sealed class SetIPX : Component
{
    [Optional] public Camera? MainCam;
    public float TOP;
    public float BOTTOM;
    [Optional] public Widget?[]? Tops;
    [Optional] public Widget?[]? Bottoms;
    public float X = 110;
    [Optional] public Grid?[]? Pages;
    public float IPAD = 0.75f;
    [Optional] public Widget?[]? Popups;

    public string screenRatio { get; private set; } = "";

    public void SetSceneIPX()
    {
        screenRatio = ScreenRatio.Of(MainCam);
        if (ScreenRatio.IsTablet(screenRatio)) SetIPAD();
        if (!ScreenRatio.IsTallPhone(screenRatio)) return;
        SetPages();
        SetTop();
        SetBottom();
    }

    public void SetPages()
    {
        foreach (var page in Pages ?? []) page?.Gap = page.Gap with { X = X };
    }

    public void SetTop() => Raise(Tops, TOP);

    public void SetBottom() => Raise(Bottoms, BOTTOM);

    public void SetIPAD()
    {
        foreach (var popup in Popups ?? []) popup?.LocalScale = new Vector3(IPAD);
    }

    protected override void OnCreate() => SetSceneIPX();

    private static void Raise(Widget?[]? widgets, float pixels)
    {
        // Adds to the current position, whereas page gaps and popup scales are set outright, so
        // each further call shifts the bars again. A negative value moves them down the Y axis.
        foreach (var widget in widgets ?? []) widget?.LocalPosition += Vector3.UnitY * pixels;
    }
}
