namespace Platform;

/// <summary>Carries its node along by a velocity and an angular velocity, each physics step.</summary>
public sealed class Body : Component
{
    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal int Slot { get; set; }

    internal void Move(float seconds)
    {
        Node.Position += Velocity * seconds;
        if (AngularVelocity != Vector3.Zero) Node.Rotate(AngularVelocity * seconds, inWorld: true);
    }

    protected override void OnEnable() => World.Current.Physics.Add(this);

    protected override void OnDisable()
    {
        World.Current.Physics.Remove(this);
        Velocity = AngularVelocity = Vector3.Zero;
    }
}
