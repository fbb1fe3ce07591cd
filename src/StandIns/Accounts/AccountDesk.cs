/*
 * Serves account requests out of a ledger held in memory. Answer picks a handler by path, and
 * ForUser or ForEmail first finds the account for those that need one. A handler that changes the
 * ledger ends in Saved, which writes it out before the reply is made, while a refusal returns one
 * of the fixed replies without saving. Orders link two paths: one adds them to an account, and a
 * later claim takes them off by their ids.
 */
using System.Security.Cryptography;

namespace StandIns;

/// <summary>Every key that a request record may have.</summary>
internal sealed record AccountRequest(
    int UserId = 0,
    string Email = "",
    string Password = "",
    string NewPassword = "",
    string Captcha = "",
    string[]? RewardOrderIds = null,
    long GoldCoin = 0,
    int ItemType = 100,
    int ItemCount = 0,
    float Amount = 0);

/// <summary>
/// Code is 200 on success. GoldCoin stands beside Data, and only the two coin paths set it.
/// </summary>
internal sealed record AccountReply(int Code, string Message = "", object? Data = null, long GoldCoin = 0);

/// <summary>What the local server does for each path. One request at a time.</summary>
internal sealed class AccountDesk(Ledger ledger, SecureCodes codes)
{
    /// <summary>
    /// The refusals are immutable records, so one instance of each can answer any number of
    /// requests.
    /// </summary>
    private static readonly AccountReply BadEmail = new(1002101, "This is not an e-mail address.");
    private static readonly AccountReply ShortPassword = new(1002102, "The password is too short.");
    private static readonly AccountReply EmailTaken = new(1002103, "This e-mail already has an account.");
    private static readonly AccountReply NoAccount = new(1002104, "There is no such account.");
    private static readonly AccountReply WrongPassword = new(1002105, "Wrong e-mail or password.");
    private static readonly AccountReply WrongCode = new(1002201, "The secure code is wrong or has expired.");
    private static readonly AccountReply EmptyOrder = new(1002301, "An order needs an item count.");

    /// <summary>None for a path that is not served.</summary>
    public AccountReply? Answer(string path, AccountRequest request) => path switch
    {
        "/hpay/sys/register" => Register(request),
        "/hpay/sys/login" => SignIn(request),
        "/hpay/sys/vistorLogin" => Visit(request),
        "/hpay/sys/logout" => ForUser(request, _ => Done(true)),
        "/hpay/sys/token/refresh" => ForUser(request, _ => Done(new { token = NewToken(), expireTime = 3600 })),
        "/hpay/sys/password/find" => ForEmail(request, MailCode),
        "/hpay/sys/password/reset" => ForEmail(request, account => ResetPassword(account, request)),
        "/hpay/sys/del" => ForUser(request, account => Saved(new { code = 200, data = ledger.Accounts.Remove(account) })),
        "/hpay/reward/list" => ForUser(request, account => Done(new { rewards = account.Orders })),
        "/hpay/reward/claim" => ForUser(request, account => Claim(account, request.RewardOrderIds ?? [])),
        "/ss-apis/acct/v1.0/extra_user/get_coin" => ForUser(request, account => Done() with { GoldCoin = account.Coins }),
        "/ss-apis/acct/v1.0/extra_user/add_coin" => ForUser(request, account => AddCoins(account, request.GoldCoin)),
        "/test/order" => ForEmail(request, account => PlaceOrder(account, request)),
        _ => null,
    };

    private static AccountReply Done(object? data = null) => new(200, Data: data);

    /// <summary>
    /// Gives 32 hex digits, which is 128 random bits. Orders take their ids from here too.
    /// </summary>
    private static string NewToken() => RandomNumberGenerator.GetHexString(32);

    /// <summary>
    /// Shared by registering and resetting, so both keep the same limit: five characters are
    /// refused, six pass.
    /// </summary>
    private static bool IsTooShort(string password) => password.Length < 6;

