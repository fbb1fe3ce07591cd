using Platform.Dialogs;

namespace Master;

/// <summary>Controllers, package items and clicks of any widget; its placement is in a file of its own.</summary>
public static partial class SUIExtend
{
    public static T ApplyControllerPage<T>(this T target, string controllerName, string pageName) where T : Widget
    {
        target.ControllerNamed(controllerName)?.Page = pageName;
        return target;
    }

    public static bool IsControllerPage(this Widget target, string controllerName, string pageName) =>
        target.ControllerNamed(controllerName)?.Page == pageName;

    /// <summary>None when the address leads to no pane.</summary>
    public static Pane? AddChildWithURL(this Widget target, string url, Type? userClass = null) =>
        Packages.Furnish(userClass is null ? new Pane() : (Pane)Activator.CreateInstance(userClass)!, url) is { } pane
            ? target.AddChild(pane)
            : null;

    public static T? AddChildWithURL<T>(this Widget target, string url) where T : Pane, new() =>
        (T?)target.AddChildWithURL(url, typeof(T));

    /// <summary>Where the point at these fractions of one widget's box lies in another's.</summary>
    public static Vector2 ConvertToTargetXY(this Widget self, Widget target, float pivotX = 0.5f, float pivotY = 0.5f) =>
        target.FromStage(self.ToStage(new Vector2(pivotX, pivotY) * self.Size));

    /// <param name="clickInterval">The least real time, in seconds, between two clicks that count.</param>
    public static Widget? AddButtonClick(Widget? btn, Action callback, float clickInterval = 0)
    {
        if (btn is null) Log.Error("SUIExtend:AddButtonClick was given no button.");
        btn?.OnClick(Throttled(callback, clickInterval, () => Time.UnscaledNow));
        return btn;
    }

    internal static Action Throttled(Action callback, float interval, Func<double> now)
    {
        var accepted = 0.0;
        return () =>
        {
            if (now() - accepted < interval) return;
            accepted = now();
            callback();
        };
    }
}
