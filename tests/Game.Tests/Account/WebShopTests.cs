/*
 * Covers the way from the shop to the web payment page: the address that is built, the purchase
 * notice, the messages that close the page, and the prices in local currency. Tests that need a
 * reply set the scripted server's answer first, then launch the game and read the result from the
 * dialogs or from static calls.
 */
using System.Globalization;
using currency;
using Platform.Dialogs;
using UserLogin;

namespace Game.Tests.Accounts;

public sealed class WebShopTests : AccountTest
{
    private readonly ScriptedServer server = new();

    public override void Dispose()
    {
        base.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData("", "1.99", ""), InlineData("RUS", "199", "&currency=RUS")]
    public void The_pay_page_address_has_a_point_and_an_escaped_id_in_any_culture(string currency, string amount, string ending)
    {
        // The id holds an ampersand and an equals sign, which would add a parameter of their own
        // if they went in unescaped. They must come out as 7%26x%3D1.
        server.Answer = _ => ScriptedServer.Ok("""{"code": 200, "data": {"id": "7&x=1"}}""");
        Launch(new { h5_tss_url = server.Address, h5_currency = currency });
        // A culture with a decimal comma would turn the amount 1.99 into 1,99 if it were formatted
        // with the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Client.SendLogin(new() { email = Email }, _ => { }, requestTips: false);
        game.Settle();
        Assert.Equal(
            $"https://pay.quarzel.example/checkout?amount={amount}&payChannel=test&sourceLink=https%3A%2F%2Fpay.quarzel.example%2Fgoods"
            + "&contactUsEmail=support%40quarzel.example&policy=https%3A%2F%2Fquarzel.example%2Fprivacy&item_path=Kimbrel&item_id=ic_moeny"
            + $"&item_info=%2B150&userId=7%26x%3D1&host={server.Address}{ending}",
            WebPayManager.PayPageAddress(WebPayManager.Instance.GetGoodsItem(21)!, WebPayManager.GetParamConfigs()!));
    }

    [Fact]
    public void A_purchase_in_the_shop_is_announced_once_and_credits_nothing_itself()
    {
        Launch();
        var before = game.Gems;
        LoginUIManager.GuideToOpenShopDialog();
        game.Settle();
        Assert.IsType<RegisterGuideDialog>(TopDialog);
        Tap("closeBtn");
        Assert.Equal("+2,200", Part("itemList").Get<ItemList>()!.Items.ElementAt(4).Child("count")!.Text);
        Tap("btnBuy");
        // The second call must add no toast, and neither may change the gems.
        WebPayManager.Instance.RewardGoodsItem();
        WebPayManager.Instance.RewardGoodsItem();
        Assert.Equal(["Purchase Successful"], Toasts);
        Assert.Equal(before, game.Gems);
    }

    [Theory]
    [InlineData("""{"type": "pay_ok", "code": "1"}""", true), InlineData("""{"type": "pay_finish", "code": "1"}""", false)]
    [InlineData("""{"code": "1"}""", false)]
    public void Any_message_but_pay_ok_closes_the_payment_page(string message, bool staysOpen)
    {
        server.Answer = _ => ScriptedServer.Ok(message);
        Launch();
        var page = WebPayViewDialog.OpenDialog(server.Address + "/pay");
        game.UntilServed(() => page.code == "1");
        // The code shows that the message has arrived; the extra wait gives a page that is going
        // to close the time to do so.
        game.Wait(1.2f);
        Assert.Equal((staysOpen, staysOpen), (page.isOpen, game.World.Root.Find("WebView") is not null));
    }

    [Theory]
    [InlineData("fr", 1.99, "€1.5920", 1.592), InlineData("ID", 1.99, "Rp27,860", 27860), InlineData("JP", 29.99, "¥3,148.950", 3148.95)]
    [InlineData("MX", 1.99, "MX$39.79", 39.79), InlineData("ZZ", 2, "$2.000", 2)]
    public void Dollars_are_shown_in_the_currency_that_was_chosen_first(string country, double dollars, string shown, double amount)
    {
        Launch();
        Currency.GenCurrency(country);
        // The country has to outlast a restart. The rows then check its rate and its format: 1.99
        // dollars at 0.8 make 1.592, shown as €1.5920 because nothing is trimmed, and ZZ falls
        // back to plain dollars.
        game.Restart();
        Assert.Equal(country, Currency.GetCountryCode());
        Assert.Equal((shown, amount), (Currency.ToRateMoneySymbolString(dollars, trim: false), Currency.ToRateMoney(dollars)));
    }
}
