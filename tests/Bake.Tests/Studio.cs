using System.Drawing;
using System.Text.Json;
using Bake.Art;

namespace Bake.Tests;

/// <summary>A temporary folder to draw in, bake, and look at the results.</summary>
sealed class Studio : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("bake").FullName;

    public ArtIndex Index =>
        JsonSerializer.Deserialize<ArtIndex>(File.ReadAllText(Baked("art.json")), JsonSerializerOptions.Web)!;

    public string Source(string name) => Path.GetFullPath($"{folder}/assets/art/{name}.svg");

    public string Baked(string file) => $"{folder}/baked/{file}";

    /// <summary>Saves a drawing whose body starts on its second line.</summary>
    public void Draw(string name, string body, string root = "viewBox='-10 -10 20 20'")
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(name))!);
        File.WriteAllText(Source(name), $"<svg xmlns='http://www.w3.org/2000/svg' {root}>\n{body}</svg>");
    }

    public Bakery Bake()
    {
        var bakery = new Bakery($"{folder}/assets", $"{folder}/baked", $"{folder}/cache");
        ArtBaker.Bake(bakery);
        bakery.Output.RemoveStale();
        return bakery;
    }

    /// <summary>Sprites as they lie on their pages, each with so much of what surrounds it.</summary>
    public Dictionary<string, Picture> Pictures(int margin = 0)
    {
        var index = Index;
        var pages = index.Pages.ConvertAll(page => Png.Decode(File.ReadAllBytes(Baked(page.File))));
        return index.Sprites.ToDictionary(each => each.Key, each =>
        {
            var source = each.Value.Source;
            var area = new Rectangle(source[0], source[1], source[2], source[3]);
            return pages[each.Value.Page].Crop(Rectangle.Inflate(area, margin, margin));
        });
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
