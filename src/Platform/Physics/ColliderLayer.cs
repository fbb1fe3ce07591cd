/*
 * Finds the overlapping pairs between two layers by sorting one along x and searching it for each
 * box of the other, with the exact shape test left for pairs whose bounds overlap. Bounds and sort
 * order are kept for one Time.Frame, so several searches in a step share them. They are indexed
 * like Members, so membership must not change between measuring and the last search of that step.
 */
namespace Platform;

/// <summary>The colliders of one layer, with their bounds of this step side by side for the broad phase.</summary>
internal sealed class ColliderLayer
{
    private Rect[] bounds = [];
    private float[] lefts = [];
    private int[] byLeft = [];
    private Rect extent;
    private float widest;
    private long measuredAt = -1;
    private long sortedAt = -1;

    public List<Collider> Members { get; } = [];

    public void Add(Collider collider)
    {
        collider.Slot = Members.Count;
        Members.Add(collider);
    }

    public void Remove(Collider collider)
    {
        // The last member fills the gap, so removal needs no search but changes the order.
        // Removing the last one itself just drops it.
        var last = Members[^1];
        Members[last.Slot = collider.Slot] = last;
        Members.RemoveAt(Members.Count - 1);
    }

    /// <summary>Adds the overlapping pairs of this layer and another. Only this one is sorted, so it should be the smaller.</summary>
    public void FindOverlaps(ColliderLayer other, List<Contact> found)
    {
        SortByLeft();
        other.Measure();
        var sorted = lefts.AsSpan(0, Members.Count);
        for (var theirs = 0; theirs < other.Members.Count; theirs++)
        {
            ref var box = ref other.bounds[theirs];
            if (!box.Overlaps(extent)) continue;
            // No box here is wider than widest, so one that starts further left cannot reach
            // theirs. With widest 4 and theirs from 10 to 12, only left edges from 6 to 12 are
            // tried.
            for (var i = FirstAtOrAfter(sorted, box.Min.X - widest); i < sorted.Length && sorted[i] <= box.Max.X; i++)
            {
                var mine = byLeft[i];
                // Within one layer a pair comes up from both sides and a collider meets itself;
                // keeping mine below theirs leaves each pair once.
                if (!box.Overlaps(bounds[mine]) || (other == this && mine >= theirs)) continue;
                var (a, b) = (Members[mine], other.Members[theirs]);
                if (a.Space == b.Space && a.Node != b.Node && a.Shape.DistanceTo(b.Shape) <= 0) found.Add(Contact.Of(a, b));
            }
        }
    }

    private static int FirstAtOrAfter(ReadOnlySpan<float> sorted, float value)
    {
        var (low, high) = (0, sorted.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (sorted[middle] < value) low = middle + 1;
            else high = middle;
        }

        return low;
    }

    private void Measure()
    {
        if (measuredAt == Time.Frame) return;
        measuredAt = Time.Frame;
        if (bounds.Length < Members.Count) bounds = new Rect[Members.Capacity];
        for (var i = 0; i < Members.Count; i++) bounds[i] = Members[i].Bounds;
    }

    /// <summary>
    /// Needs at least one member, as the extent starts from bounds[0]; Physics skips the search
    /// when the smaller layer is empty.
    /// </summary>
    private void SortByLeft()
    {
        if (sortedAt == Time.Frame) return;
        sortedAt = Time.Frame;
        Measure();
        if (lefts.Length < Members.Count) (lefts, byLeft) = (new float[Members.Capacity], new int[Members.Capacity]);
        (widest, extent) = (0, bounds[0]);
        for (var i = 0; i < Members.Count; i++)
        {
            (lefts[i], byLeft[i]) = (bounds[i].Min.X, i);
            widest = MathF.Max(widest, bounds[i].Size.X);
            extent = new Rect(Vector2.MinNumber(extent.Min, bounds[i].Min), Vector2.MaxNumber(extent.Max, bounds[i].Max));
        }

        lefts.AsSpan(0, Members.Count).Sort(byLeft.AsSpan(0, Members.Count));
    }
}
