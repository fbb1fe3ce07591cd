/*
 * Shows short messages as banners. ShowTips loads the package, furnishes a new pane, sets its text
 * and hands it to the shared stack; the overload for a result code first looks up its text.
 * ClearBigTips destroys the banners by their name.
 */
using Configure.Tips;
using Language2;
using Master;
using Platform.Dialogs;

namespace Game.Framework;

/// <summary>A banner across the stage that says one thing, rises and is gone.</summary>
public sealed class BigTips : Pane
{
    private static readonly WorldStatic<TipStack> Stacked = new(() => new TipStack());

    public string msg
    {
        set => this.Text = value;
    }

    public static void ShowTips(string msg)
    {
        LoadManager.AddUIPackage(TipsConst.UiPkg);
        var tip = Packages.Furnish(new BigTips(), TipsConst.TipsPath) ?? throw new InvalidOperationException("需要适配tips的路径");
        tip.msg = msg;
        Stacked.Value.Show(tip, TipsConst.TipsHeightPercent);
    }

    public static void ShowTips(ResultCode code)
    {
        // A code without an entry in the language table is shown by its bare name.
        var text = LanguageMgr.Instance.GetTextByKey(code.ToString(), out var found) ? found : code.ToString();
        Util.LogDebug("ShowTips", text);
        ShowTips(text);
    }

    public static void ClearBigTips()
    {
        if (Stage.Existing is null) return;
        foreach (var tip in STopUILayer.instance.Children.Where(child => child.Name == TipsConst.UiName)) tip.Destroy();
    }
}
