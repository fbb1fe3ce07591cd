namespace Game.Foes;

/// <summary>A turret that keeps turning towards the nearest of the targets that have entered its collider.</summary>
public sealed class GameAutoChooseTargetNear : Component
{
    public bool IsRun = true;

    /// <summary>Times the frame time, the share of the way from the turret's own angle to the target's.</summary>
    public float SpeedRotation = 100;

    /// <summary>Added to the angle of the target.</summary>
    public float initAngle;

    public LayerMask CollidersMask;

    /// <summary>The node that is turned.</summary>
    public Node? Direction;

    private readonly List<Node> Targets = [];

    public Node? TargetNear { get; private set; }

    /// <summary>Of two at the same distance, the earlier.</summary>
    public Node? GetTargetNear(List<Node>? targets)
    {
        Node? nearest = null;
        for (var i = 0; i < targets?.Count; i++)
        {
            if (nearest is null || DistanceTo(targets[i]) < DistanceTo(nearest)) nearest = targets[i];
        }

        return nearest;
    }

    public void SetDirection(Node? target)
    {
        if (target is null || Direction is null) return;
        var wanted = (target.Position - Direction.Position).XY.Angle + initAngle;
        Direction.LocalAngle = Maths.LerpAngle(Node.LocalAngle, wanted, SpeedRotation * Time.Delta);
    }

    protected override void OnContact(Collider other)
    {
        if (CollidersMask.Has(other) && !Targets.Contains(other.Node)) Targets.Add(other.Node);
    }

    protected override void OnFrame()
    {
        if (!IsRun) return;
        Targets.RemoveAll(static target => !target.IsActive);
        SetDirection(TargetNear = GetTargetNear(Targets));
    }

    private float DistanceTo(Node target) => Vector2.Distance(Node.Position.XY, target.Position.XY);
}
