namespace Platform;

/// <summary>A behaviour of a node. The engine calls only the hooks that a class overrides.</summary>
public abstract partial class Component
{
    private readonly Hook overridden;
    private bool enabled = true;
    private bool created;
    private bool hadFirstFrame;

    protected Component() => overridden = Hooks.OverriddenBy(GetType());

    public Node Node { get; private set; } = null!;

    /// <summary>This component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created) Refresh();
        }
    }

    /// <summary>Enabled, on an active node: its hooks are being called.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Where the component stands in each of the lists that are called every step.</summary>
    internal HookSlots Slots;

    /// <summary>Shows or hides the node.</summary>
    public void Show(bool shown = true) => Node.Show(shown);

    public void Hide() => Node.Hide();

    internal bool Overrides(Hook hook) => (overridden & hook) != 0;

    internal void Attach(Node node)
    {
        Node = Node is null ? node : throw new InvalidOperationException($"{GetType().Name} is already on {Node.Path}.");
        OnAttach();
    }

    internal void Create()
    {
        if (created) return;
        created = true;
        Raise(static component => component.OnCreate());
    }

    internal void Refresh()
    {
        var live = enabled && Node.IsActive;
        if (live == IsLive) return;
        IsLive = live;
        if (live)
        {
            World.Current.Hooks.Enrol(this, wantsFirstFrame: !hadFirstFrame);
            Raise(static component => component.OnEnable());
        }
        else
        {
            World.Current.Hooks.Withdraw(this);
            Raise(static component => component.OnDisable());
        }
    }

    internal void Destroy()
    {
        if (created) Raise(static component => component.OnDestroy());
    }

    internal void RaiseFirstFrame()
    {
        if (hadFirstFrame || !IsLive) return;
        hadFirstFrame = true;
        Raise(static component => component.OnFirstFrame());
    }

    internal void RaiseFrame() => OnFrame();

    internal void RaisePhysicsStep() => OnPhysicsStep();

    internal void RaiseAnimate() => OnAnimate();

    internal void RaiseLeftView() => Raise(static component => component.OnLeftView());

    internal void RaiseApplicationPause(bool paused) => OnApplicationPause(paused);

    internal void RaiseQuit() => OnQuit();

    internal void RaiseContact(Hook phase, Collider other)
    {
        if (phase == Hook.Contact) OnContact(other);
        else if (phase == Hook.ContactStay) OnContactStay(other);
        else OnContactExit(other);
    }

    /// <summary>The component has got its node, which may still be outside the scene.</summary>
    private protected virtual void OnAttach()
    {
    }

    /// <summary>Once, when the node joins the scene, shown or hidden.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    /// <summary>Every frame, also while time stands still.</summary>
    protected virtual void OnFrame()
    {
    }

    /// <summary>Every frame in which time runs, before the contacts are found.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    /// <summary>Last in every frame, when everything has moved.</summary>
    protected virtual void OnAnimate()
    {
    }

    /// <summary>A collider of this node has begun to overlap another.</summary>
    protected virtual void OnContact(Collider other)
    {
    }

    /// <summary>Every physics step of an overlap after the first.</summary>
    protected virtual void OnContactStay(Collider other)
    {
    }

    protected virtual void OnContactExit(Collider other)
    {
    }

    /// <summary>Raised by a <see cref="ViewWatcher"/> on the same node.</summary>
    protected virtual void OnLeftView()
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    private void Raise(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception fault) when (Faults.Absorb(fault, Node))
        {
        }
    }
}
