namespace Bake.Sound;

/// <summary>Soft clipping, from warmth (1) to a snarl (10).</summary>
public sealed class Drive(float amount) : IEffect
{
    public static Vector2 Saturate(Vector2 frame, float amount)
    {
        frame *= amount;
        return frame / Vector2.SquareRoot(Vector2.One + frame * frame);
    }

    public Vector2 Next(Vector2 input) => Saturate(input, amount);
}
