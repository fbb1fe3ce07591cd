/*
 * Mail draws a six-digit code for an account, remembers it in memory and, given an outbox folder,
 * writes it there as a message; Redeem checks a guess against it. Codes do not outlive this
 * object.
 */
using System.Security.Cryptography;
using System.Text;

namespace StandIns;

/// <summary>The codes that let a password be reset. Each is written as a mail file, expires, works once and allows few guesses.</summary>
internal sealed class SecureCodes(string? outbox, TimeProvider clock)
{
    private const int Minutes = 15;
    private const int Guesses = 5;

    private readonly Dictionary<int, (string Code, DateTimeOffset Expiry, int GuessesLeft)> open = [];

    public void Mail(Account account)
    {
        var (code, now) = (RandomNumberGenerator.GetString("0123456789", 6), clock.GetUtcNow());
        // Replaces any earlier code of the account, which stops working, and starts again with all
        // five guesses.
        open[account.Id] = (code, now.AddMinutes(Minutes), Guesses);
        if (outbox is null) return;
        var mail = $"""
            To: {account.Email}
            Date: {now:r}
            Subject: Your Quarzel secure code

            Your secure code is {code}
            It works once, within {Minutes} minutes.

            """;
        PlainFile.MakeFolder(outbox);
        PlainFile.Write(Path.Combine(outbox, FormattableString.Invariant($"{now:yyyyMMdd-HHmmss-fff}.eml")), Encoding.UTF8.GetBytes(mail), isPrivate: true);
    }

    public bool Redeem(Account account, string guess)
    {
        // Taken out before it is judged, so a right or late guess uses it up without further
        // cleaning.
        if (!open.Remove(account.Id, out var sent) || clock.GetUtcNow() > sent.Expiry) return false;
        if (guess.Trim() == sent.Code) return true;
        // Only a wrong guess with some left puts the code back: the fifth finds GuessesLeft at 1
        // and the code stays gone.
        if (sent.GuessesLeft > 1) open[account.Id] = sent with { GuessesLeft = sent.GuessesLeft - 1 };
        return false;
    }
}
