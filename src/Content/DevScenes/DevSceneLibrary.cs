/*
 * Maps the name of each developers' scene to the function that builds its node tree. Overlay and
 * Header give the scenes a common frame above the game's screens, and the path scene uses them
 * too. The test battle alone also brings in the game's interface, and starts a level on it.
 */
using Content.Battle;
using Game.DevTools;

namespace Content.DevScenes;

/// <summary>The developers' scenes. Each stands on the game's managers, in place of its screens.</summary>
internal static class DevSceneLibrary
{
    /// <summary>
    /// Holds functions, so listing the names builds nothing. The order of entry is kept, and
    /// indexing with an unknown name throws.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Node>> ByName { get; } = new OrderedDictionary<string, Func<Node>>
    {
        ["paths"] = PathScene.Build,
        ["battle"] = TestBattle,
        ["notifications"] = Notifications,
        ["timers"] = Timers,
    };

    public static Widget Overlay(string name, params IEnumerable<Node> children) =>
        new Widget(name) { DrawOrder = Depth.OverScreens }.Holding(children).With(new Canvas());

    public static Widget Header(string title, string note) =>
        Column(10, Text(title, Lettering.Title), Rule(520), Text(note, Lettering.Quiet, 680)).Docked(Edge.Top, 0, 48);

    // The battle needs the game's own screens, for its health bar, its boosters and its ending.
    private static Node TestBattle()
    {
        var panel = new PlayTest();
        var game = GameScene.Interface().Giving(out VornUIMains screens);
        // Hidden at once, so that the home screen does not stand behind the launch overlay.
        screens.UIHome!.Hide();
        return new Node("TestBattle").Holding(game, Overlay("Launch",
            Picture("scenes/backdrop"),
            Showcase(EquippedFighter()).At(0, 90),
            Header("TEST BATTLE", $"Level {Controllers.Instance.LevelTest + 1}, with the craft that is equipped"),
            Button.Main("PLAY", Play).OnKey(Key.Enter).Docked(Edge.Bottom, 0, 140)).With(panel));

        void Play()
        {
            // The level must be chosen before PlayGame is called. LevelTest counts from zero,
            // hence the added one in the caption.
            Controllers.Instance.Level = Controllers.Instance.LevelTest;
            LevelManagers.Instance.PlayGame();
            panel._PlayClick();
            screens.StartLevel();
        }
    }

    private static Node EquippedFighter()
    {
        // The equipped index comes as a number in X and is cut to an integer; the clip is offset
        // by two, so craft 0 plays "menu2".
        var equipped = (int)KeyControllers.Instance.Fighters.GetFighterEquipped().X;
        return Figure(Fighters.RigOf(equipped), 2.4f, $"menu{equipped + 2}");
    }

    private static Node Notifications()
    {
        // The same node is given to the form and placed in the overlay, so what the form does to
        // it shows on screen.
        var form = new Test { notification = new Node("Notification") };
        return Overlay("Notifications", Picture("scenes/backdrop"), Immediate(form), form.notification);
    }

    private static Node Timers() => Overlay("Timers",
        Picture("scenes/backdrop"),
        Header("TWO TIMERS", "One follows the device's clock, the other the trusted time"),
        Immediate(new SampleTimer()));

    private static Widget Immediate(Component screen) => Layer("Gui").With(screen, new Gui(new ThemedControls()));
}
