namespace Game.Screens;

/// <summary>A currency bar. It either follows the stored balances, or counts towards them when it is told to.</summary>
public sealed class VornUITop : Screen
{
    /// <summary>Shows the stored balances every frame.</summary>
    public bool IsUpdate;

    public Label? txtCoin, txtGem;

    /// <summary>Seconds of a whole count, and of each of its steps.</summary>
    public float timeRun = 2, timeDelay = 0.02f;

    private int? coinCurrent;
    private int? gemCurrent;

    public void Init()
    {
        SetTextCoin(Manager.GetCoin());
        SetTextGem(Manager.GetGem());
    }

    /// <summary>Counts to the stored balances, after a delay.</summary>
    /// <param name="seconds">Below 0 keeps the last run time.</param>
    public void SetText(float seconds, float delay)
    {
        if (IsUpdate) return;
        if (seconds >= 0) timeRun = seconds;
        StartRoutine(StartSetText(coinCurrent ?? 0, Manager.GetCoin, SetTextCoin, delay));
        StartRoutine(StartSetText(gemCurrent ?? 0, Manager.GetGem, SetTextGem, delay));
    }

    public void SetTextCoin(int coin) => Write(txtCoin, ref coinCurrent, coin);

    public void SetTextGem(int gem) => Write(txtGem, ref gemCurrent, gem);

    public void _ButtonCoinClick(bool isMenu) => OpenShop(ShopTab.Gold, isMenu);

    public void _ButtonGemClick(bool isMenu) => OpenShop(ShopTab.Gem, isMenu);

    protected override void OnFrame()
    {
        if (IsUpdate) Init();
    }

    private static void Write(Label? label, ref int? shown, int balance)
    {
        if (shown != balance) label?.Text = balance > 0 ? balance.Grouped : balance.Plain;
        shown = balance;
    }

    private static void OpenShop(ShopTab tab, bool isMenu)
    {
        PlayClick();
        Screens.OpenShop(tab, isShopSingle: !isMenu);
    }

    private Routine StartSetText(int shown, Func<int> balance, Action<int> show, float delay)
    {
        var total = balance();
        var step = GetDelta(total, shown);
        yield return Wait.UnscaledSeconds(delay);

        // A step is not a whole number of frames, so each is due by the clock and not by the step before.
        for (var due = Time.UnscaledNow + timeDelay; shown != total; due += timeDelay)
        {
            while (Time.UnscaledNow < due) yield return Wait.Frame;
            show(shown += Math.Clamp(total - shown, -step, step));
        }

        show(balance());
    }

    private int GetDelta(int total, int current) => Math.Max(1, (int)(Math.Abs((long)total - current) / (timeRun / timeDelay)));
}
