using System.Text.Json;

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

// The lines of these lists are orders, each kept as it came and read on its own: one that cannot be read spoils none of the others.
// A list is kept whole, as one element of the reply's document, rather than as a document for each line.
public sealed record PayNetGetRewardList(JsonElement? rewards);

public sealed record PayNetGetClaim(JsonElement? claim_rewards, float rewardTotal);
