using System.Globalization;

namespace Game.Battle;

/// <summary>Names the shape of the screen, for the components that fit things to it.</summary>
internal static class ScreenRatio
{
    /// <summary>Width over height with two decimals: "0.56" at 9:16.</summary>
    public static string Of(Camera? camera) => (camera ?? World.Current.Camera).Aspect.ToString("0.00", CultureInfo.InvariantCulture)[..4];

    public static bool IsTallPhone(string ratio) => ratio is "0.46" or "0.47" or "0.50";

    public static bool IsTablet(string ratio) => ratio is "0.67" or "0.75";
}