    /// <summary>
    /// C# evaluates the argument before the call, so a change made inside it, such as the removal
    /// of an account, is already in the ledger when it is saved.
    /// </summary>
    private AccountReply Saved(object? data = null)
    {
        ledger.Save();
        return Done(data);
    }

    /// <summary>
    /// The handler runs only with an account that exists; an unknown id is answered here with
    /// NoAccount.
    /// </summary>
    private AccountReply ForUser(AccountRequest request, Func<Account, AccountReply> serve) =>
        ledger.WithId(request.UserId) is { } account ? serve(account) : NoAccount;

    private AccountReply ForEmail(AccountRequest request, Func<Account, AccountReply> serve) =>
        ledger.WithEmail(request.Email) is { } account ? serve(account) : NoAccount;

    private AccountReply Register(AccountRequest request)
    {
        if (!request.Email.Contains('@') || request.Email.Any(char.IsControl)) return BadEmail;
        if (IsTooShort(request.Password)) return ShortPassword;
        // Keeps an e-mail to one account, since the other paths look accounts up by it alone.
        if (ledger.WithEmail(request.Email) is not null) return EmailTaken;
        ledger.Accounts.Add(new Account(ledger.NewId(), request.Email) { Password = PasswordHash.Of(request.Password) });
        return Saved(true);
    }

    /// <summary>
    /// An unknown e-mail, an account without a password and a wrong password all get the same
    /// reply, so it does not tell which of them it was.
    /// </summary>
    private AccountReply SignIn(AccountRequest request) =>
        ledger.WithEmail(request.Email) is { Password: { } password } account && password.Matches(request.Password)
            ? Done(new { id = $"{account.Id}", liveUserId = $"{account.Id}" })
            : WrongPassword;

    private AccountReply Visit(AccountRequest request)
    {
        // Only an account without an e-mail is taken up again as a visitor. An unknown id, or the
        // id of a registered account, gets a new account with a new id, so the caller must go on
        // with the id in the reply.
        if (ledger.WithId(request.UserId) is not { Email: null } visitor) ledger.Accounts.Add(visitor = new Account(ledger.NewId(), null));
        return Saved(new { id = $"{visitor.Id}", token = NewToken() });
    }

    private AccountReply MailCode(Account account)
    {
        codes.Mail(account);
        return Done();
    }

    private AccountReply ResetPassword(Account account, AccountRequest request)
    {
        // Checked before the code, so a password that is too short never reaches Redeem.
        if (IsTooShort(request.NewPassword)) return ShortPassword;
        if (!codes.Redeem(account, request.Captcha)) return WrongCode;
        account.Password = PasswordHash.Of(request.NewPassword);
        return Saved();
    }

    private AccountReply AddCoins(Account account, long coins)
    {
        // The amount is signed: -50 on a balance of 200 leaves 150. The reply carries the new
        // balance.
        account.Coins += coins;
        return Saved() with { GoldCoin = account.Coins };
    }

    /// <summary>What a payment page would do once it has been paid.</summary>
    private AccountReply PlaceOrder(Account account, AccountRequest request)
    {
        // The count is 0 when the request leaves it out, so that is refused as well.
        if (request.ItemCount <= 0) return EmptyOrder;
        account.Orders.Add(new Order(NewToken(), request.ItemType, request.ItemCount, request.Amount));
        // The last order is the one just added; its reply holds the id that a claim must name.
        return Saved(account.Orders[^1]);
    }

    private AccountReply Claim(Account account, string[] ids)
    {
        // Collected before the removal, as the reply lists them. It filters the orders, not the
        // ids, so an id sent twice counts once and an unknown one is passed over: with orders of 5
        // and 3, naming the first twice gives a total of 5. Claiming it again gives an empty list
        // and 0.
        var claimed = account.Orders.FindAll(order => ids.Contains(order.OrderId));
        account.Orders.RemoveAll(claimed.Contains);
        return Saved(new { claim_rewards = claimed, rewardTotal = claimed.Sum(order => order.Amount) });
    }
}
