/*
 * Builds the actions that run a number from one value to another, either as text in a widget or
 * into a callback. TWCount works out the whole number for each step and passes it to the write
 * delegate of its subclass, which sets the widget's text or a template variable. Written turns the
 * number into text for both.
 */
using System.Globalization;
using currency;
using Platform.Dialogs;

namespace Master;

public static partial class tw
{
    public enum NumberMode
    {
        Normal,
        KMBT,
        Currency,
        Thousand,
        ThousandAtom,
    }

    public static TWAction TextIntFromTo(
        float duration, long from, long to, NumberMode numberMode = NumberMode.Normal, string prefix = "", string suffix = "",
        Ease ease = Ease.Linear) => new TWTextIntFromTo(duration, from, to, numberMode, prefix, suffix, ease);

    public static TWAction TextTemplateValueFromTo(float duration, long from, long to, string key, Ease ease = Ease.Linear) =>
        new TWTextTemplateValueFromTo(duration, from, to, key, ease);

    public static TWAction NumberFromTo(float duration, float from, float to, Action<float> stepCallback, Ease ease = Ease.Linear) =>
        new TWNumberFromTo(duration, from, to, stepCallback, ease);

    /// <summary>
    /// The switch is evaluated before the joining, so prefix and suffix surround the result of
    /// every mode. Currency scales first: 12345 becomes 1.2345. Normal, like an undefined mode,
    /// takes the last arm.
    /// </summary>
    internal static string Written(long value, NumberMode mode, string prefix = "", string suffix = "") => prefix + mode switch
    {
        NumberMode.KMBT => Util.ToKMBTUnitString(value),
        NumberMode.Currency => Currency.ToRateMoneyString(value * 0.0001, trim: false),
        NumberMode.Thousand => Util.ToThousandsString(value),
        NumberMode.ThousandAtom => Util.ToThousandAtomString(value, 3),
        _ => value.ToString(CultureInfo.InvariantCulture),
    } + suffix;

    /// <summary>Counts a whole number into a widget, and ends on the exact figure however large that is.</summary>
    public abstract class TWCount(float duration, long from, long to, Ease ease, Action<Widget, long> write)
        : TWAction(duration, ease)
    {
        /// <summary>
        /// Decimal holds every long exactly, where float or double would lose the last digits of
        /// large figures; a share of 1 therefore gives exactly "to". Halves round to the even
        /// number: from 10 to 20, a share of 0.25 gives 2.5, so 12 is shown.
        /// </summary>
        protected override Tween? Build(Node target) => target is Widget widget
            ? Progress(target, share => write(widget, from + (long)Math.Round(((decimal)to - from) * (decimal)share)))
            : null;
    }

    public sealed class TWTextIntFromTo(float duration, long from, long to, NumberMode mode, string prefix, string suffix, Ease ease)
        : TWCount(duration, from, to, ease, (widget, value) => widget.Text = Written(value, mode, prefix, suffix));

    public sealed class TWTextTemplateValueFromTo(float duration, long from, long to, string key, Ease ease)
        : TWCount(duration, from, to, ease, (widget, value) => widget.SetVariable(key, Written(value, NumberMode.Normal)));

    public sealed class TWNumberFromTo(float duration, float from, float to, Action<float> stepCallback, Ease ease)
        : TWAction(duration, ease)
    {
        /// <summary>
        /// The target need not be a widget here, since the values go only to the callback.
        /// </summary>
        protected override Tween? Build(Node target) => Tween.Value(target, from, to, Duration, stepCallback);
    }
}
