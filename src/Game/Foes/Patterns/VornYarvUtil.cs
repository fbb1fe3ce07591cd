namespace Game.Foes;

/// <summary>The angles, waits and targets of the bullet patterns. Their angles are degrees counter-clockwise from straight up.</summary>
public static class VornYarvUtil
{
    /// <summary>Sums of sixtieths are not exact, so a wait is over a hair early.</summary>
    private const float Hair = 1e-4f;

    /// <summary>The plane in which bullets fly.</summary>
    public enum AXIS
    {
        X_AND_Y,
        X_AND_Z,
    }

    /// <summary>The mouse is a finger, so every platform steers by touch.</summary>
    public static bool IsMobilePlatform() => true;

    /// <summary>Waits on the patterns' clock.</summary>
    public static Routine WaitForSeconds(float waitTime)
    {
        for (var elapsed = 0f; elapsed < waitTime - Hair;)
        {
            elapsed += VornYarvTimer.Instance.DeltaTime;
            yield return Wait.Frame;
        }
    }

    /// <summary>The first active node with that tag.</summary>
    public static Node? GetTransformFromTagName(string? tagName) => string.IsNullOrEmpty(tagName) ? null : Tagged(World.Current.Root, tagName);

    /// <summary>The angle of a bullet of a line that fills outward from its base, to the higher and the lower side in turn.</summary>
    public static float GetShiftedAngle(int wayIndex, float baseAngle, float betweenAngle) =>
        baseAngle + betweenAngle * (wayIndex % 2 == 0 ? -wayIndex / 2 : (wayIndex + 1) / 2);

    /// <summary>Within 0 to 360, both included.</summary>
    public static float Get360Angle(float angle)
    {
        while (angle < 0) angle += 360;
        while (angle > 360) angle -= 360;
        return angle;
    }

    public static float GetAngleFromTwoPosition(Node? fromTrans, Node? toTrans, AXIS axisMove) => axisMove switch
    {
        AXIS.X_AND_Y => GetZangleFromTwoPosition(fromTrans, toTrans),
        AXIS.X_AND_Z => GetYangleFromTwoPosition(fromTrans, toTrans),
        _ => 0,
    };

    public static float GetZangleFromTwoPosition(Node? fromTrans, Node? toTrans) =>
        toTrans?.Position - fromTrans?.Position is { } way ? Bearing(way.X, way.Y) : 0;

    public static float GetYangleFromTwoPosition(Node? fromTrans, Node? toTrans) =>
        toTrans?.Position - fromTrans?.Position is { } way ? Bearing(way.X, way.Z) : 0;

    private static float Bearing(float right, float ahead) => -Get360Angle(MathF.Atan2(right, ahead) * Maths.ToDegrees);

    private static Node? Tagged(Node parent, string tag)
    {
        for (var child = parent.FirstChild; child is not null; child = child.NextSibling)
        {
            if (child.IsActive && (child.Tag == tag ? child : Tagged(child, tag)) is { } found) return found;
        }

        return null;
    }
}
