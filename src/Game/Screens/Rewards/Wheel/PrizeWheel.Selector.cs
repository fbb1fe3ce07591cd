namespace Plix.MiniGames;

// The selector hangs on its pin and points at the middle of the wheel. A peg that reaches it pushes it aside, and when the
// peg has passed it springs back. Lengths are those of the selector's parent, which shares its middle with the wheel.
public sealed partial class PrizeWheel
{
    private const float DefaultPeriod = 0.3f, ShortestSpring = 0.01f;

    private static readonly Vector3 Down = -Vector3.UnitY;

    /// <summary>Works out how far the selector can swing, and how much of a turn of the wheel a peg spends against it.</summary>
    public void GetSelectorAngles()
    {
        var r = _Selector?.LocalPosition.Length() ?? 0;
        if (_Selector is not { } selector || mKnots.Count == 0 || r <= 0 || _AnchorSelectorToCenter)
        {
            (mSelectorMaxAngle, mWheelMaxAngleForKnot) = (0, 0);
            return;
        }

        var k = mKnots[0].LocalPosition.Length();
        var (h, w, g) = Reach(selector, mKnots[0]);
        var e = (r * r + k * k - h * h) / (2 * r);
        var x = MathF.Sqrt(MathF.Abs(k * k - e * e));
        mSelectorMaxAngle = AngleBetween(new Vector3(0, -r, 0), new Vector3(x, e - r, 0)) + MathF.Atan((g + w) / h) * Maths.ToDegrees;
        mWheelMaxAngleForKnot = MathF.Atan((g + x + w) / k) * Maths.ToDegrees;
    }

    /// <summary>Moves the selector for a frame of the spin.</summary>
    /// <param name="knot">The peg against it, or -1.</param>
    /// <param name="isRotatingBack">The wheel is settling back, and only the peg already against the selector holds it.</param>
    /// <returns>Whether it is at rest.</returns>
    public bool UpdateSelector(ref int knot, bool isRotatingBack)
    {
        if (_Selector is not { } selector || mKnots.Count == 0 || _AnchorSelectorToCenter) return true;
        var p = selector.LocalPosition;
        var (h, w, _) = Reach(selector, mKnots[0]);
        var (touching, v, g) = (-1, Vector3.Zero, 0f);
        foreach (var (i, peg) in mKnots.Index())
        {
            var at = Vector3.Transform(peg.LocalPosition, _Wheel.Rotation);
            var gap = HalfDiagonal(peg);
            var side = Vector3.Normalize(Vector3.Cross(at, Vector3.UnitZ));
            if (Vector3.Dot(p, side) <= -w - gap || Vector3.Distance(p, at) > h + gap) continue;
            (touching, v, g) = (i, at, gap);
            break;
        }

        if (touching >= 0 && touching != knot && !isRotatingBack && Manager.CheckSound())
        {
            _PlayKnotSound.Invoke((Dice.Show.Pick(_Sounds_KnotCollision), Dice.Show.Range(_Sound_KnotCollision_MinVolume, _Sound_KnotCollision_MaxVolume)));
        }

        if (!isRotatingBack) knot = touching;
        else if (touching != knot) touching = -1;

        if (touching < 0)
        {
            var duration = _SelectorElasticDuration <= 0 ? _SelectorElasticDuration = ShortestSpring : _SelectorElasticDuration;
            var t = Maths.Clamp01((float)(Time.Now - mSelectorElasticStartTime) / duration);
            selector.Angle = GetElasticOut(t, mSelectorElasticStartAngle, RestAngle(p), _SelectorElasticAmplitud, _SelectorElasticPeriod);
            return t >= 1;
        }

        var q = Vector3.Normalize(Vector3.Cross(v - p, Vector3.UnitZ));
        var side2 = v + (w + g) * q - p;
        var angle = Signed(AngleBetween(side2, Down), side2.X);
        (mSelectorElasticStartTime, mSelectorElasticStartAngle) = ((float)Time.Now, angle);
        selector.Angle = angle;
        return false;
    }

    /// <summary>Springs from one angle to another, overshooting and ringing out.</summary>
    public static float GetElasticOut(float t, float from, float to, float amplitude, float period)
    {
        if (t <= 0) return from;
        if (t >= 1) return to;
        var change = Maths.DeltaAngle(from, to);
        if (period == 0) period = DefaultPeriod;
        float shift;
        if (amplitude == 0 || amplitude < MathF.Abs(change))
        {
            amplitude = change;
            shift = period / 4;
        }
        else
        {
            amplitude = MathF.CopySign(amplitude, change);
            shift = period / (2 * MathF.PI) * MathF.Asin(change / amplitude);
        }

        return change + MathF.Pow(2, -10 * t) * amplitude * MathF.Sin((t - shift) * 2 * MathF.PI / period) + from;
    }

    private static (float Height, float HalfWidth, float PegHalfDiagonal) Reach(Widget selector, Widget peg) =>
        (selector.Size.Y * selector.Pivot.Y, selector.Size.X * (1 - selector.Pivot.X), HalfDiagonal(peg));

    private static float HalfDiagonal(Widget peg) => peg.Size.Length() / 2;

    /// <summary>The selector's angle when it points at the middle of the wheel.</summary>
    private static float RestAngle(Vector3 pin) => Signed(AngleBetween(-pin, Down), -pin.X);

    /// <summary>How far a peg holds the selector from its rest.</summary>
    private float Deflection() => _Selector is { } selector ? MathF.Abs(Maths.DeltaAngle(RestAngle(selector.LocalPosition), selector.Angle)) : 0;

    private static float Signed(float degrees, float sign) => sign < 0 ? -degrees : degrees;

    private static float AngleBetween(Vector3 a, Vector3 b)
    {
        var lengths = a.Length() * b.Length();
        return lengths <= 0 ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * Maths.ToDegrees;
    }
}
