/*
 * Sorts a reply by its code into rejection, forced login or other error.
 */
namespace UserLogin;

/// <summary>A reply to the account client.</summary>
public sealed class LoginNetResponseData<T> : ServerReply<T>
{
    public long? goldCoin { get; set; }
    public bool isRejectLogin => code is >= ReplyCode.FirstRejection and <= ReplyCode.LastRejection;
    public bool isForceLogin => code == ReplyCode.ForcedLogin;
    /// <summary>
    /// False for no reply, whose message stays empty.
    /// </summary>
    public bool isEmailOrPwdError => !isRejectLogin && !isForceLogin && message != "";
}
