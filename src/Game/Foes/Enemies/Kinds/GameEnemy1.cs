namespace Game.Foes;

/// <summary>Follows its path, and hurts only by its body.</summary>
public sealed class GameEnemy1 : StunnableEnemy;
