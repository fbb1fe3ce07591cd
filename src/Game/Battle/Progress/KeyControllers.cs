/*
 * On creation, CreatKeys fills in missing keys and ChangeVersion then migrates an older save by
 * one step. The order matters: the migration reads Version and resets the daily gift through a
 * setter that needs an existing key. Fields such as InitCoin are defaults for missing keys, so
 * changing one leaves the value in an existing save alone. The wingman and task counts also bound
 * loops and checks elsewhere in the class.
 */
namespace Game.Battle;

/// <summary>The player's progress. Nothing is cached: every getter reads the settings store, and every setter writes it.</summary>
public sealed partial class KeyControllers : Singleton<KeyControllers>
{
    public int initLevelCampaign;
    public int InitCoin = 1000;
    public int InitGem = 1000;
    public int InitShield = 3;
    public int InitTransform = 3;
    public int InitBox = 1;

    /// <summary>How many fighters of an old save the migration looks for.</summary>
    public int InitNumberFighter = 1;

    public int InitNumberChildFighter = 1;
    public int InitNumberDailyTask = 5;
    public int initFighterSlot = 10;
    public int initExperienceSlot = 20;
    /// <summary>
    /// Fighters and ExpBoxs must be assigned before OnCreate runs, because CreatKeys calls both.
    /// </summary>
    public CreateFighters Fighters = null!;
    public CreateBoxExp ExpBoxs = null!;

    private static Settings Store => Settings.Store;

    /// <summary>
    /// Removes the keys without writing defaults; until CreatKeys runs again, setters that go
    /// through Update do nothing.
    /// </summary>
    public static void DeleteAllKeys() => Store.DeleteAll();

    /// <summary>Writes the default of every key that is missing.</summary>
    public void CreatKeys()
    {
        Create(0, NotifyTransform, NotifyShield, BuyChildTutorial, UpgradeChildTutorial, EquipChildTutorial, UpgradeFighterTutorial);
        Create(0, CampaignTutorial, Rate, FirstRate, NumberWinRate, FirstPlay, FirstShowAds);
        Fighters.InitFighter();
        ExpBoxs.InitExpBox();
        Create(initFighterSlot, FighterSlot);
        Create(initExperienceSlot, ExperienceSlot);
        // -1 matches no case in ChangeVersion, so a save whose Version key is made here is not
        // migrated.
        Create(-1, Version);
        Create(0, Push, Join, RemoveAds, X2Coin, Control);
        Create(1, Vibrate);
        for (var id = 0; id < InitNumberChildFighter; id++)
        {
            if (!Store.HasVector2(ChildFighter + id)) Store.SetVector2(ChildFighter + id, Vector2.Zero);
        }

        Create(-2, ChildFighterLeft, ChildFighterRight);
        Create(initLevelCampaign, LevelCampaign);
        Create(InitCoin, Coin);
        Create(InitGem, Gem);
        Create(InitShield, Shield);
        Create(InitTransform, Transform);
        Create(InitBox, Box);
        Create(-1, DayShopMisc, DayPack, DayDailyGift, DayDailyTask);
        Create(0, StarterPack, BasicPack, AdvancePack, BoosterPack, DailyGiftStep, VideoOpenBox1);
        for (var task = 0; task < InitNumberDailyTask; task++) Create(-1, DailyTask + task);
        Create(0, EnemiesKilled, BossesKilled, TransformsUsed, ShieldsUsed, PowerUps);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CreatKeys();
        ChangeVersion();
    }

    private static void Create(int value, params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
        {
            // Leaving a present key alone lets CreatKeys run at each start without resetting
            // progress.
            if (!Store.Has(key)) Store.SetInt(key, value);
        }
    }

    /// <summary>Brings an older save one version on at each start.</summary>
    private void ChangeVersion()
    {
        switch (Store.GetInt(Version))
        {
            case 0 or 1:
                AdoptLegacyFighters();
                Store.SetInt(Version, 2);
                break;
            case 2:
                // A value of 6 becomes 0, while 5 stays.
                if (GetDayOfWeekDailyGift() > 5) SetDayOfWeekDailyGift(0);
                Store.SetInt(Version, 3);
                break;
        }
    }

    private void AdoptLegacyFighters()
    {
        for (var index = 0; index < InitNumberFighter; index++)
        {
            // X above 0 marks an unlocked fighter and Y is its level, the layout that wingmen also
            // use. Other entries are skipped, and the casts below drop any fraction of the level.
            if (Store.GetVector2("Fighter" + index) is not { X: > 0, Y: var level }) continue;
            var fighterClass = Fighters.GetFighterClass(index);
            if (index == 0) Fighters.SetFighterLevel(fighterClass, 0, (int)level, 0);
            else Fighters.FighterCreate(fighterClass, (int)level, 0);
        }

        var selected = Store.GetInt("FighterSelected");
        // Any other selection is ignored, leaving the equipped fighter as it was.
        if (selected is 0 or 1) Fighters.SetFighterEquipped(Fighters.GetFighterClass(selected), selected);
    }
}
