/*
 * Checks the prize pool and the round control of the mini games without any screen. Build makes
 * one prize for each weight, links a game with its controller and adds both to the world; the
 * tests then call their methods directly and read the pool, the event count and the stored moment
 * of the next spin.
 */
using Plix.MiniGames;

namespace Game.Tests.Rewards;

public sealed class MiniGameTests
{
    [Fact]
    public void Prizes_are_drawn_once_each_and_a_weight_takes_one_out_of_play_or_brings_it_back()
    {
        using var game = Play.New();
        // The third prize has weight 0, so SetupGame leaves it out of the pool.
        var (mini, prizes) = Build(game, 1, 1, 0, 1);
        mini.SetupGame();
        Assert.Equal([prizes[0], prizes[1], prizes[3]], mini.mRewards);

        List<MiniGame_Reward?> drawn = [mini.GetRandomReward(), mini.GetRandomReward(), mini.GetRandomReward()];
        // The order of the draws is random, so sets are compared; three different prizes in three
        // draws prove that none repeats.
        Assert.Equal(prizes.Where(prize => prize.Probability > 0).ToHashSet<MiniGame_Reward?>(), drawn.ToHashSet());
        Assert.Null(mini.GetRandomReward());

        mini.SetRewardPriority("Prize 2", 5);
        Assert.Equal(prizes[2], mini.GetRandomReward());
        mini.SetRewardPriority("Prize 2", 0);
        // No prize bears this name, so the call must pass without an error and leave the pool
        // empty.
        mini.SetRewardPriority("Nothing", 1);
        Assert.Empty(mini.mRewards);
    }

    [Fact]
    public void A_stopped_controller_starts_no_round_and_without_video_rounds_each_round_ends_the_period()
    {
        using var game = Play.New();
        var (mini, _) = Build(game, 1);
        var controller = mini._Controller!;
        controller._TimeVideoToNextRound = 30;
        var ended = 0;
        controller._OnVideoRoundEnd.Listeners.Add(() => ended++);

        controller.StopGame();
        controller.ValidateRound();
        Assert.False(controller.spinning);

        controller.StartGame();
        Assert.Equal(1, ended);
        Assert.Equal("2030-03-14T12:30:00", game.World.Settings.GetString("nextspin"));
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        controller.OnReadyForNextRound();
        // The period ends a second time, but the stored moment stays at 12:30 and does not move to
        // 12:35, so repeated calls cannot push the wait further away.
        Assert.Equal((2, "2030-03-14T12:30:00"), (ended, game.World.Settings.GetString("nextspin")));

        controller.ValidateRound();
        Assert.True(controller.spinning);
    }

    private static (VornMiniGame Game, List<MiniGame_Reward> Prizes) Build(Play game, params float[] weights)
    {
        var prizes = weights.Select(weight => new MiniGame_Reward { Probability = weight }).ToList();
        // The node names follow the order of the weights from 0, and SetRewardPriority finds a
        // prize by them.
        var shelf = new Node("Prizes").Holding(prizes.Select((prize, i) => new Node($"Prize {i}").With(prize)));
        var controller = new MiniGame_Controller();
        // Game and controller refer to each other, and both links are set before the node joins
        // the world.
        var mini = controller._Game = new VornMiniGame { _Rewards = shelf, _Controller = controller };
        game.World.Add(new Node("Mini game").Holding(shelf).With(mini, controller));
        return (mini, prizes);
    }
}
