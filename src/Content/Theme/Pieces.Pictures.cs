namespace Content.Theme;

public static partial class Pieces
{
    public static Widget Picture(Sprite? sprite, float width, float height) => Box("Picture").Sized(width, height).With(new Image(sprite));

    /// <summary>At the size at which it was drawn.</summary>
    public static Widget Picture(Sprite sprite) => Picture(sprite, sprite.Frame.Size.X, sprite.Frame.Size.Y);

    public static Widget Icon(Sprite? sprite, float size) => Picture(sprite, size, size);

    /// <summary>A picture stretched over whatever holds it.</summary>
    public static Widget Skin(Sprite sprite) => Layer("Skin").With(new Image(sprite) { Fit = ImageFit.Stretch });

    public static Widget Wash(Colour colour) => Skin("ui/white").Tinted(colour);

    public static Widget Glow(Colour colour, float size) => Icon("ui/glow", size).Tinted(colour).Luminous().On(Edge.Centre);

    /// <summary>Slowly turning rays behind something precious.</summary>
    public static Widget Rays(Colour colour, float size) => Icon("ui/rays", size).Tinted(colour).Luminous().Spinning(40).On(Edge.Centre);

    public static Widget Rule(float width) => Box("Rule").Sized(width, 2).With(new Image("ui/rule") { Fit = ImageFit.Stretch });

    /// <summary>A rig that plays on a screen, also while the battle stands still.</summary>
    public static Widget Figure(RigData rig, float scale = 1, string? loop = null) =>
        Box("Figure").Scaled(scale).With(new Rig(rig) { StartsWith = loop, Unscaled = true });

    public static Widget Sparks(params IEnumerable<ParticleStyle> styles) =>
        Box("Sparks").With([.. styles.Select(style => new Particles(style) { Unscaled = true })]).On(Edge.Centre);

    /// <summary>Glints that come and go over an area.</summary>
    public static Widget Twinkles(float width, float height, Colour colour) => Sparks(new ParticleStyle("fx/star")
    {
        Rate = 7, Life = (1, 2), Area = new Vector2(width, height), Size = (0.25f, 0.75f), Colour = colour, Fade = (0.5f, 0.5f), Additive = true,
    });

    /// <summary>The red mark on the corner of what wants attention.</summary>
    public static Widget Alert() => Icon("ui/alert", 30).Pulsing(1.18f).On(Edge.TopRight, -6, -6).Named("Alert");

    /// <summary>The mark on what can be upgraded now.</summary>
    public static Widget UpgradeMark(float size = 44) => Box("UpgradeMark", Glow(Palette.Buy, size * 2), Icon("icons/upgrade", size).Tinted(Palette.Fighter2).Bobbing(6));

    extension(Widget widget)
    {
        public Widget Tinted(Colour colour)
        {
            widget.Get<Visual>()!.Tint = colour;
            return widget;
        }

        /// <summary>Adds light instead of covering.</summary>
        public Widget Luminous()
        {
            widget.Get<Visual>()!.Additive = true;
            return widget;
        }

        public Widget Faded(float opacity)
        {
            widget.Opacity = opacity;
            return widget;
        }
    }
}
