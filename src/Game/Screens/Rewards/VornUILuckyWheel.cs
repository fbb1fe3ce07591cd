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

    public bool flagActiveFree => free.IsAvailable;
    public bool flagActiveVideo => video.IsAvailable;
    public float countDownTimeFree => free.SecondsLeft;
    public float countDownTimeVideo => video.SecondsLeft;
    public int mNumFreedRounds => free.Used;
    public int mNumVideoedRounds => video.Used;

    private bool IsSpinning => myMiniGameController.spinning;

    public void Init()
    {
        timeFactor = timeType.InSeconds();
        txtPay?.Text = gemSpin.Plain;
        timeFreeToNextRound = (int)Hub.timeLuckyWheelFree;
        timeVideoToNextRound = (int)Hub.timeLuckyWheelVideo;
        InitMinigame();
        SetActivePopupSpinning(false);

        // What a spin cut short by the closing of the screen had to show has been paid, and is not shown again.
        if (!IsSpinning) myWheel.PopupItem.Hide();
    }

    public void InitMinigame()
    {
        if (IsSpinning) return;
        free.Refresh();
        video.Refresh();
        ShowState();
    }

    public void WatchVideoSuccessful()
    {
        SetActivePopupSpinning(true);
        video.Take(initVideoRounds, timeVideoToNextRound * timeFactor);
        ShowState();
        myMiniGameController.ValidateRound();
    }

    public void SetActivePopupSpinning(bool state) => popupSpinning?.Show(state);

    public void _ButtonFreeClick()
    {
        if (!free.IsAvailable || IsSpinning) return;
        Hub.FireEventLuckySpin();
        PlayClick();
        SetActivePopupSpinning(true);
        free.Take(initFreeRounds, timeFreeToNextRound * timeFactor);
        ShowState();
        myMiniGameController.ValidateRound();
    }

    /// <summary>Asks for a video, whose end spins the wheel.</summary>
    public void _ButtonVideoClick()
    {
        if (!video.IsAvailable || IsSpinning) return;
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
        if (free.Tick(Time.Delta) | video.Tick(Time.Delta)) ShowState();
        txtCountDownTimeFree?.Text = free.Text;
        txtCountDownTimeVideo?.Text = video.Text;
    }

    protected override void OnEnable()
    {
        if (RefreshOnEnable) InitMinigame();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) InitMinigame();
    }

    private void ShowState()
    {
        Show(btnFree, txtCountDownTimeFree, free.IsAvailable);
        Show(btnVideo, txtCountDownTimeVideo, video.IsAvailable);
    }

    private static void Show(Widget? button, Label? countDown, bool isAvailable)
    {
        button?.Opacity = isAvailable ? 1 : 0.5f;
        countDown?.Node.Show(!isAvailable);
    }
}
