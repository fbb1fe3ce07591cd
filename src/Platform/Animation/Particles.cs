/*
 * Advance moves the clock and writes births into a fixed ring; Draw works out from each particle's
 * age where it is and how it looks. No position is stepped, so births and ages must use the same
 * clock. Each random trait is read from the particle's seed under its own index, which keeps it
 * steady between frames.
 */
namespace Platform;

/// <summary>Sends out particles of one style, starting whenever it is shown.</summary>
/// <remarks>A particle is only its birth and a seed. Its flight is worked out when it is drawn, so it costs nothing unseen.</remarks>
public sealed class Particles(ParticleStyle style) : Visual
{
    /// <summary>
    /// Room for the burst plus what the rate sends within the longest life: a burst of 10 and a
    /// rate of 20 with lives up to 0.5 give 10 + 10 + 1 = 21. The extra slot also keeps the length
    /// above zero for the remainder.
    /// </summary>
    private readonly Particle[] ring = new Particle[style.Burst + (int)MathF.Ceiling(style.Rate * style.Life.Max) + 1];
    private int sent;
    private float clock;
    /// <summary>
    /// Carries fractions of a particle between frames: at a rate of 20 and steps of 0.016 seconds
    /// it grows by 0.32, so the fourth step sends one and keeps 0.28.
    /// </summary>
    private float owed;
    private bool hasBurst;

    public bool IsPlaying { get; private set; }

    /// <summary>Goes on while the time scale is 0.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Replaces the style's size.</summary>
    public Spread Size { get; set; } = style.Size;

    /// <summary>Starts afresh, with no particle in the air.</summary>
    public void Play()
    {
        (sent, clock, owed, hasBurst, IsPlaying) = (0, 0, 0, false, true);
    }

    /// <summary>Sends out no more; those in the air fly on.</summary>
    public void Stop() => IsPlaying = false;

    public void Advance(float seconds)
    {
        // Runs on after Stop too, since those in the air would freeze without it.
        clock += seconds;
        if (!IsPlaying || clock < style.Delay) return;
        owed += style.Rate * seconds + (hasBurst ? 0 : style.Burst);
        hasBurst = true;
        for (; owed >= 1; owed--)
        {
            var place = style.LeftBehind ? Node.Position.XY : default;
            ring[sent++ % ring.Length] = new Particle(Dice.Show.Next(), clock, place, style.LeftBehind ? Node.Angle : 0);
        }
    }

    protected override void OnEnable() => Play();

    protected override void OnAnimate() => Advance(Unscaled ? Time.Step : Time.Delta);

    protected internal override void Draw(in Brush brush)
    {
        for (var i = Math.Max(0, sent - ring.Length); i < sent; i++)
        {
            ref readonly var particle = ref ring[i % ring.Length];
            var life = style.Life.At(particle.Draw(0));
            var age = clock - particle.Birth;
            if (age < life) Draw(style.LeftBehind ? AtBirthplace(brush, particle) : brush, particle, age, age / life);
        }
    }

    /// <summary>
    /// The brush follows the node, so this turns and shifts it back to where the node was at the
    /// birth.
    /// </summary>
    private Brush AtBirthplace(in Brush brush, in Particle particle) => brush.Within(
        Matrix3x2.CreateRotation((particle.Angle - Node.Angle) * Maths.ToRadians)
        * Matrix3x2.CreateTranslation(Node.ToLocal(particle.Place.XY0).XY / PixelSize));

    private void Draw(in Brush brush, in Particle particle, float age, float share)
    {
        var angle = style.Direction.At(particle.Draw(1));
        // Distance under exponentially decaying speed: speed 100, drag 2 and age 1 give 100 * (1 -
        // e^-2) / 2, about 43 pixels. Zero drag has its own case to avoid dividing by zero.
        var flown = style.Speed.At(particle.Draw(2)) * (style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age);
        var position = Maths.Direction(angle) * (style.Distance.At(particle.Draw(3)) + flown)
            + style.Area * new Vector2(particle.Draw(4) - 0.5f, particle.Draw(5) - 0.5f)
            + style.Gravity * (age * age / 2);
        var scale = Size.At(particle.Draw(6)) * (1 + (style.Growth - 1) * Ease.OutCubic.At(share));
        var turn = style.Aligned ? angle - 90 : style.Spin == default ? 0 : 360 * particle.Draw(7) + style.Spin.At(particle.Draw(8)) * age;

        var colour = Colour.Lerp(style.Colour, style.EndColour ?? style.Colour, share) * Tint;
        // With the default fade, a particle at 0.7 of its life has 0.3 left, and 0.3 / 0.6 gives
        // half opacity.
        var opacity = MathF.Min(Ramp(share, style.Fade.In), Ramp(1 - share, style.Fade.Out));
        var axis = Maths.Direction(turn) * scale;
        brush.Within(new Matrix3x2(axis.X, axis.Y, -axis.Y, axis.X, position.X, position.Y))
            .Sprite(style.Sprites[(int)(particle.Draw(9) * style.Sprites.Count)], colour.Faded(opacity), style.Additive);

        static float Ramp(float at, float length) => length > 0 ? MathF.Min(1, at / length) : 1;
    }

    private readonly record struct Particle(ulong Seed, float Birth, Vector2 Place, float Angle)
    {
        public float Draw(int n) => RandomStream.ValueAt(Seed, n);
    }
}
