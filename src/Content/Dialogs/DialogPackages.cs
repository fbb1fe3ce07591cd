using Platform.Dialogs;

namespace Content.Dialogs;

/// <summary>Gives the dialogs' toolkit the game's look and its packages.</summary>
public static class DialogPackages
{
    public static IReadOnlyList<Package> All { get; } = [CommonPackage.Package, UserLoginPackage.Package];

    // The game's own sounds are held while a dialog is open, so its buttons click through the stage, under the same switch.
    public static void Install(World world) => world.Services.Add(new DialogKit(Depth.Dialogs, "ui/white", Lettering.Body, All)
    {
        ClickSound = () => GameAudioManagers.Existing?.CheckSound() == true ? Catalogue.Clip("ui/click") : null,
    });
}
