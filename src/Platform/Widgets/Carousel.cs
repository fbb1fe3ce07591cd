namespace Platform;

/// <summary>Pages side by side, each as large as the widget, which are swiped and settle on one. It runs on unscaled time.</summary>
public sealed class Carousel(params IEnumerable<Widget> firstPages) : PointerTarget
{
    /// <summary>The share of a page that a swipe must cover to turn it.</summary>
    private const float TurningSwipe = 0.12f;

    private readonly List<Widget> pages = [.. firstPages];
    private float position;
    private bool isDragged;

    /// <summary>A swipe has turned to another page.</summary>
    public event Action? PageChanged;

    public int Page { get; private set; }
    public int PageCount => pages.Count;

    /// <summary>Slides to a page, or jumps there when it has only just been shown. A page that it lacks is ignored.</summary>
    public void GoTo(int page)
    {
        if (page < 0 || page >= pages.Count) return;
        Page = page;
        if (!IsLive || ShownAt == Time.Frame) position = page;
    }

    public bool Has(string name) => pages.Exists(page => page.Name == name);

    /// <summary>Takes out the first page of that name. The page in view stays so, or gives way to its neighbour.</summary>
    public void Remove(string name)
    {
        var index = pages.FindIndex(page => page.Name == name);
        if (index < 0) return;
        pages[index].Hide();
        pages.RemoveAt(index);
        position = Page = Math.Max(0, index < Page || Page == pages.Count ? Page - 1 : Page);
    }

    private long ShownAt { get; set; }

    protected internal override bool TakesDrag(Vector2 direction) => pages.Count > 0 && MathF.Abs(direction.X) > MathF.Abs(direction.Y);

    protected internal override void OnDrag(Vector2 point, Vector2 moved)
    {
        isDragged = true;
        position = Math.Clamp(position - moved.X / Widget.WorldBox.Size.X, 0, pages.Count - 1);
    }

    protected internal override void OnRelease()
    {
        var swiped = position - Page;
        var turns = isDragged && MathF.Abs(swiped) >= TurningSwipe;
        isDragged = false;
        if (!turns) return;
        Page = (int)(swiped > 0 ? MathF.Ceiling(position - TurningSwipe) : MathF.Floor(position + TurningSwipe));
        PageChanged?.Invoke();
    }

    protected override void OnEnable() => (ShownAt, position) = (Time.Frame, Page);

    protected override void OnAnimate()
    {
        if (!isDragged) position = MathF.Abs(Page - position) < 0.001f ? Page : Maths.Lerp(position, Page, 0.22f);
        Node.GetAbove<Canvas>()?.Arrange();
        for (var i = 0; i < pages.Count; i++)
        {
            // A page that is out of sight stays shown, for its hooks, but is not drawn.
            pages[i].At((i - position) * Widget.Size.X, 0).Opacity = MathF.Abs(i - position) < 1 ? 1 : 0;
        }
    }

    private protected override void OnAttach()
    {
        base.OnAttach();
        Widget.ClipsChildren = true;
        foreach (var page in pages) page.Filling().SetParent(Node);
    }
}
