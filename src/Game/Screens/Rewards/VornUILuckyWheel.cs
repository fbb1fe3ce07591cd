using Plix.MiniGames;

namespace Game.Screens;

/// <summary>The lucky wheel: free spins and video spins that return after their cool-downs, and spins paid with gems at any time.</summary>
public sealed class VornUILuckyWheel : Screen
{
    public const string NextSpinFree = "NextSpinFree", NextSpinVideo = "NextSpinVideo";

    /// <summary>Spins of each kind in a period.</summary>
    public int initFreeRounds = 1, initVideoRounds = 1;

    /// <summary>The unit of the remote cool-downs.</summary>
    public Times timeType;

    /// <summary>The remote cool-downs, in whole units.</summary>
    public float timeFreeToNextRound, timeVideoToNextRound;

    public int gemSpin;

    /// <summary>Refreshes the cool-downs whenever the screen is shown.</summary>
    public bool RefreshOnEnable = true;

    public PrizeWheel myWheel = null!;
    public MiniGame_Controller myMiniGameController = null!;

    public Label? txtPay, txtCountDownTimeFree, txtCountDownTimeVideo;
    public Widget? btnFree, btnVideo;

    /// <summary>Keeps the buttons from the player while a spin runs.</summary>
    public Node? popupSpinning;

    /// <summary>Seconds per unit of <see cref="timeType"/>.</summary>
    public float timeFactor = 1;

    private readonly CoolDown free = new(NextSpinFree), video = new(NextSpinVideo);

    public bool flagActiveFree => free.IsReady;
    public bool flagActiveVideo => video.IsReady;
    public float countDownTimeFree => free.SecondsLeft;
    public float countDownTimeVideo => video.SecondsLeft;

    /// <summary>Spins of each kind in the current period, kept in memory only: a restart begins the period again.</summary>
    public int mNumFreedRounds { get; private set; }
    public int mNumVideoedRounds { get; private set; }

    private bool IsSpinning => myMiniGameController.spinning;

    public void Init()
    {
        txtPay?.Text = gemSpin.Plain;
        InitMinigame();
        SetActivePopupSpinning(false);

        // What a spin cut short by the closing of the screen had to show has been paid, and is not shown again.
        if (!IsSpinning) myWheel.PopupItem.Hide();
    }

    /// <summary>Takes up the remote cool-downs, and the stored moments that they bound.</summary>
    public void InitMinigame()
    {
        TakeCoolDowns();
        if (IsSpinning) return;
        free.Read(timeFreeToNextRound * timeFactor);
        video.Read(timeVideoToNextRound * timeFactor);
        ShowState();
    }

    public void WatchVideoSuccessful()
    {
        SetActivePopupSpinning(true);
        mNumVideoedRounds = Take(video, mNumVideoedRounds, initVideoRounds, timeVideoToNextRound);
        myMiniGameController.ValidateRound();
    }

    public void SetActivePopupSpinning(bool state) => popupSpinning?.Show(state);

    public void _ButtonFreeClick()
    {
        if (!free.IsReady || IsSpinning) return;
        Hub.FireEventLuckySpin();
        PlayClick();
        SetActivePopupSpinning(true);
        mNumFreedRounds = Take(free, mNumFreedRounds, initFreeRounds, timeFreeToNextRound);
        myMiniGameController.ValidateRound();
    }

    /// <summary>Asks for a video, whose end spins the wheel.</summary>
    public void _ButtonVideoClick()
    {
        if (!video.IsReady || IsSpinning) return;
        PlayClick();
        Hub.ShowVideoAd(VideoReward.LuckyWheel);
    }

    public void _ButtonPayClick()
    {
        if (IsSpinning || !CanPay(gemSpin, isGem: true, isShopSingle: false)) return;
        Hub.FireEventLuckySpin();
        PlayClick();
        SetActivePopupSpinning(true);
        Manager.SumGem(-Math.Abs(gemSpin));
        myMiniGameController.ValidateRound();
    }

    public void _ButtonBackClick()
    {
        if (IsSpinning) return;
        Close();
    }

    protected override void OnFrame()
    {
        if (free.Tick(txtCountDownTimeFree)) mNumFreedRounds = 0;
        if (video.Tick(txtCountDownTimeVideo)) mNumVideoedRounds = 0;
        ShowState();
    }

    protected override void OnEnable()
    {
        if (RefreshOnEnable) InitMinigame();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) InitMinigame();
    }

    /// <summary>The remote cool-downs, cut to whole units. They are taken before every reading of the stored moments, as the
    /// showing of the screen reads them before <see cref="Init"/>, and a return from a pause may before it is ever shown.</summary>
    private void TakeCoolDowns()
    {
        timeFactor = timeType.InSeconds();
        timeFreeToNextRound = (int)Hub.timeLuckyWheelFree;
        timeVideoToNextRound = (int)Hub.timeLuckyWheelVideo;
    }

    /// <summary>Counts a spin of a kind, and ends its period with the last of them.</summary>
    /// <returns>The spins used in the period.</returns>
    private int Take(CoolDown kind, int used, int perPeriod, float units)
    {
        if (++used < perPeriod) return used;
        kind.Start(units * timeFactor);
        ShowState();
        return 0;
    }

    private void ShowState()
    {
        free.Display(txtCountDownTimeFree, btnFree);
        video.Display(txtCountDownTimeVideo, btnVideo);
    }
}
