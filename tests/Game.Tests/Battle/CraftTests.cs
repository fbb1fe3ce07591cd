/*
 * Flies the craft in nearly empty battles to check steering, boosters, the robot form, damage and
 * coins. Most tests open Arena.Empty, whose only enemy is held back, so that nothing else disturbs
 * the result. They act through pointer, keys and buttons or directly on the craft, let game time
 * pass with Wait, and then read the state of the craft or the manager.
 */
using Content.Battle;

namespace Game.Tests.Battle;

public class CraftTests
{
    [Fact]
    public void In_the_classic_scheme_the_craft_moves_as_far_as_the_pointer_and_stays_in_view()
    {
        using var game = Arena.Empty();
        var start = game.Craft.Node.Position.XY;
        game.Drag(new Vector2(1, 1), new Vector2(-0.5f, 3));
        // Only the difference counts: from (1, 1) to (-0.5, 3) is (-1.5, 2), wherever the craft
        // stood at the start.
        Assert.Equal(0, Vector2.Distance(start + new Vector2(-1.5f, 2), game.Craft.Node.Position.XY), 3);

        game.Drag(Vector2.Zero, new Vector2(40, -40));
        Assert.True(game.Manager.CheckInCamera(game.Craft.Node.Position, 0.1f));
    }

    [Theory]
    [InlineData(0), InlineData(1)]
    public void A_finger_held_down_before_the_craft_takes_control_steers_it_without_being_lifted(int control)
    {
        using var game = Arena.Empty(new PlayOptions().With(("Control", control)));
        var start = game.Craft.Node.Position.XY;
        game.Manager.IsCtrlPlayer = false;
        // The press falls while the craft is not under control and is not repeated, so the later
        // moves have to be enough to steer it.
        game.World.Input.PointerDown(start);
        game.Wait(0.5f).Manager.IsCtrlPlayer = true;
        // Thirty steps of 0.05 move the pointer by 1.5, and the craft has to follow for more than
        // 1.
        for (var step = 1; step <= 30; step++)
        {
            game.World.Input.PointerMove(start + new Vector2(step * 0.05f, 0));
            game.Wait(Time.Step);
        }

        Assert.True(game.Craft.Node.Position.X > start.X + 1, $"The craft stayed at {game.Craft.Node.Position.X}.");
    }

    [Fact]
    public void In_the_follow_scheme_the_craft_flies_to_the_pointer_but_not_to_a_button()
    {
        using var game = Arena.Empty(new PlayOptions().With(("Control", 1)));
        var (target, shield) = (new Vector2(2, 1), game.Screens.UIPlay!.UIBooster!.btnShield!.Widget.WorldBox.Centre);
        // Equal ends make each drag a plain hold. The second hold is on the shield button, and the
        // craft must stay at the first target.
        game.Drag(target, target, seconds: 1).Drag(shield, shield, seconds: 1);
        Assert.Equal(0, Vector2.Distance(target, game.Craft.Node.Position.XY), 2);
    }

    [Theory]
    [InlineData(0, 1, 0), InlineData(1, 2, 0), InlineData(5, 3, 3)]
    public void The_first_booster_of_a_level_is_free_and_three_are_the_most(int stock, int uses, int stockAfter)
    {
        using var game = Arena.Empty(new PlayOptions().With(("Shield", stock)));
        // Waiting out the last shield means that a refusal comes from the limit or the stock. With
        // 5 in stock, the first use is free and two more are paid for, which leaves 3; with none,
        // only the free one works.
        for (var attempt = 0; attempt < 5; attempt++) game.Wait(game.Craft.TimeShield + 0.2f).Press(Key.Z).Tap("Boosters/Shield");
        Assert.Equal((uses, stockAfter), (game.Manager.GetNumberUseShieldDay(), game.Manager.GetShield()));
    }

