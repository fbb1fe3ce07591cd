namespace Game.Foes;

public sealed class GameAnimationEnemy : IdleAndAttackAnimation;
