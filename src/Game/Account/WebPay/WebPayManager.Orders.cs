using System.Globalization;
using System.Text.Json;
using UserLogin;

namespace Game.Account;

// A server is not taken at its word: each gem order is credited once to its account however often it is sent, and only for a
// count that a real order can reach. An order that cannot be credited is not claimed, so that it stays with the server rather
// than being lost.
public sealed partial class WebPayManager
{
    private const int FirstGemType = 100, LastGemType = 199;

    /// <summary>The gem orders credited on this device, each with the account that it was claimed for, oldest first, as a JSON
    /// list. It goes with the rest of the store when an account is deleted.</summary>
    private const string CreditedKey = "web_orders_credited";

    /// <summary>The record of an earlier build, which knew no accounts and no bound. It is let go at the next credit.</summary>
    private const string UnboundedKey = "pay_credited_orders";

    /// <summary>Almost three times a UUID, the longest order id in common use. A longer one is no id: the line cannot be read.</summary>
    private const int LongestOrderId = 100;

    /// <summary>
    /// The record keeps the newest orders credited, so that the save stays small (about 150 KB at the most). The record is there
    /// for a server that sends an order again; a server that sends new orders can credit gems with each, so letting the oldest
    /// go gives a server nothing that it does not have already.
    /// </summary>
    private const int MostOrdersRecorded = 1000;

    /// <summary>A server that sends bad lines without end has them named up to this, and then no more until the next start.</summary>
    private const int MostWarnings = 100;

    /// <summary>What this run has warned of, so that a poll every 5 s repeats no warning.</summary>
    private static readonly WorldStatic<HashSet<string>> Warned = new(() => []);

    /// <summary>An order is one pack of the web shop. Ten times the largest leaves room for a bonus that the shop may give
    /// without a new build of the game, and keeps a balance tens of thousands of orders away from its limit.</summary>
    private static int MostGemsInOrder => 10 * Packs.Max(pack => pack.Gems);

    private static bool IsGems(PayNetReward order) => order.itemType is >= FirstGemType and <= LastGemType;

    private static bool CanCredit(PayNetReward order) => !IsGems(order) || (order.itemCount >= 1 && order.itemCount <= MostGemsInOrder);

    /// <param name="user">The account that the orders were claimed for.</param>
    private static void Credit(int user, PayNetGetClaim claim)
    {
        var record = CreditedOrders();
        var known = record.ToHashSet();
        var before = record.Count;
        var account = user.ToString(CultureInfo.InvariantCulture);
        foreach (var order in ReadOrders(claim.claim_rewards, "was claimed, and is not credited"))
        {
            if (!IsGems(order)) continue;
            var credited = new CreditedOrder(account, order.orderId!);
            if (!known.Add(credited))
            {
                WarnOnce($"The order {Log.Quoted(order.orderId)} was credited already.");
                continue;
            }

            record.Add(credited);
            GameManagers.Instance.SumGem(order.itemCount);
        }

        if (record.Count > before)
        {
            Settings.Store.SetString(CreditedKey, WireJson.Write(record.TakeLast(MostOrdersRecorded)));
            Settings.Store.Delete(UnboundedKey);
        }

        // The server will not give these away a second time.
        Settings.Store.Save();
    }

    /// <summary>The orders of a list that can be read and credited. Each other line is warned of once.</summary>
    /// <param name="otherwise">Tells what becomes of a line that is not taken.</param>
    private static List<PayNetReward> ReadOrders(List<JsonElement>? lines, string otherwise)
    {
        var orders = new List<PayNetReward>();
        foreach (var line in lines ?? [])
        {
            if (line.ValueKind == JsonValueKind.Null) continue;
            if (Read(line) is { orderId.Length: > 0 and <= LongestOrderId } order && CanCredit(order)) orders.Add(order);
            else WarnOnce($"An order that cannot be credited {otherwise}: {Log.Quoted(line.GetRawText())}");
        }

        return orders;
    }

    private static PayNetReward? Read(JsonElement line)
    {
        try
        {
            return WireJson.Read<PayNetReward>(line);
        }
        catch (Exception fault) when (WireJson.IsBadInput(fault))
        {
            return null;
        }
    }

    private static List<CreditedOrder> CreditedOrders()
    {
        var stored = Settings.Store.GetString(CreditedKey, "[]");
        try
        {
            return WireJson.Read<List<CreditedOrder>>(stored) ?? [];
        }
        catch (Exception fault) when (WireJson.IsBadInput(fault))
        {
            Log.Error($"The record of credited web orders cannot be read: {WireJson.Describe(fault)}");
            return [];
        }
    }

    private static void WarnOnce(string warning)
    {
        var warned = Warned.Value;
        if (warned.Count > MostWarnings || !warned.Add(warning)) return;
        Log.Warning("WebPayManager: " + (warned.Count > MostWarnings ? "More orders cannot be credited; they are not named until the next start." : warning));
    }

    /// <summary>One line of the record: an order id of the server's, and the server's id of the account that it went to.</summary>
    private sealed record CreditedOrder(string user, string order);
}
