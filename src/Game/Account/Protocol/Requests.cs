namespace UserLogin;

/// <summary>The operations of the account client.</summary>
public enum LoginNetType
{
    Register,
    Login,
    Logout,
    RefreshToken,
    ResetPwd,
    GetSecureCode,
    VistorLogin,
    GetCoin,
    AddCoin,
    RewardList,
    Claim,
    DeleteAccount,
}

/// <summary>The plain envelope round a request record.</summary>
public sealed record LoginNetRequestData<T>(T? requestData, string request_data = "", string sign = "", long timestamp = 0);

/// <summary>What every request record carries. Field names are the keys that are sent.</summary>
public class LoginNetRequestDataBase
{
    public Dictionary<string, object>? basic;
    public string? user_id;
}

/// <summary>A request that names an account and its password.</summary>
public abstract class LoginNetCredentials : LoginNetRequestDataBase
{
    public string email = "";
    public string password = "";
}

public sealed class LoginNetSendRegister : LoginNetCredentials;

public sealed class LoginNetSendLogin : LoginNetCredentials;

public sealed class LoginNetSendGetSecureCode : LoginNetRequestDataBase
{
    public string email = "";
}

public sealed class LoginNetSendResetPwd : LoginNetRequestDataBase
{
    /// <summary>The secure code.</summary>
    public string? captcha;

    public string? email;
    public string? newPassword;
}

public sealed class DeleteAccount : LoginNetRequestDataBase;

public sealed class LoginNetSendVistorLogin : LoginNetRequestDataBase
{
    public string uuid = "";
    public string userId = "";
    public string timeZone = "";
}

public sealed class LoginNetGetGetCoin : LoginNetRequestDataBase
{
    public long goldCoin;
    public string userId = "";
}

public sealed class PayNetPostRewardList : LoginNetRequestDataBase
{
    public string? uuid;
    public int userId;
}

public sealed class PayNetPostClaim : LoginNetRequestDataBase
{
    public IReadOnlyList<string?>? rewardOrderIds;
    public int userId;
}
