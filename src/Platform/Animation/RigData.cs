namespace Platform;

/// <summary>A skeleton of bones with sprites, and its animations. Lengths are pixels of the drawing, y up.</summary>
/// <param name="Bones">Back to front; the first is the root.</param>
public sealed record RigData(
    string Name,
    float Scale,
    Bone[] Bones,
    IReadOnlyDictionary<string, RigAnimation> Animations,
    IReadOnlyDictionary<string, IReadOnlyDictionary<int, Sprite>> Skins)
{
    /// <summary>The bones' indices with every parent before its children.</summary>
    internal int[] PosingOrder { get; } = [.. Enumerable.Range(0, Bones.Length).OrderBy(bone => Depth(Bones, bone))];

    /// <summary>Always loops underneath the others.</summary>
    internal RigAnimation? Ambient { get; } = Animations.GetValueOrDefault("ambient");

    public static implicit operator RigData(string name) => Catalogue.Rig(name);

    public bool HasEvent(string name) => Animations.Values.Any(animation => animation.Events.Any(mark => mark.Name == name));

    private static int Depth(Bone[] bones, int bone) => bone == 0 ? 0 : 1 + Depth(bones, bones[bone].Parent);
}

public sealed record Bone(string Name, int Parent, Sprite? Sprite, BonePose Rest, Colour Tint, bool Additive);

public record struct BonePose(Vector2 Position, float Angle, Vector2 Scale, float Alpha)
{
    public readonly Matrix3x2 Matrix
    {
        get
        {
            var axis = Angle == 0 ? Vector2.UnitX : Maths.Direction(Angle);
            return new Matrix3x2(axis.X * Scale.X, axis.Y * Scale.X, -axis.Y * Scale.Y, axis.X * Scale.Y, Position.X, Position.Y);
        }
    }

    public static BonePose Lerp(in BonePose a, in BonePose b, float t) => new(
        Vector2.Lerp(a.Position, b.Position, t), Maths.LerpAngle(a.Angle, b.Angle, t),
        Vector2.Lerp(a.Scale, b.Scale, t), Maths.Lerp(a.Alpha, b.Alpha, t));
}
