/*
 * Gives one button three faces: the gold price of the next level for an owned wingman that can
 * grow, a notice for one at its highest level, and the purchase price for a locked one.
 * SetButtonUpgrade draws the face and stores coinUpLevel, the sum that Upgrade charges. Both kinds
 * of purchase go through Pay, and the wingman changes only if it returns true.
 */
namespace Game.Screens;

// The one button that buys a locked wingman and upgrades an owned one.
public sealed partial class VornUIChildFighter
{
    /// <summary>The button rests this long after a purchase, so that a double click does not pay for a level as well.</summary>
    private const float SecondsOfRest = 0.4f;

    public Node? btnUpgrade;

    /// <summary>The mark that the next level is affordable.</summary>
    public Node? iconUpLevel;

    public Label? txtLevelUp, txtGoldUp, txtLevelMax, txtGemBuy, txtGoldBuy;
    public Node? iconGoldUp, iconGoldBuy, iconGemBuy;
    public Image? FaceUpgrade;
    public Sprite? sprUpgrade, sprBuy, sprLevelMax;
    public Template<VornItemsBuyed>? goldBought, gemBought;
    public Node? posSpawnBought;
    public LevelUpShow? LevelUp;

    private int coinUpLevel;
    private bool isResting;

    public void SetButtonUpgrade(int id)
    {
        btnUpgrade?.Show(id >= 0);
        iconUpLevel?.Show(CanGrow(id) && Manager.CheckCoinUpLevelChildFighter(id));
        // Without a selection the button is hidden, and there is no wingman whose price could be
        // looked up.
        if (id < 0) return;

        coinUpLevel = Manager.GetCoinUpgradeChildFighter(id, Manager.GetLevelChildFighter(id));
        ShowPrice(iconGoldUp, txtGoldUp, CanGrow(id) ? coinUpLevel : null);
        txtLevelUp?.Show(CanGrow(id));
        txtLevelMax?.Show(IsOwned(id) && !CanGrow(id));
        FaceUpgrade?.Sprite = CanGrow(id) ? sprUpgrade : IsOwned(id) ? sprLevelMax : sprBuy;
        SetBuy(IsOwned(id) ? null : Manager.GetValueBuyChildFighter(id));
    }

    public void _UpgradeClick()
    {
        if (isResting) return;
        if (IsOwned(idChildFighterSelect)) Upgrade(idChildFighterSelect);
        else Buy(idChildFighterSelect);
    }

    /// <summary>
    /// A null price hides the icon and the label together, which is how the faces not in use are
    /// cleared.
    /// </summary>
    private static void ShowPrice(Node? icon, Label? text, int? price)
    {
        icon?.Show(price is not null);
        text?.Show(price is not null);
        text?.Text = price?.Grouped ?? "";
    }

    /// <summary>
    /// Shows one currency only, and gold goes first: 500 gold and 20 gems shows 500 gold, while 0
    /// gold and 20 gems shows 20 gems. Buy picks the currency by the same test, so the two must
    /// change together.
    /// </summary>
    private void SetBuy(SetupBuy? price)
    {
        ShowPrice(iconGoldBuy, txtGoldBuy, price?.Gold > 0 ? price.Gold : null);
        ShowPrice(iconGemBuy, txtGemBuy, price?.Gold > 0 ? null : price?.Gem);
    }

    private void Upgrade(int id)
    {
        if (!CanGrow(id) || !Pay(coinUpLevel, isGem: false)) return;
        Manager.UpgradeChildFighter(id);
        // Also fetches the price of the level after this one; without it the next click would
        // charge the old coinUpLevel.
        SetChildFighter(id);
        UpgradeTutorial();
        LevelUp?.Play($"LEVEL {Manager.GetLevelChildFighter(id) + 1}!");
    }

    private void Buy(int id)
    {
        EndBuyTutorial();
        if (Manager.GetValueBuyChildFighter(id) is not { } price || !Pay(price.Gold > 0 ? price.Gold : price.Gem, isGem: price.Gold <= 0)) return;
        Manager.ActiveChildFighter(id);
        SetChildFighter(id);
        InitButtonChildFighters();
        LevelUp?.Play("UNLOCKED!");
        isResting = true;
        CallAfter(SecondsOfRest, () => isResting = false);
    }

    private bool Pay(int price, bool isGem)
    {
        if (!TryPay(price, isGem, isShopSingle: false)) return false;
        (isGem ? gemBought : goldBought).Float(-price, posSpawnBought);
        return true;
    }
}
