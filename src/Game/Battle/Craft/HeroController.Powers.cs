/*
 * OnShield and TransformRobot each set a flag and a countdown, switch on what belongs to the
 * power, and start its count on the screen. RunDownPowers, called from the controller's OnFrame,
 * ends each power by its own countdown, not by the one on the screen, and then tells the manager.
 * Init clears both flags before it gives a new life its shield.
 */
namespace Game.Battle;

// The shield and the robot form: each starts only when it is off, and ends when its time runs out.
public abstract partial class HeroController
{
    private const float WingmanBoost = 2;

    public float timeRobot = 3;

    /// <summary>Seconds of a shield that was given no time of its own.</summary>
    public float TimeShield = 5;

    public Node? Shield;
    public CountDown? countDownMyShield;
    public Clip? ClipTransform;

    private float timePower;
    private float timeShield;

    public bool IsRobot { get; private set; }
    public bool IsShield { get; private set; }

    public void OnShield(float timeToLive)
    {
        // A second shield neither extends nor restarts the one that is up.
        if (IsShield) return;
        // A time of 0 gives TimeShield, a time of 8 gives 8 seconds.
        timeShield = timeToLive > 0 ? timeToLive : TimeShield;
        IsShield = true;
        SetShield(true);
        SetActiveCountDownShield(true);
        SetCountDownShield(timeShield);
    }

    public void TransformRobot()
    {
        if (IsRobot) return;
        Manager.PlayAudioFighterTransform();
        Manager.PlayAudioShort(ClipTransform, 1);
        (IsRobot, timePower) = (true, timeRobot);
        SetRobot(true);
        Manager.SetChildFighterPower(WingmanBoost);
        SetCountDownRobot(timePower);
    }

    /// <summary>
    /// Switches defence, gun and animation only; IsRobot and the countdown are left to the callers,
    /// so a call on its own sets no end to the form.
    /// </summary>
    public void SetRobot(bool state)
    {
        myHealth?.InitDEF = state ? GetDEFRobot() : GetDEFNormal();
        if (state)
        {
            myShooter?.StartRobot();
            myAnim?.SetTransformRobot();
        }
        else
        {
            myShooter?.StopRobot();
            myAnim?.SetTransformFighter();
        }
    }

    public void SetShield(bool state) => Shield?.Show(state);

    public void SetActiveCountDownShield(bool state) => countDownMyShield?.Show(state);

    public void SetCountDownShield(float time) => countDownMyShield?.Init(time);

    public void SetCountDownRobot(float time) => VornUIPlay.Instance.SetCownDownRobot(time);

    private void RunDownPowers()
    {
        // The flag is tested first, so the countdown runs only while the power is on.
        if (IsRobot && timePower.RunsOut())
        {
            IsRobot = false;
            SetRobot(false);
            Manager.StopTransform();
        }

        if (IsShield && timeShield.RunsOut())
        {
            IsShield = false;
            SetShield(false);
            Manager.StopShield();
        }
    }
}
