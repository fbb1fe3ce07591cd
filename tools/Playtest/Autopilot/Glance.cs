namespace Playtest;

/// <summary>What a thing on the screen means to the pilot.</summary>
[Flags]
internal enum Meaning
{
    Danger = 1,
    Target = 2,
    Prize = 4,

    /// <summary>A boss or a mini-boss that can be hurt.</summary>
    Heavy = 8,

    /// <summary>Marks a place that is about to hurt.</summary>
    Warning = 16,
}

/// <summary>A thing as the pilot saw it. Its motion is only what two glances in a row gave away.</summary>
/// <param name="Spin">Degrees a second, counter-clockwise.</param>
internal readonly record struct Sighting(Meaning Meaning, Shape Shape, Vector2 Velocity, float Spin)
{
    public bool Is(Meaning meaning) => (Meaning & meaning) != 0;

    /// <summary>Where it will be if it goes on as it does.</summary>
    public Shape After(float seconds) => Shape with
    {
        Centre = Shape.Centre + Velocity * seconds,
        Axis = Spin == 0 ? Shape.Axis : Maths.Direction(Shape.Axis.Angle + Spin * seconds),
    };
}

/// <summary>The battle at one moment.</summary>
internal sealed class Glance
{
    public List<Sighting> Things { get; } = [];

    /// <summary>What the craft's bar showed, in percent.</summary>
    public int Health { get; set; } = 100;
}
