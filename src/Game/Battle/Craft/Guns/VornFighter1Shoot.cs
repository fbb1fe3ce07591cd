namespace Game.Battle;

/// <summary>The first fighter's gun. The robot fires stunning bullets from its own gun points, and a heavy one from its centre.</summary>
public sealed class VornFighter1Shoot : CharacterShoot
{
    private const int HeavyBulletFactor = 5;

    /// <summary>The stunning bullets' gun points, which fire along their right.</summary>
    public List<Node> SpecialDirections = [];

    /// <summary>The stunning bullets' damage and rate, as multiples of the normal attack's.</summary>
    public float FactorDMGSpecailBullet1 = 1, FactorFRSpecailBullet1 = 1;

    private float specialFR1;
    private float specialFR2;

    private float StunPeriod => myController.GetFireRateNormal() / FactorFRSpecailBullet1;

    protected override void SetWeaponSpecial() => (specialFR1, specialFR2) = (StunPeriod, myController.GetFireRateRobot());

    protected override void AttackSpecial()
    {
        if (SpecialWeapon is not { } weapon) return;
        if (specialFR1.ComesRound(StunPeriod))
        {
            var damage = Maths.Round(FactorDMGSpecailBullet1 * myController.GetDMGNormal());
            foreach (var point in SpecialDirections) weapon.Projectile1.Fire(point, point.Right, damage, weapon.Speed1, Node);
        }

        if (specialFR2.ComesRound(myController.GetFireRateRobot()))
        {
            weapon.Projectile2.Fire(Node, Node.Up, HeavyBulletFactor * myController.GetDMGRobot(), weapon.Speed2, Node);
        }
    }
}
