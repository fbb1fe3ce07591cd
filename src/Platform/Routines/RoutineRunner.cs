namespace Platform;

/// <summary>Resumes the waiting routines of a world, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<RunningRoutine> routines = [];

    public void Start(RunningRoutine routine)
    {
        routines.Add(routine);
        routine.Resume();
    }

    public void ResumePhysicsWaits() => Resume(afterPhysics: true);

    public void ResumeFrameWaits()
    {
        Resume(afterPhysics: false);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool afterPhysics)
    {
        var clock = World.Current.Clock;
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            if (routine.Waiting == WaitKind.PhysicsStep == afterPhysics && routine.IsDue(clock)) routine.Resume();
        }
    }
}
