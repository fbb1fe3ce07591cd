using System.Security.Cryptography;
using System.Text.Json;

namespace StandIns;

/// <summary>The local server's accounts: in a file that is read at the first request, or only in memory.</summary>
internal sealed class Ledger(string? file)
{
    /// <summary>Each account fills well under a kilobyte: far more than any player makes on one machine.</summary>
    private const long Largest = 64 << 20;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    private List<Account>? accounts;

    public List<Account> Accounts => accounts ??= file is null ? [] : Read(file);

    /// <summary>Requests name their user by this number alone, so it must not be one that can be guessed.</summary>
    public int NewId()
    {
        var id = RandomNumberGenerator.GetInt32(1_000_000, int.MaxValue);
        return WithId(id) is null ? id : NewId();
    }

    public Account? WithId(int id) => Accounts.Find(account => account.Id == id);

    public Account? WithEmail(string email) => Accounts.Find(account => email.Equals(account.Email, StringComparison.OrdinalIgnoreCase));

    /// <summary>A change that cannot be written is forgotten, and its request fails.</summary>
    public void Save()
    {
        if (file is null) return;
        var changed = Accounts;
        accounts = null;
        PlainFile.Write(file, JsonSerializer.SerializeToUtf8Bytes(changed, Format), isPrivate: true);
        accounts = changed;
    }

    private static List<Account> Read(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<List<Account>>(PlainFile.ReadAllBytes(file, Largest), Format) ?? [];
        }
        catch (FileNotFoundException)
        {
            return [];
        }
        catch (JsonException fault)
        {
            throw new IOException($"{file} is damaged.", fault);
        }
    }
}

/// <summary>A user of the local server. A visitor has no e-mail and no password.</summary>
internal sealed record Account(int Id, string? Email)
{
    public PasswordHash? Password { get; set; }
    public long Coins { get; set; }

    /// <summary>Paid for, and not yet claimed.</summary>
    public List<Order> Orders { get; init; } = [];
}

internal sealed record Order(string OrderId, int ItemType, int ItemCount, float Amount);

/// <summary>A password as it is stored: salted, and slow to try.</summary>
internal sealed record PasswordHash(byte[] Salt, int Rounds, byte[] Hash)
{
    private const int CurrentRounds = 210_000;

    public static PasswordHash Of(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return new PasswordHash(salt, CurrentRounds, Derive(password, salt, CurrentRounds));
    }

    public bool Matches(string password) => CryptographicOperations.FixedTimeEquals(Hash, Derive(password, Salt, Rounds));

    private static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA512, 32);
}
