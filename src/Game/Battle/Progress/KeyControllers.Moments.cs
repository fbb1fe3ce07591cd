using System.Globalization;

namespace Game.Battle;

public sealed partial class KeyControllers
{
    /// <summary>Local date and time to the second, the same in every culture.</summary>
    private const string MomentForm = "yyyy-MM-dd'T'HH:mm:ss";

    /// <summary>A stored moment, such as the end of a cool-down; none when the key is missing or does not hold one.</summary>
    public DateTime? GetMoment(string key) =>
        DateTime.TryParseExact(Store.GetString(key), MomentForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment) ? moment : null;

    public void SetMoment(string key, DateTime moment) => Store.SetString(key, moment.ToString(MomentForm, CultureInfo.InvariantCulture));
}
