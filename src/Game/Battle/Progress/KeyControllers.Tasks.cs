/*
 * Keeps the state of each daily task as an int under the key DailyTask plus its index, such as
 * DailyTask3.
 */
namespace Game.Battle;

public sealed partial class KeyControllers
{
    private const string DailyTask = "DailyTask";

    public int GetDailyTask(int index) => Store.GetInt(DailyTask + index);

    public void SetDailyTask(int index, int value) => Update(DailyTask + index, value);

    /// <summary>How many tasks are in that state.</summary>
    public int GetNumberDailyTask(int value) =>
        Enumerable.Range(0, InitNumberDailyTask).Count(index => Store.Has(DailyTask + index) && GetDailyTask(index) == value);

    /// <summary>
    /// Writes past Update, so tasks whose keys were missing are created at -1 too.
    /// </summary>
    public void ResetDailyTask()
    {
        for (var index = 0; index < InitNumberDailyTask; index++) Store.SetInt(DailyTask + index, -1);
    }
}
