namespace Game.Battle;

/// <summary>Rolls its node about its own x axis again and again, each time from the rotation that it started with.</summary>
public sealed class RotationHelper : Component
{
    /// <summary>Seconds a turn.</summary>
    public float duration;

    /// <summary>Degrees a turn.</summary>
    public int rotation;

    protected override void OnFirstFrame()
    {
        var start = Node.LocalRotation;
        Tween.Value(Node, 0, rotation, duration, degrees => Node.LocalRotation = start * Rotations.Euler(degrees, 0, 0))
            .Eased(Ease.Linear).Loops(Tween.Forever);
    }
}
