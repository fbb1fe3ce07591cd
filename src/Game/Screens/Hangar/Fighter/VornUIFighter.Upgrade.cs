/*
 * Turns a choice of experience boxes into a preview and a gold price, and on the upgrade click
 * trades both for experience. A choice arrives in SetExpSelect, from the automatic pick or from a
 * caller with its own list, and ends up in ExpsSelected, expUpgrade and goldUpgrade, which
 * _UpgradeClick later spends. DropChoice clears the three together, and SetFighter calls it, so a
 * purchase must be finished with them before the fighter is shown anew.
 */
namespace Game.Screens;

// The choice of boxes, its preview and price, and paying for it.
public sealed partial class VornUIFighter
{
    public Image? iconButtonUpgrade, btnAutoSelect;
    public Sprite? sprOnButtonUpgrade, sprOffButtonUpgrade, sprOnAutoSelect, sprOffAutoSelect;
    public Node? iconSelectExpWarning;
    public Template<VornItemsBuyed>? coinBought;
    public Node? posSpawnCoinBought;
    public LevelUpShow? LevelUp;

    /// <summary>The chosen boxes of each kind, smallest first.</summary>
    public List<int> ExpsSelected { get; private set; } = [];

    public int goldUpgrade { get; private set; }

    /// <summary>The fighter's own experience and that of the chosen boxes; 0 without a choice.</summary>
    public float expUpgrade { get; private set; }

    public void _SelectExpBox()
    {
        PlayClick();
        SetOffExpBox();
        if (!IsLevelMax) Screens.SetInitUIExpBox(Fighter);
    }

    public void _AutoSelectExpBox()
    {
        var canChoose = !IsLevelMax && Manager.GetAllExpBox() > 0;
        SetIconAutoSelectExpWarning(canChoose);
        if (!canChoose) return;
        SetOffExpBox();
        SetButtonAutoSelectState(true);
        SetExpSelect(Manager.GetExpBoxsAutoSelect(Manager.GetExpNeedLevelUp(Fighter), Manager.GetNumberExpBoxMax()), ExpOfLevel);
    }

    /// <param name="expLevelUp">The experience that the fighter's present level takes.</param>
    public void SetExpSelect(List<int>? exps, float expLevelUp)
    {
        // A null or empty list changes nothing: an earlier choice keeps its preview and price.
        if (exps is not { Count: > 0 }) return;
        ExpsSelected = exps;
        SetExpBoxSprite(exps);
        if (Manager.GetTotalExpSelected(exps) is not (> 0 and var exp)) return;

        var fighter = Fighter;
        // W is the experience the fighter already holds. With 30 there and boxes worth 50,
        // expUpgrade is 80, and an expLevelUp of 100 fills the preview bar to 0.8.
        expUpgrade = exp + fighter.W;
        SetTextExp(false, expUpgrade, expLevelUp);
        ExpPreview?.Fill = expUpgrade / expLevelUp;
        SetFactorFighterUp(FighterCard.Of((int)fighter.X, Manager.GetFighterLevelUp(fighter, expUpgrade)));
        SetPrice(Manager.GetTotalGoldSelected(exps));
    }

    public void SetNotExpSelect()
    {
        DropChoice();
        ShowExperience();
        RefillExpBar();
    }

    public void _UpgradeClick()
    {
        if (IsLevelMax || goldUpgrade <= 0 || expUpgrade <= 0) return;
        if (!TryPay(goldUpgrade, isGem: false, isShopSingle: false))
        {
            Screens.UIUpgradeFighterTutorial?.OffUpgradeTutorial();
            return;
        }

        // Fighter reads the store at each use, so the state before the upgrade has to be kept here
        // for Celebrate to compare with.
        var before = Fighter;
        // The index is the kind of box and the item the number chosen: [0, 3, 1] removes three
        // boxes of kind 1 and one of kind 2.
        foreach (var (kind, count) in ExpsSelected.Index().Where(boxes => boxes.Item > 0)) Manager.RemoveExpBox(Manager.GetExpBoxValue(kind), count);
        SetOffExpBox();
        SettleExpBar();
        UpExpBar(Manager.GetPercentFighterLevelUp(before, expUpgrade));
        coinBought.Float(-goldUpgrade, posSpawnCoinBought);
        Manager.UpNumberPowerUpDay();
        Manager.UpgradeFighter(before, expUpgrade);

        // Has to follow UpgradeFighter, because SetFighter ends in DropChoice and that sets
        // expUpgrade to 0.
        SetFighter(Fighter);
        ShowExperience();
        SetButtonFighterUpgrade();
        Celebrate(FighterCard.Of(before), FighterCard.Of(Fighter));
    }

    public void SetTextGoldUpgrade(int gold) => txtCoinUp?.Text = gold > 0 ? gold.Grouped : "0";

    /// <summary>The button needs nothing beyond its look and its price.</summary>
    public void SetButtonUpgrade()
    {
    }

    public void SetButtonUpgradeState(bool state) => iconButtonUpgrade?.Sprite = state ? sprOnButtonUpgrade : sprOffButtonUpgrade;

    /// <param name="state">It has been used, or nothing is left to choose.</param>
    public void SetButtonAutoSelectState(bool state) => btnAutoSelect?.Sprite = state ? sprOffAutoSelect : sprOnAutoSelect;

    public void SetIconAutoSelectExpWarning(bool state) => iconSelectExpWarning?.Show(state);

    private void SetPrice(int gold)
    {
        goldUpgrade = gold;
        SetTextGoldUpgrade(gold);
        SetButtonUpgradeState(gold > 0);
    }

    private void DropChoice()
    {
        (ExpsSelected, expUpgrade) = ([], 0);
        ExpPreview?.Fill = 0;
        SetFactorFighterUp(null);
        SetPrice(0);
    }

    /// <summary>
    /// Plays one caption at most, and a new rank hides the news of a new level. Levels count from
    /// 0, so reaching level 4 announces LEVEL 5.
    /// </summary>
    private void Celebrate(FighterCard before, FighterCard after)
    {
        if (after.Rank > before.Rank) LevelUp?.Play($"RANK {after.Letter}!");
        else if (after.Level > before.Level) LevelUp?.Play($"LEVEL {after.Level + 1}!");
    }
}
