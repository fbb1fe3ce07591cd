namespace Game.Screens;

/// <summary>The free-coins page: gold for a video and gems for another, each once per cool-down, and the ways to the daily gift
/// and the wheel.</summary>
/// <remarks>Unlike the other reward screens it credits the goods itself, before it shows them in a small popup of its own.</remarks>
public sealed class VornUIFreeCoin : Screen
{
    private const string GoldFree = "GoldFree", GemFree = "GemFree";

    /// <summary>The unit of the remote cool-downs, and those cool-downs.</summary>
    public Times timeType;
    public float initTimeGem = 1, initTimeGold = 1;

    /// <summary>What each video gives.</summary>
    public int GemWatchVideo = 2, GoldWatchVideo = 200;

    public Label? txtGemWatchVideo, txtGoldWatchVideo, txtCountTimeGold, txtCountTimeGem;
    public Node? btnGemVideo, btnGoldVideo;

    /// <summary>What joining would give, and its display. No button offers it, so none is placed.</summary>
    public int CoinJoin = 500;
    [Optional] public Label? txtNotJoin, txtJoined, txtNumberCoinJoined;
    [Optional] public Node? iconCoinJoin;

    /// <summary>The small popup that shows a grant, its sound, and the seconds that it stays.</summary>
    public Clip? ClipSuccessful;
    public float TimeToLive = 2;
    public Node? popupSuccessful;
    public Label? txtNumberSuccessful;
    public Image? iconSuccessful;
    public Sprite? sprGold, sprGem;

    private readonly CoolDown gold = new(GoldFree), gem = new(GemFree);

    public bool IsWatchGold => gold.IsReady;
    public bool IsWatchGem => gem.IsReady;
    public float countDownTimeGold => gold.SecondsLeft;
    public float countDownTimeGem => gem.SecondsLeft;

    public void Init()
    {
        InitTime();
        txtGemWatchVideo?.Text = $"+{GemWatchVideo.Plain}";
        txtGoldWatchVideo?.Text = $"+{GoldWatchVideo.Plain}";
        txtNumberCoinJoined?.Text = $"+{CoinJoin.Plain}";
        var joined = Manager.GetJoined();
        txtJoined?.Node.Show(joined);
        txtNotJoin?.Node.Show(!joined);
        txtNumberCoinJoined?.Node.Show(!joined);
        iconCoinJoin?.Show(!joined);
        popupSuccessful?.Hide();
    }

    /// <summary>Takes up the remote cool-downs, and the stored moments that they bound; a return from a pause may do so before the
    /// page is ever shown.</summary>
    public void InitTime()
    {
        (initTimeGem, initTimeGold) = (Hub.timeGemShopFreeVideo, Hub.timeGoldShopFreeVideo);
        gold.Read(initTimeGold * timeType.InSeconds());
        gold.Display(txtCountTimeGold, btnGoldVideo);
        gem.Read(initTimeGem * timeType.InSeconds());
        gem.Display(txtCountTimeGem, btnGemVideo);
    }

    public void WatchVideoGoldSuccessful()
    {
        Spend(gold, initTimeGold, txtCountTimeGold, btnGoldVideo);
        Manager.SumCoin(GoldWatchVideo);
        SetPopupSuccessful(GoldWatchVideo, sprGold);
    }

    public void WatchVideoGemSuccessful()
    {
        Spend(gem, initTimeGem, txtCountTimeGem, btnGemVideo);
        Manager.SumGem(GemWatchVideo);
        SetPopupSuccessful(GemWatchVideo, sprGem);
    }

    /// <summary>Shows an amount that has been credited, for a while.</summary>
    public void SetPopupSuccessful(int number, Sprite? sprite)
    {
        if (popupSuccessful is null) return;
        Manager.PlayAudioShort(ClipSuccessful, 1);
        popupSuccessful.Show();
        txtNumberSuccessful?.Text = number.Grouped;
        iconSuccessful?.Sprite = sprite;
        CancelCalls(HidePopupSuccessful);
        CallAfter(TimeToLive, HidePopupSuccessful);
    }

    public void _WatchVideoGoldClick() => Watch(gold, VideoReward.FreeGold);

    public void _WatchVideoGemClick() => Watch(gem, VideoReward.FreeGems);

    public void _DailyGiftClick()
    {
        PlayClick();
        Screens.SetActiveUIDailyGift(true);
    }

    public void _SpinClick()
    {
        PlayClick();
        Screens.SetActiveUILuckyWheel(true);
    }

    /// <summary>Nothing sets the stored flag of having joined.</summary>
    public void _JoinClick()
    {
    }

    public void _RateClick() => PlayClick();

    public void _CloseClick() => Close();

    /// <summary>The countdowns stood still while the game was away; the stored moments did not.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) InitTime();
    }

    protected override void OnFrame()
    {
        if (gold.Tick(txtCountTimeGold)) gold.Display(txtCountTimeGold, btnGoldVideo);
        if (gem.Tick(txtCountTimeGem)) gem.Display(txtCountTimeGem, btnGemVideo);
    }

    /// <summary>Asks for a video, when its reward is ready; a button that is cooling down does nothing, not even click.</summary>
    private static void Watch(CoolDown reward, VideoReward video)
    {
        if (!reward.IsReady) return;
        PlayClick();
        Hub.RewardId = video;
    }

    private void Spend(CoolDown reward, float coolDown, Label? countdown, Node? button)
    {
        reward.Start(coolDown * timeType.InSeconds());
        reward.Display(countdown, button);
    }

    private void HidePopupSuccessful() => popupSuccessful?.Hide();
}
