/*
 * Writes two columns of labels and three bars from fighter cards. SetFighterCurrent comes first,
 * since it stores the card against which SetFighterUp measures; until then SetFighterUp leaves the
 * bars alone.
 */
namespace Game.Screens;

/// <summary>A fighter's rank, level and stats, beside those that the chosen boxes would give it.</summary>
public sealed class VornFactorFighters : Screen
{
    /// <summary>The arrows between the two columns.</summary>
    public Node? muiTen;

    public Label? txtNameFighter;
    public Label? txtRankCurrent, txtLevelCurrent, txtHPCurrent, txtATKCurrent, txtDEFCurrent;
    public Label? txtRankUp, txtLevelUp, txtHPUp, txtATKUp, txtDEFUp;
    public StatBar? BarHP, BarATK, BarDEF;
    public RankMedal? Medal;

    private FighterCard? current;

    public void SetFighterCurrent(FighterCard card)
    {
        current = card;
        txtNameFighter?.Text = card.Name;
        Medal?.Init(card.Rank);
        Write(card, txtRankCurrent, txtLevelCurrent, txtHPCurrent, txtATKCurrent, txtDEFCurrent);
        SetBars(card, card);
    }

    /// <param name="card">None hides the column.</param>
    public void SetFighterUp(FighterCard? card)
    {
        muiTen?.Show(card is not null);
        Write(card, txtRankUp, txtLevelUp, txtHPUp, txtATKUp, txtDEFUp);
        // Without a card the present one stands for both sides, so the bars get equal values.
        if (current is not null) SetBars(current, card ?? current);
    }

    private static void Write(FighterCard? card, params Label?[] column)
    {
        foreach (var label in column) label?.Show(card is not null);
        if (card is null) return;
        // Texts go to labels by position, so callers must pass rank, level, HP, ATK and DEF in
        // that order.
        foreach (var (label, text) in column.Zip([card.Letter, (card.Level + 1).Plain, card.HP.Plain, card.ATK.Plain, card.DEF.Plain]))
        {
            label?.Text = text;
            label?.Tint = card.Colour;
        }
    }

    private void SetBars(FighterCard now, FighterCard next)
    {
        // The level is the highest last index among the Exps tables: ten entries give 9. With no
        // rows DefaultIfEmpty supplies 0, where Max alone would throw.
        var best = FighterCard.BestAt(Manager.UpgradeFighters.Select(row => row.Exps.Length - 1).DefaultIfEmpty().Max());
        BarHP?.SetGrowing(now.HP, next.HP, best.HP);
        BarATK?.SetGrowing(now.ATK, next.ATK, best.ATK);
        BarDEF?.SetGrowing(now.DEF, next.DEF, best.DEF);
    }
}
