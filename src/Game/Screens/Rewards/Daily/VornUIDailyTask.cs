namespace Game.Screens;

/// <summary>The menu's page of the day's tasks.</summary>
public sealed class VornUIDailyTask : Screen
{
    public List<DailyTask> DailyTasks = [];

    public void Init()
    {
        RenewForToday();
        foreach (var task in DailyTasks) task.Init();
    }

    public bool CheckReward()
    {
        RenewForToday();
        return DailyTasks.Aggregate(false, (any, task) => task.CheckReward() | any);
    }

    // The menu asks before any battle of a new day, so that nothing counted today is wiped when the page is first opened.
    private static void RenewForToday()
    {
        var today = Controllers.GetDayOfYear();
        if (Manager.GetDayOfYearDailyTask() == -1)
        {
            Manager.SetDayOfYearDailyTask(today);
            return;
        }

        var isNew = Manager.CheckNewDayDailyTask();
        Manager.SetDayOfYearDailyTask(today);
        if (isNew) Manager.ResetDailyTask();
    }
}
