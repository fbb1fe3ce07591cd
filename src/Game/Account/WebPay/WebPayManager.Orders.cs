using System.Globalization;
using System.Text;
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

    /// <summary>The orders that a reply to the list request holds, read as the poll reads them.</summary>
    internal static List<PayNetReward> OrdersListed(byte[]? reply) => ByteToResponseData<PayNetGetRewardList>(reply) is
    { isSuccess: true, dataObject: { } list } ? ReadOrders(list.rewards, "is left with the server") : [];

    /// <summary>The orders of a list that can be read and credited. Each other line is warned of once, and only the first
    /// lines of a reply that cannot be credited are looked at for it, so that half a million of them cost no more than orders.</summary>
    /// <param name="otherwise">Tells what becomes of a line that is not taken.</param>
    private static List<PayNetReward> ReadOrders(JsonElement? lines, string otherwise)
    {
        var orders = new List<PayNetReward>();
        if (lines is not { ValueKind: JsonValueKind.Array } list) return orders;
        var bad = 0;
        foreach (var line in list.EnumerateArray())
        {
            if (line.ValueKind == JsonValueKind.Null) continue;
            var text = WireJson.LineText(line);
            if (line.ValueKind is JsonValueKind.Object or JsonValueKind.String && ReadOrder(text) is { orderId.Length: > 0 and <= LongestOrderId } order && CanCredit(order)) orders.Add(order);
            else if (++bad <= MostWarnings) WarnOnce($"An order that cannot be credited {otherwise}: {Log.Quoted(Encoding.UTF8.GetString(text))}");
        }

        return orders;
    }

    /// <summary>
    /// A line read as the wire's rules read an order (names in any case, numbers also as texts, the last of a name counting),
    /// without throwing: a mebibyte of bad lines is half a million of them.
    /// </summary>
    private static PayNetReward? ReadOrder(ReadOnlySpan<byte> line)
    {
        var reader = new Utf8JsonReader(line, new JsonReaderOptions { MaxDepth = WireJson.MostNested });
        var order = new PayNetReward(0, 0, 0, null);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return null;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                if (!WireJson.IsText(reader.ValueSpan)) return null;
                var name = reader.GetString()!.ToUpperInvariant();
                reader.Read();
                switch (name)
                {
                    case "AMOUNT" when WireJson.TryNumber(ref reader, out float amount): order = order with { amount = amount }; break;
                    case "ITEMTYPE" when WireJson.TryNumber(ref reader, out int type): order = order with { itemType = type }; break;
                    case "ITEMCOUNT" when WireJson.TryNumber(ref reader, out int count): order = order with { itemCount = count }; break;
                    case "ORDERID" when WireJson.TryId(ref reader, out var id): order = order with { orderId = id }; break;
                    case "AMOUNT" or "ITEMTYPE" or "ITEMCOUNT" or "ORDERID": return null;
                    default: reader.Skip(); break;
                }
            }
        }
        catch (Exception fault) when (WireJson.IsBadInput(fault))
        {
            // The reply's reading has checked the line already; this is only a guard.
            return null;
        }

        return order;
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
