namespace Bake.Fonts;

/// <summary>Writes fonts.json, which lets the game lay out text without a window.</summary>
public static class FontBaker
{
    const string Format = "font 1";

    public static void Bake(Bakery bakery)
    {
        var fonts = bakery.BakeEach(bakery.Find("fonts", "*.ttf"), asset =>
        {
            var file = File.ReadAllBytes(asset.Path);
            return (asset.Name, bakery.Cache.GetOrAddJson(Cache.Key(Format, Cache.Hash(file)), () => FontMetrics.Measure(file)));
        });
        bakery.Output.WriteJson("fonts.json", fonts.ToDictionary());
    }
}
