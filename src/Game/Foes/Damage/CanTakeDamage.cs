namespace Game.Tools;

/// <summary>Whatever can be hit. Bullets, beams and bodies look for it on the node that they touch.</summary>
public interface CanTakeDamage
{
    /// <param name="damage">Before defence.</param>
    /// <param name="clip">Replaces the target's own sound of being hit.</param>
    void TakeDamage(int damage, Node? instigator, Clip? clip);
}

/// <summary>Whatever the robot's stunning bullet may hold still.</summary>
public interface IStunnable
{
    void TakeDamageStopMove(float time);
}
