namespace Game.Tools;

/// <summary>Tints and fades the rig on its node: the flash of a hit, and the blink of a ghost.</summary>
public sealed class GameChangeColorSkeleton : Component
{
    private const float HitSeconds = 0.1f;

    public Colour colorAuto = Colour.White;

    /// <summary>Each half of a flash, in hundredths of a second.</summary>
    public float speedAutoChangeColor = 5;

    public float SpeedHideShow = 40;

    /// <summary>The low and the high alpha of the blink.</summary>
    public float valueHide = 0.3f, valueShow = 0.7f;

    private Rig? rig;
    private float timeChangeColor;
    private float flashClock;
    private float timeHideShow;
    private float valueEndHideShow;
    private bool IsHide;

    public bool IsChange { get; private set; }
    public bool IsHideShow { get; private set; }
    public float TimeChangeColor => timeChangeColor;
    public float TimeHideShow => timeHideShow;

    private float Alpha => rig?.Tint.A ?? 1;

    public void SetHitColor() => StartAutoSetColor(HitSeconds);

    /// <summary>Alternates between the flash colour and white. Under steady fire the beat goes on, so the art stays visible.</summary>
    public void StartAutoSetColor(float timeToChange)
    {
        if (!IsChange) flashClock = 0;
        (timeChangeColor, IsChange) = (timeToChange, true);
        AutoChange();
    }

    public void EndAutoSetColor()
    {
        IsChange = false;
        SetDefaultColor();
    }

    public void SetColor(Colour colour) => rig?.Tint = colour;

    public void SetColor(float r, float g, float b, float a) => SetColor(new Colour(r, g, b, a));

    public void SetDefaultColor() => SetColor(Colour.White);

    public void SetSkeletonAlpha(float value) => rig?.Tint = rig.Tint.WithAlpha(Maths.Clamp01(value));

    public void AutoHideShow(float timeToHideShow, float alphaAtEnd) =>
        (timeHideShow, valueEndHideShow, IsHideShow, IsHide) = (timeToHideShow, alphaAtEnd, true, Alpha >= 1);

    /// <summary>One easing step of the alpha towards a value.</summary>
    public void HideShow(float value, float speed) => SetSkeletonAlpha(Maths.Lerp(Alpha, value, Time.Delta * speed));

    public void EndHideShow()
    {
        IsHideShow = false;
        HideShow(valueEndHideShow, SpeedHideShow * 10);
    }

    protected override void OnCreate() => rig = Node.Get<Rig>();

    // A killing hit must not leave its flash on the next life.
    protected override void OnDisable()
    {
        IsHideShow = false;
        EndAutoSetColor();
    }

    protected override void OnFrame()
    {
        if (IsChange) Flash();
        if (IsHideShow) Blink();
    }

    private void Flash()
    {
        flashClock += Time.Delta;
        if (timeChangeColor.RunsOut()) EndAutoSetColor();
        else AutoChange();
    }

    private void AutoChange() => SetColor((int)(flashClock * 100 / speedAutoChangeColor) % 2 == 0 ? colorAuto : Colour.White);

    private void Blink()
    {
        if (timeHideShow.RunsOut()) EndHideShow();
        else if (IsHide ? Alpha <= valueHide + 0.01f : Alpha >= valueShow - 0.001f) IsHide = !IsHide;
        else HideShow(IsHide ? valueHide : valueShow, SpeedHideShow);
    }
}
