namespace Game.Screens;

/// <summary>One tab of the shop.</summary>
public sealed class ButtonPackageShop : Screen
{
    public Sprite? sprOn, sprOff;
    public Image? myImage;

    public void SetActive(bool state) => myImage?.Sprite = state ? sprOn : sprOff;
}
