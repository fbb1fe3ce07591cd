namespace Game.Foes;

public abstract partial class Boss
{
    /// <summary>What its missiles steer to.</summary>
    protected Node Prey => Controllers.Instance.tfPlayer ?? Node;

    /// <summary>Starts one lasting sound in place of another.</summary>
    protected static void SwitchSound(SoundSource? from, SoundSource? to)
    {
        from?.Stop();
        if (Manager.CheckSound()) to?.Play();
    }

    /// <summary>The sound and the recoil of a gun.</summary>
    protected void Report(Clip? clip, Node gun, float volume = 1)
    {
        Manager.PlayAudioFire(clip, volume, 0, gun.Position);
        myAnim?.Recoil(gun);
    }

    /// <summary>One bullet along the right of the muzzle.</summary>
    /// <param name="damage">Before the boss strength.</param>
    protected void FireFrom(Node muzzle, Template<Projectile>? bullet, int damage, float speed) =>
        bullet.Fire(muzzle, muzzle.Right, Scaled(damage), speed, Node);
}
