namespace Game.Foes;

/// <summary>A shield that stops bullets and takes no damage. It only shows that it was struck.</summary>
public sealed class ShieldEnemy : Component
{
    public void TakeDamage() => Node.Get<TweenPlayer>()?.Restart();
}
