/*
 * Leaves the opening screen through one button: a first game goes behind a fast loading overlay
 * into the tutorial level, any other to the menu's Battle page with the currency bar shown.
 */
namespace Game.Screens;

/// <summary>The screen that the game opens on.</summary>
public sealed class VornUIHomes : Screen
{
    public void _TabToPlay()
    {
        PlayClick();
        if (Manager.CheckFirstPlayGame())
        {
            Screens.SetUILoading(isFast: true);
            Controllers.PlayLevelTutorial();
        }
        else
        {
            Screens.SetActiveUITop(true);
            Screens.OpenMenu(MenuPage.Battle);
        }

        Hide();
    }
}
