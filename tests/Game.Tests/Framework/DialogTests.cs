/*
 * Opens dialogs built from the small test package and checks how they cover the game, take clicks,
 * queue and close. Probe writes its life-cycle calls into Story and counts clicks, so tests can
 * read what the framework called and in what order. Form, Other and Broken are separate types
 * because a dialog is opened, found and closed by its type.
 */
using Game.Framework;
using Master;
using Platform.Dialogs;

namespace Game.Tests.Framework;

public sealed class DialogTests : FrameworkTest
{
    private static SDialogManager Dialogs => SDialogManager.instance;

    [Fact]
    public void A_dialog_covers_the_game_takes_taps_once_it_has_opened_and_leaves_nothing_behind()
    {
        var beneath = 0;
        var game = World.Add(new Widget().With(new Canvas(), new Button(() => beneath++)));
        // Game time is stopped first, so opening and closing must run on real time.
        Time.Scale = 0;
        var form = Form.OpenDialog("first");
        // Opening again gives back the dialog that is showing, and its Story keeps "first": the
        // new argument is not passed on.
        Assert.Same(form, Form.OpenDialog("second"));
        // Still opening: the close button must not work yet, though the dialog already shields the
        // button beneath.
        Run(0.3f);
        Tap(form.Part("closeButton"));
        Tap(game);
        Assert.Equal((true, 0), (form.isOpen, beneath));

        Run(0.2f);
        Tap(form.Part("closeButton"));
        // isShowing turns false as soon as closing begins; "exit" comes later, when the dialog has
        // gone.
        Assert.Equal((false, "first enter close"), (Form.isShowing, form.Story));
        Run(0.25f);
        Tap(game);
        Assert.Equal(("first enter close exit", 1), (form.Story, beneath));
    }

    [Fact]
    public void A_throttled_button_ignores_a_click_that_comes_too_soon()
    {
        // Against a limit of 0.5 seconds, the second click comes 0.3 after the first and is
        // dropped. The third comes about 0.6 after the first and counts, so a dropped click does
        // not start the limit anew.
        var form = Form.OpenDialog();
        foreach (var (wait, clicks) in new[] { (1f, 1), (0.3f, 1), (0.3f, 2) })
        {
            Run(wait);
            Tap(form.Part("ok"));
            Assert.Equal(clicks, form.Clicks);
        }
    }

    [Fact]
    public void The_games_sound_and_the_stepped_tweens_are_held_until_the_last_dialog_closes()
    {
        var mover = World.Add(new Node("Mover"));
        Step();
        var form = Form.OpenDialog();
        Dialogs.OpenDialog<Other>();
        tw.RunTweenX(mover, tw.MoveToX(1, 5));
        // Form is still open, so closing Other must not release the sound or the tween.
        Dialogs.CloseDialog<Other>();
        Run(1);
        Tap(form.Part("ok"));
        Assert.Equal((true, 0), (World.Sound.Paused, mover.Position.X));
        // The base class would add "(held)" to a sound started while paused, so the dialog's click
        // has to be exempt from the hold.
        Assert.Equal(["click"], Heard);

        Dialogs.CloseAllDialog();
        Run(1.1f);
        Assert.Equal((false, 5), (World.Sound.Paused, mover.Position.X));
    }

    [Fact]
    public void A_waiting_dialog_opens_a_second_after_the_last_has_closed()
    {
        Dialogs.AddDialogToWaitList(() => Dialogs.OpenDialog<Other>());
        // Inserted at 0, Form goes ahead of Other although it was added later.
        Dialogs.InsertDialogToWaitList(() => Form.OpenDialog(), 0);
        Run(5);
        // Other stays queued through the five seconds because Form is open.
        Assert.Equal((true, 1), (Form.isShowing, Dialogs.dialogCount));
        Dialogs.CloseAllDialog();
        Run(0.9f);
        Assert.False(Dialogs.hasAnyDialog);
        Run(0.2f);
        Assert.True(Dialogs.HasDialog<Other>());
    }

    [Fact]
    public void A_missing_button_or_pane_is_logged_and_does_not_lock_the_game()
    {
        // Cleared so that the count below holds just the missing button and the missing pane.
        Complaints.Clear();
        Assert.Null(Form.OpenDialog().AddButtonClick("absent", () => { }));
        Dialogs.CloseAllDialog();
        Dialogs.OpenDialog<Broken>();
        Run(0.25f);
        // With no widget found at the centre, the failed dialog has left no cover behind to
        // swallow taps.
        Assert.Equal((2, true, null), (Complaints.Count, SPlayer.isRunning, Canvas.WidgetAt(Vector2.Zero)));
    }

    [Fact]
    public void Names_are_found_through_scaffolding_and_list_items_by_their_number()
    {
        var names = Form.OpenDialog().names;
        Assert.Equal("Hello", names["heading"]!.text);
        // An unknown name gives an empty entry, not null, so a chain of lookups does not fail. The
        // same entry is returned the next time.
        Assert.Null(names["absent"]!.asObject);
        Assert.Same(names["absent"], names["absent"]);

        var list = new Widget().With(new ItemList("ui://Common/Form")).Giving(out ItemList items);
        Pane[] added = [items.AddItem(), items.AddItem()];
        // Items are numbered from 0, so "1" is the second one added.
        Assert.Same(added[1], new SNameTree(list)["1"]!.asCom);
        Assert.Null(list.Child("heading"));
    }

    [Fact]
    public void A_third_tip_takes_the_place_of_the_second_in_front_of_every_dialog()
    {
        foreach (var text in new[] { "a", "b", "c" }) BigTips.ShowTips(text);
        // The query is evaluated anew at each use, so the last check sees the layer as it is then.
        var tips = STopUILayer.instance.Children.OfType<BigTips>();
        var form = Form.OpenDialog();
        Run(1.55f);
        Assert.Equal([("a", 512), ("c", 532)], tips.Select(tip => (tip.Text, Maths.Round(tip.Place.Y))));
        // The layer comes right after the form among its siblings and is therefore drawn in front,
        // though the form was opened later.
        Assert.Same(STopUILayer.instance, form.NextSibling);
        Run(0.2f);
        Assert.Empty(tips);
    }

    /// <summary>
    /// T is the dialog's own type, which gives each subclass its own OpenDialog and isShowing.
    /// </summary>
    private abstract class Probe<T>(string pane) : SDialogX<T> where T : Probe<T>, new()
    {
        public string Story = "";
        public int Clicks;

        public Widget Part(string name) => contentPane.Child(name)!;

        protected override void InitData(object?[] args) => Story += args[0];

        protected override void OnInit() => SetContentWith("Common", pane);

        protected override void OnEnter() => Story += " enter";

        protected override void InitTouchListener() => AddButtonClick("ok", () => Clicks++, 0.5f);

        protected override void OnClose() => Story += " close";

        protected override void OnExit() => Story += " exit";
    }

    private sealed class Form() : Probe<Form>("Form");

    private sealed class Other() : Probe<Other>("Form");

    /// <summary>
    /// The package has no pane of this name, so setting the content must fail.
    /// </summary>
    private sealed class Broken() : Probe<Broken>("Absent");
}
