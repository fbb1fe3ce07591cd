using System.Globalization;

namespace Content;

/// <summary>The named paths of Paths.json. A level may add "mirrored" and a sideways shift to a name: "dive mirrored +1.5".</summary>
public sealed class PathLibrary(Assets assets)
{
    private readonly Dictionary<string, Entry> entries = assets.Load<Dictionary<string, Entry>>("Paths") ?? [];

    public WaypointPath? Find(string name)
    {
        var words = name.Split(' ');
        if (!entries.TryGetValue(words[0], out var entry) || entry.Points.Length < 2 || entry.Points.Any(point => point.Length != 2)) return null;

        var (mirror, shift) = (1f, 0f);
        foreach (var word in words.Skip(1))
        {
            if (word == "mirrored") mirror = -1;
            else if (!float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out shift)) return null;
        }

        return new WaypointPath(name, [.. entry.Points.Select(point => new Vector3(point[0] * mirror + shift, point[1], 0))], entry.Straight);
    }

    private sealed record Entry(float[][] Points, bool Straight = false);
}
