namespace Game.Battle;

/// <summary>A hold on a pooled component that lets go when the component goes back to the pool.</summary>
public readonly struct Borrowed<T>(T? component) where T : Component
{
    private readonly int life = component?.Node.Life ?? 0;

    public T? Value => component?.Node.Life == life ? component : null;
}
