namespace Master;

/// <summary>Tween actions: descriptions of animations that can be run on a widget, on a node of the scene or on a body.</summary>
/// <remarks>A tween ends, without calling back, when its target is destroyed.</remarks>
public static partial class tw
{
    private static readonly WorldStatic<List<Started>> Running = new(() => []);
    private static readonly WorldStatic<List<Started>> Stepped = new(() => []);

    public static Tween RunTween(Node target, TWAction action) => Note(Running.Value, target, action.ApplyTween(target));

    /// <summary>Like <see cref="RunTween"/>, but the tween moves only while the framework is running.</summary>
    public static Tween RunTweenX(Node target, TWAction action) => Step(target, action.ApplyTween(target));

    public static Tween RunTweenX(Body target, TWAction action) => Step(target.Node, action.ApplyTween(target));

    /// <summary>Ends the target's actions where they are.</summary>
    public static void StopAllTween(Node target)
    {
        foreach (var started in Running.Value.Concat(Stepped.Value).Where(started => started.Target == target)) started.Tween.Kill();
    }

    public static void ClearAllTween()
    {
        foreach (var started in Running.Value.Concat(Stepped.Value)) started.Tween.Kill();
    }

    public static void UpdateTweenX(float dt)
    {
        var stepped = Stepped.Value;
        if (dt <= 0 || stepped.Count == 0) return;
        for (int i = 0, count = stepped.Count; i < count; i++) stepped[i].Tween.Seek(stepped[i].Position += dt);
        ForgetEnded(stepped);
    }

    private static Tween Step(Node target, Tween tween)
    {
        tween.Pause();
        Stepped.Value.Add(new Started(target, tween));
        return tween;
    }

    private static Tween Note(List<Started> registry, Node target, Tween tween)
    {
        ForgetEnded(registry);
        registry.Add(new Started(target, tween));
        return tween;
    }

    private static void ForgetEnded(List<Started> registry) => registry.RemoveAll(static started => !started.Tween.IsAlive);

    private sealed record Started(Node Target, Tween Tween)
    {
        public float Position { get; set; }
    }
}
