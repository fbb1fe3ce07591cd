using System.Globalization;

namespace Game.Screens;

/// <summary>How screens write numbers.</summary>
public static class Amounts
{
    extension(int amount)
    {
        /// <summary>With thousands grouped, and at least two digits: 05, 12,345.</summary>
        public string Grouped => amount.ToString("0,0", CultureInfo.InvariantCulture);

        public string Plain => amount.ToString(CultureInfo.InvariantCulture);
    }
}
