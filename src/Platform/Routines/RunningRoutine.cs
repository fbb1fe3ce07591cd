/*
 * Steps a routine from wait to wait: Resume runs it until Begin records a wait, and IsDue tells
 * the runner when that wait is over. A wait for another routine pushes the current one on a stack
 * and runs the inner one in its place. Stop clears the routine, while a new generation on the
 * owner ends all those it started before.
 */
namespace Platform;

/// <summary>A routine that a component has started.</summary>
public sealed class RunningRoutine
{
    private readonly Component owner;
    private readonly int generation;
    private Routine? routine;
    private Stack<Routine>? callers;
    private long waitingSince;
    private double resumeAt;

    internal RunningRoutine(Component owner, Routine? routine) =>
        (this.owner, generation, this.routine) = (owner, owner.RoutineGeneration, routine);

    public bool IsRunning => routine is not null && generation == owner.RoutineGeneration;

    internal WaitKind Waiting { get; private set; }

    public void Stop() => routine = null;

    /// <summary>
    /// The frame must have advanced since the wait began, so even a wait of 0 seconds never resumes
    /// within the same frame.
    /// </summary>
    internal bool IsDue(FrameClock clock) => clock.Frame > waitingSince && Waiting switch
    {
        WaitKind.Seconds => Time.HasReached(clock.Now, resumeAt),
        WaitKind.UnscaledSeconds => Time.HasReached(clock.UnscaledNow, resumeAt),
        _ => true,
    };

    /// <summary>Runs up to the next wait.</summary>
    internal void Resume(FrameClock clock)
    {
        try
        {
            while (IsRunning)
            {
                var stepping = routine!;
                var yielded = stepping.MoveNext();
                // The step itself may have called Stop or StopRoutines; going on would put a
                // caller back or begin a wait for an ended routine.
                if (!IsRunning) return;
                // An ended inner routine hands back to its caller, which the loop resumes at once,
                // without a frame between.
                if (!yielded) routine = callers is { Count: > 0 } ? callers.Pop() : null;
                else if (Begin(stepping.Current, clock)) return;
            }
        }
        catch (Exception fault) when (Faults.Absorb(fault, owner.Node))
        {
            // A fault in an inner routine ends its waiting callers too, since none is popped after
            // this.
            Stop();
        }
    }

    /// <summary>False when the wait is for another routine, which is to run at once.</summary>
    private bool Begin(in Wait wait, FrameClock clock)
    {
        if (wait.Inner is { } inner)
        {
            (callers ??= new Stack<Routine>()).Push(routine!);
            routine = inner;
            return false;
        }

        (Waiting, waitingSince) = (wait.Kind, clock.Frame);
        resumeAt = wait.Duration + (wait.Kind == WaitKind.UnscaledSeconds ? clock.UnscaledNow : clock.Now);
        return true;
    }
}
