namespace Platform;

/// <summary>The live components of one hook. Leaving it is a gap that the next run closes, so the order never changes.</summary>
internal sealed class HookList(Hook hook, int slot)
{
    private readonly List<Component?> members = [];
    private int gaps;

    public void Add(Component component)
    {
        if (!component.Overrides(hook)) return;
        component.Slots[slot] = members.Count;
        members.Add(component);
    }

    public void Remove(Component component)
    {
        if (!component.Overrides(hook)) return;
        members[component.Slots[slot]] = null;
        gaps++;
    }

    /// <summary>Calls every member. One that joins meanwhile waits for the next run.</summary>
    public void Run()
    {
        if (gaps > members.Count / 4) CloseGaps();
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is not { } component) continue;
            try
            {
                if (hook == Hook.Frame) component.RaiseFrame();
                else if (hook == Hook.PhysicsStep) component.RaisePhysicsStep();
                else component.RaiseAnimate();
            }
            catch (Exception fault) when (Faults.Absorb(fault, component.Node))
            {
            }
        }
    }

    private void CloseGaps()
    {
        members.RemoveAll(static member => member is null);
        for (var i = 0; i < members.Count; i++) members[i]!.Slots[slot] = i;
        gaps = 0;
    }
}
