namespace Game.Battle;

/// <summary>Carries the first node that has it through every scene load, and destroys any later one.</summary>
public sealed class KeepObject : Component
{
    private static readonly WorldStatic<KeepObject?> Kept = new();

    public static KeepObject? current => Kept.Value is { Node.IsDestroyed: false } kept ? kept : null;

    protected override void OnCreate()
    {
        if (current is not null) Node.Destroy();
        else (Kept.Value, Node.SurvivesSceneLoads) = (this, true);
    }
}
