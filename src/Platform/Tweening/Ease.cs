/*
 * Maps a tween's progress from 0 to 1 onto a curve. At settles both ends exactly, then splits the
 * enum value into a family and a form, and builds the form from In, the family's easing-in curve.
 */
namespace Platform;

public enum Ease
{
    /// <summary>
    /// At computes with this order: after Linear, each family needs its In, Out and InOut members
    /// together, and Step stays outside the triples.
    /// </summary>
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    InFlash, OutFlash, InOutFlash,
    Step,
}

/// <summary>The easing curves. Each family is written once, easing in; the other two forms are its mirror images.</summary>
public static class Easing
{
    public static float At(this Ease ease, float t)
    {
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        if (ease == Ease.Linear) return t;
        if (ease == Ease.Step) return 0;

        // InOutQuad is 6, so form is (6 - 1) % 3 = 2 and family is 4, InQuad. At t = 0.75 that
        // gives 1 - 0.25 / 2 = 0.875.
        var form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InFlash => 1 - MathF.Abs(Maths.Repeat(3 * t * t, 2) - 1),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        _ => 1 - Bounce(1 - t),
    };

    // A fall and three hops, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        // Neighbouring arcs meet at 1: at x = 2 the second gives 0.25 + 1 - 0.25.
        var (peak, height) = x < 1 ? (0, 1) : x < 2 ? (1.5f, 0.25f) : x < 2.5f ? (2.25f, 0.0625f) : (2.625f, 0.015625f);
        return (x - peak) * (x - peak) + 1 - height;
    }
}
