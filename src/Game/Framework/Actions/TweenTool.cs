/*
 * Builds timed effects for widgets out of tw actions and starts them with tw.RunTween, mostly as
 * two tweens on one node: one changes its scale while the other moves it or rewrites its text.
 * Both counters run through Count, and the flights end in Arrive, which reports, fades and
 * destroys the widget. The methods return before the animation is over, so a caller learns of an
 * arrival only through the callback.
 */
using Platform.Dialogs;

namespace Master;

/// <summary>Ready-made effects of tween actions: a late entrance, counters, and rewards that fly to where they belong.</summary>
public static class TweenTool
{
    public static void DelayShow(Widget node, float delayTime)
    {
        // Opacity goes to 0 as well, because Show runs only after delayTime and the fade must then
        // start from nothing.
        node.Hidden().Opacity = 0;
        tw.RunTween(node, tw.Sequence(tw.SeqCallback(delayTime, () => node.Show()), tw.AlphaTo(0.3f, 1)));
    }

    public static void RunNumber(
        Widget node, long from, long to, tw.NumberMode numberMode = tw.NumberMode.Normal,
        string prefix = "", string suffix = "", float duration = 1)
    {
        node.Text = tw.Written(from, numberMode, prefix, suffix);
        Count(node, from, to, duration, (seconds, start, end) => tw.TextIntFromTo(seconds, start, end, numberMode, prefix, suffix));
    }

    public static void RunTemplateValue(Widget node, long from, long to, string key, float duration = 1)
    {
        node.SetVariable(key, tw.Written(from, tw.NumberMode.Normal));
        Count(node, from, to, duration, (seconds, start, end) => tw.TextTemplateValueFromTo(seconds, start, end, key));
    }

    /// <summary>Swells the widget, throws it in an arc to a place in its parent, and removes it there.</summary>
    public static void RunBezierJump(Widget node, float normalScale, float toX, float toY, Action? onFinish = null)
    {
        const float Swell = 0.2f, Flight = 0.6f;
        var arc = tw.BezierFromTo(Flight, node.Place.X, node.Place.Y, toX, toY, 0.1f, 0.35f, 0.7f, 0.25f, RandomUtil.sign);
        tw.RunTween(node, tw.Sequence(
            tw.ScaleTo(Swell, normalScale * 1.3f, Ease.OutBack),
            tw.ScaleTo(Flight, normalScale * 0.8f),
            tw.ScaleTo(0.1f, normalScale * 1.2f)));
        // The wait equals the swell, so the arc starts at 0.2 seconds and lands at 0.8. The last
        // 0.1 second of scaling then plays during the fade in Arrive.
        Arrive(node, onFinish, tw.Delay(Swell), arc.SetEase(Ease.InOutSine));
    }

    public static void ShowIconFlyToEffect(Widget iconObj, Widget targetIcon, float normalScale, Action? onFinish = null) =>
        ShowIconFlyToEffect(iconObj, targetIcon.ConvertToTargetXY(STopUILayer.instance), normalScale, onFinish);

    /// <param name="targetVector">A point of the stage.</param>
    public static void ShowIconFlyToEffect(Widget iconObj, Vector2 targetVector, float normalScale, Action? onFinish = null)
    {
        var place = iconObj.StagePlace;
        // The stage place is read before the change of parent and written back after it, so the
        // icon does not jump. The flight must start later, as it takes its origin from the place
        // in the new parent.
        STopUILayer.instance.AddChild(iconObj).StagePlace = place;
        RunBezierJump(iconObj, normalScale, targetVector.X, targetVector.Y, onFinish);
    }

    /// <summary>Coins that burst out all round and then fly straight to the target.</summary>
    public static void ShowFlyAni(
        string iconUrl, Widget parent, Widget flyToTarget, int count, float startX, float startY, float width, Action? onOneFinish = null)
    {
        // The callback runs for each coin, so a count of 5 gives five calls, and 0 or less makes
        // no coin.
        for (var i = 0; i < count; i++) CreateFlyCoin(iconUrl, parent, flyToTarget, DelayOf(i), startX, startY, width, onOneFinish);
    }

