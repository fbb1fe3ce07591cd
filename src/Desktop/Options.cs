/*
 * Builds the command line's options, parses the arguments and passes the typed result to the play
 * callback. Custom parsers check size, seed and scene during the parse, and report a bad value
 * through Refuse. Run turns the first such error into a StartException before anything is invoked.
 * The data folder is resolved later, inside the action.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Content;

namespace Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(string DataFolder, WindowSize? Size, int? Seed, string? Scene)
{
    /// <summary>Plays with the options, unless the arguments ask for help or the version. Gives the exit code.</summary>
    /// <exception cref="StartException">An option is bad.</exception>
    public static int Run(string[] arguments, Action<Options> play)
    {
        var folder = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Where progress, options and logs are kept" };
        var size = new Option<WindowSize?>("--size") { HelpName = "WxH", Description = "The window's size, from 9:19.5 to 3:4", CustomParser = ReadSize };
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "The same seed and input give the same game", CustomParser = ReadSeed };
        var scene = new Option<string?>("--scene") { HelpName = "NAME", Description = $"A developers' scene: {Scenes}", CustomParser = ReadScene };
        var command = new RootCommand("Quarzel, a shoot-'em-up.") { folder, size, seed, scene };
        command.SetAction(given => play(new Options(FolderOf(given.GetValue(folder)), given.GetValue(size), given.GetValue(seed), given.GetValue(scene))));

        // Without a replacer, an argument that starts with @ is taken as it stands, not expanded
        // from a file.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..]) throw new StartException($"{first.Message} See --help.");
        // With the default handler off, exceptions from play and FolderOf reach the caller; with
        // no termination timeout, the library leaves signals alone.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static string Scenes => GameScene.DeveloperScenes is [] ? "none" : string.Join(", ", GameScene.DeveloperScenes);

    private static string FolderOf(string? given) => given switch
    {
        null => Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quarzel"),
        "" => throw new StartException("--data-dir takes a folder."),
        _ => Path.GetFullPath(given),
    };

    private static WindowSize? ReadSize(ArgumentResult given) => WindowSize.Parse(given.Tokens[0].Value)
        ?? Refuse<WindowSize?>(given, $"--size takes a size from {WindowSize.Smallest} to {WindowSize.Largest}");

    private static int? ReadSeed(ArgumentResult given) =>
        int.TryParse(given.Tokens[0].Value, provider: null, out var seed) ? seed : Refuse<int?>(given, "--seed takes a whole number");

    private static string? ReadScene(ArgumentResult given) =>
        GameScene.DeveloperScenes.FirstOrDefault(name => name.Equals(given.Tokens[0].Value, StringComparison.OrdinalIgnoreCase))
        ?? Refuse<string>(given, $"--scene takes a developers' scene ({Scenes})");

    /// <summary>
    /// Gives null and records the error, which Run reports as, say, "--seed takes a whole number,
    /// not 'abc'. See --help."
    /// </summary>
    private static T? Refuse<T>(ArgumentResult given, string rule)
    {
        given.AddError($"{rule}, not '{given.Tokens[0].Value}'.");
        return default;
    }
}
