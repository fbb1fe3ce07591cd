namespace Game.Screens;

/// <summary>A wingman's rarity, level and attack, beside those of its next level.</summary>
public sealed class VornFactorChildFighter : Screen
{
    /// <summary>The arrows between the two columns.</summary>
    public Node? muiTen;

    /// <summary>The captions, each with what else belongs to its row.</summary>
    public Node? txtShowRank, txtShowLevel, txtShowATK;

    public Label? txtName, txtRankCurrent, txtLevelCurrent, txtATKCurrent, txtRankUp, txtLevelUp, txtATKUp;
    public StatBar? BarLevel, BarATK;

    /// <summary>What stands in for a wingman while none is selected.</summary>
    public Node[] NothingSelected = [];

    public void Init()
    {
        ShowCaptions(false);
        muiTen?.Hide();
        foreach (var label in new[] { txtName, txtRankCurrent, txtLevelCurrent, txtATKCurrent, txtRankUp, txtLevelUp, txtATKUp }) label?.Hide();
    }

    /// <param name="isUp">There is a next level to show.</param>
    public void Init(bool isUp, string name, string rankCur, int lvlCur, int atkCur, string rankUp, int lvlUp, int atkUp)
    {
        ShowCaptions(true);
        muiTen?.Show(isUp);
        Write(true, (txtName, name), (txtRankCurrent, rankCur), (txtLevelCurrent, lvlCur.Plain), (txtATKCurrent, atkCur.Plain));
        Write(isUp, (txtRankUp, rankUp), (txtLevelUp, lvlUp.Plain), (txtATKUp, atkUp.Plain));

        var upgrades = Manager.CoinUpgradeChildFighter.Max(row => row.CoinUpgrade.Length);
        BarLevel?.Set(lvlCur / (upgrades + 1f));
        BarATK?.SetGrowing(atkCur, isUp ? atkUp : atkCur, Controllers.ChildsFighter.Max(wingman => wingman.Prototype.GetDMGWithLevel(upgrades)));
    }

    private static void Write(bool isShown, params ReadOnlySpan<(Label? Label, string Text)> values)
    {
        foreach (var (label, text) in values)
        {
            label?.Show(isShown);
            label?.Text = text;
        }
    }

    private void ShowCaptions(bool state)
    {
        foreach (var caption in new[] { txtShowRank, txtShowLevel, txtShowATK }) caption?.Show(state);
        foreach (var standIn in NothingSelected) standIn.Show(!state);
    }
}
