using System.Runtime.CompilerServices;

namespace Platform;

// Nearly every node only turns about z. Such a node keeps its angle as a number, and no quaternion is touched.
public partial class Node
{
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private Vector2 origin;
    private float angle;
    private Vector2 heading = Vector2.UnitX;
    private Tilt? tilt;
    private bool isIdentity = true;

    /// <summary>Set by every change of the local transform, and cleared only by whoever watches it.</summary>
    public bool TransformChanged { get; set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Changed();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Changed();
        }
    }

    /// <summary>The local turn about z, in degrees counter-clockwise.</summary>
    public float LocalAngle
    {
        get => tilt?.Euler.Z ?? angle;
        set
        {
            if (tilt is not null) LocalEulerAngles = tilt.Euler with { Z = value };
            else if (value != angle) TurnFlat(value);
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => tilt?.Euler ?? new Vector3(0, 0, angle);
        set
        {
            if (value is { X: 0, Y: 0 }) TurnFlat(value.Z);
            else TurnInDepth(Rotations.Euler(value), value);
        }
    }

    public Quaternion LocalRotation
    {
        get => tilt?.Rotation ?? Rotations.AboutZ(angle);
        set
        {
            if (value.IsIdentity) TurnFlat(0);
            else if (MathF.Abs(value.X) + MathF.Abs(value.Y) < 1e-6f) TurnFlat(2 * MathF.Atan2(value.Z, value.W) * Maths.ToDegrees);
            else TurnInDepth(Quaternion.Normalize(value), Rotations.ToEuler(value));
        }
    }

    public Vector3 Position
    {
        get => IsUntransformed(Parent) ? Offset : Parent!.ToWorld(Offset);
        set => LocalPosition = (IsUntransformed(Parent) ? value : Parent!.ToLocal(value)) - origin.XY0;
    }

    /// <summary>The turn about z in the world, in degrees counter-clockwise.</summary>
    public float Angle
    {
        get => IsPlain ? angle : IsFlat(out var total) ? total : EulerAngles.Z;
        set
        {
            if (IsPlain) TurnFlat(value);
            else if (IsFlat(out var total)) LocalAngle = value - (total - angle);
            else EulerAngles = EulerAngles with { Z = value };
        }
    }

    public Vector3 EulerAngles
    {
        get => IsUntransformed(Parent) ? LocalEulerAngles : IsFlat(out var total) ? new(0, 0, total) : Rotations.ToEuler(Rotation);
        set
        {
            if (IsUntransformed(Parent)) LocalEulerAngles = value;
            else if (value is { X: 0, Y: 0 } && Parent!.IsFlat(out var above)) TurnFlat(value.Z - above);
            else Rotation = Rotations.Euler(value);
        }
    }

    public Quaternion Rotation
    {
        get => IsUntransformed(Parent) ? LocalRotation : Parent!.Rotation * LocalRotation;
        set => LocalRotation = IsUntransformed(Parent) ? value : Quaternion.Conjugate(Parent!.Rotation) * value;
    }

    /// <summary>The product of the scales from here to the top.</summary>
    public Vector3 Scale => IsUntransformed(Parent) ? localScale : Parent!.Scale * localScale;

    public Vector3 Right => ToWorldDirection(Vector3.UnitX);
    public Vector3 Up => IsPlain ? new Vector3(-heading.Y, heading.X, 0) : ToWorldDirection(Vector3.UnitY);
    public Vector3 Forward => ToWorldDirection(Vector3.UnitZ);

    /// <summary>The point of the parent that the local position counts from: a widget's anchor.</summary>
    internal Vector2 Origin
    {
        get => origin;
        set
        {
            if (origin == value) return;
            origin = value;
            Changed();
        }
    }

    /// <summary>The unit vector of <see cref="Angle"/>.</summary>
    internal Vector2 Heading => IsPlain ? heading : Maths.Direction(Angle);

    /// <summary>The position and scale in the play plane, for the price of one walk up the tree.</summary>
    internal (Vector2 Position, Vector2 Scale) Placement =>
        IsUntransformed(Parent) ? (localPosition.XY + origin, localScale.XY) : (Position.XY, Scale.XY);

    internal bool IsTilted => tilt is not null;
    internal bool IsIdentity => isIdentity;

    /// <summary>The local transform as the camera sees it, for a node that is not tilted.</summary>
    internal Matrix3x2 FlatMatrix => new(
        heading.X * localScale.X, heading.Y * localScale.X,
        -heading.Y * localScale.Y, heading.X * localScale.Y,
        localPosition.X + origin.X, localPosition.Y + origin.Y);

    /// <summary>Turned only about z, and by no node above it.</summary>
    private bool IsPlain => tilt is null && IsUntransformed(Parent);

    private Vector3 Offset => localPosition + origin.XY0;

    public Vector3 ToWorld(Vector3 point)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (!node.isIdentity) point = node.Turn(point * node.localScale) + node.Offset;
        }

        return point;
    }

    public Vector3 ToLocal(Vector3 point)
    {
        if (Parent is not null) point = Parent.ToLocal(point);
        if (isIdentity) return point;
        var turnedBack = TurnBack(point - Offset);
        return new Vector3(Unscale(turnedBack.X, localScale.X), Unscale(turnedBack.Y, localScale.Y), Unscale(turnedBack.Z, localScale.Z));

        static float Unscale(float value, float scale) => scale == 0 ? 0 : value / scale;
    }

    /// <summary>Turns a local direction into the world's. Scale plays no part.</summary>
    public Vector3 ToWorldDirection(Vector3 direction)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (!node.isIdentity) direction = node.Turn(direction);
        }

        return direction;
    }

    /// <summary>Turns by Euler angles about the node's own axes, or the world's.</summary>
    public void Rotate(Vector3 degrees, bool inWorld = false)
    {
        if (degrees is { X: 0, Y: 0 } && IsFlat(out _)) LocalAngle = Maths.Repeat(angle + degrees.Z, 360);
        else if (inWorld) Rotation = Rotations.Euler(degrees) * Rotation;
        else LocalRotation *= Rotations.Euler(degrees);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsUntransformed(Node? node)
    {
        while (node is { isIdentity: true }) node = node.Parent;
        return node is null;
    }

    private bool IsFlat(out float totalAngle)
    {
        totalAngle = 0;
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node.tilt is not null) return false;
            totalAngle += node.angle;
        }

        return true;
    }

    private Vector3 Turn(Vector3 vector) =>
        tilt is null ? new Vector3(vector.XY.TurnedBy(heading), vector.Z) : Vector3.Transform(vector, tilt.Rotation);

    private Vector3 TurnBack(Vector3 vector) => tilt is null
        ? new Vector3(vector.XY.TurnedBy(heading with { Y = -heading.Y }), vector.Z)
        : Vector3.Transform(vector, Quaternion.Conjugate(tilt.Rotation));

    private void TurnFlat(float degrees)
    {
        if (tilt is null && degrees == angle) return;
        tilt = null;
        angle = degrees;
        heading = Maths.Direction(degrees);
        Changed();
    }

    private void TurnInDepth(Quaternion rotation, Vector3 euler)
    {
        tilt ??= new Tilt();
        (tilt.Rotation, tilt.Euler) = (rotation, euler);
        Changed();
    }

    private void Changed()
    {
        TransformChanged = true;
        isIdentity = localPosition == Vector3.Zero && angle == 0 && tilt is null && origin == Vector2.Zero && localScale == Vector3.One;
    }

    private sealed class Tilt
    {
        public Quaternion Rotation;
        public Vector3 Euler;
    }
}
