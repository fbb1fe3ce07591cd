namespace Game.Screens;

/// <summary>Opens rare boxes: one or up to ten at once, owned or paid in gems, and free ones that rewarded videos earn.</summary>
/// <remarks>Nothing is taken or drawn before the box has opened, except for a free box: that is made an owned box as soon as its
/// videos or its cool-down are spent, so that an opening cut short by closing or quitting neither loses it nor pays it twice.</remarks>
public sealed class VornUIOpenBox : Screen
{
    private const int MostAtOnce = 10;
    private const int BoxEffect = 2;
    private const string VideoBoxDay = "VideoBoxDay";

    /// <summary>Anchored units a second at which the strip of prizes drifts.</summary>
    public float Speed = 1;

    /// <summary>The strip of prizes, which repeats itself after <see cref="StripLength"/> units (0 if it does not). It is kept within
    /// half that length of where it started, so that a strip of two such lengths covers the screen for ever.</summary>
    public Node? myRectItems;
    public float StripLength;

    /// <summary>The skins of a button that opens owned boxes, and of one that asks gems.</summary>
    public Sprite? sprOpenOn, sprOpenOff;

    /// <summary>Boxes owned.</summary>
    public Label? txtNumberBox;

    // Each opening button: the number of boxes, its caption, its price in gems, its caption when it opens owned boxes, and its skin.
    public Label? txtNumberBox1, txtNumberOpen1, txtGem1, txtOpen1;
    public Node? iconGem1;
    public Image? btnOpen1;
    public Label? txtNumberBox10, txtNumberOpen10, txtGem10, txtOpen10;
    public Node? iconGem10;
    public Image? btnOpen10;

    public int gem1Price, gem10Price;

    public OpenBox? openBox;

    /// <summary>The boxes that idle on the screen.</summary>
    public GameAnimationOpenBox[] animBoxs = [];

    /// <summary>The daily video: its countdown, its caption (never shown) and its button.</summary>
    public Label? txtTimeCountDown;
    [Optional] public Label? txtOpenVideoDay;
    public Node? btnOpenDay;

    /// <summary>How far the videos towards a free box have come.</summary>
    public Label? txtVideoCount;
    public Image? barVideoCount;

    /// <summary>The unit of the remote cool-down of the daily video, and that cool-down.</summary>
    public Times timeType;
    public float initTimeBox;

    /// <summary>The strip's remembered anchored position.</summary>
    public float oldX, oldY, oldZ;

    /// <summary>Videos that earn a free box.</summary>
    public int NumberVideo1Watch;

    // The opening under way: how it is paid, the boxes in it and its price in gems.
    public bool isOpenGem, isOpenVideo;
    public int NumberBoxOpen, numberGemBuy;

    /// <summary>Boxes owned when the screen was last set up.</summary>
    public int NumberBox;

    public string strNotification = VornUIMains.FreeRewardText;

    private readonly CoolDown daily = new(VideoBoxDay);

    /// <summary>The daily video may be watched.</summary>
    public bool IsWatchBox => daily.IsReady;

    /// <summary>Seconds before it may.</summary>
    public float countDownTimeBox => daily.SecondsLeft;

    private static int Gems => Manager.GetGem();

    /// <summary>The goods that a prize of the rare-box table grants; one of no known kind grants gold.</summary>
    public static GameBoughtItems KindOf(GiftBox content) => content switch
    {
        GiftBox.Gem => GameBoughtItems.Gem,
        GiftBox.Shield => GameBoughtItems.Shield,
        GiftBox.Transform => GameBoughtItems.Transform,
        >= GiftBox.RadiantBead and <= GiftBox.PlasmaBox => GameBoughtItems.RadiantBead + (content - GiftBox.RadiantBead),
        _ => GameBoughtItems.Gold,
    };

