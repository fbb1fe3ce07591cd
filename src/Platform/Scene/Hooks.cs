/*
 * Works out which hooks each component class overrides, and calls the per-step ones on live
 * components only. Component.Refresh enrols a component when it goes live and withdraws it when it
 * stops, and each HookList skips those that don't override its hook. First frames wait in a queue
 * that is drained before each list runs.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>The hooks that cost something to call, each named after its method without the "On".</summary>
[Flags]
internal enum Hook
{
    /// <summary>
    /// Single bits, so that they combine into one mask. OverriddenBy matches the names to methods,
    /// so the two must be renamed together.
    /// </summary>
    Frame = 1,
    PhysicsStep = 2,
    Animate = 4,
    FirstFrame = 8,
    Contact = 16,
    ContactStay = 32,
    ContactExit = 64,
}

/// <summary>
/// One index per HookList, so the length must cover the highest slot number below.
/// </summary>
[InlineArray(3)]
internal struct HookSlots
{
    private int first;
}

/// <summary>Calls the live components every step, in the order in which they came to life.</summary>
internal sealed class Hooks
{
    private static readonly ConcurrentDictionary<Type, Hook> OverriddenByType = new();

    private readonly HookList frame = new(Hook.Frame, slot: 0);
    private readonly HookList physicsStep = new(Hook.PhysicsStep, slot: 1);
    private readonly HookList animate = new(Hook.Animate, slot: 2);
    private readonly Queue<Component> firstFrames = new();

    /// <summary>
    /// Inherited overrides count too, since only methods still declared by Component are left out.
    /// Overriding OnFrame and OnContact gives 1 | 16 = 17; OnEnable has no member here and adds
    /// nothing.
    /// </summary>
    public static Hook OverriddenBy(Type type) => OverriddenByType.GetOrAdd(type, static type => type
        .GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
        .Where(method => method.DeclaringType != typeof(Component) && method.Name.StartsWith("On", StringComparison.Ordinal))
        .Aggregate(default(Hook), (all, method) => Enum.TryParse<Hook>(method.Name.AsSpan(2), out var hook) && Enum.IsDefined(hook) ? all | hook : all));

    public void Enrol(Component component, bool wantsFirstFrame)
    {
        if (wantsFirstFrame && component.Overrides(Hook.FirstFrame)) firstFrames.Enqueue(component);
        frame.Add(component);
        physicsStep.Add(component);
        animate.Add(component);
    }

    public void Withdraw(Component component)
    {
        // The first-frame queue is left alone: RaiseFirstFrame passes over a component that is not
        // live or has had its turn.
        frame.Remove(component);
        physicsStep.Remove(component);
        animate.Remove(component);
    }

    public void RunFirstFrames()
    {
        while (firstFrames.TryDequeue(out var component)) component.RaiseFirstFrame();
    }

    public void RunPhysicsStep() => Run(physicsStep);

    public void RunFrame() => Run(frame);

    public void RunAnimation() => Run(animate);

    private void Run(HookList list)
    {
        // Repeated before every list, because hooks of the previous one may have brought
        // components to life.
        RunFirstFrames();
        list.Run();
    }
}
