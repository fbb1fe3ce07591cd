/*
 * Keeps the presenters in order of priority and calls them at boot and at main scene changes.
 * StartPresenters adds what reflection finds, then runs OnAwake, OnInit and OnEnter as separate
 * passes; GetPresenter adds a missing one on demand.
 */
namespace Master;

public sealed partial class SPlayer
{
    private readonly List<ISRemoveAbleContainer> presenterListeners = [];

    // Replaced and never changed, so that a presenter may ask for a new one while all are being called.
    private SPresenter[] presenters = [];
    /// <summary>
    /// False until the OnEnter pass is done, which keeps second ticks and offline notices from
    /// presenters before that.
    /// </summary>
    private bool isInitAllPresenter;

    private SPresenter[] StartedPresenters => isInitAllPresenter ? presenters : [];

    /// <summary>Adds one of every presenter that the game defines.</summary>
    public static void LoadAllPresenter()
    {
        foreach (var type in ReflectionUtils.GetSubClassName(typeof(SPresenter)))
        {
            try
            {
                // A constructor may already have added another presenter through GetPresenter,
                // hence the check for each type.
                if (!type.IsAbstract && !HasPresenter(type)) AddPresenter((SPresenter)Activator.CreateInstance(type)!);
            }
            catch (Exception fault)
            {
                Log.Error($"{type.Name}: {Log.Described(fault)}");
            }
        }
    }

    public static bool HasPresenter(Type type) => instance.presenters.Any(presenter => presenter.GetType() == type);

    public static T AddPresenter<T>(T presenter) where T : SPresenter
    {
        var type = presenter.GetType();
        // Looked up by name and public only; renaming the member would stop RemoveAllListener from
        // reaching it, without an error.
        var own = type.GetProperty("listener")?.GetValue(presenter) ?? type.GetField("listener")?.GetValue(presenter);
        if (own is ISRemoveAbleContainer container) instance.presenterListeners.Add(container);
        // The sort is stable: priorities 0, 5, 0 become 5, 0, 0, with the equal ones in order of
        // adding.
        instance.presenters = [.. instance.presenters.Append(presenter).OrderByDescending(each => each.Priority())];
        return presenter;
    }

    public static T GetPresenter<T>() where T : SPresenter, new() =>
        (T?)Array.Find(instance.presenters, presenter => presenter.GetType() == typeof(T)) ?? AddPresenter(new T());

    public void OnEnterMainScene()
    {
        IsEnterMainScene = true;
        foreach (var presenter in presenters) presenter.OnEnterMainScene();
    }

    public void OnExitMainScene()
    {
        foreach (var presenter in presenters) presenter.OnExitMainScene();
    }

    private void StartPresenters()
    {
        LoadAllPresenter();
        // Each loop reads the array anew, so a presenter added during this pass misses OnAwake but
        // gets OnInit and OnEnter.
        foreach (var presenter in presenters) presenter.OnAwake();
        foreach (var presenter in presenters) presenter.OnInit();
        foreach (var presenter in presenters) presenter.OnEnter();
        isInitAllPresenter = true;
    }
}
