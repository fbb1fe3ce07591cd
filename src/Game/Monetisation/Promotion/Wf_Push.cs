namespace Game.Monetisation;

/// <summary>The text and timing of a local notification. No platform is asked to show one.</summary>
public sealed class Wf_Push : Component
{
    public string Title = "Game Name";
    [Optional] public string? Message;

    /// <summary>Seconds.</summary>
    public float timeToLocalPush = 86_400;

    public void ScheduleLocalNoti_Repeat(int idPush, string title, string message, float timeToPush, int numberOfNoti)
    {
    }

    public void ScheduleLocalNoti_hourInDay(int idPush, string title, string message, int timeInDay)
    {
    }
}
