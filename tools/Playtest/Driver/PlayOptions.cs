namespace Playtest;

/// <summary>The machine and the save that a game starts on.</summary>
public sealed record PlayOptions
{
    public int Seed { get; init; } = 1;
    public (int Width, int Height) Screen { get; init; } = DefaultScreen;
    public PlatformName Platform { get; init; }
    public DateTimeOffset Now { get; init; } = new(2030, 3, 14, 12, 0, 0, TimeSpan.Zero);
    public string? DataFolder { get; init; }
    public string? DeveloperScene { get; init; }
    public ISoundDevice? SoundDevice { get; init; }

    /// <summary>Hears every line of the log.</summary>
    public ILogSink? Log { get; init; }

    /// <summary>Writes into the save before the first start.</summary>
    public Action<Settings>? Save { get; init; }

    /// <summary>Changes the world after its stand-ins are installed and before its scene is built, at every start.</summary>
    public Action<World>? Prepare { get; init; }

    /// <summary>The screen of every game that names none.</summary>
    public static (int Width, int Height) DefaultScreen { get; set; } = (720, 1280);

    /// <summary>The save of a player who has seen every hint, and has taken today's gift.</summary>
    public PlayOptions AsVeteran() => this with
    {
        Save = store =>
        {
            string[] seen =
            [
                "FirstPlay", "CampaignTutorial", "UpgradeFighterTutorial", "TutorialChildFighterEquipped", "TutorialBuyChildFighter",
                "TutorialChildFighterUpgrade",
            ];
            foreach (var flag in seen) store.SetInt(flag, 1);
            store.SetInt("DayOfYearDailyGift", Now.DayOfYear);
            Save?.Invoke(store);
        },
    };

    /// <summary>Starts on a copy of that save.</summary>
    public PlayOptions From(SettingsSnapshot save) => this with
    {
        Save = store =>
        {
            foreach (var (key, value) in save.Ints) store.SetInt(key, value);
            foreach (var (key, value) in save.Floats) store.SetFloat(key, value);
            foreach (var (key, value) in save.Strings) store.SetString(key, value);
        },
    };

    /// <summary>Also stores these numbers before the first start.</summary>
    public PlayOptions With(params (string Key, int Value)[] numbers) => this with
    {
        Save = store =>
        {
            Save?.Invoke(store);
            foreach (var (key, value) in numbers) store.SetInt(key, value);
        },
    };
}
