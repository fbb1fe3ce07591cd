namespace Master;

/// <summary>A chain of callbacks for each event, which the callbacks may change while it is being walked.</summary>
public sealed class SLockList<TKey, TValue> where TKey : notnull where TValue : class
{
    private readonly Dictionary<TKey, EventLinkList> chains = [];
    private readonly Dictionary<object, List<EventNode>> byOwner = [];
    private readonly Queue<(TKey EventType, Action<TValue> Action)> delayed = new();

    /// <summary>The live callbacks of an event. Its chain is locked while they are walked.</summary>
    public IterList this[TKey eventType] => new(chains.GetValueOrDefault(eventType));

    public void Add(object objKey, TKey eventType, TValue callback)
    {
        if (!chains.TryGetValue(eventType, out var chain)) chains[eventType] = chain = new EventLinkList();
        if (!byOwner.TryGetValue(objKey, out var owned)) byOwner[objKey] = owned = [];
        owned.Add(chain.Append(callback));
    }

    public void Remove(object objKey)
    {
        if (!byOwner.Remove(objKey, out var owned)) return;
        foreach (var node in owned) node.Chain.Unlink(node);
    }

    /// <summary>Applies an action to every callback of an event; while its chain is locked, the call is queued.</summary>
    public void Call(TKey eventType, Action<TValue> action)
    {
        if (IsLocked(eventType))
        {
            delayed.Enqueue((eventType, action));
            return;
        }

        foreach (var callback in this[eventType]) action(callback);
        CheckDelayEvent();
    }

    /// <summary>Makes the queued calls, as far as their chains are free.</summary>
    public void CheckDelayEvent()
    {
        while (delayed.TryPeek(out var next) && !IsLocked(next.EventType)) Call(delayed.Dequeue().EventType, next.Action);
    }

    private bool IsLocked(TKey eventType) => chains.GetValueOrDefault(eventType) is { Walks: > 0 };

    /// <summary>One walk along a chain. It allocates nothing.</summary>
    public struct IterList : IDisposable
    {
        private readonly EventLinkList? chain;
        private EventNode? next;

        internal IterList(EventLinkList? chain) => this.chain = chain;

        public TValue Current { get; private set; } = null!;

        public readonly IterList GetEnumerator()
        {
            if (chain is not null) chain.Walks++;
            return this with { next = chain?.Head };
        }

        public bool MoveNext()
        {
            while (next is { Callback: null }) next = next.Next;
            if (next is null) return false;
            (Current, next) = (next.Callback!, next.Next);
            return true;
        }

        public readonly void Dispose()
        {
            if (chain is not null) chain.Walks--;
        }
    }

    internal sealed class EventNode(EventLinkList chain)
    {
        public EventNode? Next;
        public EventNode? Previous;
        public TValue? Callback;

        public EventLinkList Chain => chain;
    }

    internal sealed class EventLinkList
    {
        public EventNode? Head;
        public int Walks;

        private EventNode? tail;

        public EventNode Append(TValue callback)
        {
            var node = new EventNode(this) { Callback = callback, Previous = tail };
            if (tail is null) Head = node;
            else tail.Next = node;
            return tail = node;
        }

        /// <summary>The node keeps its link onward, so that a walk which stands on it goes on.</summary>
        public void Unlink(EventNode node)
        {
            if (node.Previous is null) Head = node.Next;
            else node.Previous.Next = node.Next;
            if (node.Next is null) tail = node.Previous;
            else node.Next.Previous = node.Previous;
            node.Callback = null;
        }
    }
}
