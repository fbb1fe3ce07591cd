namespace Game.Screens;

/// <summary>A fighter on show, which unfolds into its robot and back, over and over.</summary>
public sealed class GameAnimationFighterInShop : GameSetupAnimationCanvas
{
    [AnimationName] public string? Idle, Robot, IdleToRobot, RobotToIdle;

    /// <summary>The ends of the way back to the fighter, and of the way to the robot.</summary>
    [EventName] public string? EventEndRobot, EventEndStartRobot;

    /// <summary>Seconds in each form.</summary>
    public float TimeRobot, TimeIdle;

    private float timeRobot, timeIdle;

    public bool IsIdle { get; private set; }
    public bool IsRobot { get; private set; }

    public void Init() => BeginIdle(TimeIdle / 2);

    public void SetIdle() => SetAnimation(Idle, loop: true);
    public void SetRobot() => SetAnimation(Robot, loop: true);
    public void SetIdleToRobot() => SetAnimation(IdleToRobot, loop: false);
    public void SetRobotToIdle() => SetAnimation(RobotToIdle, loop: false);

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    protected override void OnFrame()
    {
        if (IsIdle && timeIdle.RunsOut())
        {
            IsIdle = false;
            SetIdleToRobot();
        }

        if (IsRobot && timeRobot.RunsOut())
        {
            IsRobot = false;
            SetRobotToIdle();
        }
    }

    protected override void Event(string name)
    {
        if (name == EventEndStartRobot) BeginRobot();
        else if (name == EventEndRobot) BeginIdle(TimeIdle);
    }

    private void BeginIdle(float seconds)
    {
        (IsIdle, IsRobot, timeIdle) = (true, false, seconds);
        SetIdle();
    }

    private void BeginRobot()
    {
        (IsRobot, timeRobot) = (true, TimeRobot);
        SetRobot();
    }
}
