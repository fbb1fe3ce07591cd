using Platform.Dialogs;

namespace AShopPay;

/// <summary>Places in which a developer can keep pieces of a dialog package at hand.</summary>
public static class GameHelper
{
    public static readonly WorldStatic<Pane?> Car = new(), Store = new(), EggUP = new(), EggDown = new();
    public static readonly WorldStatic<Image?> SunIcon = new(), WheelIcon = new(), EndDiamond = new();
    public static readonly WorldStatic<Block?> ChickenUP = new(), ChickenDown = new();
}
