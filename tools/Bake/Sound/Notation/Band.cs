/*
 * Builds instruments out of lines: an "instrument NAME" line opens one, and the lines after it, up
 * to the next such line, are read into it as layers or effects. Tracks and recipes then look them
 * up through Named.
 */
namespace Bake.Sound;

/// <summary>The named instruments that scores and recipes share.</summary>
public sealed class Band
{
    readonly Dictionary<string, Instrument> instruments = [];

    public Band(IEnumerable<Line> lines)
    {
        Instrument? current = null;
        foreach (var line in lines)
        {
            if (line.Head == "instrument")
            {
                var name = line.Word();
                // A name must be unique across the band's files too, since their lines arrive here
                // as one sequence.
                if (!instruments.TryAdd(name, current = new())) throw line.Error($"there is already an instrument '{name}'");
            }
            else (current ?? throw line.Error("expected 'instrument NAME' first")).Read(line);
            line.End();
        }
    }

    /// <summary>The instrument that the line's next word names.</summary>
    public Instrument Named(Line line)
    {
        var name = line.Word();
        return instruments.GetValueOrDefault(name) ?? throw line.Error($"unknown instrument '{name}'");
    }
}
