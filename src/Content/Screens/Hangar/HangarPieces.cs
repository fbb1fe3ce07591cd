namespace Content.Screens;

/// <summary>What the hangar's screens have in common: a craft on its pad above panels of one width.</summary>
internal static class HangarPieces
{
    public const float PanelWidth = 684, InnerWidth = 624, ActionHeight = 92, Gap = 10;

    private const float StatHeight = 42;

    private static readonly ParticleStyle Shockwave = new("fx/ring")
    {
        Burst = 1,
        Life = 0.7f,
        Size = 0.5f,
        Growth = 7,
        Colour = Colour.White,
        EndColour = Palette.Coin,
        Fade = (0, 0.8f),
        Additive = true,
    };

    private static readonly ParticleStyle Stars = new("fx/star")
    {
        Burst = 36,
        Life = (0.6f, 1.3f),
        Distance = 50,
        Speed = (300, 1000),
        Drag = 3.5f,
        Size = (0.5f, 1.3f),
        EndColour = Palette.Coin,
        Additive = true,
    };

    private static readonly ParticleStyle Updraught = new("fx/streak")
    {
        Burst = 26,
        Life = (0.5f, 1),
        Area = new Vector2(360, 160),
        Direction = 90,
        Speed = (350, 800),
        Size = (0.7f, 1.6f),
        Colour = Palette.Coin,
        Fade = (0.15f, 0.6f),
        Additive = true,
    };

    /// <summary>A stage that takes the height which the panels below it leave.</summary>
    public static Widget Deck(Widget stage, params IEnumerable<Node> panels) =>
        Column(Gap, [stage.Sized(PanelWidth, 0).Growing(), .. panels, Space(Gap)]).Filling();

    /// <summary>The pad and what hovers over it, as large as the stage allows.</summary>
    public static Widget Bay(float largest, params IEnumerable<Node> figures) => Box("Bay", Showcase(figures).At(0, 92)).With(new FitsStage(largest));

    /// <summary>The burst over a craft that has grown.</summary>
    public static Widget LevelUp(out LevelUpShow show, Node craft)
    {
        show = new LevelUpShow { Craft = craft, Fanfare = "ui/level-up", Seconds = 1.7f };
        return Box("LevelUp",
            Box("Light", Rays(Palette.Coin, 760)).Playing(n => n.FadeTo(0, 1.2f).From(0.9f).After(0.3f)),
            Glow(Colour.White, 700).Playing(n => n.FadeTo(0, 0.5f).From(1)),
            Sparks(Shockwave, Shockwave with { Delay = 0.16f }, Stars),
            Sparks(Updraught).At(0, -220),
            Box("Words", Text(out show.Caption, Lettering.Triumph.Sized(78)).Playing(n => n.ScaleTo(1, 0.35f).From(0.2f).Eased(Ease.OutBack)))
                .Playing(n => n.MoveLocalYTo(-170, 1.6f).From(-230))
                .Playing(n => n.FadeTo(0, 0.3f).From(1).After(1.35f))).With(show).Hidden();
    }

    /// <summary>A stat: its icon, name and bar, and its figures at the right.</summary>
    public static Widget Stat(string name, Sprite icon, Sprite colour, out StatBar bar, Widget figures)
    {
        const float width = 300, height = 24;
        bar = new StatBar();
        var gauge = Bar(out bar.Current, colour, width, height, segments: 10).With(bar);
        return Box(name,
            Row(10, Icon(icon, 34), Text(name, Lettering.Heading, 56).Aligned(Edge.Left), Foreshadowed(gauge, out bar.Next)).Docked(Edge.Left),
            figures.Docked(Edge.Right)).Sized(InnerWidth, StatHeight);
    }

    public static Widget HealthStat(out StatBar bar, Widget figures) => Stat("HP", "icons/health", "ui/bar-green", out bar, figures);
    public static Widget AttackStat(out StatBar bar, Widget figures) => Stat("ATK", "icons/attack", "ui/bar-red", out bar, figures);
    public static Widget DefenceStat(out StatBar bar, Widget figures) => Stat("DEF", "icons/defence", "ui/bar-cyan", out bar, figures);

