namespace Game.Screens;

/// <summary>A panel of the lucky wheel that closes itself.</summary>
public sealed class LuckyWheel : Screen
{
    [Optional] public Node? myRoot;

    /// <summary>A refusal that it can close.</summary>
    [Optional] public Node? UINotEnoughCoin;

    public void _ButtonCloseClick()
    {
        PlayClick();
        myRoot?.Hide();
    }

    public void _ButtonShowVideo()
    {
    }

    public void _ButtonExit()
    {
        PlayClick();
        UINotEnoughCoin?.Hide();
    }

    public void _ButtonShop()
    {
        PlayClick();
        myRoot?.Hide();
    }
}
