/*
 * Serves ChildFighter, which calls SetAttack when firing starts and SetIdle when it stops.
 */
namespace Game.Battle;

public sealed class ChildFighterAnimation : IdleAndAttackAnimation;
