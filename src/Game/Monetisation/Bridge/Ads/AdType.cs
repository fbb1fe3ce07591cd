namespace sdk.ad;

/// <summary>What has happened to an ad.</summary>
public enum AdType
{
    AdShow,
    AdReward,
    AdClose,
    AdFail,
    AdClick,
}

public delegate void AdAction(int positionId, AdType kind);
