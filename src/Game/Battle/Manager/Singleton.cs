namespace Game.Tools;

/// <summary>The base of the scene-wide managers: the first of a type registers itself, and a later one destroys its node.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static readonly LiveOne<T> Registered = new();

    /// <summary>The manager outlives a change of scene.</summary>
    public bool IsDontDestroyOnLoad;

    /// <summary>The manager. It is null until its node has joined the scene; ask <see cref="Existing"/> where that can be so.</summary>
    public static T Instance => Registered.Value!;

    public static T? Existing => Registered.Value;

    protected override void OnCreate()
    {
        if (Registered.Take((T)this)) Node.SurvivesSceneLoads = IsDontDestroyOnLoad;
    }
}
