namespace Game.Battle;

/// <summary>Carries the first node that has it through every scene load, and destroys any later one.</summary>
public sealed class KeepObject : Component
{
    private static readonly LiveOne<KeepObject> Kept = new();

    public static KeepObject? current => Kept.Value;

    protected override void OnCreate()
    {
        if (Kept.Take(this)) Node.SurvivesSceneLoads = true;
    }
}
