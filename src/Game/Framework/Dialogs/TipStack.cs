using Platform.Dialogs;

namespace Master;

/// <summary>Plays tips on the top layer. A second one stops short of the first, and a third takes the second's place.</summary>
public sealed class TipStack
{
    /// <summary>How much less, in pixels, a tip rises for each one before it.</summary>
    private const float Stagger = 20;

    private readonly List<Widget> counted = [];

    /// <param name="height">Where it appears, as a fraction of the stage's height from the top.</param>
    public void Show(Widget tip, float height)
    {
        if (counted is [_, .., var newest]) PushOut(newest);
        var stage = Stage.Root.Size;
        var rise = new Vector2(0, Stagger * counted.Count - 0.1f * stage.Y);
        counted.Add(tip);

        (tip.IsTouchable, tip.Pivot, tip.Opacity, tip.LocalScale) = (false, Edge.Centre, 0, new Vector3(1, 0.1f, 1));
        STopUILayer.instance.AddChild(tip.Wide()).Place = stage * new Vector2(0.5f, height);
        tip.OnRemoved(() => counted.Remove(tip));
        tw.RunTween(tip, tw.AlphaTo(0.1f, 1));
        tw.RunTween(tip, tw.ScaleTo(0.2f, 1, Ease.OutBack));
        tw.RunTween(tip, tw.MoveBy(1.2f, rise, Ease.OutSine).SetDelay(0.3f));
        tw.RunTween(tip, tw.Callback(1, () => counted.Remove(tip)));
        tw.RunTween(tip, tw.Sequence(tw.Delay(1.5f), tw.AlphaTo(0.2f, 0), tw.RemoveSelf()));
    }

    private void PushOut(Widget tip)
    {
        counted.Remove(tip);
        tw.StopAllTween(tip);
        tw.RunTween(tip, tw.Sequence(tw.AlphaTo(0.1f, 0), tw.RemoveSelf()));
    }
}
