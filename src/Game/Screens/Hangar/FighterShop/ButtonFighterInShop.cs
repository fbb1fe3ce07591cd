namespace Game.Screens;

/// <summary>One entry of the fighter shop's list.</summary>
public sealed class ButtonFighterInShop : Component
{
    public Node? iconSelect;

    public void Select() => iconSelect?.Show();

    public void UnSelect() => iconSelect?.Hide();
}