    /// <summary>Called each time the screen is shown, and after each opening.</summary>
    public void Init()
    {
        InitTime();
        SetActiveOpenBox(false);
        (NumberBox, NumberVideo1Watch) = (Manager.GetBox(), Manager.NumberVideo1);
        (numberGemBuy, NumberBoxOpen, isOpenGem, isOpenVideo) = (0, 0, false, false);
        SetTexts();
        SetButtonsOpen();
        RandomAnimBoxs();
    }

    /// <summary>Takes up the remote cool-down, and the stored moment that it bounds; a return from a pause may do so before the
    /// screen is ever shown.</summary>
    public void InitTime()
    {
        initTimeBox = Hub.timeOpenBoxVideo;
        daily.Read(initTimeBox * timeType.InSeconds());
        SetActiveButtonVideoDay();
    }

    public void SetActiveButtonVideoDay()
    {
        daily.Display(txtTimeCountDown, btnOpenDay);
        txtOpenVideoDay?.Node.Hide();
    }

    public void SetActiveOpenBox(bool state) => openBox?.Show(state);

    public void SetTexts()
    {
        txtNumberBox?.Text = NumberBox.Plain;
        txtNumberBox1?.Text = "1";
        txtNumberOpen1?.Text = Caption(1);
        var many = NumberBox >= 2 ? Math.Min(NumberBox, MostAtOnce) : Affordable() >= 2 ? Affordable() : MostAtOnce;
        txtNumberBox10?.Text = many.Plain;
        txtNumberOpen10?.Text = Caption(many);
        txtVideoCount?.Text = $"{Math.Min(Manager.GetVideoOpenBox1(), NumberVideo1Watch).Plain}/{NumberVideo1Watch.Plain}";
        barVideoCount?.Fill = NumberVideo1Watch > 0 ? (float)Manager.GetVideoOpenBox1() / NumberVideo1Watch : 1;
    }

    public void SetButtonsOpen()
    {
        txtGem1?.Text = gem1Price.Plain;
        txtGem10?.Text = (NumberBox >= 2 ? gem10Price : GemsFor10()).Plain;
        SetMode(NumberBox >= 1, btnOpen1, txtGem1, iconGem1, txtOpen1);
        SetMode(NumberBox >= 2, btnOpen10, txtGem10, iconGem10, txtOpen10);
    }

    public void RandomAnimBoxs()
    {
        foreach (var box in animBoxs) box.SetIdleBoxRare(Dice.Show.Value <= 0.5f ? 1 : 0);
    }

    public void _Open1BoxClick()
    {
        PlayClick();
        if (Manager.GetBox() >= 1) (isOpenGem, numberGemBuy) = (false, 0);
        else if (CanPay(gem1Price, isGem: true, isShopSingle: false)) (isOpenGem, numberGemBuy) = (true, gem1Price);
        else return;
        (isOpenVideo, NumberBoxOpen) = (false, 1);
        SetInitOpenBox();
    }

    public void _Open10BoxClick()
    {
        PlayClick();
        var owned = Manager.GetBox();
        if (owned >= 2) (isOpenGem, numberGemBuy, NumberBoxOpen) = (false, 0, Math.Min(owned, MostAtOnce));
        else if (GemsFor10() is var price && CanPay(price, isGem: true, isShopSingle: false)) (isOpenGem, numberGemBuy, NumberBoxOpen) = (true, price, Affordable());
        else return;
        isOpenVideo = false;
        SetInitOpenBox();
    }

    public void _WatchVideo1Click()
    {
        PlayClick();
        if (Manager.GetVideoOpenBox1() < NumberVideo1Watch)
        {
            Hub.RewardId = VideoReward.BoxByCount;
            return;
        }

        Manager.SetVideoOpenBox1(0);
        OpenFreeBox();
    }

    public void _WatchVideoDayClick()
    {
        if (!IsWatchBox) return;
        PlayClick();
        Hub.RewardId = VideoReward.DailyBox;
    }

    public void _GoToShopClick()
    {
        PlayClick();
        Screens.SetInitUIMenu(MenuPage.Shop);
        Screens.SetInitShop(ShopTab.Box);
        Hide();
    }

