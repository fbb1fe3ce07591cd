/*
 * Keeps calls in a list that RunDue walks, running those whose time has come. Cancelled and
 * finished entries are only blanked, and leave the list after the walk, so an action may add or
 * cancel calls without shifting the indices.
 */
namespace Platform;

/// <summary>The calls that components have asked for at a later game time.</summary>
internal sealed class DelayedCalls
{
    private readonly List<Call> calls = [];

    public void Add(Component owner, Action action, float delay, float? interval) =>
        calls.Add(new Call(owner, owner.Node.Life, action, Time.Now + delay, interval));

    /// <summary>Cancels the owner's calls of that action, or all of them.</summary>
    public void Cancel(Component owner, Action? action)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            if (calls[i].Matches(owner, action)) calls[i] = default;
        }
    }

    public void RunDue()
    {
        // The count is taken first, so a call added by an action waits for the next RunDue.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (!call.IsPending || !Time.HasReached(Time.Now, call.Due)) continue;
            // Written back before the action runs, so that the action can cancel its own
            // repetition. Counting from Due keeps the rhythm: due at 1.0 with interval 0.5 but run
            // at 1.02, it is next due at 1.5.
            calls[i] = call.Interval is { } interval ? call with { Due = call.Due + MathF.Max(interval, Time.Step) } : default;
            Faults.Guard(call.Action, call.Owner!.Node);
        }

        calls.RemoveAll(static call => !call.IsPending);
    }

    private readonly record struct Call(Component? Owner, int Life, Action Action, double Due, float? Interval)
    {
        public bool IsPending => Owner is not null && Owner.Node.Life == Life;

        public bool Matches(Component owner, Action? action) => Owner == owner && (action is null || action == Action);
    }
}
