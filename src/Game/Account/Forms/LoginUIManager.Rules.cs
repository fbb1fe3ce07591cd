/*
 * Tests what is typed into the account forms by its shape alone; null fails each test, and only
 * the email check also gives a message.
 */
using System.Text.RegularExpressions;

namespace UserLogin;

public static partial class LoginUIManager
{
    /// <summary>The opacity of an empty input.</summary>
    public const float GRAY_ALPHA = 0.4f;

    [GeneratedRegex(@"^\w+.*@.*\..*$")]
    private static partial Regex _regexMail { get; }

    /// <param name="isRegister">A new account's address may hold no space.</param>
    public static bool VerifyEmail(string? email, bool isRegister, out string message)
    {
        // The pattern lets spaces through, hence this separate test, which sign-in skips.
        var hasForbiddenSpace = isRegister && email?.Contains(' ') == true;
        // Set even when the address passes, so it means something only on false.
        message = hasForbiddenSpace ? "Invalid email format. No spaces allowed." : "Invalid email address.";
        return !hasForbiddenSpace && _regexMail.IsMatch(email ?? "");
    }

    public static bool VerifyPassword(string? pwd) => pwd is { Length: > 5 };

    public static bool IsSamePassword(string? pwdA, string? pwdB) => pwdA is { Length: > 0 } && pwdA == pwdB;

    public static bool VerifyName(string? name) =>
        name is { Length: > 0 } && name.All(letter => char.IsLetter(letter) || letter is ' ' or '\'' or '-');

    public static bool VerifySecureCode(string? code) => code is { Length: > 3 };

    public static bool VerifyZipCode(string? code) => code is { Length: 5 } && code.All(char.IsDigit);
}
