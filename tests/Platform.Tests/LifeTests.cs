/*
 * Checks the life of nodes and components: the order of their hooks, what hiding, showing and
 * destroying do in the middle of a frame, what a new world resets, and how faults are handled.
 * Probes note the hooks they hear, and Take returns those noted since it was last called. Creating
 * and enabling happen as soon as a node is added, while the other hooks wait for Step. Tests about
 * logged faults restart the world with a Lines log and read the entries from it.
 */
namespace Platform.Tests;

public sealed class LifeTests : WorldTest
{
    [Fact]
    public void Hooks_run_in_order_and_the_once_only_ones_once()
    {
        var probe = Spawn(new Probe());
        Assert.Equal("create enable", probe.Take());
        Step();
        Assert.Equal("first physics frame animate", probe.Take());
        probe.Hide();
        Step();
        probe.Show();
        Step();
        probe.Node.Destroy();
        Step();
        // The step taken while hidden adds nothing, and neither create nor first comes back after
        // showing again. Destroying a shown node disables it first.
        Assert.Equal("disable enable physics frame animate disable destroy", probe.Take());
    }

    [Fact]
    public void A_whole_branch_is_created_before_any_of_it_is_enabled_even_what_a_creation_hook_shows()
    {
        List<string> heard = [];
        var late = new Node("late").With(new Probe(heard)).Hidden();
        var hidden = new Node("hidden").With(new Probe(heard)).Hidden();
        // Shows itself and a later sibling from within its creation hook; both enables must still
        // wait until the whole branch has been created.
        var top = new Probe(heard) { Created = self => { self.Show(); late.Show(); } };
        World.Add(new Node("top").With(top).Hidden().Holding(hidden, late));
        Assert.Equal("top.create hidden.create late.create top.enable late.enable", top.Take());
    }

    [Fact]
    public void A_node_spawned_in_a_frame_has_its_first_frame_hook_before_its_first_frame()
    {
        Probe? spawned = null;
        Spawn(new Probe { EachFrame = _ => spawned ??= Spawn(new Probe()) });
        Step(2);
        // Spawned while the frame hooks run, it misses physics and frame in that step but still
        // gets first and animate; the second step is its first full one.
        Assert.Equal("create enable first animate physics frame animate", spawned!.Take());
    }

    [Fact]
    public void Hiding_others_during_a_frame_skips_only_them_and_keeps_the_order()
    {
        List<int> called = [];
        var probes = Enumerable.Range(0, 6).Select(i => Spawn(new Probe { EachFrame = _ => called.Add(i) })).ToList();
        // Hides one probe that was already called, itself, and one still to come, so the first
        // frame runs 0, 1, 2, 4, 5.
        probes[1].EachFrame += _ => Array.ForEach([probes[0], probes[1], probes[3]], probe => probe.Hide());
        Step(2);
        probes[4].Hide();
        probes[0].Show();
        Step();
        // Probe 0 comes last in the third frame: showing a probe again puts it at the end of the
        // order.
        Assert.Equal([0, 1, 2, 4, 5, 2, 4, 5, 2, 5, 0], called);
    }

    [Fact]
    public void A_destroyed_node_never_comes_back()
    {
        // Destroyed during its own creation, it is never enabled, and neither a change of parent
        // nor Show revives it.
        var probe = Spawn(new Probe { Created = self => self.Node.Destroy() });
        probe.Node.SetParent(null);
        probe.Show();
        Step();
        Assert.Equal("create destroy", probe.Take());
    }

    [Fact]
    public void A_prototype_runs_no_hook()
    {
        var prototype = new Template<Probe>("Thing", () => new Node("").With(new Probe())).Prototype;
        prototype.Hide();
        prototype.Show();
        Step();
        Assert.Empty(prototype.Heard);
    }

    [Fact]
    public void A_node_is_told_that_it_left_the_view_only_after_it_has_been_in_it()
    {
        var probe = new Probe();
        var node = World.Add(new Node("Foe").With(probe, new ViewWatcher(1)));
        // Starting outside at 9 tells nothing. After a visit to the middle, -7 still counts as
        // within the margin, -8 does not, and -9 does not tell a second time.
        foreach (var (y, told) in new[] { (9f, 0), (0, 0), (-7, 0), (-8, 1), (-9, 1) })
        {
            node.At(0, y);
            Step();
            Assert.Equal(told, probe.Heard.Count(hook => hook == "left"));
        }
    }

    [Fact]
    public void A_new_world_starts_with_fresh_statics_and_the_same_seed_gives_the_same_dice()
    {
        var counter = new WorldStatic<int>(() => 7);
        counter.Value++;
        var thrown = Dice.Play.Next();
        Restart(new WorldOptions());
        // A throw of the other dice in between must leave the sequence of Dice.Play untouched.
        Dice.Show.Next();
        Assert.Equal((7, thrown), (counter.Value, Dice.Play.Next()));
    }

    [Fact]
    public void A_fault_is_logged_with_its_path_and_the_frame_goes_on()
    {
        var log = new Lines();
        Restart(new WorldOptions { Log = log });
        var faulty = new Probe { Created = _ => Fail(), EachFrame = _ => Fail() };
        World.Add(new Node("Boss").Holding(new Node("Gun").With(faulty)));
        var routine = faulty.StartRoutine(FailLater());
        faulty.CallAfter(0, Fail);
        var tween = Tween.Value(faulty.Node, 0, 1, 1, _ => Fail());
        var bystander = Spawn(new Probe());
        Step();

        // One entry each for the creation hook, the frame hook, the routine, the delayed call and
        // the tween, all under the path of the node they belong to.
        Assert.Equal(5, log.Count(line => line.StartsWith("Boss/Gun: ", StringComparison.Ordinal)));
        Assert.False(routine.IsRunning || tween.IsAlive);
        Assert.Equal("create enable first physics frame animate", bystander.Take());

        static Routine FailLater()
        {
            // Waits a frame so that the fault arises in the running routine and not at its start.
            yield return Wait.Frame;
            Fail();
        }
    }

    [Fact]
    public void A_fault_whose_message_quotes_a_text_from_outside_forges_no_line_and_keeps_its_stack_a_frame_to_a_line()
    {
        var log = new Lines();
        Restart(new WorldOptions { Log = log });
        const string Forged = "bad\n2026-12-30 01:00:00.000Z Error: FORGED \u202Etxt.exe \\u000A";
        Spawn(new Probe { EachFrame = _ => throw new InvalidOperationException("outer", new FormatException(Forged)) });
        Step();

        var lines = Assert.Single(log).Split('\n');
        // The line break and the direction mark come out as escapes. The backslash that was
        // already in the text is doubled, which keeps it distinct from an escaped line break.
        Assert.Equal(@"Probe: System.InvalidOperationException: outer ---> System.FormatException: bad\u000A2026-12-30 01:00:00.000Z Error: FORGED \u202Etxt.exe \\u000A", lines[0]);
        Assert.NotEmpty(lines[1..]);
        // Leaves no room for the divider that .NET prints after an inner exception.
        Assert.All(lines[1..], line => Assert.StartsWith("   at ", line, StringComparison.Ordinal));
    }

    [Fact]
    public void A_fault_fails_a_test()
    {
        Spawn(new Probe { EachFrame = _ => Fail() });
        // Without a log given in the options, the fault comes out of Step itself.
        Assert.Throws<InvalidOperationException>(() => Step());
    }

    private static void Fail() => throw new InvalidOperationException();
}
