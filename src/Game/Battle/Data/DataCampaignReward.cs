namespace Game.Battle;

/// <summary>One row for each campaign level.</summary>
public sealed record DataCampaignReward(CampaignReward[] campaignRewards);

/// <summary>Gold and gems come with the first victory only, the experience boxes with every one.</summary>
public sealed record CampaignReward(int gold, int gem, ExpReward[] exps, string level = "");

public sealed record ExpReward(int Number, GameBoxExp expClass);
