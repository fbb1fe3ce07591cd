namespace Master;

/// <summary>A module that the root finds at boot and drives from then on.</summary>
public abstract class SPresenter
{
    public virtual string logTag => "Presenter";

    /// <summary>A higher one is called earlier.</summary>
    public virtual int Priority() => 0;

    public virtual void OnAwake()
    {
    }

    public abstract void OnInit();

    public virtual void OnEnter()
    {
    }

    public virtual void Tick(float dt)
    {
    }

    public virtual void OnSecondTick()
    {
    }

    public virtual void OnNewDay()
    {
    }

    /// <param name="offlineTime">Seconds that the player was away.</param>
    public virtual void OnOfflineTimeTick(long offlineTime)
    {
    }

    public virtual void OnEnterMainScene()
    {
    }

    public virtual void OnExitMainScene()
    {
    }

    public string ToLogMessage(object? value) => Util.ToLogMessage(logTag, [value]);

    public void LogDebug(object? value) => Util.LogDebug(logTag, [value]);
}

/// <summary>A presenter that can be reached by its type.</summary>
public abstract class Presenter<T> : SPresenter where T : Presenter<T>, new()
{
    private static readonly WorldStatic<T> Found = new(SPlayer.GetPresenter<T>);

    public static T Instance => Found.Value;
}
