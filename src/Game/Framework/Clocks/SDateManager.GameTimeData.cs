using System.Globalization;
using Game.Framework;

namespace Master;

public sealed partial class SDateManager
{
    /// <summary>What is kept of time between launches: time stamps, and the seconds played.</summary>
    public sealed class GameTimeData
    {
        /// <summary>The time of a fresh record. No earlier one is believed.</summary>
        public const long Earliest = 1555100000;

        /// <summary>Shortly before the calendar ends.</summary>
        private const long Latest = 253400000000;

        private const string Key = "S_GameTimeData";

        public long time = Earliest;
        public long createTime;
        public long playTime;
        public long loginTime;

        /// <summary>A record that is missing or damaged reads as a fresh one.</summary>
        public void Load()
        {
            (time, createTime, playTime, loginTime) = (Earliest, 0, 0, 0);
            if (PlayerPrefsMgr.GetString(Key) is not { Length: > 0 } stored) return;
            if (Parse(stored) is [var at, var created, var played, var login] && IsPlausible(at))
            {
                (time, createTime, playTime, loginTime) = (at, created, played, login);
            }
            else
            {
                Log.Warning($"{Key} is damaged, and starts afresh.");
            }
        }

        public void Save()
        {
            var text = string.Create(CultureInfo.InvariantCulture, $"{time},{createTime},{playTime},{loginTime}");
            PlayerPrefsMgr.SetStringForNextLaunch(Key, StoredText.Encode(text));
            SDataManager.NeedFlushData();
        }

        internal static bool IsPlausible(long time) => time is >= Earliest and <= Latest;

        private static long[]? Parse(string stored)
        {
            try
            {
                return [.. StoredText.Decode(stored).Split(',').Take(4).Select(part => long.Parse(part, CultureInfo.InvariantCulture))];
            }
            catch (Exception fault) when (StoredText.IsDamage(fault))
            {
                return null;
            }
        }
    }
}
