using Game.Framework;
using sdk;
using sdk.utils;

namespace Master;

/// <summary>The root of the framework: boots it once, and steps its services every frame.</summary>
public sealed partial class SPlayer
{
    private const int TweenCapacity = 750;
    private const int SequenceCapacity = 300;

    private static readonly WorldStatic<SPlayer> Root = new(() => new SPlayer());

    private readonly STimer timers = new();
    private readonly Listener events = new();
    private UpdateCallback? updateCallback;
    private float secondTickInterval;
    private bool isGameInitFinish;
    private bool isEmptyPackage;

    private SPlayer()
    {
    }

    public delegate void UpdateCallback();

    public static SPlayer instance => Root.Value;

    /// <summary>The shared timers. They run on scaled time, also while a dialog is open.</summary>
    public static STimer timer => instance.timers;

    public static Listener listener => instance.events;

    /// <summary>Chooses the names under which options are stored.</summary>
    public static bool IsEmptyPackage
    {
        get => instance.isEmptyPackage;
        set => instance.isEmptyPackage = value;
    }

    public bool isInitValid { get; private set; }
    public bool IsEnterMainScene { get; private set; }

    /// <summary>Puts a callback at the end of those that are called every frame, and never twice among them.</summary>
    public static void AddUpdate(UpdateCallback? update) => instance.updateCallback = instance.updateCallback - update + update;

    public static void RemoveUpdate(UpdateCallback? update) => instance.updateCallback -= update;

    /// <summary>Drops what an owner has registered with the root and with its presenters.</summary>
    public static void RemoveAllListener(object objKey)
    {
        foreach (var container in instance.presenterListeners) container.Remove(objKey);
        listener.Remove(objKey);
    }

    /// <summary>Boots the framework. A second call does nothing.</summary>
    public void CheckInit()
    {
        if (isInitValid) return;
        isInitValid = true;
        Sdk.OnGameInit();
        if (Util.IsIOS) Faults.Absorbed += fault => Log.Error($"Unhandled->{Log.Quoted(fault.Message, int.MaxValue)}\n{fault.StackTrace}");
        Service.Find<IDevice>()?.KeepScreenAwake();
        _ = MainThreadQueue.Current;
        SDataManager.instance.CheckInit();

        var dates = SDateManager.instance;
        dates.CheckInit();
        dates.AddNewDayCallback(OnNewDay);
        dates.AddTimeUpdateCallback(OnTimeUpdate);
        dates.AddRequestServerTimeImpl(RequestServerTime);

        World.Current.Add(new Node("SPlayer") { SurvivesSceneLoads = true })
            .With(new SPlayerComponent(this), new SAudioManager(), new SVibrationManager(), new WebPayManager());
        Tweens.Reserve(TweenCapacity + SequenceCapacity);
        StartPresenters();
        dates.SendGetTimeRequest();
    }

    public void OnGameInitFinish()
    {
        isGameInitFinish = true;
        events.EmitEvent(EventType.OnGameInitFinish);
    }

    public void Tick()
    {
        if (!isInitValid) return;
        var dt = Time.Delta;
        secondTickInterval += dt;
        timers.Tick(dt);
        updateCallback?.Invoke();
        events.EmitEvent(EventType.OnUpdate);
        foreach (var presenter in presenters) presenter.Tick(dt);
        SDateManager.instance.Tick();
        if (secondTickInterval >= 1) TickSecond();
        SDataManager.instance.Tick();
        if (isRunning) tw.UpdateTweenX(dt);
    }

    private void TickSecond()
    {
        secondTickInterval -= 1;
        foreach (var presenter in StartedPresenters) presenter.OnSecondTick();
        events.EmitEvent(EventType.OnSecondTick);
    }
}
