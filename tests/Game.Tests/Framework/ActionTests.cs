/*
 * Runs tweens on a dialog widget and on a plain world node, and checks where they stand after a
 * known number of frames. The constructor puts the widget at 100, 200, the start from which the
 * halfway points in Moves are reckoned. Later tests cover how actions end early, how a counter
 * finishes and how flying coins are cleared away.
 */
using Master;
using Platform.Dialogs;

namespace Game.Tests.Framework;

public sealed class ActionTests : FrameworkTest
{
    /// <summary>
    /// Where the widget is after 0.5 seconds. InQuad has covered 0.5 × 0.5, a quarter of 100. The
    /// loop is 0.1 seconds into its second round and begins again from 100, not from 200. The arc
    /// brings its own start, so the widget's place does not count. The path is 100 + 300 long, and
    /// half of that ends 100 into the second stretch. The sequence has spent 0.3 seconds on its
    /// first two steps and is halfway through the move of 80.
    /// </summary>
    private static readonly Dictionary<string, (tw.TWAction Action, Vector2 HalfWay)> Moves = new()
    {
        ["to"] = (tw.MoveTo(1, 300, 400), new(200, 300)),
        ["by"] = (tw.MoveBy(1, 40, -40), new(120, 180)),
        ["one axis"] = (tw.MoveToY(1, 0), new(100, 100)),
        ["eased"] = (tw.MoveByX(1, 100, Ease.InQuad), new(125, 200)),
        ["delayed"] = (tw.MoveByX(0.5f, 100).SetDelay(0.25f), new(150, 200)),
        ["looped"] = (tw.MoveByX(0.4f, 100).SetLoop(2), new(125, 200)),
        ["arc"] = (tw.BezierFromTo(1, 0, 0, 100, 0, 0, 0.4f, 1, 0.4f, 1), new(50, 30)),
        ["path"] = (tw.Path(1, [new(100, 300, 0), new(400, 300, 0)]), new(200, 300)),
        ["sequence"] = (tw.Sequence(tw.MoveByX(0.2f, 50), tw.Delay(0.1f), tw.Sequence(tw.MoveByY(0.4f, 80))), new(150, 240)),
    };

    private readonly Widget widget;

    public ActionTests() => (widget = Stage.Root.AddChild(Text("text", "{n} left"))).Place = new Vector2(100, 200);

    /// <summary>
    /// Cases are passed by name because xUnit cannot write an action out as test data; the test
    /// looks the action up again.
    /// </summary>
    public static TheoryData<string> MoveNames => [.. Moves.Keys];

    [Theory, MemberData(nameof(MoveNames))]
    public void A_widget_is_moved_in_the_measure_of_dialogs(string move)
    {
        tw.RunTween(widget, Moves[move].Action);
        Run(0.5f);
        Assert.Equal(Moves[move].HalfWay, Vector2.Round(widget.Place));
    }

    [Fact]
    public void A_node_keeps_the_axes_that_an_action_does_not_name()
    {
        var node = World.Add(new Node("Node") { LocalPosition = new(1, 2, 3), LocalEulerAngles = new(10, 20, 30) });
        // The three actions run on one node at the same time, so none may write back axes that
        // belong to another or that it was not given.
        foreach (var action in new[] { tw.MoveTo(1, 5, 6), tw.ScaleBy(1, 1f, 2f), tw.RotateYBy(1, 15) }) tw.RunTween(node, action);
        Run(1);
        // ScaleBy adds: 1 + 1 and 1 + 2. The Z values and the X and Z angles are as they began.
        Assert.Equal([new(5, 6, 3), new(2, 3, 1), new Vector3(10, 35, 30)], [node.LocalPosition, node.LocalScale, node.LocalEulerAngles]);
    }

    [Fact]
    public void Destroying_or_stopping_a_target_ends_its_actions_without_a_call()
    {
        var (calls, stopped) = ("", World.Add(new Node("Stopped")));
        // Three rounds of 0.25 seconds end at 0.75, when RemoveSelf destroys the widget, before
        // the two callbacks due at 1.
        tw.RunTween(widget, tw.Sequence(tw.Sequence(tw.SeqCallback(0.25f, () => calls += "x")).SetLoop(3), tw.RemoveSelf()));
        tw.RunTween(widget, tw.Callback(1, () => calls += "late"));
        tw.RunTweenX(widget, tw.Callback(1, () => calls += "late"));
        // Both callbacks on this node are due at 0.1 seconds, so the stop has to hold even for one
        // due in the same frame.
        tw.RunTweenX(stopped, tw.Callback(0.1f, () => tw.StopAllTween(stopped)));
        tw.RunTweenX(stopped, tw.Callback(0.1f, () => calls += "stopped"));
        Run(2);
        Assert.Equal(("xxx", true), (calls, widget.IsDestroyed));
    }

    [Fact]
    public void A_counter_ends_on_its_exact_figure()
    {
        // This is 2^53 + 1, which a double cannot hold, so the last figure must come from the
        // whole number itself and not from interpolation.
        TweenTool.RunTemplateValue(widget, 5, 9007199254740993, "n");
        Assert.Equal("5 left", widget.Text);
        Run(1.1f);
        Assert.Equal(("9007199254740993 left", 1), (widget.Text, widget.LocalScale.X));
    }

    [Fact]
    public void Every_flying_coin_reaches_its_target_and_is_removed()
    {
        var (layer, arrived) = (STopUILayer.instance["Coins"], 0);
        TweenTool.ShowFlyAni2("ui://Common/coin", layer, widget, 5, 500, 900, 60, () =>
        {
            // The callback comes while the arriving coin is still a child of the layer and within
            // 1 of the widget.
            Assert.Contains(layer.Children.OfType<Widget>(), coin => Vector2.Distance(coin.Place, widget.Place) < 1);
            arrived++;
        });
        Run(2);
        Assert.Equal((5, null), (arrived, layer.FirstChild));
    }
}
