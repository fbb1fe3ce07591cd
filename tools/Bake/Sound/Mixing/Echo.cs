/*
 * Feeds two delay lines into each other, so that a sound entering on the left repeats there first,
 * then on the right, scaled by the feedback at each crossing.
 */
namespace Bake.Sound;

/// <summary>Repeats that pass from side to side and grow duller.</summary>
public sealed class Echo(float seconds, float feedback, float mix) : IEffect
{
    readonly DelayLine left = new(Units.Frames(seconds)), right = new(Units.Frames(seconds));
    readonly Filter tone = new(Pass.Band, 1200, resonance: 0.3f);

    public Vector2 Next(Vector2 input)
    {
        // Must be read before the pushes, which overwrite the oldest samples.
        var repeat = tone.Next(new(left.Oldest, right.Oldest));
        left.Push((input.X + input.Y) / 2 + feedback * repeat.Y);
        right.Push(feedback * repeat.X);
        return input + mix * repeat;
    }
}
