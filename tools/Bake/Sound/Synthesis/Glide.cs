namespace Bake.Sound;

/// <summary>
/// A value that moves during a note: evenly through its points, or, given a <paramref name="Settling"/> time in
/// seconds, quickly at first and then ever more slowly.
/// </summary>
public sealed record Glide(float[] Points, float? Settling = null)
{
    public static Glide Steady(float value) => new([value]);

    public float At(float time, float length)
    {
        if (Points.Length == 1) return Points[0];
        var progress = Settling is { } settling ? 1 - MathF.Exp(-time / settling) : Math.Min(time / length, 1);
        var place = progress * (Points.Length - 1);
        var index = Math.Min((int)place, Points.Length - 2);
        return float.Lerp(Points[index], Points[index + 1], place - index);
    }
}

/// <summary>A frequency that glides evenly to the ear: in hertz, or as a multiple of the note being played.</summary>
public sealed record Sweep(Glide Octaves, bool FollowsNote)
{
    public static readonly Sweep Note = new(Glide.Steady(0), FollowsNote: true);

    public float At(float time, float length, float note) => float.Exp2(Octaves.At(time, length)) * (FollowsNote ? note : 1);
}
