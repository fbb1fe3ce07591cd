namespace Platform;

/// <summary>A named factory of nodes. It keeps nothing of a world, so content can hold it in a static field.</summary>
public class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>How many copies are worth having ready before play.</summary>
    public int Stock { get; init; }

    /// <summary>A copy that never joins a scene and so never runs a hook: for reading values.</summary>
    public Node PrototypeNode => field ??= Build();

    /// <summary>A new copy, outside the scene.</summary>
    public Node Build() => build().Named(name);

    public override string ToString() => name;
}

/// <summary>A template whose top node carries a <typeparamref name="T"/>.</summary>
public interface ITemplate<out T> where T : Component
{
    Template Untyped { get; }
    T Prototype { get; }
}

/// <inheritdoc cref="ITemplate{T}"/>
public sealed class Template<T>(string name, Func<Node> build) : Template(name, build), ITemplate<T> where T : Component
{
    public Template Untyped => this;

    public T Prototype => PrototypeNode.Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");
}
