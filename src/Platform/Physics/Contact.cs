namespace Platform;

/// <summary>Two overlapping colliders, the one that came into play earlier first.</summary>
internal readonly record struct Contact(Collider First, int FirstStay, Collider Second, int SecondStay) : IComparable<Contact>
{
    public long Key => ((long)FirstStay << 32) | (uint)SecondStay;

    private bool IsInPlay => First.Stay == FirstStay && Second.Stay == SecondStay;

    public static Contact Of(Collider a, Collider b) => a.Stay < b.Stay ? new(a, a.Stay, b, b.Stay) : new(b, b.Stay, a, a.Stay);

    public int CompareTo(Contact other) => Key.CompareTo(other.Key);

    /// <summary>Tells both sides, unless one had left play before. A side that leaves in the telling is still heard of by the other.</summary>
    public void Report(Hook phase)
    {
        if (!IsInPlay) return;
        Tell(First, FirstStay, Second, phase);
        Tell(Second, SecondStay, First, phase);
    }

    private static void Tell(Collider own, int stay, Collider other, Hook phase)
    {
        foreach (var component in own.Node.Components)
        {
            if (own.Stay != stay) return;
            if (!component.IsLive || !component.Overrides(phase)) continue;
            try
            {
                component.RaiseContact(phase, other);
            }
            catch (Exception fault) when (Faults.Absorb(fault, own.Node))
            {
            }
        }
    }
}
