namespace Master;

/// <summary>Hears how the loading of a scene goes. To answer true is to take charge of the scene's activation.</summary>
public interface SceneCallback
{
    void OnSceneLoadFailed(string log);

    bool OnSceneLoadStart(SceneLoad operation);

    bool OnSceneLoadEnd(SceneLoad operation);
}

/// <summary>Takes charge at each moment for which it was given a callback.</summary>
public sealed class SimpleSceneCallbackImpl(Action<SceneLoad>? sceneLoadStart = null, Action<SceneLoad>? sceneLoadEnd = null)
    : SceneCallback
{
    public void OnSceneLoadFailed(string log)
    {
        if (Util.IsLog) Log.Info(Util.ToLogMessage(SceneHelper.TAG, "CallbackImpl", log));
    }

    public bool OnSceneLoadStart(SceneLoad operation) => Tell(sceneLoadStart, operation);

    public bool OnSceneLoadEnd(SceneLoad operation) => Tell(sceneLoadEnd, operation);

    private static bool Tell(Action<SceneLoad>? callback, SceneLoad operation)
    {
        callback?.Invoke(operation);
        return callback is not null;
    }
}
