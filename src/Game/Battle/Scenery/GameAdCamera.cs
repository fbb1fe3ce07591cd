/*
 * Each physics step compares the pad's vertical pull, times speed, with the last value and turns
 * the camera 5 degrees about a fixed point when they differ.
 */
namespace Game.Battle;

/// <summary>A showcase camera that circles its target by a notch whenever the touch pad's reading changes.</summary>
public sealed class GameAdCamera : Component
{
    private const float NotchDegrees = 5;

    public SimpleTouchPad? touchPad;
    public float speed = 10;
    public Node? target;

    private float currentTranslation;
    private Vector3 point;

    protected override void OnFirstFrame()
    {
        // Read once, so later moves of the target don't shift the centre; without a target it is
        // the world origin.
        point = target?.Position ?? Vector3.Zero;
        Node.Rotation = Rotations.Looking(point - Node.Position);
    }

    protected override void OnPhysicsStep()
    {
        var pull = touchPad?.GetDirection().Y ?? 0;
        if (pull * speed == currentTranslation) return;
        currentTranslation = pull * speed;
        var turn = Rotations.Euler(0, pull >= 0 ? NotchDegrees : -NotchDegrees, 0);
        (Node.Position, Node.Rotation) = (point + Vector3.Transform(Node.Position - point, turn), turn * Node.Rotation);
    }
}
