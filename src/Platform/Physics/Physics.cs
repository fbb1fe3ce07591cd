namespace Platform;

/// <summary>Moves the bodies of a world and reports which colliders overlap.</summary>
public sealed partial class Physics
{
    private readonly ColliderLayer[] layers = [.. Enumerable.Range(0, 32).Select(_ => new ColliderLayer())];
    private readonly List<(int A, int B)> meetings = [];
    private readonly List<Body> bodies = [];
    private List<Contact> contacts = [];
    private List<Contact> earlier = [];
    private int lastStay;

    /// <summary>No body moves and no contact is reported meanwhile.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Lets a layer touch others. Layers that were never introduced pass through each other at no cost.</summary>
    public void LetMeet(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            var pair = (Math.Min(layer, other), Math.Max(layer, other));
            if (!meetings.Contains(pair)) meetings.Add(pair);
        }
    }

    /// <summary>The colliders in play on a layer.</summary>
    public IReadOnlyList<Collider> CollidersOn(int layer) => layers[layer].Members;

    internal void Add(Collider collider)
    {
        collider.Stay = ++lastStay;
        layers[collider.LayerInPlay = collider.Node.Layer].Add(collider);
    }

    internal void Remove(Collider collider)
    {
        collider.Stay = 0;
        layers[collider.LayerInPlay].Remove(collider);
    }

    internal void ChangeLayer(Collider collider)
    {
        layers[collider.LayerInPlay].Remove(collider);
        layers[collider.LayerInPlay = collider.Node.Layer].Add(collider);
    }

    internal void Add(Body body)
    {
        body.Slot = bodies.Count;
        bodies.Add(body);
    }

    internal void Remove(Body body)
    {
        var last = bodies[^1];
        bodies[last.Slot = body.Slot] = last;
        bodies.RemoveAt(bodies.Count - 1);
    }

    internal void Step()
    {
        if (IsHeld) return;
        foreach (var body in bodies) body.Move(Time.Delta);
        (contacts, earlier) = (earlier, contacts);
        FindContacts();
        ReportChanges();
    }

    private void FindContacts()
    {
        contacts.Clear();
        foreach (var (a, b) in meetings)
        {
            var (few, many) = layers[a].Members.Count <= layers[b].Members.Count ? (layers[a], layers[b]) : (layers[b], layers[a]);
            if (few.Members.Count > 0) few.FindOverlaps(many, contacts);
        }

        contacts.Sort();
    }

    // Both lists are sorted, so one walk tells new contacts from lasting and ended ones.
    private void ReportChanges()
    {
        var before = 0;
        foreach (var contact in contacts)
        {
            while (before < earlier.Count && earlier[before].Key < contact.Key) earlier[before++].Report(Hook.ContactExit);
            var lasts = before < earlier.Count && earlier[before].Key == contact.Key;
            if (lasts) before++;
            contact.Report(lasts ? Hook.ContactStay : Hook.Contact);
        }

        while (before < earlier.Count) earlier[before++].Report(Hook.ContactExit);
    }
}
