/*
 * Checks that listener lists can be changed and called again from within a call. No world is
 * needed, so the class does not derive from FrameworkTest. Both tests add to called and compare
 * the order of letters.
 */
using Master;

namespace Game.Tests.Framework;

public sealed class EventTests
{
    private string called = "";

    [Fact]
    public void A_listener_may_remove_itself_and_the_next_and_add_another()
    {
        var events = new SEventDispatch<int>();
        events.Add("a", 4, Change);
        foreach (var owner in new[] { "b", "c", "d" }) events.Add(owner, 4, () => called += owner);
        // Nobody listens to 9, so this call must add nothing.
        events.EmitEvent(9);
        events.EmitEvent(4);
        events.EmitEvent(4);
        // In the first round "b" and "c" are removed before their turn, and "e", added during the
        // round, is still called in it. The second round finds "d" and "e".
        Assert.Equal("ade" + "de", called);

        void Change()
        {
            called += "a";
            foreach (var owner in new[] { "a", "b", "c", "nobody" }) events.Remove(owner);
            events.Add("e", 4, () => called += "e");
        }
    }

    [Fact]
    public void A_call_from_inside_a_call_waits_for_it_to_end()
    {
        var list = new SLockList<int, string>();
        list.Add(this, 0, "a");
        list.Add(this, 0, "b");
        list.Call(0, value =>
        {
            if (value == "a") list.Call(0, inner => called += inner.ToUpperInvariant());
            called += value;
        });
        // Had the inner call run at once, the result would be "ABab".
        Assert.Equal("abAB", called);
    }
}
