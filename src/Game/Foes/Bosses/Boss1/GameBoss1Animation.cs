namespace Game.Foes;

/// <summary>The first boss's rig, which also gives the cue for its fan.</summary>
public sealed class GameBoss1Animation : BossAnimation
{
    [AnimationName] public string? ATK1, ATK3;
    [EventName] public string? StartATK3, EndATK3;

    public void SetATK1() => RestIn(ATK1);

    public void SetATK3() => SetAnimation(ATK3, loop: false);

    protected override void Event(string name)
    {
        if (name == StartATK3) (myBoss as GameBoss1)?.StartAttack3();
        else if (name == EndATK3) SetATK1();
        else base.Event(name);
    }
}
