/*
 * Keeps the day's task states, counters and gift position in Keys, with no copy held here. Each Up
 * method reads the stored count and writes it back one higher. CheckNewDayDailyTask only compares,
 * so it stays true until the stored day equals today's.
 */
namespace Game.Battle;

public sealed partial class GameManagers
{
    public int GetDayOfYearDailyTask() => Keys.GetDayOfYearDailyTask();
    public void SetDayOfYearDailyTask(int day) => Keys.SetDayOfYearDailyTask(day);
    /// <summary>
    /// With day 120 stored and today 121 this is true; once SetDayOfYearDailyTask(121) has run it
    /// is false for the rest of the day.
    /// </summary>
    public bool CheckNewDayDailyTask() => IsNewDay(GetDayOfYearDailyTask());

    public int GetDailyTask(int index) => Keys.GetDailyTask(index);
    public void SetDailyTask(int index, int state) => Keys.SetDailyTask(index, state);
    public int GetNumberDailyTask(int value) => Keys.GetNumberDailyTask(value);

    public int GetNumberEnemyKilledDay() => Keys.GetNumberEnemyKilledDay();
    public int GetNumberBossKilledDay() => Keys.GetNumberBossKilledDay();
    public int GetNumberUseTransformDay() => Keys.GetNumberUseTransformDay();
    public int GetNumberUseShieldDay() => Keys.GetNumberUseShieldDay();
    public int GetNumberPowerUpDay() => Keys.GetNumberPowerUpDay();

    public void SetNumberEnemyKilledDay(int number) => Keys.SetNumberEnemyKilledDay(number);
    public void SetNumberBossKilledDay(int number) => Keys.SetNumberBossKilledDay(number);
    public void SetNumberUseTransformDay(int number) => Keys.SetNumberUseTransformDay(number);
    public void SetNumberUseShieldDay(int number) => Keys.SetNumberUseShieldDay(number);
    public void SetNumberPowerUpDay(int number) => Keys.SetNumberPowerUpDay(number);

    public void UpNumberBossKilledDay() => SetNumberBossKilledDay(GetNumberBossKilledDay() + 1);
    public void UpNumberUseTransformDay() => SetNumberUseTransformDay(GetNumberUseTransformDay() + 1);
    public void UpNumberUseShieldDay() => SetNumberUseShieldDay(GetNumberUseShieldDay() + 1);
    public void UpNumberPowerUpDay() => SetNumberPowerUpDay(GetNumberPowerUpDay() + 1);

    public int GetDayOfWeekDailyGift() => Keys.GetDayOfWeekDailyGift();
    public void SetDayOfWeekDailyGift(int position) => Keys.SetDayOfWeekDailyGift(position);

    public int GetDayOfYearDailyGift() => Keys.GetDayOfYearDailyGift();
    public void SetDayOfYearDailyGift(int day) => Keys.SetDayOfYearDailyGift(day);

    /// <summary>Counts a kill, for the day and for the praise of the wave.</summary>
    public void UpNumberEnemyKilledDay()
    {
        // The two counts have different lives. This one is zeroed when a level is created and
        // whenever the next wave is announced, where SetTextAnimation sets it against the wave's
        // size: 15 kills out of 20 make 75 percent, the middle praise. The day's count runs on
        // across waves and levels.
        NumberEnemiesKillInWave++;
        SetNumberEnemyKilledDay(GetNumberEnemyKilledDay() + 1);
    }

    /// <summary>
    /// Clears the task states and the five counters together, so that no kill or booster of an
    /// earlier day counts towards the new tasks. The gift's position and day are not set here.
    /// </summary>
    public void ResetDailyTask()
    {
        Keys.ResetDailyTask();
        SetNumberEnemyKilledDay(0);
        SetNumberBossKilledDay(0);
        SetNumberUseTransformDay(0);
        SetNumberUseShieldDay(0);
        SetNumberPowerUpDay(0);
    }

    // Any other day is a new one, so that a new year and a clock set back both count.
    private static bool IsNewDay(int storedDay) => storedDay != Controllers.GetDayOfYear();
}
