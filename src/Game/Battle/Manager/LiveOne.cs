namespace Game.Tools;

/// <summary>The one component of a kind that is in play. One whose node has left the scene is none, so that a scene that is
/// loaded again brings its own.</summary>
public sealed class LiveOne<T> where T : Component
{
    private readonly WorldStatic<T?> held = new();

    public T? Value => held.Value is { Node.IsInScene: true } live ? live : null;

    /// <summary>The newcomer becomes the live one, unless another is in play: then its node is destroyed, and the answer is
    /// false.</summary>
    public bool Take(T newcomer)
    {
        if (Value is not null)
        {
            newcomer.Node.Destroy();
            return false;
        }

        held.Value = newcomer;
        return true;
    }
}
