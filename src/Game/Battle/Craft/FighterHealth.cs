/*
 * A hit is first checked against immortality, shield and robot form. One that gets through is
 * heard, weighed against the defence and shown on the bar, and once no health is left the
 * controller ends the life.
 */
namespace Game.Battle;

/// <summary>The craft's health. In the tutorial level hits are felt, but cost nothing.</summary>
public sealed class FighterHealth : Health
{
    public bool robotCanNotTakeDamage;

    private HeroController? myController;

    public override void Init(int hp, int def, bool isTakeDamage)
    {
        base.Init(hp, def, isTakeDamage);
        myController?.SetHP(GetPercentHealth());
    }

    public override void TakeDamage(int damage, Node? instigator, Clip? clip)
    {
        // The pattern drops the hit when the shield is up or there is no controller.
        if (!AcceptsHits || GameManagers.Instance.IsHackImmortal || myController is not { IsShield: false } craft) return;
        if (robotCanNotTakeDamage && craft.IsRobot) return;

        PlayHit(clip);
        var controllers = Controllers.Instance;
        // HeroController.SetRobot swaps InitDEF, so this is the defence of the current form.
        var taken = GameManagers.GetTakeDamage(damage, InitDEF);
        if (!controllers.IsTutorial) CurHealth -= taken;
        Log.Info($"Pruk 消耗hp {taken} 当前hp {CurHealth}  等级 {controllers.Level}");
        craft.TakeDamage(GetPercentHealth());
        if (CurHealth > 0) return;

        if (controllers.IsTutorial) craft.SetTakeDamageDie();
        craft.SetDie();
        IsDeath = true;
    }

    protected override void OnCreate() => myController = Node.Get<HeroController>();
}
