namespace Platform;

public abstract partial class Component
{
    /// <summary>Routines of an earlier generation have been stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs the routine at once up to its first wait. It ends when the node is hidden, and never starts on a hidden one.</summary>
    public RunningRoutine StartRoutine(Routine routine)
    {
        var running = new RunningRoutine(this, Node.IsActiveOrWaking ? routine : null);
        World.Current.Routines.Start(running);
        return running;
    }

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Calls after that much scaled time, also when the node is hidden by then, unless its life has ended.</summary>
    public void CallAfter(float seconds, Action action) => World.Current.Calls.Add(this, action, seconds, null);

    public void CallEvery(float interval, Action action, float firstAfter) => World.Current.Calls.Add(this, action, firstAfter, interval);

    /// <summary>Cancels this component's pending calls of the action, or all of them.</summary>
    public void CancelCalls(Action? action = null) => World.Current.Calls.Cancel(this, action);
}
