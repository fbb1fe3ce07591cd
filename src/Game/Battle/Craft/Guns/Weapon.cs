namespace Game.Battle;

/// <summary>The bullets of a fighter's normal attack. Damage and fire rate come from the craft's stats.</summary>
public sealed class Weapon : Component
{
    public Template<Projectile>? Projectile, ProjectilePower;
    public int Damage = 1;
    public float Speed = 1, FireRate = 1;
    public Clip? AttackClip;
}

/// <summary>The two bullets of the first fighter's robot.</summary>
public sealed class SpecialWeapon : Component
{
    public Template<Projectile>? Projectile1, Projectile2;
    public int Damage1 = 1, Damage2 = 1;
    public float Speed1 = 1, Speed2 = 1, FireRate1 = 1, FireRate2 = 1;
}
