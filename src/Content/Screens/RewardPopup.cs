/*
 * Holds the templates for everything a reward throws about (cards, flying icons, rockets,
 * fireworks and floating amounts) and builds the screen that plays them. The templates are static
 * lists made once, and each carries a function that builds a fresh piece with its own component.
 * Most are found by position, so their order must agree with Goods.All and EffectColours. Build
 * copies them into the VornUIBoughtSuccessful and fills that component with the places and labels
 * of its layout.
 */
using Content.Battle;
using static Content.Parts;

namespace Content.Screens;

/// <summary>The show that every grant gets, and the pooled pieces that it throws about.</summary>
public static class RewardPopup
{
    private const float Width = 134, Height = 160;

    /// <summary>
    /// Must stay above Rockets and Fireworks: static fields are set in the order they are written,
    /// and those two lists read this one while they are being made. Placed below them it would
    /// still be null, and the class would fail to load.
    /// </summary>
    private static readonly Colour[] EffectColours = [Palette.Gem, Palette.Coin, Palette.Player];

    /// <summary>
    /// One card for each kind of goods, in the order of Goods.All.
    /// </summary>
    public static readonly IReadOnlyList<Template<BoughtItem>> Cards =
    [
        .. Goods.All.Select(goods => new Template<BoughtItem>($"Card {goods.Name}", () =>
        {
            // Made inside the function, so each card built from the template gets its own
            // component and number label; made outside, all cards would share one.
            var card = new BoughtItem { item = goods.Kind };
            return goods.Card(out card.txtNumber, Width, Height).PoppingIn().With(card);
        })),
    ];

    /// <summary>Gems, gold, shields, robots and boxes.</summary>
    public static readonly IReadOnlyList<Template<EffectItemMove>> FlyingIcons =
    [
        .. Goods.All.Take(5).Select(goods => new Template<EffectItemMove>($"Flying {goods.Name}", () =>
            Icon(Token(goods), 48).With(new EffectItemMove { Clip = "ui/reward-land" }).InWorld(Depth.OverScreens))),
    ];

    /// <summary>
    /// One rocket for each effect colour. The fireworks below are made from the same array, so a
    /// rocket and the fireworks with the same index have the same colour.
    /// </summary>
    public static readonly IReadOnlyList<Template<EffectBoomBoughtSuccessful>> Rockets =
    [
        .. EffectColours.Select((colour, id) => new Template<EffectBoomBoughtSuccessful>($"Reward rocket {id}", () => Box("Rocket",
            Sparks(new ParticleStyle("fx/star")
            {
                Rate = 70, Life = (0.4f, 0.8f), Speed = (20, 110), Size = (0.4f, 1), Growth = 0.2f,
                EndColour = colour, Additive = true, LeftBehind = true,
            }),
            Glow(colour, 300).Pulsing(1.25f, 0.12f),
            Icon("fx/flash", 130).Luminous().Spinning(1))
            .With(new SoundSource { Clip = "ui/reward-rise" }, new EffectBoomBoughtSuccessful()).InWorld(Depth.OverScreens))),
    ];

    /// <summary>
    /// Four bursts set off together: a glow, a ring, fast sparks and slower stars that fall. The
    /// stars live longest, up to 1.7 seconds, so the piece removes itself after 1.8; raise
    /// TimeToLive along with any longer life, or the last stars will be cut off.
    /// </summary>
    public static readonly IReadOnlyList<Template> Fireworks =
    [
        .. EffectColours.Select((colour, id) => new Template($"Reward fireworks {id}", () => Sparks(
            new("fx/glow") { Burst = 1, Life = 0.5f, Size = 5, Growth = 1.6f, Colour = colour, Fade = (0, 1), Additive = true },
            new("fx/ring") { Burst = 1, Life = 0.6f, Size = 0.4f, Growth = 9, Colour = colour, Additive = true },
            new("fx/spark")
            {
                Burst = 46, Life = (0.5f, 1), Speed = (500, 1300), Drag = 3,
                Aligned = true, EndColour = colour, Additive = true,
            },
            new("fx/star")
            {
                Burst = 40, Life = (0.9f, 1.7f), Speed = (200, 950), Drag = 2.6f, Gravity = new(0, -160),
                Size = (0.4f, 0.9f), Spin = (-90, 90), EndColour = colour, Additive = true,
            })
            .With([.. Effects.Sounding("ui/firework"), new AutoDestroy { TimeToLive = 1.8f, Unscaled = true }])
            .InWorld(Depth.OverScreens))),
    ];

