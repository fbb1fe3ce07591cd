using System.Globalization;

namespace Master;

// A time stamp counts seconds since 1970 in UTC, or milliseconds where its name says so.
public static partial class Util
{
    private const long SecondsInDay = 86400;

    public static long localTimeStamp => DeviceClock.GetUtcNow().ToUnixTimeSeconds();
    public static long localTimeStampMill => DeviceClock.GetUtcNow().ToUnixTimeMilliseconds();

    private static TimeProvider DeviceClock => World.Current.Options.DeviceClock;

    public static long DateToTimeStamp(DateTime date) => DateToTimeStampMill(date) / 1000;

    /// <summary>A date that is not marked as UTC is one of the device's time zone.</summary>
    public static long DateToTimeStampMill(DateTime date)
    {
        var offset = date.Kind == DateTimeKind.Utc ? TimeSpan.Zero : DeviceClock.LocalTimeZone.GetUtcOffset(date);
        return (date - DateTime.UnixEpoch - offset).Ticks / TimeSpan.TicksPerMillisecond;
    }

    /// <summary>The date in the device's time zone.</summary>
    public static DateTime TimeStampToDate(long secondTick) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(secondTick), DeviceClock.LocalTimeZone).DateTime;

    public static string TimeStampFormat(long timeStamp) => LocalDate(timeStamp, "yyyy-MM-dd HH:mm:ss");

    public static string TimeStampFormatDate(long timeStamp) => LocalDate(timeStamp, "yyyy-MM-dd");

    public static string TimeLogStr(long timeSecond) => timeSecond == 0 ? "0" : LocalDate(timeSecond, "yyyy/MM/dd/HH:mm:ss");

    /// <summary>The largest parts of a duration, as in "1d 1h 1m 1s". A part that is 0 shows only after one that is not.</summary>
    public static string FormatSeconds(long seconds, int maxCount)
    {
        (long Amount, string Unit)[] parts =
            [(seconds / SecondsInDay, "d "), (seconds % SecondsInDay / 3600, "h "), (seconds % 3600 / 60, "m "), (seconds % 60, "s")];
        var shown = parts.Where((part, i) => part.Amount > 0 || (i > 0 && parts[i - 1].Amount > 0)).Take(maxCount);
        var text = string.Concat(shown.Select(part => part.Amount + part.Unit));
        return text == "" && seconds % 60 == 0 ? "0s" : text;
    }

    /// <summary>A countdown as every one is shown: the whole hours, however many, then minutes and seconds, as in "29:30:00".</summary>
    public static string FormatCountdown(long seconds)
    {
        var left = Math.Max(0, seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{left / 3600:D2}:{left / 60 % 60:D2}:{left % 60:D2}");
    }

    public static string FormatSecondsWithDay(long seconds)
    {
        FormatSeconds(seconds % SecondsInDay, out var hours, out var minutes, out var rest);
        return (seconds >= SecondsInDay ? $"{seconds / SecondsInDay}D " : "") + $"{hours}:{minutes}:{rest}";
    }

    public static void FormatSeconds(long seconds, out string hourStr, out string minStr, out string secStr)
    {
        hourStr = $"{seconds / 3600:00}";
        FormatSeconds(seconds % 3600, out minStr, out secStr);
    }

    public static void FormatSeconds(long seconds, out string minStr, out string secStr) =>
        (minStr, secStr) = ($"{seconds / 60:00}", $"{seconds % 60:00}");

    private static string LocalDate(long timeStamp, string format) =>
        TimeStampToDate(timeStamp).ToString(format, CultureInfo.InvariantCulture);
}
