/*
 * Turns the node on each physics step while the spin is on, and otherwise sets it upright if that
 * is wanted. Starting, stopping, reversing and changing the speed only write fields, which the
 * next step reads.
 */
namespace Game.Tools;

/// <summary>Spins its node about one axis.</summary>
public sealed class GameRotates : Component
{
    public bool ISROTATE;

    /// <summary>Snaps back upright when it is stopped.</summary>
    public bool IsResetRotation = true;

    public Axis axis = Axis.Z;
    public Space rotationSpace = Space.Self;

    /// <summary>Degrees a second.</summary>
    public float speedRotate = -800;

    private Vector3 curRotationSpeed;

    public enum Axis
    {
        X,
        Y,
        Z,
    }

    public enum Space
    {
        World,
        Self,
    }

    public void RunRotate() => ISROTATE = true;

    public void StopRotate() => ISROTATE = false;

    public void ChangeDirection() => speedRotate = -speedRotate;

    public void SetSpeed(float newSPD) => speedRotate = newSPD;

    public void ResetRotation() => Node.LocalRotation = Quaternion.Identity;

    /// <summary>
    /// A value that is none of the three axes keeps the last speed vector.
    /// </summary>
    public void SetAxisRotate(Axis about) => curRotationSpeed = about switch
    {
        Axis.X => Vector3.UnitX * speedRotate,
        Axis.Y => Vector3.UnitY * speedRotate,
        Axis.Z => Vector3.UnitZ * speedRotate,
        _ => curRotationSpeed,
    };

    protected override void OnPhysicsStep()
    {
        if (ISROTATE)
        {
            // Worked out afresh each step, so a new axis or speed counts at once: -800 about Z
            // turns a 0.02 s step by -16 degrees.
            SetAxisRotate(axis);
            Node.Rotate(curRotationSpeed * Time.Delta, inWorld: rotationSpace == Space.World);
        }
        else if (IsResetRotation)
        {
            // Repeats on every stopped step, so it overrides any other local rotation given to the
            // node.
            ResetRotation();
        }
    }
}
