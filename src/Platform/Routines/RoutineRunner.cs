namespace Platform;

/// <summary>Resumes the waiting routines of a world, in the order in which they were started.</summary>
internal sealed class RoutineRunner(FrameClock clock)
{
    private readonly List<RunningRoutine> routines = [];
    private bool anyWaitsForPhysics;

    public void Start(RunningRoutine routine)
    {
        if (!routine.IsRunning) return;
        routines.Add(routine);
        Resume(routine);
    }

    public void ResumePhysicsWaits()
    {
        if (!anyWaitsForPhysics) return;
        anyWaitsForPhysics = false;
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            if (routine.Waiting != WaitKind.PhysicsStep) continue;
            if (routine.IsDue(clock)) Resume(routine);
            else anyWaitsForPhysics = true;
        }
    }

    /// <summary>Also forgets the routines that have ended, in the same walk: there may be ten thousand.</summary>
    public void ResumeFrameWaits()
    {
        var (kept, count) = (0, routines.Count);
        for (var i = 0; i < count; i++)
        {
            var routine = routines[i];
            if (routine.Waiting != WaitKind.PhysicsStep && routine.IsDue(clock)) Resume(routine);
            if (routine.IsRunning && kept++ != i) routines[kept - 1] = routine;
        }

        routines.RemoveRange(kept, count - kept);
    }

    private void Resume(RunningRoutine routine)
    {
        routine.Resume(clock);
        anyWaitsForPhysics |= routine.Waiting == WaitKind.PhysicsStep;
    }
}
