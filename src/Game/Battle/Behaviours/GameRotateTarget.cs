namespace Game.Tools;

/// <summary>Keeps turning its node towards a target: the player's craft, unless it is given another.</summary>
public sealed class GameRotateTarget : Component
{
    public bool IsRun = true;

    /// <summary>Times the frame time, the share of the remaining turn that each frame makes.</summary>
    public float SpeedRotation = 100;

    /// <summary>Added to the angle of the target: 0 points the node's right at it, 90 its bottom.</summary>
    public float initAngle;

    [Optional] public Node? Target;

    private Quaternion rotationOrigin = Quaternion.Identity;

    public void SetTarget(Node? target) => Target = target;

    public void ResetRotation() => Node.LocalRotation = rotationOrigin;

    /// <summary>-1 without a target.</summary>
    public float GetDistance() => Target is null ? -1 : Vector2.Distance(Node.Position.XY, Target.Position.XY);

    public void SetDirection(Node? target)
    {
        if (target is null) return;
        var wanted = (target.Position - Node.Position).XY.Angle + initAngle;
        Node.LocalAngle = Maths.LerpAngle(Node.LocalAngle, wanted, SpeedRotation * Time.Delta);
    }

    protected override void OnCreate() => rotationOrigin = Node.LocalRotation;

    protected override void OnFrame()
    {
        if (!IsRun) return;

        // The craft of an earlier life may be lying in the pool while another one flies.
        if (Target is not { IsActive: true }) Target = GameManagers.Instance.tfPlayer ?? Target;
        SetDirection(Target);
    }
}
