namespace Game.Foes;

/// <summary>Runs the routines that must outlive the shot that started them.</summary>
public sealed class VornYarvRoutineHost : YarvSingletonBehaviour<VornYarvRoutineHost>
{
    public static RunningRoutine StartIE(Routine routine) => Instance.StartRoutine(routine);
}
