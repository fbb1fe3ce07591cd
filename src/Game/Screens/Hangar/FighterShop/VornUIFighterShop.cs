/*
 * Lets the player look through the fighter classes and buy the selected one. Each selection runs
 * through Select, which stores the class index, the name and both prices and redraws the page from
 * them. Buy works from these fields, so Init selects class 0 before a button can be used.
 */
namespace Game.Screens;

/// <summary>The menu's page that presents the fighter classes, and sells those not owned yet for gold or for gems.</summary>
public sealed class VornUIFighterShop : Screen
{
    /// <summary>By class index.</summary>
    public GameAnimationFighterInShop[] AnimationFighters = [];

    /// <inheritdoc cref="AnimationFighters"/>
    public ButtonFighterInShop[] buttonFighters = [];

    public VornFactorFighterInShop? factorFighter;
    public Node? UIComingSoon;
    public VornUIFighterBoughtInShop? UIFighterBought;
    public Label? txtGoldBuy, txtGemBuy;
    public Template<VornItemsBuyed>? goldBought, gemBought;
    public Node? posSpawnGoldBought, posSpawnGemBought;
    public Node? btnUpgrade, btnGold, btnGem, txtGetThisFighterNow, txtOwned;

    private int idFighterSelect;
    private string nameFighter = "";
    private int goldBuy, gemBuy;

    public void Init()
    {
        UIFighterBought?.Hide();
        Select(0);
    }

    public void _FighterClick(int id)
    {
        PlayClick();
        // A class that maps to None only raises the notice, and the fighter selected before stays
        // selected with its prices.
        if (Manager.GetFighterClass(id) == VornFighterClass.None) UIComingSoon?.Show();
        else Select(id);
    }

    public void _GoldBuy() => Buy(goldBuy, isGem: false, goldBought, posSpawnGoldBought);

    public void _GemBuy() => Buy(gemBuy, isGem: true, gemBought, posSpawnGemBought);

    /// <summary>Shown for an owned fighter, and opens the upgrade screen on it: on the one just bought, after a purchase.</summary>
    public void _UpgradeClick()
    {
        PlayClick();
        Screens.SetActiveUIFighterOn(idFighterSelect);
    }

    private void Select(int id)
    {
        var price = Manager.GetValueBuyFighter(id);
        (idFighterSelect, goldBuy, gemBuy) = (id, price?.Gold ?? 0, price?.Gem ?? 0);
        txtGoldBuy?.Text = goldBuy.Grouped;
        txtGemBuy?.Text = gemBuy.Grouped;
        SetAnimationFighter();
        SetButtonFighters();
        SetFactorFighter();
        // Stored fighters carry their class index in X. A missing list counts as owning none.
        SetStateFighter(Manager.GetFighters()?.Any(fighter => fighter.X == id) == true);
    }

    private void Buy(int price, bool isGem, Template<VornItemsBuyed>? label, Node? from)
    {
        // The fighter is created only after the payment has gone through, so a refused one leaves
        // the page as it was.
        if (!TryPay(price, isGem, isShopSingle: false)) return;
        label.Float(-price, from);
        Manager.FighterCreate(Manager.GetFighterClass(idFighterSelect));
        VornUIMains.Shown(UIFighterBought, true)?.Init(idFighterSelect, nameFighter);
        // The bought class is still the selected one, so switching the buttons is enough and its
        // animation is not restarted.
        SetStateFighter(owned: true);
    }

    private void SetStateFighter(bool owned)
    {
        btnUpgrade?.Show(owned);
        txtOwned?.Show(owned);
        btnGold?.Show(!owned);
        btnGem?.Show(!owned);
        txtGetThisFighterNow?.Show(!owned);
    }

    private void SetAnimationFighter()
    {
        foreach (var (i, preview) in AnimationFighters.Index())
        {
            preview.Show(i == idFighterSelect);
            // Init starts the cycle afresh with half an idle period: with a TimeIdle of 4 the
            // fighter unfolds after 2 seconds. The hidden ones just go back to their idle
            // animation.
            if (i == idFighterSelect) preview.Init();
            else preview.SetIdle();
        }
    }

    private void SetButtonFighters()
    {
        foreach (var (i, button) in buttonFighters.Index())
        {
            if (i == idFighterSelect) button.Select();
            else button.UnSelect();
        }
    }

    private void SetFactorFighter()
    {
        // Level 0 is the one a fighter starts with. The name is kept for the screen that follows a
        // purchase.
        var card = FighterCard.Of(idFighterSelect, 0);
        nameFighter = card.Name;
        factorFighter?.Init(card);
    }
}
