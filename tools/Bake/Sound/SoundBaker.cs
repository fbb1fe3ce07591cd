/*
 * Finds the band's instruments, the scores and the recipes, and writes a WAV file for each score
 * and recipe. Sources are parsed on every run, but rendering is left to a function handed to the
 * cache. The names, lengths and priorities end up in sounds.json.
 */
namespace Bake.Sound;

/// <summary>Turns scores and recipes into WAV files, and lists them in sounds.json.</summary>
public static class SoundBaker
{
    /// <summary>
    /// Part of every cache key. The rest of the key is text from the sources, so change this when
    /// the synthesis would make different sound from the same text.
    /// </summary>
    const string Format = "sound 2";
    const int MusicPriority = 3;

    public static void Bake(Bakery bakery)
    {
        var bandFiles = bakery.Find("music", "*.instruments");
        var bandText = string.Concat(bandFiles.Select(file => File.ReadAllText(file.Path)));

        // Read on first use, so that a fault in it is reported like any other.
        var band = new Lazy<Band>(() => new Band(bandFiles.SelectMany(file => Line.Read(file.Path))));

        var clips = bakery.BakeEach(bakery.Find("music", "*.score"), BakeScore)
            .Concat(bakery.BakeEach(bakery.Find("sound", "*.recipe"), BakeRecipe));
        bakery.Output.WriteJson("sounds.json", clips.ToDictionary());

        (string, Clip) BakeScore(Asset asset)
        {
            var score = new Score(Line.Read(asset.Path), band.Value);
            return Write($"music/{asset.Name}", asset, MusicPriority, () => WavFile.Encode(Mixdown.Of(score), stereo: true));
        }

        (string, Clip) BakeRecipe(Asset asset)
        {
            var recipe = new Recipe(Line.Read(asset.Path), band.Value);
            return Write(asset.Name, asset, recipe.Priority, () => WavFile.Encode(recipe.Render(), stereo: false));
        }

        (string, Clip) Write(string name, Asset source, int priority, Func<byte[]> render)
        {
            // The key holds the text of the whole band, so a change to any instrument renders
            // every clip anew.
            var wav = bakery.Cache.GetOrAdd(Cache.Key(Format, bandText, File.ReadAllText(source.Path)), render);
            bakery.Output.Write($"sound/{name}.wav", wav);
            // The length is measured on the WAV data, which is at hand even when nothing was
            // rendered.
            return (name, new Clip(Math.Round(WavFile.Seconds(wav), 3), priority));
        }
    }

    sealed record Clip(double Seconds, int Priority);
}
