/*
 * Fills the pane from the good that the id names, then closes itself through a timed callback.
 */
using Master;
using Platform.Dialogs;

namespace Game.Account;

/// <summary>Shows for a moment what a pack gives, and credits nothing. Opened with the goods id.</summary>
public sealed class WebPayRewardDialog() : WebPayDialog<WebPayRewardDialog>("内购奖励")
{
    private const float Seconds = 2;

    private int _goodsId;

    protected override bool useContentAnimation => true;

    public void RewardItem() => Close();

    /// <summary>
    /// The fallback 0 matches no pack, so the icon and the texts then stay as the pane has them.
    /// </summary>
    protected override void InitData(object?[] args) => _goodsId = TryGetArgs(args, 0, 0);

    protected override void OnEnter()
    {
        contentPane.ApplyControllerPage("icon", "hf");
        if (WebPayManager.Instance.GetGoodsItem(_goodsId) is { } good)
        {
            contentPane.Child("icon")?.Icon = good.iconUrl;
            contentPane.Child("reward1")?.Text = good.RewardText;
            contentPane.Child("reward2")?.Text = good.RewardText;
        }

        // No tap is needed, because the timer below closes the dialog.
        contentPane.Child("btnClaim")?.Hide();
        tw.RunTween(contentPane, tw.Callback(Seconds, RewardItem));
    }
}
