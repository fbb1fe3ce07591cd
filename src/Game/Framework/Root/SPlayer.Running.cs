/*
 * Derives the running state from three independent conditions, all of which must allow it. Every
 * setter ends in UpdateRunningState, which announces only real changes.
 */
using Configure.Master;

namespace Master;

public sealed partial class SPlayer
{
    /// <summary>
    /// A count, so pauses nest: after two AddPauseGame calls, one CostPauseGame leaves 1 and the
    /// game stays paused.
    /// </summary>
    private int pauseGame;
    private bool isPausedOtherwise;
    private bool mayRun = true;
    private bool publishedRunning = true;

    /// <summary>Off while a dialog is open or a pause is held. The dialog manager is the one that sets it.</summary>
    public static bool isRunning
    {
        get => instance is { mayRun: true, pauseGame: <= 0, isPausedOtherwise: false };
        set
        {
            instance.mayRun = value;
            UpdateRunningState();
        }
    }

    public static bool isPauseGameOtherTag
    {
        get => instance.isPausedOtherwise;
        set
        {
            instance.isPausedOtherwise = value;
            UpdateRunningState();
        }
    }

    public static void AddPauseGame()
    {
        instance.pauseGame++;
        UpdateRunningState();
    }

    public static void CostPauseGame()
    {
        instance.pauseGame--;
        UpdateRunningState();
    }

    private static void UpdateRunningState()
    {
        if (isRunning == instance.publishedRunning) return;
        // Stored before the event goes out, so a callback that changes a pause is compared with
        // the new state.
        instance.publishedRunning = isRunning;
        if (MasterConst.ValidPausePhysic3D) World.Current.Physics.IsHeld = !isRunning;
        listener.EmitEvent(EventType.OnRunningChange);
    }
}