    /// <summary>Coins that burst out all round and then fly to the target in arcs.</summary>
    public static void ShowFlyAni2(
        string iconUrl, Widget parent, Widget flyToTarget, int count, float startX, float startY, float width, Action? onOneFinish = null)
    {
        for (var i = 0; i < count; i++) CreateFlyCoin2(iconUrl, parent, flyToTarget, DelayOf(i), startX, startY, width, onOneFinish);
    }

    public static void CreateFlyCoin(
        string iconUrl, Widget parent, Widget flyToTarget, float delay, float startX, float startY, float width, Action? onFinish = null) =>
        Fly(NewCoin(iconUrl, parent, startX, startY, width), flyToTarget.ConvertToTargetXY(parent), delay, bow: 0, onFinish);

    public static void CreateFlyCoin2(
        string iconUrl, Widget parent, Widget flyToTarget, float delay, float startX, float startY, float width, Action? onFinish = null) =>
        Fly(NewCoin(iconUrl, parent, startX, startY, width), flyToTarget.ConvertToTargetXY(parent), delay, bow: 0.25f, onFinish);

    private static float DelayOf(int coin) => 0.01f * coin + 0.05f;

    private static Widget NewCoin(string iconUrl, Widget parent, float x, float y, float width)
    {
        var coin = parent.AddChild(new Widget("FlyCoin") { IgnoresLayout = true }.Sized(width, width).Scaled(0).With(new Loader()));
        (coin.Icon, coin.Place) = (iconUrl, new Vector2(x, y));
        return coin;
    }

    private static void Fly(Widget coin, Vector2 to, float delay, float bow, Action? onFinish)
    {
        // The burst ends 0.5 to 1.8 coin widths away, which is 20 to 72 units for a width of 40.
        var burst = coin.Place + Maths.Direction(RandomUtil.Range(0f, 360)) * RandomUtil.Range(0.5f, 1.8f) * coin.Size.X;
        // Starts at the point where the MoveTo below ends, so the two parts join. A bow of 0 keeps
        // both handles on the straight line; 0.25 shifts them aside by a quarter of the distance.
        var flight = tw.BezierFromTo(RandomUtil.Range(0.45f, 0.65f), burst.X, burst.Y, to.X, to.Y, 0.33f, bow, 0.67f, bow, RandomUtil.sign);
        tw.RunTween(coin, tw.ScaleTo(0.25f, 1, Ease.OutBack).SetDelay(delay));
        Arrive(coin, onFinish, tw.MoveTo(0.35f, burst, Ease.OutCubic).SetDelay(delay), flight.SetEase(Ease.InQuad));
    }

    /// <summary>
    /// The callback comes while the node still exists. RemoveSelf must stay last, because it
    /// destroys what the other steps act on.
    /// </summary>
    private static void Arrive(Widget node, Action? onFinish, params tw.TWAction[] way) =>
        tw.RunTween(node, tw.Sequence([.. way, tw.SeqCallback(() => onFinish?.Invoke()), tw.AlphaTo(0.1f, 0), tw.RemoveSelf()]));

    private static void Count(Widget node, long from, long to, float duration, Func<float, long, long, tw.TWAction> stage)
    {
        // From 0 to 100 the stages meet at 20 and 80. Division drops the remainder, so 0 to 3
        // meets at 0 and 3 and the middle stage does all the counting.
        var (early, late) = (from + (to - from) / 5, to - (to - from) / 5);
        // 0.298 is 0.117 + 0.181, so the widget is largest just when the slow last stage begins.
        tw.RunTween(node, tw.Sequence(tw.ScaleTo(0.298f * duration, 1.2f), tw.ScaleTo(0.702f * duration, 1)));
        tw.RunTween(node, tw.Sequence(
            stage(0.117f * duration, from, early),
            stage(0.181f * duration, early, late),
            stage(0.702f * duration, late, to).SetEase(Ease.InOutQuart)));
    }
}
