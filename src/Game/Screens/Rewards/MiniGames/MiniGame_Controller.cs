namespace Plix.MiniGames;

/// <summary>Decides whether a round of its game may start, and what follows a round.</summary>
public class MiniGame_Controller : Component
{
    /// <summary>When the next video round may start; nothing reads it back.</summary>
    private readonly CoolDown nextSpin = new("nextspin");

    public VornMiniGame _Game = null!;

    /// <summary>Seconds from the start of the game to its first round; below 0, never.</summary>
    public float _TimeBeforeStartRound;

    public int mNumFreedRounds, mNumPayedRounds;
    public bool mIsPlaying;

    /// <summary>Minutes until the next video round.</summary>
    public float countDownTime;

    /// <summary>1 while video rounds are left, -1 once their period has been counted.</summary>
    public int stateID;

    public int _InitialVideoRounds;

    /// <summary>Minutes.</summary>
    public int _TimeVideoToNextRound;

    public bool flagActiveVideo = true;

    /// <summary>A round is under way: from its start until its result is shown.</summary>
    public bool spinning;

    public GameEvent _DisableAllObj = new(), _OnUpdateFreeRounds = new(), _OnUpdateVideoRound = new(), _OnVideoRoundEnd = new();

    public void ValidateRound()
    {
        if (mIsPlaying) AllowRound();
        else _Game.CancelRound();
    }

    public void DenyRound() => _Game.CancelRound();

    public void StartGame()
    {
        Begin(0);
        _DisableAllObj.Invoke();
        ScheduleFirstRound();
    }

    public void VideoRoundActive()
    {
        Begin(0);
        ScheduleFirstRound();
    }

    public void WaittingVideoActive()
    {
        Begin(_InitialVideoRounds);
        ScheduleFirstRound();
    }

    public virtual void StopGame()
    {
        mIsPlaying = false;
        (mNumFreedRounds, mNumPayedRounds) = (0, 0);
        _DisableAllObj.Invoke();
    }

    public virtual void ResetGame()
    {
        StopGame();
        StartGame();
    }

    public void OnReadyForNextRound()
    {
        if (!mIsPlaying) return;
        if (!_Game.CanPlayAnotherRound()) StopGame();
        else if (mNumFreedRounds <= 0) EndVideoRound();
        else _OnUpdateFreeRounds.Invoke();
    }

    public static int DateToSecond(TimeSpan span) => (int)span.TotalSeconds;

    protected override void OnEnable() => mIsPlaying = true;

    private void AllowRound()
    {
        _DisableAllObj.Invoke();
        _Game.StartRound();
        spinning = true;
    }

    private void EndVideoRound()
    {
        if (mNumPayedRounds < _InitialVideoRounds)
        {
            nextSpin.Start(0);
            _OnUpdateVideoRound.Invoke();
            stateID = 1;
            return;
        }

        if (stateID != -1)
        {
            countDownTime = _TimeVideoToNextRound;
            nextSpin.Start(_TimeVideoToNextRound * 60);
            stateID = -1;
        }

        flagActiveVideo = false;
        _OnVideoRoundEnd.Invoke();
    }

    private void Begin(int paidRounds)
    {
        (mNumFreedRounds, mNumPayedRounds) = (0, paidRounds);
        mIsPlaying = true;
        _Game.SetupGame();
    }

    private void ScheduleFirstRound()
    {
        if (_TimeBeforeStartRound > 0) CallAfter(_TimeBeforeStartRound, OnReadyForNextRound);
        else if (_TimeBeforeStartRound == 0) OnReadyForNextRound();
    }
}
