using System.Globalization;

namespace Game.Monetisation;

/// <summary>The monetisation hub: remote settings, purchases, rewarded videos, and the counters of adverts and levels.</summary>
public sealed partial class Wf_Interface : Component
{
    private static readonly LiveOne<Wf_Interface> Live = new();

    public static Wf_Interface Current => Live.Value!;

    /// <summary>The first interstitial ever is dropped below this level.</summary>
    public int levelFirstShowAds { get; private set; }

    /// <summary>1 or more: the result screens ask for interstitials. 0 or less: the buttons that leave a battle do.</summary>
    public int ShowAdsFullScreen { get; private set; } = 1;

    // Cool-downs, each in the unit of its screen.
    public float timeGemShopFreeVideo { get; private set; } = 1;
    public float timeGoldShopFreeVideo { get; private set; } = 1;
    public float timeLuckyWheelFree { get; private set; } = 1;
    public float timeLuckyWheelVideo { get; private set; } = 1;
    public float timeOpenBoxVideo { get; private set; } = 1;

    /// <summary>The price of the first continue, and how many a battle allows.</summary>
    public int FirstGemSaveMe { get; private set; } = 10;
    public int NumberSaveMeLimited { get; private set; } = 3;

    public float EnemyStrength { get; private set; } = 1;
    public float BossStrength { get; private set; } = 1;

    private static VornUIMains Screens => VornUIMains.Instance;

    public void HandleRemoteUpdate()
    {
        var remote = Service.Get<IRemoteSettings>();
        levelFirstShowAds = remote.GetInt("LevelFirstShowAds");
        ShowAdsFullScreen = remote.GetInt("ShowAdsFullScreen");
        timeGemShopFreeVideo = CoolDownOf("TimeGemShopFreeVideo", timeGemShopFreeVideo);
        timeGoldShopFreeVideo = CoolDownOf("TimeGoldShopFreeVideo", timeGoldShopFreeVideo);
        timeLuckyWheelFree = CoolDownOf("TimeLuckyWheelFree", timeLuckyWheelFree, wholeHours: true);
        timeLuckyWheelVideo = CoolDownOf("TimeLuckyWheelVideo", timeLuckyWheelVideo, wholeHours: true);
        timeOpenBoxVideo = CoolDownOf("TimeOpenBoxVideo", timeOpenBoxVideo);
        FirstGemSaveMe = IfPositive(remote.GetInt("FirstGemSaveMe"), FirstGemSaveMe);
        NumberSaveMeLimited = IfPositive(remote.GetInt("NumberSaveMeLimited"), NumberSaveMeLimited);
        EnemyStrength = IfPositive(remote.GetFloat("EnemyStrength"), EnemyStrength);
        BossStrength = IfPositive(remote.GetFloat("BossStrength"), BossStrength);

        static T IfPositive<T>(T sent, T kept) where T : INumber<T> => sent > T.Zero ? sent : kept;

        // A cool-down of none, or one that ran past the calendar, would give a reward for ever or take it for good. Each is judged
        // as its screen will count it: in hours, the unit of every screen, cut to whole ones on the wheel, and to the second, the
        // grain of the stored moments, everywhere. The longest is a year.
        float CoolDownOf(string name, float kept, bool wholeHours = false)
        {
            const float LongestCoolDown = 365 * 24;
            var sent = remote.GetFloat(name);
            var seconds = (wholeHours ? MathF.Truncate(sent) : sent) * Times.hours.InSeconds();
            if (seconds >= 1 && sent <= LongestCoolDown) return sent;
            Log.Warning(string.Create(CultureInfo.InvariantCulture, $"The remote setting {name} of {sent} is out of range; {kept} is kept."));
            return kept;
        }
    }

    protected override void OnCreate()
    {
        if (!Live.Take(this)) return;
        Service.Get<IRemoteSettings>().Updated += HandleRemoteUpdate;
    }
}
