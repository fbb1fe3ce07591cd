/*
 * Builds the widgets of the prologue and binds them to one VornUITutorial, which Build stores in
 * screens.UITutorial. The popups start hidden and sit in fields of that object, so its handlers
 * decide what appears next. Buttons report the player's progress through the steering hint, the
 * boss briefing and the kill message. The ending runs on tweens instead: the white-out calls
 * _OnBGBlack when it completes, and the black-out calls _DoneLevelTutorial.
 */
using Content.Battle;

namespace Content.Screens;

/// <summary>The prologue: the fleet's best pilot strikes at the Geode Heart, and command speaks over the radio.</summary>
internal static class TutorialOverlay
{
    private const float Width = 540;

    /// <summary>Where the boss dies.</summary>
    private const float BossHeight = 330;

    /// <summary>
    /// Shockwave reads this field, so it must stay above it: static initialisers run in textual
    /// order, and from below the rings would get a default colour. Index 4 counts from zero and
    /// goes with the art of boss5.
    /// </summary>
    private static readonly Colour Amethyst = Palette.Bosses[4];

    /// <summary>
    /// At 3 rings a second that live 1.3 s each, about four overlap at any moment (3 × 1.3 = 3.9).
    /// </summary>
    private static readonly ParticleStyle Shockwave = new("fx/ring")
    {
        Rate = 3, Life = 1.3f, Size = 0.6f, Growth = 20, Colour = Amethyst, Fade = (0.05f, 0.7f), Additive = true,
    };

    public static Widget Build(VornUIMains screens)
    {
        // The component has to exist before the tree, because the builders below hand its methods
        // to the buttons and write their widgets into its fields.
        var tutorial = screens.UITutorial = new VornUITutorial { timeOnStartLevel = 1.2f };
        // Later children lie over earlier ones, so the white-out covers the popups and the
        // black-out covers the white.
        return Layer("Tutorial",
            tutorial.PopupMoveTutorial = Steering(tutorial),
            tutorial.PopupShowBoss = BossBriefing(tutorial),
            tutorial.PopupKillBoss = Layer("BossDown",
                Wash(Palette.Veil).FadingIn(),
                Message("DIRECT HIT!", "You did it! The Sovereign is breaking up.\nWait... its core is still charging.", "PULL AWAY", tutorial._KillBossClick)
                    .At(0, -110)).Solid().Hidden(),
            tutorial.PopupDone = Overload(),
            WhiteOut(tutorial),
            BlackOut(tutorial)).With(tutorial).Hidden();
    }

    /// <summary>
    /// The button lies on a layer of its own after the panel, not inside it, so that a press need
    /// not hit the panel.
    /// </summary>
    private static Widget Steering(VornUITutorial tutorial) => Layer("Steering",
        Wash(Palette.Veil),
        Column(10,
            Heading("PROLOGUE"),
            Text("THE LAST ASSAULT", Lettering.Title.Sized(56)),
            Paragraph("You are the fleet's best pilot.\nBreak through to the Geode Heart.", Width)).At(0, 430),
        Framed("ui/panel", 40, 32, Column(12,
            Well(440, 250, Figure("ui/control-classic", 1.5f, "on")),
            Text("DRAG TO FLY", Lettering.Title),
            Paragraph("Hold and drag anywhere.\nYour guns fire by themselves.", 440))).At(0, 30),
        Text("DRAG TO BEGIN", Lettering.Gold).Breathing(0.45f, 0.6f).At(0, -570),
        Layer("Hint").With(new PressButton(tutorial._MoveTutorialClick) { Key = Key.Enter })).Hidden();

    /// <summary>
    /// Both messages take the same place and neither is hidden on its own here, so only one of
    /// Action1 and Action2 may be visible at a time.
    /// </summary>
    private static Widget BossBriefing(VornUITutorial tutorial) => Layer("BossAhead",
        Shade(),
        Box("Boss",
            Rays(Amethyst.Faded(0.55f), 900),
            Figure("bosses/boss5-halo", 0.85f).Spinning(24),
            Figure("bosses/boss5", 0.85f, "idle")).At(0, 270).PoppingIn(),
        tutorial.Action1 = Message(
            "AMETHYST SOVEREIGN", "The Heart's guardian is coming.\nDestroy it, and the way is open.", "NEXT", tutorial._ShowBossAction1Click).At(0, -210),
        tutorial.Action2 = Message(
            "AIM FOR THE CORE", "Its satellites soak up your fire.\nRaise the shield, unfold the robot!", "ENGAGE", tutorial._ShowBossAction2Click).At(0, -210))
        .Hidden();

    // The player is steering when these come up, so only their button dismisses them.
    private static Widget Message(string title, string text, string answer, Action answered) => Framed("ui/panel", 40, 32, Column(16,
        Heading("FLEET COMMAND"),
        Text(title, Lettering.Title, Width),
        Paragraph(text, Width),
        Space(0),
        Button.Main(answer, answered).Named("Hint").OnKey(Key.Enter))).PoppingIn();

    private static Widget Overload() => Layer("Overload",
        Skin("ui/vignette").Tinted(Palette.Danger).Breathing(0.3f, 0.25f),
        Sparks(Shockwave).At(0, BossHeight),
        Text("CORE OVERLOAD", Lettering.Alarm.Sized(68)).Pulsing(1.05f, 0.25f).At(0, -60).With(Effects.Sounding("ui/boss-warning"))).Solid().Hidden();

    // The boss's last blast comes 2.5 s after the kill, and the white grows out of it.
    private static Widget WhiteOut(VornUITutorial tutorial) => Wash(Colour.White).Named("White").With(
        tutorial.BGWhile = new TweenPlayer(white => white.FadeTo(1, 0.9f).From(0).After(2.5f).Eased(Ease.InOutSine).OnComplete(tutorial._OnBGBlack))).Hidden();

    private static Widget BlackOut(VornUITutorial tutorial)
    {
        var (afterglow, words) = (Wash(Colour.White), Column(14, Rule(440), Text("SIGNAL LOST", Lettering.Title.Sized(52)), Rule(440)));
        // The afterglow comes last, over the words, so that this layer starts as white as WhiteOut
        // ended. It clears in 1.1 s, the words stay for 1 s and fade in 0.5 s, so
        // _DoneLevelTutorial is called 2.6 s after the start.
        return Layer("Black", Wash(Palette.Void), words, afterglow).With(tutorial.BGBlack = new TweenPlayer(black => new Sequence(black)
            .Then(afterglow.FadeTo(0, 1.1f).From(1))
            .Pause(1)
            .Then(words.FadeTo(0, 0.5f).From(1))
            .Play().OnComplete(tutorial._DoneLevelTutorial))).Hidden();
    }

    /// <summary>Answers as the pointer comes down, so that the drag which dismisses the hint already steers.</summary>
    private sealed class PressButton(Action pressed) : Button(pressed)
    {
        protected override void OnPress(Vector2 point) => Click();
    }
}
