namespace Game.Screens;

/// <summary>The last look before a level: its rewards, the equipped fighter and the boosters in stock.</summary>
public sealed class PopupLevelSelected : Screen
{
    private const int Gold = 3, Gems = 4;

    public Node? PopupBuyShield, PopupBuyTransform;
    public Label? txtLevel, txtShield, txtTransform;

    /// <summary>Shown in place of a count of none.</summary>
    public Node? iconBuyShield, iconBuyTransform;

    /// <summary>The slots: three of experience boxes, then gold and gems.</summary>
    public Node[] gameobjectRewards = [];

    public Label[] txtRewards = [];
    public Image[] iconRewards = [];
    public Sprite[] sprExpBoxs = [];

    /// <summary>One preview for each fighter class.</summary>
    public List<Node> Fighters = [];

    /// <summary>Shows the boosters in stock.</summary>
    public void Init()
    {
        ShowStock(Manager.GetShield(), txtShield, iconBuyShield);
        ShowStock(Manager.GetTransform(), txtTransform, iconBuyTransform);
    }

    public void Init(int lvl, ExpReward[]? expBoxs, int gold, int gem)
    {
        Init();
        SetAnimFighter();
        if (lvl >= 0) txtLevel?.Text = $"LEVEL {lvl + 1}";
        if (gameobjectRewards.Length == 0) return;

        for (var slot = 0; slot < iconRewards.Length; slot++)
        {
            var reward = expBoxs?.ElementAtOrDefault(slot);
            FillSlot(slot, reward?.Number.Plain);
            iconRewards[slot].Sprite = GetSpriteExpBox(reward?.expClass ?? GameBoxExp.None);
        }

        FillSlot(Gold, gold > 0 ? gold.Grouped : null);
        FillSlot(Gems, gem > 0 ? gem.Plain : null);
    }

    public Sprite? GetSpriteExpBox(GameBoxExp expClass) => sprExpBoxs.ElementAtOrDefault(expClass - GameBoxExp.Box1);

    public void SetAnimFighter() => Fighters.ShowOnly((int)Manager.GetFighterEquipped().X);

    public void _CloseClick() => Close();

    public void _ShieldClick() => GiveWayTo(PopupBuyShield);

    public void _TransformClick() => GiveWayTo(PopupBuyTransform);

    private static void ShowStock(int stock, Label? count, Node? buy)
    {
        buy?.Show(stock <= 0);
        count?.Show(stock > 0);
        count?.Text = stock.Plain;
    }

    private void FillSlot(int slot, string? amount)
    {
        gameobjectRewards[slot].Show(amount is not null);
        txtRewards[slot].Text = amount ?? "";
    }

    private void GiveWayTo(Node? purchase)
    {
        Close();
        purchase?.Show();
    }
}
