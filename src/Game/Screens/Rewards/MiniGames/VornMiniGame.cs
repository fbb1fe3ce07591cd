namespace Plix.MiniGames;

/// <summary>A game of rounds, each of which draws one of the weighted prizes under <see cref="_Rewards"/>.</summary>
public class VornMiniGame : Component
{
    /// <summary>Decides whether a round may start. Without one, rounds start at once.</summary>
    [Optional] public MiniGame_Controller? _Controller;

    public Node _Rewards = null!;

    /// <summary>Sets the game up whenever it is shown.</summary>
    public bool _SetupOnEnable;

    public GameEvent _OnStart = new();

    /// <summary>The prizes in play.</summary>
    public List<MiniGame_Reward> mRewards = [];

    public virtual void SetupGame()
    {
        ApplyLayout();
        _OnStart.Invoke();
    }

    public virtual void ApplyLayout()
    {
        mRewards = [.. _Rewards.Descendants().SelectMany(node => node.GetAll<MiniGame_Reward>())];
        FilterRewards();
        foreach (var reward in mRewards) reward.Hide();
        mRewards.RemoveAll(reward => reward.Probability <= 0);
    }

    /// <summary>Where a game drops the prizes that it does not offer.</summary>
    public virtual void FilterRewards()
    {
    }

    public virtual bool CanPlayAnotherRound() => true;

    public virtual void StartRound()
    {
    }

    public virtual void CancelRound()
    {
    }

    /// <summary>Draws a prize by weight and takes it out of play; none when the draw falls past them all.</summary>
    public virtual MiniGame_Reward? GetRandomReward()
    {
        if (mRewards.Count == 0) return null;
        var x = Dice.Play.Range(0, mRewards.Sum(reward => reward.Probability) + Math.Max(0, NumChoices() - mRewards.Count));
        foreach (var reward in mRewards)
        {
            x -= reward.Probability;
            if (reward.Probability <= 0 || x > 0) continue;
            mRewards.Remove(reward);
            return reward;
        }

        return null;
    }

    /// <summary>How many choices a round offers, when that is more than the prizes; 0 when it is not.</summary>
    public virtual int NumChoices() => 0;

    public void TryPlayingRound()
    {
        if (_Controller is { } controller) controller.ValidateRound();
        else StartRound();
    }

    /// <summary>Gives the prize of that name a new weight, which takes it out of play at 0 or less and brings it back above.</summary>
    public void SetRewardPriority(string name, float probability)
    {
        var reward = mRewards.FirstOrDefault(reward => reward.Node.Name == name)
            ?? _Rewards.Descendants().SelectMany(node => node.GetAll<MiniGame_Reward>()).FirstOrDefault(reward => reward.Node.Name == name);
        if (reward is null) return;
        reward.Probability = probability;
        if (probability > 0 && !mRewards.Contains(reward)) mRewards.Add(reward);
        else if (probability <= 0) mRewards.Remove(reward);
    }

    public void ShowObject(Node node) => node.Show();

    public void HideObject(Node node) => node.Hide();

    protected override void OnEnable()
    {
        if (_SetupOnEnable) CallAfter(0, SetupGame);
    }
}
