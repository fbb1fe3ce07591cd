/*
 * Stores the player's stocks, purchases, day marks and daily counters as ints, one settings key
 * each. Getters read the store directly, while setters go through Update, which drops the write
 * when the key is absent. CreatKeys must therefore have run before a setter can have any effect;
 * OnCreate sees to that at start. After DeleteAllKeys, SetCoin(500) leaves no Coin key, and the
 * next CreatKeys writes InitCoin. Setters pass on any int, and Repair later brings some of these
 * values back into range.
 */
namespace Game.Battle;

// What the player has and has done. These setters write only a key that exists, so a wiped store stays wiped.
public sealed partial class KeyControllers
{
    private const string Join = "Join";
    private const string RemoveAds = "RemoveAds";
    private const string X2Coin = "X2Coin";
    private const string Vibrate = "Vibrate";
    private const string LevelCampaign = "LevelCampaign";
    /// <summary>
    /// Coin, Gem, Shield, Transform and Box are the stocks that Repair raises to at least 0, so a
    /// stored -5 becomes 0.
    /// </summary>
    private const string Coin = "Coin";
    private const string Gem = "Gem";
    private const string Shield = "Shield";
    private const string Transform = "Transform";
    private const string Box = "Box";
    private const string StarterPack = "StarterPack";
    private const string BasicPack = "BasicPack";
    private const string AdvancePack = "AdvancePack";
    private const string BoosterPack = "BoosterPack";
    private const string VideoOpenBox1 = "VideoOpenBox1";
    /// <summary>
    /// Wingman ids run from 0 to InitNumberChildFighter - 1. CreatKeys starts both sides at -2, and
    /// Repair writes -1 over an id that is too high.
    /// </summary>
    private const string ChildFighterLeft = "ChildFighterLeftSelected";
    private const string ChildFighterRight = "ChildFighterRightSelected";
    /// <summary>
    /// DayShopMisc, DayPack, DayDailyGift and DayDailyTask start at -1, a number no day of the year
    /// has, so a comparison with today fails until one is set.
    /// </summary>
    private const string DayShopMisc = "DayOfYearShopMisc";
    private const string DayPack = "DayOfYearPack";
    /// <summary>
    /// Starts at 0, unlike the day marks around it. ChangeVersion sets a value above 5 back to 0
    /// when it moves a version 2 save on.
    /// </summary>
    private const string DailyGiftStep = "DayOfWeekDailyGift";
    private const string DayDailyGift = "DayOfYearDailyGift";
    private const string DayDailyTask = "DayOfYearDailyTask";
    /// <summary>
    /// The key's text must stay as spelled to match existing saves; with another text, CreatKeys
    /// would start a new counter at 0.
    /// </summary>
    private const string EnemiesKilled = "DayNumberEnemyKilledDay";
    private const string BossesKilled = "NumberBossKilledDay";
    private const string TransformsUsed = "NumberUseTransformDay";
    private const string ShieldsUsed = "NumberUseShieldDay";
    private const string PowerUps = "NumberPowerUpDay";

    public int GetJoin() => Store.GetInt(Join);
    public void SetJoin(int value) => Update(Join, value);

    public int GetRemoveAds() => Store.GetInt(RemoveAds);
    public void SetRemoveAds(int value) => Update(RemoveAds, value);

    public int GetX2Coin() => Store.GetInt(X2Coin);
    public void SetX2Coin(int value) => Update(X2Coin, value);

    public int GetVibrate() => Store.GetInt(Vibrate);
    public void SetVibrate(int value) => Update(Vibrate, value);

    public int GetLevelCampaign() => Store.GetInt(LevelCampaign);
    /// <summary>
    /// Repair passes the level through here after clamping it to 0 up to the number of levels, both
    /// included; the setter itself applies no limit.
    /// </summary>
    public void SetLevelCampaign(int value) => Update(LevelCampaign, value);

    public int GetCoin() => Store.GetInt(Coin);
    public void SetCoin(int value) => Update(Coin, value);

    public int GetGem() => Store.GetInt(Gem);
    public void SetGem(int value) => Update(Gem, value);

    public int GetShield() => Store.GetInt(Shield);
    public void SetShield(int value) => Update(Shield, value);

    public int GetTransform() => Store.GetInt(Transform);
    public void SetTransform(int value) => Update(Transform, value);

    public int GetBox() => Store.GetInt(Box);
    public void SetBox(int value) => Update(Box, value);

    public int GetStarterPack() => Store.GetInt(StarterPack);
    public void SetStarterPack(int value) => Update(StarterPack, value);

    public int GetBasicPack() => Store.GetInt(BasicPack);
    public void SetBasicPack(int value) => Update(BasicPack, value);

    public int GetAdvancePack() => Store.GetInt(AdvancePack);
    public void SetAdvancePack(int value) => Update(AdvancePack, value);

    public int GetBoosterPack() => Store.GetInt(BoosterPack);
    public void SetBoosterPack(int value) => Update(BoosterPack, value);

    public int GetVideoOpenBox1() => Store.GetInt(VideoOpenBox1);
    public void SetVideoOpenBox1(int value) => Update(VideoOpenBox1, value);

    public int GetChildFighterLeftSelected() => Store.GetInt(ChildFighterLeft);
    public void SetChildFighterLeftSelected(int value) => Update(ChildFighterLeft, value);

    public int GetChildFighterRightSelected() => Store.GetInt(ChildFighterRight);
    public void SetChildFighterRightSelected(int value) => Update(ChildFighterRight, value);

    public int GetDayOfYearShopMisc() => Store.GetInt(DayShopMisc);
    public void SetDayOfYearShopMisc(int value) => Update(DayShopMisc, value);

    public int GetDayOfYearPack() => Store.GetInt(DayPack);
    public void SetDayOfYearPack(int value) => Update(DayPack, value);

    public int GetDayOfWeekDailyGift() => Store.GetInt(DailyGiftStep);
    public void SetDayOfWeekDailyGift(int value) => Update(DailyGiftStep, value);

    public int GetDayOfYearDailyGift() => Store.GetInt(DayDailyGift);
    public void SetDayOfYearDailyGift(int value) => Update(DayDailyGift, value);

    public int GetDayOfYearDailyTask() => Store.GetInt(DayDailyTask);
    public void SetDayOfYearDailyTask(int value) => Update(DayDailyTask, value);

    public int GetNumberEnemyKilledDay() => Store.GetInt(EnemiesKilled);
    public void SetNumberEnemyKilledDay(int value) => Update(EnemiesKilled, value);

    public int GetNumberBossKilledDay() => Store.GetInt(BossesKilled);
    public void SetNumberBossKilledDay(int value) => Update(BossesKilled, value);

    public int GetNumberUseTransformDay() => Store.GetInt(TransformsUsed);
    public void SetNumberUseTransformDay(int value) => Update(TransformsUsed, value);

    public int GetNumberUseShieldDay() => Store.GetInt(ShieldsUsed);
    public void SetNumberUseShieldDay(int value) => Update(ShieldsUsed, value);

    public int GetNumberPowerUpDay() => Store.GetInt(PowerUps);
    public void SetNumberPowerUpDay(int value) => Update(PowerUps, value);

    /// <summary>
    /// Writes just over an existing key and reports nothing when it skips. SetDailyTask and
    /// Repair's stock loop use it too, so they also leave a wiped store empty. Without the test, a
    /// late SetCoin would recreate its key, and CreatKeys would then keep that value instead of the
    /// default.
    /// </summary>
    private static void Update(string key, int value)
    {
        if (Store.Has(key)) Store.SetInt(key, value);
    }
}