    [Fact]
    public void Boosters_refuse_while_the_craft_is_down()
    {
        using var game = Arena.Empty().ShootDownCraft().Press(Key.Z).Press(Key.X);
        Assert.Equal((0, 0), (game.Manager.GetNumberUseShieldDay(), game.Manager.GetNumberUseTransformDay()));
    }

    [Fact]
    public void The_robot_doubles_each_wingman_once_and_shows_its_countdown_every_time()
    {
        // The left wingman of the first life comes out again on the right, where a stale hold would boost it twice.
        using var game = Arena.Empty(new PlayOptions().With(("ChildFighterLeftSelected", 0))).UntilDeath(1);
        game.Manager.SetChildFighterLeftSelected(-1);
        game.Manager.SetChildFighterRightSelected(0);
        game.Tap("Continue/Gems").Wait(1);
        var wingman = Controllers.Instance.ChildFighterRight!;
        var damage = wingman.dmg;

        for (var use = 0; use < 2; use++)
        {
            game.Press(Key.X).Wait(1);
            Assert.Equal((2 * damage, true), (wingman.dmg, game.Screens.UIPlay!.CountDownRobot!.Node.IsActive));
            // One second of the robot has passed already, so waiting its full time again goes
            // beyond its end, and the damage must be back to normal.
            game.Wait(game.Craft.timeRobot);
            Assert.Equal(damage, wingman.dmg);
        }
    }

    [Fact]
    public void The_second_fighter_can_be_hit_again_after_leaving_play_as_a_robot()
    {
        using var game = Arena.Empty(Arena.WithSecondFighter).Press(Key.X).Wait(1);
        // The collider is off as a robot. Restarting in that state must not carry it over into the
        // next level.
        Assert.False(game.Craft.Node.Get<Collider>()!.IsLive);
        game.Tap("Pause").Tap("RESTART").StartLevel(0);
        Assert.True(game.Craft.Node.Get<Collider>()!.IsLive);
    }

    [Fact]
    public void The_second_fighters_robot_heals_at_once_and_then_every_second()
    {
        using var game = Arena.Empty(Arena.WithSecondFighter);
        var health = game.Craft.myHealth!;
        // Starts almost empty so that no heal is cut off at full health.
        health.CurHealth = 1;
        game.Press(Key.X).Wait(2.5f);
        // In 2.5 seconds there are three heals, at once and after one and two seconds, each of 5%
        // of the initial health, rounded.
        Assert.Equal(1 + 3 * Maths.Round(health.InitHealth * 0.05f), health.CurHealth);
    }

    [Fact]
    public void Every_hit_flashes_the_screen_for_a_moment()
    {
        using var game = Arena.Empty().Wait(2.1f);
        var flash = game.Screens.UIPlay!.UITakeDamageFighter!;
        // The second hit shows that the flash can start again after it has faded.
        for (var hit = 0; hit < 2; hit++)
        {
            game.Craft.myHealth!.TakeDamage(1, null, null);
            game.Wait(0.1f);
            Assert.True(flash is { IsActive: true, Opacity: > 0.1f });
            game.Wait(1);
            Assert.False(flash.IsActive);
        }
    }

    [Fact]
    public void A_coin_dropped_on_the_craft_counts_once()
    {
        using var game = Arena.Empty();
        Pickups.Coins[3].SpawnInBattle(game.Craft.Node.Position);
        game.Wait(0.5f);
        Assert.Equal(10, game.Manager.NumberCoinEarn);
    }

    [Fact]
    public void A_coin_that_two_lives_attract_counts_once()
    {
        using var game = Arena.Empty().Wait(2.1f);
        var coin = Pickups.Coins[3].SpawnInBattle(game.Craft.Node.Position + new Vector3(1.2f, 1.2f, 0))!;
        game.Wait(Time.Step).UntilDeath(1);
        // The coin must still be on its way when the first life ends, or the second life would
        // have nothing to attract.
        Assert.True(coin.IsActive);
        game.Tap("Continue/Gems").Wait(3);
        Assert.Equal((10, false), (game.Manager.NumberCoinEarn, coin.IsActive));
    }
}