    public void _BackClick() => Close();

    public void WatchVideoDaySuccessful()
    {
        daily.Start(initTimeBox * timeType.InSeconds());
        SetActiveButtonVideoDay();
        OpenFreeBox();
    }

    public void WatchVideo1Successful()
    {
        Manager.SetVideoOpenBox1(Manager.GetVideoOpenBox1() + 1);
        Init();
    }

    /// <summary>The end of the opening: takes the price, draws what the boxes hold, and hands it to the reward popup.</summary>
    public void StartOpenBox()
    {
        SetActiveOpenBox(false);
        if (NumberBoxOpen <= 0) return;
        if (isOpenGem && Gems < numberGemBuy)
        {
            // The gems went elsewhere while the box was opening.
            CanPay(numberGemBuy, isGem: true, isShopSingle: false);
            Init();
            return;
        }

        Manager.SumGem(-numberGemBuy);
        if (!isOpenGem) Manager.SumBox(-NumberBoxOpen);
        Screens.Grant(GetItems(NumberBoxOpen), BoxEffect, strNotification);
        Init();
    }

    /// <summary>Draws each box's prize on its own from the rare-box table.</summary>
    public List<VornItemSetup> GetItems(int number)
    {
        var entries = Manager.BoxRares;
        var weights = Manager.GetBoxProbs(entries);
        List<VornItemSetup> lines = [];
        for (var box = 0; box < number; box++)
        {
            if (entries.ElementAtOrDefault(Manager.Choose(weights)) is { } entry) lines.Add(new VornItemSetup(KindOf(entry.item), entry.Number));
        }

        return lines;
    }

    protected override void OnEnable()
    {
        if (myRectItems is not { } strip) return;
        (oldX, oldY, oldZ) = (strip.LocalPosition.X, strip.LocalPosition.Y, strip.LocalPosition.Z);
        strip.LocalPosition = strip.LocalPosition with { X = 0 };
    }

    /// <summary>The countdown stood still while the game was away; the stored moment did not.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) InitTime();
    }

    protected override void OnFrame()
    {
        DriftStrip();
        if (daily.Tick(txtTimeCountDown)) SetActiveButtonVideoDay();
    }

    private static string Caption(int boxes) => $"OPEN x{boxes.Plain}\nRARE BOX";

    /// <summary>A button that opens owned boxes says so; one that asks gems shows its price.</summary>
    private void SetMode(bool opensOwned, Image? skin, Label? price, Node? gem, Label? open)
    {
        skin?.Sprite = opensOwned ? sprOpenOn : sprOpenOff;
        price?.Node.Show(!opensOwned);
        gem?.Show(!opensOwned);
        open?.Node.Show(opensOwned);
    }

    /// <summary>The boxes that the gems buy, one by one, up to ten.</summary>
    private int Affordable() => gem1Price > 0 ? Math.Clamp(Gems / gem1Price, 0, MostAtOnce) : MostAtOnce;

    /// <summary>Ten cost their own price; fewer, as many as the gems buy, cost each box's.</summary>
    private int GemsFor10() => Gems < 2 * gem1Price || Affordable() > MostAtOnce - 1 ? gem10Price : Affordable() * gem1Price;

    private void OpenFreeBox()
    {
        Manager.SumBox(1);
        (isOpenVideo, isOpenGem, numberGemBuy, NumberBoxOpen) = (true, false, 0, 1);
        SetInitOpenBox();
    }

    private void SetInitOpenBox()
    {
        SetActiveOpenBox(true);
        openBox?.Init();
    }

    private void DriftStrip()
    {
        if (myRectItems is not { } strip) return;
        oldX += Speed * Time.Delta;
        if (StripLength > 0 && MathF.Abs(oldX) > StripLength / 2) oldX -= MathF.CopySign(StripLength, oldX);
        strip.LocalPosition = new Vector3(oldX, oldY, oldZ);
    }
}
