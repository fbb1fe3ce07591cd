/*
 * OnCreate hands the shared settings to the Parallax components; each frame then moves
 * CurrentSpeed towards Speed and advances them by the distance covered.
 */
namespace Game.Battle;

/// <summary>Drives the parallax layers on and below its node, easing between speeds.</summary>
public sealed class VornParallax : Component
{
    /// <summary>Seconds that any change of speed takes.</summary>
    public float TimeChangeSpeed = 2;

    public float Speed = 2;
    public float SpeedChange = 1;
    public bool IsHorizontal = true;
    public float WrapOverlap;

    private Parallax[] Elements = [];

    /// <summary>
    /// Starts at 0, so with the defaults the layers take 2 seconds to reach speed 2.
    /// </summary>
    public float CurrentSpeed { get; private set; }

    public void ChangeSpeed(float newSpeed)
    {
        // Must come before Speed is overwritten: going from 2 to 6 with TimeChangeSpeed 2 gives a
        // rate of 2 per second.
        SpeedChange = MathF.Abs(newSpeed - Speed) / TimeChangeSpeed;
        Speed = newSpeed;
    }

    public void _SETSPD(float newSPD) => ChangeSpeed(newSPD);

    protected override void OnCreate()
    {
        Elements = [.. Node.GetAllBelow<Parallax>()];
        foreach (var element in Elements) (element.Horizontal, element.Overlap) = (IsHorizontal, WrapOverlap);
    }

    protected override void OnFrame()
    {
        CurrentSpeed = Maths.MoveTowards(CurrentSpeed, Speed, SpeedChange * Time.Delta);
        foreach (var element in Elements) element.Advance(Time.Delta * CurrentSpeed);
    }
}
