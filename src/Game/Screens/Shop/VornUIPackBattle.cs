namespace Game.Screens;

/// <summary>The carousel of packs. A pack that sells out leaves it until the game is started again.</summary>
public sealed class VornUIPackBattle : PackSeller
{
    /// <summary>Its pages are named by <see cref="PageName"/>.</summary>
    public Carousel? ScrollSnap;

    /// <summary>One for each pack, each inside a holder.</summary>
    public List<Image> Dots = [];

    public Sprite? dotTrue, dotFalse;
    public Node? btnNext, btnBack;

    private List<Image> CurrentDots = [];

    public static string PageName(PackKind pack) => $"{pack}Pack";

    public override void Init()
    {
        Screens.IsPackBattle = true;
        base.Init();
    }

    public void SetPagePack(int page)
    {
        for (var i = 0; i < CurrentDots.Count; i++) CurrentDots[i].Sprite = i == page ? dotTrue : dotFalse;
    }

    /// <summary>Turns by some pages, going round at either end.</summary>
    public void _ArrowClick(int pages)
    {
        if (ScrollSnap is not { PageCount: > 0 } carousel) return;
        PlayClick();
        carousel.GoTo((carousel.Page + pages + carousel.PageCount) % carousel.PageCount);
        SetPagePack(carousel.Page);
    }

    public void _BackClick()
    {
        Screens.IsPackBattle = false;
        Close();
    }

    protected override void SetActivePack()
    {
        if (ScrollSnap is not { } carousel) return;
        foreach (var pack in AllPacks.Where(IsBought)) carousel.Remove(PageName(pack));
        txtPackBought?.Show(carousel.PageCount == 0);
        btnNext?.Show(carousel.PageCount > 1);
        btnBack?.Show(carousel.PageCount > 1);

        CurrentDots = [.. Dots.Where((_, pack) => carousel.Has(PageName((PackKind)pack)))];
        foreach (var dot in Dots) dot.Node.Parent?.Show(CurrentDots.Contains(dot));
        SetPagePack(carousel.Page);
    }
}
