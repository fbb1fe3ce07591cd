/*
 * Writes a fighter card into labels and sets a bar for HP, ATK and DEF, each measured against the
 * highest value that any class has at the card's level.
 */
namespace Game.Screens;

/// <summary>What a fighter on sale starts with. The bars compare it with the other classes.</summary>
public sealed class VornFactorFighterInShop : Component
{
    /// <summary>The share of its bar that the best class fills.</summary>
    private const float BestShare = 0.8f;

    public Label? txtName, txtRank, txtLevel, txtHP, txtATK, txtDEF;
    public StatBar? BarHP, BarATK, BarDEF;

    public void Init(FighterCard card)
    {
        SetName(card.Name);
        SetRank(card.Letter, card.Colour);
        SetLevel(card.Level);
        SetHP(card.HP);
        SetATK(card.ATK);
        SetDEF(card.DEF);

        var best = FighterCard.BestAt(card.Level);
        BarHP?.Set(ShareOf(card.HP, best.HP));
        BarATK?.Set(ShareOf(card.ATK, best.ATK));
        BarDEF?.Set(ShareOf(card.DEF, best.DEF));
    }

    public void SetName(string name) => txtName?.Text = name.Trim();

    public void SetRank(string letter, Colour colour)
    {
        txtRank?.Text = letter.Trim();
        txtRank?.Tint = colour;
    }

    public void SetLevel(int lvl) => txtLevel?.Text = (lvl + 1).Plain;
    public void SetHP(int hp) => txtHP?.Text = hp.Plain;
    public void SetATK(int atk) => txtATK?.Text = atk.Plain;
    public void SetDEF(int def) => txtDEF?.Text = def.Plain;

    /// <summary>
    /// A stat equal to the best gives 0.8 and one of half its size 0.4. The float factor stands
    /// first so that the division is not done in integers, and a best of 0 is raised to 1 to avoid
    /// dividing by zero.
    /// </summary>
    private static float ShareOf(int value, int best) => BestShare * value / Math.Max(best, 1);
}
