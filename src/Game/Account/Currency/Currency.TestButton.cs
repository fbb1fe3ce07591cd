/*
 * Adds a test-mode button that steps through one country code after another, pins each as the
 * stored country and shows it in its caption.
 */
using Configure.Master;
using Master;
using Platform.Dialogs;

namespace currency;

// The developers' button, which goes round the currencies.
public abstract partial class Currency
{
    private static readonly string[] _list = ["AU", "BR", "CA", "DE", "GB", "ID", "IN", "JP", "MX", "MY", "PH", "RU", "TH", "US", "VN"];

    private static readonly WorldStatic<Widget?> _currencyTestBtn = new();
    private static readonly WorldStatic<int?> _index = new();

    public static Widget? currencyTestBtn => _currencyTestBtn.Value;

    public static void InitTestModeBtn()
    {
        if (!MasterConst.UseCurrency) return;
        if (!Util.IsTestMode || currencyTestBtn is not null)
        {
            Util.LogDebug("InitTestModeBtn", Util.IsTestMode ? "有按钮存在-不再创建" : "测试模式没开-不创建按钮");
            return;
        }

        _currencyTestBtn.Value = STopUILayer.instance.AddTestButton("CurrencyTest", SwitchCurrency).Docked(Edge.BottomLeft, 2, 5);
        CaptionTestButton();
    }

    public static void SwitchCurrency()
    {
        // The first press starts at the current country, or at "AU" if that is not listed. From
        // "DE", at 3, it chooses "DE" and stores 4, so the second press gives "GB"; after "VN" it
        // starts over.
        var index = _index.Value ?? Math.Max(0, Array.FindIndex(_list, code => Util.EqualsIgnoreCase(code, GetCountryCode())));
        _index.Value = (index + 1) % _list.Length;
        // Must come before GenCurrency, which prefers the stored country to the one it is given.
        Pin(_list[index]);
        GenCurrency(_list[index]);
        CaptionTestButton();
    }

    private static void CaptionTestButton() => currencyTestBtn?.Text = "货币=" + GetCountryCode();
}
