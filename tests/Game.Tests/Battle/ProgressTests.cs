/*
 * Checks what the save holds at a first start, after an upgrade and after damage, and how the
 * object pool hands out copies. The save tests write raw strings through PlayOptions before the
 * game starts, then compare the store with what the manager answers. A fighter is stored as class,
 * id, level and experience, and each record ends with a bar.
 */
namespace Game.Tests.Battle;

public class ProgressTests
{
    [Fact]
    public void A_new_save_owns_the_first_fighter_and_the_first_wingman()
    {
        using var game = Play.New();
        string[] keys = [":Vector4[]:Fighters", ":Vector2:FighterEquipped", ":Vector2:ChildFighter0", ":Vector2:ChildFighter1"];
        // In a wingman's record the first number is 1 when it is owned, so only ChildFighter0 has
        // it.
        Assert.Equal(["0,0,0,0|", "0,0", "1,0", "0,0"], keys.Select(key => Settings.Store.GetString(key)));
        // A new save has version -1, and the -1 from GetChildFighterLeft means that no wingman is
        // equipped on that side.
        Assert.Equal((-1, -1), (Settings.Store.GetInt("Version"), game.Manager.GetChildFighterLeft()));
    }

    [Fact]
    public void An_old_save_moves_on_one_version_with_each_start()
    {
        var old = new PlayOptions
        {
            Save = store =>
            {
                // The old form keeps one key per fighter, with its level as the second number:
                // "1,4" becomes the record "0,0,4,0".
                store.SetString(":Vector2:Fighter0", "1,4");
                store.SetString(":Vector2:Fighter1", "1,2");
            },
        };
        using var game = Play.New(old.With(("Version", 1), ("FighterSelected", 1), ("DayOfWeekDailyGift", 6)));
        Assert.Equal(("0,0,4,0|1,1,2,0|", new Vector4(1, 1, 2, 0)), (Settings.Store.GetString(":Vector4[]:Fighters"), game.Manager.GetFighterEquipped()));
        // The gift day is still 6 here, because its reset belongs to the next step, from version 2
        // to 3. Running both steps in one start would break this line.
        Assert.Equal((2, 6), (Settings.Store.GetInt("Version"), game.Manager.GetDayOfWeekDailyGift()));

        game.Restart();
        Assert.Equal((3, 0), (Settings.Store.GetInt("Version"), game.Manager.GetDayOfWeekDailyGift()));
    }

    [Fact]
    public void An_unreadable_fighter_costs_that_fighter_alone_and_the_first_one_left_is_equipped()
    {
        var save = new PlayOptions
        {
            Save = store =>
            {
                store.SetString(":Vector4[]:Fighters", "0,0,57,10|1,1,30,0|1,2,x,0|");
                // The equipped fighter is named by class and id. This one points at the record
                // with the x, which is dropped, so the choice falls back to the first record left.
                store.SetString(":Vector2:FighterEquipped", "1,2");
            },
        };
        using var game = Play.New(save);
        Assert.Equal([new(0, 0, 57, 10), new(1, 1, 30, 0)], game.Manager.GetFighters()!);
        Assert.Equal(new Vector4(0, 0, 57, 10), game.Manager.GetFighterEquipped());
    }

    [Fact]
    public void A_new_fighter_never_takes_the_id_of_a_living_one()
    {
        using var game = Play.New();
        game.Manager.FighterCreate(VornFighterClass.Fighter2);
        game.Manager.FighterRemove(VornFighterClass.Fighter1, 0);
        // One fighter is left at this point, with id 1. An id taken from the count would be 1
        // again, so the new one must get 2.
        game.Manager.FighterCreate(VornFighterClass.Fighter2);
        Assert.Equal([1, 2], game.Manager.GetFighters()!.Select(fighter => (int)fighter.Y));
    }

    [Fact]
    public void The_pool_reuses_its_copies_and_takes_each_back_once()
    {
        using var game = Play.New();
        var (pooled, loose) = (new Template("Pooled", () => new Node("")), new Template("Loose", () => new Node("")));
        pooled.CreatePool(3);
        // The fourth copy exceeds the three made in advance, so the pool has to grow. The loose
        // template has no pool.
        var copies = Enumerable.Range(0, 4).Select(_ => pooled.Spawn()).Append(loose.Spawn()).ToList();

        // Each copy is handed back twice; the second time must neither add it to the pool again
        // nor fail on the destroyed loose one.
        foreach (var copy in copies.Concat(copies)) copy.Recycle();

        Assert.Equal((4, 0), (pooled.CountPooled(), pooled.CountSpawned()));
        Assert.Equal([false, false, false, false, true], copies.Select(copy => copy.IsDestroyed));
        // The copy returned first is the first to go out again.
        Assert.Same(copies[0], pooled.Spawn());
    }
}
