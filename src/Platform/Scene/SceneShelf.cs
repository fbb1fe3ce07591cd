namespace Platform;

/// <summary>The scenes that a world can change to, by name.</summary>
public sealed class SceneShelf(IReadOnlyDictionary<string, Action<World>> scenes)
{
    /// <summary>None when there is no such scene.</summary>
    public SceneLoad? LoadInBackground(string name) => scenes.TryGetValue(name, out var build)
        ? World.Current.Add(new Node("SceneLoad")).Add(new SceneLoad(build))
        : null;
}

/// <summary>A change of scene that is under way. The old scene plays on until the new one is ready and may take its place.</summary>
public sealed class SceneLoad(Action<World> build) : Component
{
    private const float Ready = 0.9f;

    /// <summary>0.9 while the scene waits to be activated, and 1 once it has been.</summary>
    public float Progress { get; private set; }

    public bool AllowsActivation { get; set; } = true;

    protected override void OnFrame()
    {
        if (Progress < Ready) Progress = Ready;
        else if (AllowsActivation) Activate(World.Current);
    }

    private void Activate(World world)
    {
        foreach (var node in world.Root.Children.Where(node => !node.SurvivesSceneLoads).ToList()) node.Destroy();
        build(world);
        Progress = 1;
    }
}
