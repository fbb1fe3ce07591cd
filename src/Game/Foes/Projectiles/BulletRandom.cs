namespace Game.Tools;

/// <summary>Flies once to where its target stood, easing in and out, and turns its first child the way it goes.</summary>
public sealed class BulletRandom : Component
{
    /// <summary>Only a flight to the right bows upward.</summary>
    public DIRECTION Direction = DIRECTION.RIGHT;

    /// <summary>Times the length of its first frame, how much of the curve's time passes in a second.</summary>
    public float Speed = 1;

    /// <summary>In the curve's time, which ends at 1.</summary>
    public float TimeToTarget = 0.5f;

    /// <summary>The mean height of the bow.</summary>
    public float Angle = 1;

    /// <summary>Set by whoever fires it, before its first frame.</summary>
    public Node? Target { get; set; }

    protected override void OnFirstFrame()
    {
        if (Target is not null) StartRoutine(Fly(Node.Position.XY, Target.Position.XY));
    }

    private static float Hermite(float from, float startSlope, float to, float endSlope, float t) =>
        float.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * (startSlope * (1 - t) - endSlope * t);

    private static float Bowed(float from, float top, float to, float t)
    {
        var slope = (to - from) / 2;
        return t < 0.5f ? Hermite(from, 0, top, slope, 2 * t) : Hermite(top, slope, to, 0, 2 * t - 1);
    }

    private Routine Fly(Vector2 from, Vector2 to)
    {
        float? top = Direction == DIRECTION.RIGHT ? from.Y + Angle * 2 * Dice.Play.Value : null;
        var (start, step) = (Time.Now, Speed * Time.Step);
        for (var distCovered = 0f; distCovered < 1;)
        {
            distCovered = (float)(Time.Now - start) * step;
            var t = Maths.Clamp01(distCovered / TimeToTarget);
            var next = new Vector2(Hermite(from.X, 0, to.X, 0, t), top is { } y ? Bowed(from.Y, y, to.Y, t) : Hermite(from.Y, 0, to.Y, 0, t));
            Node.FirstChild?.Angle = (next - Node.Position.XY).Angle;
            Node.Position = next.XY0;
            yield return Wait.PhysicsStep;
        }
    }
}
