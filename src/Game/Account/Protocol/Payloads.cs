namespace UserLogin;

/// <summary>The payload of a sign-in.</summary>
public sealed record LoginNetBackLogin(string? id = "", string? liveUserId = "");

public sealed record LoginNetBackVisitorLogin(string? id = "", string? token = "");

public sealed record LoginEmpty;

public record LoginNetBackRegister;

public sealed record LoginNetBackResetPwd : LoginNetBackRegister;

public sealed record LoginNetBackData(int goldCoin, int userId);

public sealed class LoginNetBackRefreshToken : LoginNetRequestDataBase
{
    public int expireTime;
    public string? token = "";
}

/// <summary>One order that was paid for on the web.</summary>
public sealed record PayNetReward(float amount, int itemType, int itemCount, string? orderId);

public sealed record PayNetGetRewardList(PayNetReward?[]? rewards);

public sealed record PayNetGetClaim(PayNetReward?[]? claim_rewards, float rewardTotal);
