/*
 * Runs the tutorial's popups that halt the game, and the late appearance of its booster buttons.
 * FreezeForTutorial activates the screen before reading Screens.UITutorial, then stops time.
 * CheckTutorialItems counts down by Time.Delta, so it relies on being called every frame.
 */
namespace Game.Battle;

public sealed partial class GameManagers
{
    /// <summary>Seconds of the tutorial level after which each booster button appears.</summary>
    public float TimeOnTutorialTransform, TimeOnTutorialShield;

    private bool isShowTransformTutorial;
    private bool isShowShieldTutorial;

    public void LevelTutorialDone() => FreezeForTutorial(tutorial => tutorial.OnPopupKillBoss());

    private void FreezeForTutorial(Action<VornUITutorial> step)
    {
        Screens.SetActiveUITutorial();
        if (Screens.UITutorial is { } tutorial) step(tutorial);
        SetTimeScale(0);
    }

    private void CheckTutorialItems()
    {
        if (!Controllers.IsTutorial) return;
        Reveal(Hud.UIBooster?.btnTransform, ref TimeOnTutorialTransform, ref isShowTransformTutorial);
        Reveal(Hud.UIBooster?.btnShield, ref TimeOnTutorialShield, ref isShowShieldTutorial);

        static void Reveal(Button? button, ref float secondsLeft, ref bool revealed)
        {
            // The field is itself the countdown: 2 seconds in steps of 0.5 run out on the fourth
            // call.
            if (revealed || (secondsLeft -= Time.Delta) > 0) return;
            revealed = true;
            button?.Show();
        }
    }
}
