namespace Platform;

/// <summary>A value drawn uniformly between two ends. A number, or a pair of them, converts to it.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float At(float fraction) => Min + (Max - Min) * fraction;
}

/// <summary>One kind of particle and how it is sent out. Lengths are pixels of the art, angles degrees from the node's right.</summary>
public sealed record ParticleStyle(params IReadOnlyList<Sprite> Sprites)
{
    /// <summary>Sent out together, when the delay is over.</summary>
    public int Burst { get; init; }

    /// <summary>Sent out each second for as long as the emitter plays.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }
    public Spread Life { get; init; } = 0.5f;
    public Spread Direction { get; init; } = (0, 360);
    public Spread Speed { get; init; }

    /// <summary>How far along its direction a particle starts.</summary>
    public Spread Distance { get; init; }

    /// <summary>The size of a box round the node, anywhere in which a particle starts.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How fast the speed dies away, per second.</summary>
    public float Drag { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The scale of the sprite at the start.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>The scale at the end, as a multiple of that at the start.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second. A spinning particle also starts at a random angle.</summary>
    public Spread Spin { get; init; }

    /// <summary>The top of the sprite points the way it flies.</summary>
    public bool Aligned { get; init; }

    public Colour Colour { get; init; } = Colour.White;
    public Colour? EndColour { get; init; }

    /// <summary>The shares of the life spent fading in and fading out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.6f);

    public bool Additive { get; init; }

    /// <summary>A particle stays where it was sent out when the node moves on, as a trail does.</summary>
    public bool LeftBehind { get; init; }
}
