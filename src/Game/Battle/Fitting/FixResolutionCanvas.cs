/*
 * Sets the Match of the canvas on its own node once, at creation. ScreenRatio writes the camera's
 * aspect as text with two decimals, and FactorFor finds the field that belongs to that text. A
 * shape outside the table leaves the canvas as it was. After a later change of screen shape,
 * setWindowAspectRatio has to be called again.
 */
namespace Game.Battle;

/// <summary>Chooses by the shape of the screen whether its canvas keeps the reference width (0) or height (1).</summary>
public sealed class FixResolutionCanvas : Component
{
    [Optional] public Camera? MainCam;
    public float WitdhOrHeightFactor4_3;
    public float WitdhOrHeightFactor3_2;
    public float WitdhOrHeightFactor16_10;
    public float WitdhOrHeightFactor16_9;
    public float WitdhOrHeightFactor18_9;
    public float WitdhOrHeightFactor19_9;
    public float WitdhOrHeightFactor3_4;
    public float WitdhOrHeightFactor2_3;
    public float WitdhOrHeightFactor10_16;
    public float WitdhOrHeightFactor9_16;
    public float WitdhOrHeightFactor9_18;
    public float WitdhOrHeightFactor9_19;
    public float WitdhOrHeightFactorIPX;

    public string screenRatio { get; private set; } = "";

    public void setWindowAspectRatio()
    {
        screenRatio = ScreenRatio.Of(MainCam);
        if (FactorFor(screenRatio) is { } factor) Node.Get<Canvas>()?.Match = factor;
    }

    protected override void OnCreate() => setWindowAspectRatio();

    /// <summary>
    /// The text must match exactly: 1080 by 1920 is 0.5625, reads "0.56" and takes
    /// WitdhOrHeightFactor9_16, while "0.55" gives null. A new shape needs its rounded text here.
    /// </summary>
    private float? FactorFor(string ratio) => ratio switch
    {
        "1.33" => WitdhOrHeightFactor4_3,
        "1.50" => WitdhOrHeightFactor3_2,
        "1.60" => WitdhOrHeightFactor16_10,
        "1.78" => WitdhOrHeightFactor16_9,
        "2.00" => WitdhOrHeightFactor18_9,
        "2.11" => WitdhOrHeightFactor19_9,
        "0.75" => WitdhOrHeightFactor3_4,
        "0.67" => WitdhOrHeightFactor2_3,
        "0.63" => WitdhOrHeightFactor10_16,
        "0.56" => WitdhOrHeightFactor9_16,
        "0.50" => WitdhOrHeightFactor9_18,
        "0.47" => WitdhOrHeightFactor9_19,
        "0.46" => WitdhOrHeightFactorIPX,
        _ => null,
    };
}
