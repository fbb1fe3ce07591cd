/*
 * Keeps the number of experience boxes of each kind in the settings store, with what was bought
 * today, and picks boxes for an upgrade. A kind becomes an index from 0 to 7, which completes the
 * storage keys and also selects the entry in ExpsInBox. InitExpBox has to run first, because later
 * changes are written only to count keys that exist. Adding, removing and repairing all end in
 * SetNumberExpBox.
 */
namespace Game.Battle;

/// <summary>The experience boxes that the player owns and has bought today, and the choice of boxes for an upgrade.</summary>
public sealed class CreateBoxExp : Component
{
    private const int Kinds = 8;
    private const int MostOfAKind = 99_999;
    private const string strBox = "BoxExp";
    private const string strExpBuyDay = "ExpBuyDay";

    /// <summary>The most boxes that one upgrade may use.</summary>
    public int NumberExpBoxMax = 5;

    /// <summary>
    /// Entry 0 describes Box1, and so on up to eight entries. The automatic choice relies on
    /// experience rising with the index.
    /// </summary>
    public List<ExpBox> ExpsInBox = [];
    public int InitNumber = 10;

    /// <summary>What the developers' panel adds of each kind.</summary>
    public int num1 = 1, num2 = 1, num3 = 1, num4 = 1, num5 = 1, num6 = 1, num7 = 1, num8 = 1;

    private static Settings Store => Settings.Store;

    private IEnumerable<GameBoxExp> AllKinds => Enumerable.Range(0, Kinds).Select(GetExpBoxValue);

    public void InitExpBox()
    {
        for (var index = 0; index < ExpsInBox.Count; index++)
        {
            // Only a missing key gets the starting number, so a count that has dropped to 0 is not
            // refilled.
            if (!Store.Has(strBox + index)) Store.SetInt(strBox + index, InitNumber);
            if (!Store.HasVector2(strExpBuyDay + index)) Store.SetVector2(strExpBuyDay + index, Vector2.Zero);
        }
    }

    /// <summary>Holds every count to what can be summed and shown.</summary>
    public void Repair()
    {
        foreach (var kind in AllKinds) SetNumberExpBox(kind, Math.Clamp(GetNumberBoxExp(kind), 0, MostOfAKind));
    }

    public void _BuyExpHack()
    {
        foreach (var (kind, number) in AllKinds.Zip([num1, num2, num3, num4, num5, num6, num7, num8])) AddExpBox(kind, number);
    }

    /// <summary>
    /// Anything outside Box1 to Box8 gives 0, the same index as Box1.
    /// </summary>
    public int GetExpBoxValue(GameBoxExp kind) => IsKind(kind) ? kind - GameBoxExp.Box1 : 0;

    public GameBoxExp GetExpBoxValue(int index) => index is >= 0 and < Kinds ? GameBoxExp.Box1 + index : GameBoxExp.None;

    public ExpBox? GetExpBox(GameBoxExp kind) => ExpsInBox.ElementAtOrDefault(GetExpBoxValue(kind));

    public int GetNumberBoxExp(GameBoxExp kind) => Store.GetInt(strBox + GetExpBoxValue(kind));

    public List<int> GetNumberExpBoxs() => [.. AllKinds.Select(GetNumberBoxExp)];

    public int GetAllExpBox() => AllKinds.Sum(GetNumberBoxExp);

    public float GetTotalExpBox() => AllKinds.Sum(GetTotalExpBox);

    public float GetTotalExpBox(GameBoxExp kind) => (GetExpBox(kind)?.Exp ?? 0) * GetNumberBoxExp(kind);

    public void AddExpBox(GameBoxExp kind, int number)
    {
        // The sign is ignored: adding -3 adds 3.
        SetNumberExpBox(kind, GetNumberBoxExp(kind) + Math.Abs(number));
        Log.Info($"Add:{kind}/{number}");
    }

    public void RemoveExpBox(GameBoxExp kind, int number)
    {
        SetNumberExpBox(kind, Math.Max(0, GetNumberBoxExp(kind) - Math.Abs(number)));
        Log.Info($"remove:{kind}/{number}");
    }

    /// <summary>x: bought with gems today; y: with gold.</summary>
    public Vector2 GetExpBuyDay(GameBoxExp kind) => Store.GetVector2(BuyDayKey(kind));

    public void SetExpBuyDay(GameBoxExp kind, Vector2 value) => Store.SetVector2(BuyDayKey(kind), value);

    /// <summary>How many boxes of each kind cover the experience, largest first and at most max in all; none when no box is owned.</summary>
    public List<int>? GetExpBoxsAutoSelect(float exp, int max)
    {
        if (GetTotalExpBox() <= 0) return null;
        var owned = GetNumberExpBoxs();
        var chosen = new int[ExpsInBox.Count];
        var rest = exp;
        for (var kind = chosen.Length - 1; kind >= 0; kind--)
        {
            var each = ExpsInBox[kind].Exp;
            if (owned[kind] <= 0 || rest < each) continue;
            // Rounding may overshoot. For 1800 and boxes of 1000, two are taken if owned; the rest
            // becomes -200, which rules out smaller boxes and the top-up.
            chosen[kind] = Math.Min(Maths.Round(rest / each), owned[kind]);
            rest -= chosen[kind] * each;
        }

        // The smallest kind with a box to spare that covers the rest alone. With boxes of 100, 500
        // and 1000, owned 3, 1 and 1, a need of 1720 first takes 2, 1 and 1; the missing 20 then
        // adds a third box of 100.
        var topUp = Enumerable.Range(0, chosen.Length)
            .FirstOrDefault(kind => owned[kind] > chosen[kind] && ExpsInBox[kind].Exp >= rest, -1);
        if (rest > 0 && topUp >= 0) chosen[topUp]++;

        // The limit is spent from the largest kind down. In that example a limit of 4 cuts 3, 1, 1
        // to 2, 1, 1. A limit of 0 or less leaves only zeros.
        for (var kind = chosen.Length - 1; kind >= 0; kind--) max -= chosen[kind] = Math.Clamp(chosen[kind], 0, Math.Max(max, 0));
        return [.. chosen];
    }

    private static bool IsKind(GameBoxExp kind) => kind is >= GameBoxExp.Box1 and <= GameBoxExp.Box8;

    private string BuyDayKey(GameBoxExp kind) => IsKind(kind) ? strExpBuyDay + GetExpBoxValue(kind) : strExpBuyDay;

    private void SetNumberExpBox(GameBoxExp kind, int count)
    {
        var key = strBox + GetExpBoxValue(kind);
        // A kind without a stored count is left without one.
        if (Store.Has(key)) Store.SetInt(key, count);
    }
}
