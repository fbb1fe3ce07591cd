namespace Game.Foes;

/// <summary>The base of the bullet-pattern components, with the other components of its node at hand.</summary>
public abstract class YarvBehaviour : Component
{
    public Node transform => Node;
    public Visual? renderer => field ??= Node.Get<Visual>();
    public Body? rigidbody => field ??= Node.Get<Body>();

    /// <summary>One kind of body serves both spaces.</summary>
    public Body? rigidbody2D => rigidbody;
}

/// <summary>A scene-wide helper of the bullet patterns, which comes to life on first use. A second one destroys its node.</summary>
public abstract class YarvSingletonBehaviour<T> : Singleton<T> where T : YarvSingletonBehaviour<T>, new()
{
    public static new T Instance => Existing ?? World.Current.Add(new Node(typeof(T).Name)).Add(new T());
}
