/*
 * Paints one box in the picker and keeps the values it stands for. Init fills the tile and clears
 * its tick. A tap decides nothing here: it sends the index, the present tick state and the kind to
 * the picker, which answers an accepted tap through SetTick and SetCanvasGroup.
 */
namespace Game.Screens;

/// <summary>The picker's tile of one box.</summary>
public sealed class ExpBoxPrefab : Screen
{
    private const float Dimmed = 0.5f;

    public Label? txtName, txtExp, txtGold;
    public Image? iconBox;
    public Node? tick;

    public int Index { get; private set; }
    public GameBoxExp ExpType { get; private set; }
    public float Exp { get; private set; }
    public int Gold { get; private set; }
    public bool Selected { get; private set; }

    public static string ExpText(float exp) => FormattableString.Invariant($"EXP: {exp}");

    public static string GoldText(int gold) => $"GOLD: {gold.Plain}";

    public void Init(int id, Sprite? icon, GameBoxExp type, string name, float exp, int gold)
    {
        (Index, ExpType, Exp, Gold) = (id, type, exp, gold);
        SetCanvasGroup(true);
        SetIcon(icon);
        SetName(name);
        SetExp(exp);
        SetGold(gold);
        SetTick(false);
    }

    /// <summary>
    /// Changes the opacity alone, so a dimmed tile still reports taps, and the picker is what turns
    /// them down.
    /// </summary>
    public void SetCanvasGroup(bool state) => Node.Opacity = state ? 1 : Dimmed;

    public void SetTick(bool state) => tick?.Show(Selected = state);

    public void SetIcon(Sprite? icon) => iconBox?.Sprite = icon;
    public void SetName(string name) => txtName?.Text = name;
    public void SetExp(float exp) => txtExp?.Text = ExpText(exp);
    public void SetGold(int gold) => txtGold?.Text = GoldText(gold);

    public void _Click() => Screens.UIExpBox?._ExpBoxClick(Index, Selected, ExpType);
}
