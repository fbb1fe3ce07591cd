namespace Game.Battle;

/// <summary>A scene-wide manager with nothing to manage.</summary>
public sealed class Vendrel : Singleton<Vendrel>;
