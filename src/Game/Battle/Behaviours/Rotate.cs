namespace Game.Battle;

/// <summary>Turns its node about y, keeping the other angles that it starts with.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 angle;

    protected override void OnFirstFrame() => angle = Node.EulerAngles;

    protected override void OnFrame()
    {
        angle.Y = Maths.Repeat(angle.Y + DegreesPerSecond * Time.Delta, 360);
        Node.EulerAngles = angle;
    }
}
