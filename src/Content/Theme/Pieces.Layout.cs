namespace Content.Theme;

/// <summary>The vocabulary that every screen is put together from. Sizes are pixels of the canvas, y up.</summary>
public static partial class Pieces
{
    public const float TopBarHeight = 88, TabBarHeight = 116;

    /// <summary>The width of the canvas at its narrowest.</summary>
    public const float PageWidth = 720;

    public static Widget Box(string name, params IEnumerable<Node> children) => new Widget(name).Holding(children);

    /// <summary>As large as whatever holds it.</summary>
    public static Widget Layer(string name, params IEnumerable<Node> children) => Box(name, children).Filling();

    public static Widget Row(float gap, params IEnumerable<Node> children) => Box("Row", children).With(new Stack(Axes.X, gap));

    public static Widget Column(float gap, params IEnumerable<Node> children) => Box("Column", children).With(new Stack(Axes.Y, gap));

    /// <summary>A row that fills whatever holds it, so that its growing members take the room that is left.</summary>
    public static Widget SpreadRow(float gap, float inset, params IEnumerable<Node> children) => Row(gap, children).Filling(inset);

    /// <summary>A column whose members line up on the left.</summary>
    public static Widget LeftColumn(float gap, params IEnumerable<Node> children) =>
        Box("Column", children).With(new Stack(Axes.Y, gap) { Align = Edge.Left });

    public static Widget Tiles(int columns, float width, float height, float gap, params IEnumerable<Node> children) =>
        Box("Tiles", children).With(new Grid(columns, new Vector2(width, height), new Vector2(gap)));

    public static Widget Space(float size) => Box("Space").Sized(size, size);

    /// <summary>Takes up the room that a row or column has left.</summary>
    public static Widget Spring() => Box("Spring").Growing();

    /// <summary>A window on content that is taller than it.</summary>
    public static Widget Scroller(Widget content) => Box("Scroller").With(new ScrollView(content));
}
