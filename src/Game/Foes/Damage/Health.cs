/*
 * Holds the hit points that subclasses lower in their own TakeDamage, where they also decide when
 * to set IsDeath. Init begins each life: it refills CurHealth and clears IsDeath, so a recycled
 * owner can be hurt again.
 */
namespace Game.Foes;

/// <summary>Hit points and defence. What a hit does is up to each kind of owner.</summary>
public abstract class Health : Component, CanTakeDamage
{
    [Optional] public Clip? HitClip;
    [Optional] public Template? EffectDestroy;
    public int InitHealth = 10;
    public int InitDEF = 1;

    public bool IsTakeDamage { get; set; }
    public int CurHealth { get; set; }
    public bool IsDeath { get; set; }

    /// <summary>Alive, vulnerable, and in a level that is still open.</summary>
    protected bool AcceptsHits => IsTakeDamage && CurHealth > 0 && !IsDeath && !GameManagers.Instance.IsDecided;

    public virtual void Init(int hp, int def, bool isTakeDamage) =>
        (InitHealth, CurHealth, InitDEF, IsDeath, IsTakeDamage) = (hp, hp, def, false, isTakeDamage);

    public abstract void TakeDamage(int damage, Node? instigator, Clip? clip);

    /// <summary>
    /// A last hit can leave CurHealth below zero. Healing counts from there: -5 plus 10 gives 5,
    /// while 95 plus 10 of 100 stops at 100.
    /// </summary>
    public void AddHealthCurrent(int value) => CurHealth = Math.Clamp(CurHealth + value, 0, InitHealth);

    /// <summary>
    /// The float factor avoids integer division. 1 of 300 is 0.33 and rounds to 0.
    /// </summary>
    public int GetPercentHealth() => Math.Clamp(Maths.Round(CurHealth * 100f / InitHealth), 0, 100);

    public int GetCurrentHealth() => Math.Abs(CurHealth);

    public void SpawnEffectDestroy() => EffectDestroy.SpawnInBattle(Node.Position);

    public virtual void DestroyThis()
    {
        SpawnEffectDestroy();
        this.Recycle();
    }

    protected void PlayHit(Clip? clip) => GameManagers.Instance.PlayAudioShort(clip ?? HitClip, 1);
}
