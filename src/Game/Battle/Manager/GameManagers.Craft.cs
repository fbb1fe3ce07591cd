/*
 * Starts play once the craft has arrived, and passes orders to the craft and its wingmen. Outside
 * the tutorial, StartGame sets IsCtrlPlayer, which SteeredCraft reads: while that flag is off,
 * transforming and shielding are refused with false. The wingmen's methods go straight to
 * Controllers and do not look at the flag.
 */
namespace Game.Battle;

public sealed partial class GameManagers
{
    /// <summary>The craft that was spawned last. After a death it is inactive, in the pool.</summary>
    public HeroController? Player { get; set; }

    public Node? tfPlayer => Player?.Node;

    private HeroController? SteeredCraft => IsCtrlPlayer ? Controllers.Player : null;

    /// <summary>The craft has reached its start point.</summary>
    public void StartGame()
    {
        if (Controllers.IsTutorial)
        {
            Screens.SetActiveUITutorial();
            Screens.UITutorial?.OnPopupMove();
            return;
        }

        IsCtrlPlayer = true;
        StartChildFighterFire();
        // A continue brings in a new craft through the same method, so the HUD, started with the
        // first one, is left as it is.
        if (!IsReplayGameWhenSaveMe) Hud.StartGame();
    }

    public bool SetTransformRobotFighter()
    {
        // The pattern also fails on null, so false covers both no steered craft and one that is a
        // robot already.
        if (SteeredCraft is not { IsRobot: false } craft) return false;
        craft.TransformRobot();
        return true;
    }

    /// <param name="timeShield">0 for the craft's own time.</param>
    public bool SetShieldFighter(float timeShield)
    {
        if (SteeredCraft is not { IsShield: false } craft) return false;
        craft.OnShield(timeShield);
        return true;
    }

    public void StopTransform()
    {
        SetChildFighterPower(0);
        PlayAudioPlayGame(isRandom: false);
    }

    public void StopShield()
    {
    }

    public void StopChildFighterFire() => Controllers.StopChildFighterFire();

    public void StartChildFighterFire() => Controllers.StartChildFighterFire();

    public void SetChildFighterPower(float factorPower) => Controllers.SetChildFighterPower(factorPower);

    public void SetDieChildFighter() => Controllers.SetDieChildFighter();
}
