using System.Text.Json.Nodes;
using UserLogin;

namespace Game.Account;

// A server is not taken at its word: each gem order is credited once in the life of the save however often it is sent, and
// only for a count that a real order can reach. An order that cannot be credited is not claimed, so that it stays with the
// server rather than being lost.
public sealed partial class WebPayManager
{
    private const int FirstGemType = 100, LastGemType = 199;

    /// <summary>The ids of the gem orders credited on this device, as a JSON list. It is no account's own: it outlives a switch
    /// of account, and goes with the rest of the store when an account is deleted.</summary>
    private const string CreditedKey = "pay_credited_orders";

    private const int LongestLineLogged = 200;

    /// <summary>What this run has warned of, so that a poll every 5 s repeats no warning.</summary>
    private static readonly WorldStatic<HashSet<string>> Warned = new(() => []);

    /// <summary>An order is one pack of the web shop. Ten times the largest leaves room for a bonus that the shop may give
    /// without a new build of the game, and keeps a balance tens of thousands of orders away from its limit.</summary>
    private static int MostGemsInOrder => 10 * Packs.Max(pack => pack.Gems);

    private static bool IsGems(PayNetReward order) => order.itemType is >= FirstGemType and <= LastGemType;

    private static bool CanCredit(PayNetReward order) => !IsGems(order) || (order.itemCount >= 1 && order.itemCount <= MostGemsInOrder);

    private static void Credit(PayNetGetClaim claim)
    {
        var credited = CreditedOrders();
        var before = credited.Count;
        foreach (var order in ReadOrders(claim.claim_rewards, "was claimed, and is not credited"))
        {
            if (!IsGems(order)) continue;
            if (credited.Add(order.orderId!)) GameManagers.Instance.SumGem(order.itemCount);
            else WarnOnce($"The order {Shortened(order.orderId!)} was credited already.");
        }

        if (credited.Count > before) Settings.Store.SetString(CreditedKey, WireJson.Write(credited));

        // The server will not give these away a second time.
        Settings.Store.Save();
    }

    /// <summary>The orders of a list that can be read and credited. Each other line is warned of once.</summary>
    /// <param name="otherwise">Tells what becomes of a line that is not taken.</param>
    private static List<PayNetReward> ReadOrders(JsonArray? lines, string otherwise)
    {
        var orders = new List<PayNetReward>();
        foreach (var line in lines ?? [])
        {
            if (line is null) continue;
            if (Read(line) is { orderId.Length: > 0 } order && CanCredit(order)) orders.Add(order);
            else WarnOnce($"An order that cannot be credited {otherwise}: {Shortened(line.ToJsonString())}");
        }

        return orders;
    }

    private static PayNetReward? Read(JsonNode line)
    {
        try
        {
            return WireJson.Read<PayNetReward>(line.ToJsonString());
        }
        catch (Exception fault) when (WireJson.IsBadInput(fault))
        {
            return null;
        }
    }

    private static HashSet<string> CreditedOrders()
    {
        var stored = Settings.Store.GetString(CreditedKey, "[]");
        try
        {
            return WireJson.Read<HashSet<string>>(stored) ?? [];
        }
        catch (Exception fault) when (WireJson.IsBadInput(fault))
        {
            Log.Error($"The record of credited web orders cannot be read: {WireJson.Describe(fault)}");
            return [];
        }
    }

    private static void WarnOnce(string warning)
    {
        if (Warned.Value.Add(warning)) Log.Warning("WebPayManager: " + warning);
    }

    private static string Shortened(string text) => text.Length <= LongestLineLogged ? text : text[..LongestLineLogged] + "…";
}
