using Language2;
using Platform.Dialogs;

namespace Master;

/// <summary>A dialog: content from a package, over a layer that dims and covers all else. An instance is opened only once.</summary>
public abstract partial class SDialog : Pane
{
    protected SDialog() => Name = GetType().Name;

    public enum FixMode
    {
        /// <summary>As large as its content, in the middle of the stage.</summary>
        Center,

        /// <summary>As large as the stage.</summary>
        Full,
    }

    public event Action? onClose;

    /// <summary>From the start of <see cref="Open"/> to the start of <see cref="Close"/>.</summary>
    public bool isOpen { get; private set; }

    /// <summary>There once <see cref="SetContentWith"/> has built it.</summary>
    public Pane contentPane { get; private set; } = null!;

    public SNameTree names { get; } = new(null);

    public void Open(params object?[]? args)
    {
        if (isOpen) return;
        Log.Info($"Pruk 进入 Open: True {args is not null}");
        isOpen = true;
        this.OnRemoved(Leave);
        if (args is { Length: > 0 }) InitData(args);
        ShowModelLayer();
        Stage.Root.AddChild(this);
        SDialogManager.instance.OnDialogOpen(this);
        OnInit();
        if (!isOpen) return;
        DoShowAnimation();
        OnEnter();
        InitTouchListener();
        Log.Info("Pruk Open 结束");
    }

    public void Close()
    {
        if (!isOpen) return;
        isOpen = false;
        SDialogManager.instance.OnDialogClose(this);
        OnClose();
        onClose?.Invoke();
        DoHideAnimation();
        DisabledAllTouch(this);
        RemoveModalLayer();
        SPlayer.RemoveAllListener(this);
    }

    /// <param name="name">The button's path in the content: names joined by dots.</param>
    public Widget? AddButtonClick(string name, Action callback, float clickInterval = 0) =>
        AddButtonClick(contentPane.ChildAt(name), callback, clickInterval);

    /// <param name="clickInterval">The least game time, in seconds, between two clicks that count.</param>
    public Widget? AddButtonClick(Widget? obj, Action callback, float clickInterval = 0)
    {
        if (obj is null) Log.Error($"Dialog:AddButtonClick could not found button:{Name}, in:{contentPane.Address}");
        obj?.OnClick(SUIExtend.Throttled(callback, clickInterval, () => Time.Now));
        return obj;
    }

    protected static T TryGetArgs<T>(object?[]? args, int index, T defaultValue) => Util.TryGetArgs(args, index, defaultValue);

    protected static void DisabledAllTouch(Widget obj)
    {
        foreach (var widget in obj.Descendants().Prepend(obj).OfType<Widget>()) widget.IsTouchable = false;
    }

    /// <summary>Builds the content, loading its package if need be. Without such a pane the dialog closes again.</summary>
    protected void SetContentWith(string pkgName, string resName, FixMode fixMode = FixMode.Center)
    {
        contentPane?.Destroy();
        LoadManager.AddUIPackage(pkgName);
        var address = Packages.Address(pkgName, resName);
        var content = Packages.Create(address);
        names.owner = contentPane = (content ?? new Pane()).Named(Name);
        if (content is null)
        {
            Log.Error($"{Name} has no content: {address} is no pane.");
            Close();
            return;
        }

        Enclose(fixMode == FixMode.Full ? content.Filling() : content);
        IsTouchable = content.IsSolid = false;
        new[] { "frame.closeButton", "closeButton" }.Select(content.ChildAt).Distinct().ToList().ForEach(button => button?.OnClick(Close));
        LanguageMgr.AddObserver(content);
    }

    /// <summary>Takes the arguments, when there are any, before anything else.</summary>
    protected virtual void InitData(object?[] args)
    {
    }

    /// <summary>Builds the content.</summary>
    protected abstract void OnInit();

    /// <summary>The show animation has begun.</summary>
    protected abstract void OnEnter();

    /// <summary>Binds the buttons.</summary>
    protected abstract void InitTouchListener();

    /// <summary>The hide animation is about to begin.</summary>
    protected virtual void OnClose()
    {
    }

    /// <summary>The dialog has left the stage.</summary>
    protected abstract void OnExit();

    private void Leave()
    {
        SPlayer.RemoveAllListener(this);
        RemoveModalLayer();
        OnExit();
    }
}

/// <summary>A dialog whose class can open it.</summary>
public abstract class SDialogX<T> : SDialog where T : SDialogX<T>, new()
{
    public static bool isShowing => SDialogManager.instance.HasDialog<T>();

    public static T OpenDialog(params object?[]? args) => SDialogManager.instance.OpenDialog<T>(args);
}
