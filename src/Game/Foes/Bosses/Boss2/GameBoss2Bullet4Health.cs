namespace Game.Foes;

/// <summary>The healing orb's health. It can be shot down whatever the state of the level.</summary>
public sealed class GameBoss2Bullet4Health : FloatingBarHealth
{
    private GameBoss2Bullet4? boss2Bullet4;

    public override void TakeDamage(int damage, Node? instigator, Clip? clip)
    {
        if (boss2Bullet4 is null || IsDeath) return;
        boss2Bullet4.Hit();
        Lose(damage, clip);
        if (CurHealth > 0) return;
        boss2Bullet4.SetDie();
        IsDeath = true;
    }

    protected override void OnCreate() => boss2Bullet4 = Node.Get<GameBoss2Bullet4>();
}
