namespace Playtest;

/// <summary>Spends what the autopilot has earned, through the hangar's own buttons. It pays in gold only, and leaves the gems alone.</summary>
internal sealed class Mechanic(Play game)
{
    /// <summary>It saves for a better wingman once that costs no more than this many upgrades of the one it would replace.</summary>
    private const int UpgradesWorthSaving = 12;

    private GameManagers Manager => game.Manager;

    private bool CanUpgradeFighter => Manager.CheckFighterIsUpgrade(Manager.GetFighterEquipped());

    private int[] Slots => [Manager.GetChildFighterLeft(), Manager.GetChildFighterRight()];

    /// <summary>From the menu's battle page, and back to it.</summary>
    public void Work()
    {
        if (CanUpgradeFighter) Visit("Battle/UPGRADE", "Hangar/Back", UpgradeFighter);
        if (NextPurchase() is not null) Visit("Left Wingman", "Wingmen/Back", UpgradeWingmen);
    }

    // A tutorial that begins at the door ends on the menu again.
    private void Visit(string door, string exit, Action work)
    {
        while (!game.CanTap(exit)) game.ClearTheWay(door).Tap(door).Wait(0.5f).FollowHints();
        work();
        game.Tap(exit).Wait(0.5f);
    }

    private void UpgradeFighter()
    {
        while (CanUpgradeFighter)
        {
            var before = Manager.GetFighterEquipped();
            game.Tap("Hangar/AUTO").Tap("Hangar/LEVEL UP");
            if (Manager.GetFighterEquipped() == before) throw new PlayException("The hangar refuses an upgrade that it offers.");
        }
    }

    private void UpgradeWingmen()
    {
        while (NextPurchase() is { } id)
        {
            var (isNew, gold) = (!Slots.Contains(id), game.Coins);
            game.Tap($"Wingmen/Wingman {id}");
            if (!isNew || !Manager.CheckChildFighterUnLock(id)) game.Tap("Wingmen/Pay");
            if (isNew) game.Wait(0.5f).Tap("Wingmen/EQUIP").Tap(Slots[0] <= Slots[1] ? "SlotChoice/LEFT" : "SlotChoice/RIGHT").Tap("SlotChoice/OK");
            else if (game.Coins == gold) throw new PlayException($"Wingman {id} refuses an upgrade that it offers.");
        }
    }

    /// <summary>The wingman to hire or to upgrade now, if the gold is there.</summary>
    private int? NextPurchase()
    {
        var slots = Slots;
        var (weaker, stronger) = (slots.Min(), slots.Max());
        var better = Enumerable.Range(stronger + 1, Manager.BuyChildsFighter.Count - stronger - 1)
            .FirstOrDefault(id => Manager.CheckChildFighterUnLock(id) || Manager.BuyChildsFighter[id].Gold > 0, -1);
        if (better >= 0)
        {
            var price = Manager.CheckChildFighterUnLock(better) ? 0 : Manager.BuyChildsFighter[better].Gold;
            if (weaker < 0 || price <= UpgradesWorthSaving * PriceOfUpgrade(weaker)) return price <= game.Coins ? better : null;
        }

        return slots.Where(id => id >= 0 && Manager.CheckChildFighterIsUpgrade(id)).OrderBy(PriceOfUpgrade).Cast<int?>().FirstOrDefault();
    }

    private int PriceOfUpgrade(int id) => Manager.GetCoinUpgradeChildFighter(id, Manager.GetLevelChildFighter(id));
}
