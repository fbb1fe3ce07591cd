namespace Game.Foes;

/// <summary>A pattern that is turned towards its target as each volley begins.</summary>
public interface ILockOn
{
    void AimAt(float angle);
}

/// <summary>A lock-on that can also follow its target during a volley.</summary>
public interface IAimingLockOn : ILockOn;

// Only lock-ons and the homing shot have a target.
public abstract partial class YarvBaseShot
{
    public bool _SetTargetFromTag = true;
    public string _TargetTagName = "Player";
    [Optional] public Node? _TargetTransform;

    /// <summary>An <see cref="IAimingLockOn"/> aims anew for each step of the volley.</summary>
    public bool _Aiming;

    public void AimTarget()
    {
        if (this is ILockOn lockOn && FindTarget() is not null) lockOn.AimAt(AngleToTarget());
    }

    protected float AngleToTarget() => VornYarvUtil.GetAngleFromTwoPosition(Node, FindTarget(), Axis);

    protected void FollowTarget()
    {
        if (_Aiming && this is IAimingLockOn) AimTarget();
    }

    // The craft of an earlier life may be lying in the pool while another one flies.
    private Node? FindTarget()
    {
        if (_SetTargetFromTag && _TargetTransform is not { IsActive: true })
        {
            _TargetTransform = VornYarvUtil.GetTransformFromTagName(_TargetTagName);
        }

        return _TargetTransform;
    }

    /// <summary>False when the volley is not to start.</summary>
    private bool LockOn()
    {
        if (this is not ILockOn) return true;
        if (_Shooting && this is IAimingLockOn) return false;
        AimTarget();
        if (_TargetTransform is null) Log.Warning("Cannot shot because TargetTransform is not set.");
        return _TargetTransform is not null;
    }
}
