namespace Game.Foes;

public abstract partial class EnemyController
{
    protected WeaponInformation Gun => myInformation.Weapon;

    /// <summary>The sound and the recoil of a shot.</summary>
    protected void PlayShot(Clip? clip, Node at)
    {
        Manager.PlayAudioFire(clip, 1, 0, at.Position);
        myAnim?.AttackOnce();
    }

    /// <summary>One of the gun's bullets, along the right of the muzzle.</summary>
    protected void FireFrom(Node muzzle) => Gun.Projectile.Fire(muzzle, muzzle.Right, Gun.InitDMG, Gun.InitSPD, Node);

    /// <summary>One missile after the craft, turned like its launch point.</summary>
    protected void Launch(Template<GameHomingMissile> missile, Node point, float speed, float turnRate, float life) =>
        missile.SpawnInBattle(point.Position)?.Init(Target, point, Gun.InitDMG, speed, turnRate, life);
}
