/*
 * Renders the drawing named icon and writes it as icon.bmp, with the cached bytes keyed by the
 * markup that is rendered.
 */
using System.Drawing;

namespace Bake.Art;

/// <summary>Bakes art/icon.svg into the window's icon.</summary>
public static class IconBaker
{
    const string Format = "icon 1";

    static readonly Size Size = new(128, 128);

    public static void Bake(Bakery bakery)
    {
        var lender = new Lender(Path.Combine(bakery.AssetsFolder, "art"));
        // Find also looks in subfolders, where the name would be ui/icon, so this keeps only the
        // one directly in art.
        var icons = bakery.BakeEach(bakery.Find("art", "icon.svg").Where(asset => asset.Name == "icon"), asset =>
        {
            var markup = new Drawing(asset, lender).Show(null, Size);
            return bakery.Cache.GetOrAdd(Cache.Key(Format, markup), () => Bmp.Encode(Rasteriser.Render(markup, Size)));
        });
        // A missing or faulty drawing leaves the list empty, and then nothing is written.
        if (icons is [var icon]) bakery.Output.Write("icon.bmp", icon);
    }
}
