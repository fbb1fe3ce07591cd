using System.Drawing;
using System.Xml.Linq;

namespace Bake.Art;

/// <summary>An SVG file that has been lent what it needs and checked, with what its attributes ask of the baking.</summary>
public sealed class Drawing
{
    const float DefaultDensity = 1.5f;

    static readonly string[] Undrawn =
    [
        "title", "desc", "metadata", "style", "defs", "symbol",
        "filter", "linearGradient", "radialGradient", "pattern", "clipPath", "mask",
    ];

    readonly XElement root;

    public Drawing(Asset asset, Lender lender)
    {
        Name = asset.Name;
        root = Markup.Load(asset.Path);
        if (root.Descendants().FirstOrDefault(element => element.Name.LocalName is "text" or "image") is { } foreign)
            throw foreign.Fault($"<{foreign.Name.LocalName}> would depend on the machine that bakes it; draw it with shapes");

        Frame = root.Numbers("viewBox", 4) is [var left, var top, > 0 and var width, > 0 and var height]
            ? new RectangleF(left, top, width, height)
            : throw root.Fault("the root needs a viewBox with an area");
        Density = root.Numbers("data-density", 1)?[0] ?? DefaultDensity;
        Slice = root.Numbers("data-slice", 4);
        Pieces = Cut();
        lender.Complete(root, asset.Path);
    }

    public string Name { get; }

    /// <summary>The viewBox, in units.</summary>
    public RectangleF Frame { get; }

    /// <summary>Texels per unit.</summary>
    public float Density { get; }

    /// <summary>The left, top, right and bottom borders of a nine-slice, in units.</summary>
    public float[]? Slice { get; }

    /// <summary>The moving pieces, back to front; none when the drawing is not cut.</summary>
    public IReadOnlyList<Piece> Pieces { get; }

    public bool HasWhole => Pieces.Count == 0 || root.Flag("data-whole");

    /// <summary>Whether it gets a texture of its own.</summary>
    public bool IsAlone => root.Flag("data-alone");

    /// <summary>Whether the first screen shows it, so that its page is read as the game starts and the rest only when needed.</summary>
    public bool IsFirst => root.Flag("data-first");

    /// <summary>All that decides how it looks.</summary>
    public string Source => root.ToString(SaveOptions.DisableFormatting);

    /// <summary>The markup that fills a picture of the given size with one piece, or with the whole drawing.</summary>
    public string Show(Piece? piece, Size size)
    {
        var copy = new XElement(root);
        copy.SetAttributeValue("width", size.Width);
        copy.SetAttributeValue("height", size.Height);
        copy.SetAttributeValue("preserveAspectRatio", "none");

        // The other pieces stay as definitions: a right wing is often a <use> of the left one.
        if (piece is not null)
            foreach (var other in DrawnChildren(copy).Where(child => child.Id != piece.Id).ToList())
                other.ReplaceWith(new XElement(Markup.Svg + "defs", other));

        return copy.ToString(SaveOptions.DisableFormatting);
    }

    List<Piece> Cut()
    {
        List<Piece> pieces = [];
        if (DrawnChildren(root).All(child => child.Attribute("data-pivot") is null)) return pieces;

        foreach (var child in DrawnChildren(root))
        {
            if (child.Name.LocalName != "g" || child.Id is not { } id)
                throw child.Fault("in a cut drawing, all that is drawn must lie in a top-level <g> with an id");
            if (pieces.Exists(piece => piece.Id == id)) throw child.Fault($"two pieces are called \"{id}\"");
            pieces.Add(new Piece(id, new Vector2(child.Numbers("data-pivot", 2) ?? [0, 0])));
        }

        return pieces;
    }

    static IEnumerable<XElement> DrawnChildren(XElement svg) =>
        svg.Elements().Where(child => !Undrawn.Contains(child.Name.LocalName));
}
