namespace Platform;

/// <summary>The arithmetic of a plane game. Angles are degrees, counter-clockwise from +x.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>The nearest integer, a half going to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with the fraction held to 0..1.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>The value wrapped into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        // Just below a multiple of the length, rounding would give the length itself.
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < 0 || wrapped >= length ? 0 : wrapped;
    }

    /// <summary>The shorter turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to) => 180 - Repeat(180 - (to - from), 360);

    public static float LerpAngle(float from, float to, float fraction) => from + DeltaAngle(from, to) * Clamp01(fraction);

    public static float MoveTowards(float from, float to, float most) =>
        MathF.Abs(to - from) <= most ? to : from + MathF.CopySign(most, to - from);

    public static float MoveTowardsAngle(float from, float to, float most) => MoveTowards(from, from + DeltaAngle(from, to), most);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float most) =>
        Vector3.Distance(from, to) <= most ? to : from + (to - from).Unit * most;

    /// <summary>The unit vector at an angle.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * ToRadians);
        return new Vector2(cos, sin);
    }

    extension(Vector2 vector)
    {
        /// <summary>The same point at depth 0.</summary>
        public Vector3 XY0 => vector.AsVector3();

        /// <summary>Of length 1, or zero when there is no direction.</summary>
        public Vector2 Unit => vector.LengthSquared() < 1e-10f ? Vector2.Zero : Vector2.Normalize(vector);

        public float Angle => MathF.Atan2(vector.Y, vector.X) * ToDegrees;

        /// <summary>Turned a quarter counter-clockwise.</summary>
        public Vector2 Perpendicular => new(-vector.Y, vector.X);

        /// <summary>Turned by the angle of a unit vector.</summary>
        public Vector2 TurnedBy(Vector2 unit) => unit * vector.X + unit.Perpendicular * vector.Y;
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => vector.AsVector2();

        /// <summary>Of length 1, or zero when there is no direction.</summary>
        public Vector3 Unit => vector.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(vector);
    }
}
