namespace Game.Framework;

/// <summary>Lets each key be used a number of times in a row, and gives it one use back for each duration that passes.</summary>
internal sealed class RepeatLimits
{
    private readonly Dictionary<string, Item> items = [];

    public bool Allows(string key) => !items.TryGetValue(key, out var item) || item.Count < item.Limit;

    /// <summary>Whether there was a use left. The first use of a key always is.</summary>
    public bool TryUse(string key, float duration, int limit)
    {
        var isNew = !items.TryGetValue(key, out var item);
        item ??= items[key] = new Item();
        (item.Duration, item.Limit) = (duration, limit);
        if (!isNew && item.Count >= limit) return false;
        item.Count++;
        return true;
    }

    public void Tick(float seconds)
    {
        foreach (var (_, item) in items)
        {
            item.PassTime += seconds;
            if (item.PassTime >= item.Duration) (item.PassTime, item.Count) = (0, Math.Max(item.Count - 1, 0));
        }
    }

    private sealed class Item
    {
        public float PassTime;
        public float Duration;
        public int Count;
        public int Limit;
    }
}
