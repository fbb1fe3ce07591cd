/*
 * Flies one bullet. Shot stores the numbers of the flight, picks one way of steering and takes the
 * first step; after that OnFrame calls Fly, which leads to Move and, for a bullet that steers, to
 * Steer and Head. Head turns the node and sets the direction that Move follows. Time comes from
 * the pattern clock, so pausing that clock halts the flight and its timers too.
 */
namespace Game.Foes;

// There may be thousands in the air, so the flight is a few numbers stepped each frame, and not a routine.
public sealed partial class VornYarvBullet
{
    private VornYarvTimer clock = null!;
    private VornYarvUtil.AXIS axisMove;
    private Steering steering;
    private Node? homingTarget;
    private Vector3 direction;
    private float speed, accelSpeed, accelTurn, homingAngleSpeed, waveSpeed, waveRangeSize;
    private float elapsed, pauseTime, resumeTime, waveFrames;

    /// <summary>The course, round which a weaving bullet swings.</summary>
    private float angle;

    private enum Steering : byte
    {
        None,
        Turning,
        Weaving,
        Homing,
    }

    /// <summary>It has been fired.</summary>
    public bool _Shooting { get; private set; }

    /// <summary>Sets it flying, and takes the first step at once. A bullet that is flying already is left alone.</summary>
    public void Shot(
        float speed, float angle, float accelSpeed = 0, float accelTurn = 0,
        bool homing = false, Node? homingTarget = null, float homingAngleSpeed = 0,
        bool wave = false, float waveSpeed = 0, float waveRangeSize = 0,
        bool pauseAndResume = false, float pauseTime = 0, float resumeTime = 0,
        VornYarvUtil.AXIS axisMove = VornYarvUtil.AXIS.X_AND_Y)
    {
        // OnDisable clears the flag, so a recycled bullet can be fired again.
        if (_Shooting) return;
        (_Shooting, clock, elapsed, waveFrames) = (true, VornYarvTimer.Instance, 0, 0);
        (this.speed, this.angle, this.accelSpeed, this.accelTurn, this.axisMove) = (speed, angle, accelSpeed, accelTurn, axisMove);
        (this.homingTarget, this.homingAngleSpeed) = (homingTarget, homingAngleSpeed);
        (this.waveSpeed, this.waveRangeSize) = (waveSpeed, waveRangeSize);
        (this.pauseTime, this.resumeTime) = pauseAndResume && pauseTime >= 0 ? (pauseTime, resumeTime) : (0, 0);
        // Homing wins over weaving, and weaving over plain turning. A weaving bullet still has its
        // course bent by accelTurn; a homing one ignores it.
        steering = homing ? Steering.Homing : wave ? Steering.Weaving : accelTurn != 0 ? Steering.Turning : Steering.None;
        // Must come before Move: a bullet that does not steer gets its direction only here.
        Head(angle);
        Move(Node.Position, clock.DeltaTime);
    }

    private void Fly(Vector3 from)
    {
        var seconds = clock.DeltaTime;
        elapsed += seconds;
        // With a pause at 1 and a resume at 3 it hangs still from 1 s to 3 s. Without a pause both
        // are 0, and the first test holds.
        if (seconds > 0 && (elapsed >= resumeTime || elapsed < pauseTime)) Move(from, seconds);
    }

    private void Move(Vector3 from, float seconds)
    {
        if (steering != Steering.None) Steer(seconds);
        speed += accelSpeed * seconds;
        Node.Position = from + direction * (speed * seconds);
    }

    private void Steer(float seconds)
    {
        if (steering == Steering.Homing)
        {
            // Without a target it keeps its last heading and flies straight on.
            if (homingTarget is null || homingAngleSpeed <= 0) return;
            var wanted = VornYarvUtil.GetAngleFromTwoPosition(Node, homingTarget, axisMove);
            Head(angle = Maths.MoveTowardsAngle(angle, wanted, homingAngleSpeed * seconds));
            return;
        }

        angle += accelTurn * seconds;
        // The swing is added to the course but not stored in it. It counts steps and not seconds:
        // a range of 40 swings 20 degrees each way, and a wave speed of 10 takes about 63 steps a
        // cycle.
        if (steering == Steering.Turning) Head(angle);
        else if (waveSpeed > 0 && waveRangeSize > 0) Head(angle + waveRangeSize / 2 * MathF.Sin(waveFrames++ * waveSpeed / 100));
    }

    private void Head(float heading)
    {
        if (axisMove == VornYarvUtil.AXIS.X_AND_Z)
        {
            // The node is turned first, since the direction is read back from it.
            Node.EulerAngles = new Vector3(0, -heading, 0);
            direction = Node.Forward;
        }
        else
        {
            Node.Angle = heading;
            direction = Node.Up;
        }
    }
}
