/*
 * Fills the list from the payment manager's goods as the dialog is entered, and ties each row's
 * buy button to ClickShopItem, which requests a payment or shows a test tip, by the item's type.
 */
using Platform.Dialogs;
using static Game.Account.WebPayManager;

namespace Game.Account;

/// <summary>Lists the gem packs of the web shop.</summary>
public sealed class ShopDialog() : WebPayDialog<ShopDialog>("商店页面")
{
    public void ClickShopItem(ShopGoodItem item, Widget itemNode)
    {
        // An item of any other type is ignored without a tip.
        if (item.type is ShopGoodItem.Gems or ShopGoodItem.NoAds) Instance.RequestPay(item.id, onSuccessPurchaser);
        else if (item.type is ShopGoodItem.FirstTest or ShopGoodItem.SecondTest) BuyItem();
    }

    protected override void OnEnter() => InitItemList();

    protected override void InitTouchListener() => AddButtonClick("closeBtn", Close);

    private static void onSuccessPurchaser(int goodsId, int gems)
    {
        Log.Info("onSuccessPurchaser");
        BigTips.ShowTips("Purchase Successful");
    }

    private static void BuyItem() => BigTips.ShowTips("。。。。。Test。。。。。");

    private void InitItemList()
    {
        // A pane without an itemList child gets no rows.
        if (contentPane.Child("itemList")?.Get<ItemList>() is not { } list) return;
        foreach (var good in Instance.goodItems)
        {
            var item = list.AddItem();
            item.Icon = good.iconUrl;
            item.Child("count")?.Text = good.RewardText;
            item.Child("btnBuy")?.Text = CurrencySymbol + WebPayUtil.NumberToString(good.price);
            // Each pass has its own good and item, so a button keeps to its own row.
            AddButtonClick(item.Child("btnBuy"), () => ClickShopItem(good, item), clickInterval: 1);
        }
    }
}
