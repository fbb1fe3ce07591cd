namespace Game.Battle;

/// <summary>Tumbles its node about its own axes, in degrees a second.</summary>
public sealed class KunaiRotation : Component
{
    public float xSpeed;
    public float ySpeed;
    public float zSpeed;

    protected override void OnFrame() => Node.Rotate(new Vector3(xSpeed, ySpeed, zSpeed) * Time.Delta);
}