    /// <summary>Lays a second, blinking fill behind a bar's own, for what it is about to gain.</summary>
    public static Widget Foreshadowed(Widget bar, out Image gain)
    {
        var fill = (Widget)bar.FirstChild!;
        Picture("ui/bar-amber", fill.Size.X, fill.Size.Y).Breathing(0.45f, 0.45f).Giving(out gain).SetParent(bar, before: fill);
        gain.Fill = 0;
        return bar;
    }

    /// <summary>A figure, and after an arrow what an upgrade would make of it.</summary>
    public static Widget Change(out Label now, out Label next) => Change(out now, out next, out _);

    /// <inheritdoc cref="Change(out Label, out Label)"/>
    public static Widget Change(out Label now, out Label next, out Node arrow) => Row(32,
        Figures(out now),
        Figures(out next).Holding(arrow = Icon("icons/next", 20).Tinted(Palette.Fighter2).On(Edge.Left, -15)).FadingIn());

    public static Widget Figures(out Label label) => Text(out label, Lettering.Number.Sized(26));

    public static Widget Captioned(string caption, Widget figures) => Row(10, Text(caption, Lettering.Heading.Sized(19)), figures);

    /// <summary>The head of a panel: a craft's name, and facts about it at the right.</summary>
    public static Widget NameLine(out Label name, params IEnumerable<Node> facts) => Box("NameLine",
        Text(out name, Lettering.Title.Sized(36)).Docked(Edge.Left),
        Row(22, facts).Docked(Edge.Right)).Sized(InnerWidth, 50);

    /// <summary>A card of a list of craft, which glows while it is the selected one.</summary>
    public static Widget CraftCard(
        string name, Accent accent, Action clicked, float width, float height, out Node selection, params IEnumerable<Node> looks) =>
        Button.Bare(name, clicked, width, height, [Skin(CardSkin(accent)), .. looks, selection = Skin("ui/selection").Filling(-5, -5)]);

    /// <summary>The dark foot of a card.</summary>
    public static Widget Foot(float width, Node content) => Picture("ui/card-foot", width, 32).Docked(Edge.Bottom).Holding(content.At(0, 1));

    /// <summary>A state that stands where a button would.</summary>
    public static Widget Status(string words, float width, float height) =>
        Well(width, height - 8, Row(10,
            Icon("icons/check", 28).Tinted(Palette.Fighter2), Text(words, Lettering.Accent.Sized(24).In(Palette.Fighter2))));

    /// <summary>A button that pays, with a caption that suits whichever skin its screen gives it.</summary>
    public static Widget PayButton(string name, Action clicked, float width, float height, out Image skin, params IEnumerable<Node> caption)
    {
        var button = Button.Skinned(name, "ui/button-amber", clicked, width, height, Row(10, caption)).Giving(out skin);
        return button.With(new CaptionSuitsSkin(skin, [.. button.GetAllBelow<Label>()]));
    }

    /// <summary>A hand that points at a button without blocking anything.</summary>
    public static Widget Nudge() => Nudge(Hand()).On(Edge.Right, -34, 14);

    public static Widget Nudge(Widget pointer) => Box("Nudge", pointer).With(new YieldsToTutorials()).Hidden();

    private sealed class CaptionSuitsSkin(Image skin, Label[] caption) : Component
    {
        private static readonly Sprite Amber = "ui/button-amber";
        private static readonly TextStyle Dark = Lettering.OnAmber.Sized(32), Light = Lettering.OnButton.Sized(32);

        private Sprite? suited;

        protected override void OnAnimate()
        {
            if (suited == skin.Sprite) return;
            suited = skin.Sprite;
            foreach (var label in caption) label.Style = suited == Amber ? Dark : Light;
        }
    }

    /// <summary>Scales what is on a stage with the stage's height, which is <paramref name="height"/> at full size, up to a largest scale.</summary>
    internal sealed class FitsStage(float largest, float height = 650) : Component
    {
        protected override void OnAnimate()
        {
            Node.GetAbove<Canvas>()?.Arrange();
            Node.Scaled(MathF.Min(largest, ((Widget)Node.Parent!).Size.Y / height));
        }
    }

    /// <summary>Two hands at once would point two ways, and one at a button that a popup covers would point at nothing.</summary>
    private sealed class YieldsToTutorials : Component
    {
        protected override void OnAnimate()
        {
            var isCovered = Node.Parent?.GetAbove<Button>() is { IsReachable: false };
            Node.Opacity = VornUIMains.Instance.IsHintShown || isCovered ? 0 : 1;
        }
    }
}
