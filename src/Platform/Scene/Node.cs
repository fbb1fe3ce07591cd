namespace Platform;

/// <summary>A thing in the scene: a place in the tree, a transform, and the components that give it behaviour.</summary>
/// <remarks>A node is built outside the scene, where no hook runs, and comes to life when it gets a parent inside it.</remarks>
public partial class Node(string name)
{
    private Component[] components = [];
    private int id;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }

    /// <summary>The contact layer, 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in components)
            {
                if (component is Collider { IsLive: true } collider) World.Current.Physics.ChangeLayer(collider);
            }
        }
    }

    /// <summary>Where this node and those below it are drawn, back to front; none takes the parent's.</summary>
    public int? DrawOrder { get; set; }

    /// <summary>Multiplies the opacity of this node and those below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>A number that no other node of the world has.</summary>
    public int Id => id != 0 ? id : id = ++World.Current.LastNodeId;

    public ReadOnlySpan<Component> Components => components;

    /// <summary>The names from the top of the scene down to this node, joined by slashes.</summary>
    public string Path => Parent is null or { Parent: null, IsInScene: true } ? Name : $"{Parent.Path}/{Name}";

    public T Add<T>(T component) where T : Component
    {
        components = [.. components, component];
        component.Attach(this);
        if (IsInScene)
        {
            component.Create();
            component.Refresh();
        }

        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, or none.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public IEnumerable<T> GetAll<T>() where T : class => components.OfType<T>();

    /// <summary>The components of this node and of all below it, shown or hidden, depth first.</summary>
    public IEnumerable<T> GetAllBelow<T>() where T : class => Descendants().Prepend(this).SelectMany(node => node.GetAll<T>());

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    public override string ToString() => Name;

    internal static Node NewRoot() => new("") { IsInScene = true, IsActive = true };

    internal void Broadcast(Action<Component> message)
    {
        foreach (var component in GetAllBelow<Component>().ToList()) Faults.Guard(() => message(component), component.Node);
    }
}
