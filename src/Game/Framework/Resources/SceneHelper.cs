/*
 * Runs background scene loads as routines on one shared component, whose node survives scene
 * loads. LoadSceneAsync turns a request down or starts Load, which tells the callback how it goes
 * and decides when the scene may activate.
 */
namespace Master;

/// <summary>Loads scenes in the background, one at a time.</summary>
public sealed class SceneHelper : Component
{
    public const string TAG = "SceneHelper";

    private static readonly WorldStatic<SceneHelper> Loader =
        new(() => World.Current.Add(new Node("[SceneHelper]") { SurvivesSceneLoads = true }).Add(new SceneHelper()));

    private bool isLoading;

    public static SceneHelper instance => Loader.Value;
    public static bool isSceneLoading => instance.isLoading;

    /// <param name="from">Who asks, for the log.</param>
    public bool LoadSceneAsync(string? sceneName, string from, SceneCallback? callback)
    {
        var request = $"GetItemAsset->{from}->LoadScene= {sceneName}";
        if (isLoading)
        {
            if (Util.IsLog) Log.Warning(Util.ToLogMessage(TAG, request + " -> isSceneLoading=true,CanNotLoadNow!!!"));
            return false;
        }

        if (Util.IsLog) Log.Info(request);
        if (string.IsNullOrEmpty(sceneName))
        {
            callback?.OnSceneLoadFailed("Can not empty SceneName!!");
            return false;
        }

        StartRoutine(Load(sceneName, callback));
        // True means only that the routine was started; a scene that cannot be loaded is still
        // reported through OnSceneLoadFailed.
        return true;
    }

    private Routine Load(string sceneName, SceneCallback? callback)
    {
        if (Service.Find<SceneShelf>()?.LoadInBackground(sceneName) is not { } operation)
        {
            callback?.OnSceneLoadFailed("Can not AsyncScene " + sceneName);
            yield break;
        }

        isLoading = true;
        // Unless the callback answers true, activation is held here until progress passes 0.8 and
        // is allowed again after OnSceneLoadEnd. A true answer leaves AllowsActivation as the
        // callback set it.
        if (callback?.OnSceneLoadStart(operation) != true) operation.AllowsActivation = false;
        while (operation.Progress <= 0.8f) yield return Wait.Frame;
        if (callback?.OnSceneLoadEnd(operation) != true) operation.AllowsActivation = true;
        isLoading = false;
    }
}