    /// <summary>The amounts that float up from a purchase, in the order of <see cref="GameBoughtItems"/>.</summary>
    public static readonly IReadOnlyList<Template<VornItemsBuyed>> FloatingAmounts =
    [
        .. Goods.All.Select(goods => new Template<VornItemsBuyed>($"Floating {goods.Name}", () =>
        {
            // A new label component for each piece built, so that several amounts can float at
            // once with different numbers.
            var label = new VornItemsBuyed { duration = 1.6f };
            return Box("Amount",
                Icon(Token(goods), 44).At(-50, 48),
                Text(out label.txtNumber, Lettering.OnButton.Sized(34), 220).Aligned(Edge.Left).At(88, 48))
                .With(label).InWorld(Depth.OverScreens);
        })),
    ];

    /// <summary>
    /// Uses the numeric value of the kind as an index, so Goods.All must list the goods in the
    /// order of GameBoughtItems, from 0 and without gaps. A new kind placed in only one of them
    /// would show the wrong icon for those after it.
    /// </summary>
    public static Template<VornItemsBuyed> Floating(Goods goods) => FloatingAmounts[(int)goods.Kind];

    /// <summary>The picture of a single piece.</summary>
    private static Sprite Token(Goods goods) => goods == Goods.Gold ? "icons/coin" : goods.Picture;

    internal static Widget Build(VornUIMains screens)
    {
        // The flying icons are picked by position: 0 gems, 1 gold, 2 shields, 3 robots and 4
        // boxes, which must match the first five entries of Goods.All. UITop and UIGridBought are
        // created here because the layout below writes into the one and attaches the other.
        var popup = screens.UIBoughtSuccessful = new VornUIBoughtSuccessful
        {
            UITop = new VornUITop(),
            UIGridBought = new VornUIGridBought { FewCardsScale = 1.35f },
            SpawnRate = 0.25f,
            PosY1 = -210, PosY10 = -280, PosYText1 = 190, PosYText10 = 260,
            boughtItems = [.. Cards],
            gemEffect = FlyingIcons[0], goldEffect = FlyingIcons[1], shieldEffect = FlyingIcons[2],
            transformEffect = FlyingIcons[3], boxEffect = FlyingIcons[4],
            effectBooms = [.. Rockets],
            effectPhaoNo = [.. Fireworks],
            ClipOpen = "ui/reward-open",
            ClipSpawnItem = "ui/reward-card",
        };
        // Besides drawing the screen, this gives the component its landmarks: the launch point at
        // the bottom edge, the bursting point, and the balances and small icons in the top strip.
        // The opaque wash comes first, so that it covers the screen beneath but not the reward,
        // and the whole layer starts hidden.
        return Layer("Reward",
            Wash(Palette.Void).Solid().FadingIn(),
            popup.posSpawnBoom = Box("Launch").On(Edge.Bottom),
            popup.posTargetBoom = Box("Burst"),
            Box("Light", Rays(Palette.Second, 1100), Twinkles(680, 620, Palette.Coin)).FadingIn(1.5f),
            Tiles(5, Width, Height, 6).With(popup.UIGridBought),
            Text(out popup.txtYouBoughtSuccessfully, Lettering.Triumph.Sized(60), 660).PoppingIn(),
            popup.btnGetNow = Button.Buy("CLAIM", popup._GetNowClick).OnKey(Key.Enter).PoppingIn(),
            TopBar.Strip(
                Box("Gold", TopBar.Balance("icons/coin", out popup.UITop.txtCoin, out popup.transCoin)).Sized(266, 60),
                Box("Gems", TopBar.Balance("icons/gem", out popup.UITop.txtGem, out popup.transGem)).Sized(250, 60),
                Spring(),
                Row(2,
                    popup.transShield = Icon(Goods.Shield.Picture, 36),
                    popup.transTransform = Icon(Goods.Robot.Picture, 36),
                    popup.transBox = Icon("icons/chest", 36))).With(popup.UITop)).With(popup).Hidden();
    }
}
