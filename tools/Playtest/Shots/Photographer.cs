/*
 * Runs the methods marked with the Shot attribute, found by reflection, and writes a PNG for each
 * call they make to their Snap. Verb reads the folder, filter and screen size, and Run hands each
 * matching method a Snap that saves World.Current and then checks its texts. Problems gather in
 * one Report while the run goes on, and a single one makes the exit code 1.
 */
using System.CommandLine;
using System.Reflection;
using Desktop;

namespace Playtest;

/// <summary>Marks a static method that plays the game and calls its <see cref="Snap"/> at every moment worth a picture.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute;

/// <summary>Takes a picture of the running game.</summary>
public delegate void Snap(string name);

/// <summary>Runs every shot through the real renderer.</summary>
public static class Photographer
{
    public static Command Verb()
    {
        var folder = new Argument<DirectoryInfo>("dir");
        var only = new Option<string>("--only") { Description = "Only the shots whose class or method has this in its name.", DefaultValueFactory = _ => "" };
        var size = new Option<string>("--size") { Description = "WxH", DefaultValueFactory = _ => "720x1280" };
        var verb = new Command("shots", "Writes a PNG of every screen, popup, dialog, hint, enemy kind and boss attack.") { folder, only, size };
        verb.SetAction(given =>
        {
            var sides = given.GetRequiredValue(size).Split('x').Select(side => int.Parse(side, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
            // Set before Run, because the shots build their own PlayOptions and are handed no
            // size.
            PlayOptions.DefaultScreen = (sides[0], sides[1]);
            return Run(given.GetRequiredValue(folder), given.GetRequiredValue(only));
        });
        return verb;
    }

    private static int Run(DirectoryInfo folder, string only)
    {
        folder.Create();
        var (report, taken) = (new Report(), 0);
        using var studio = new PhotoStudio();
        // Small text is reported after the picture is saved, so the PNG is there to look at.
        void Snap(string name)
        {
            studio.Save(World.Current, Path.Combine(folder.FullName, name + ".png"));
            foreach (var problem in TextProblems()) report.Fail($"{name}: {problem}");
            taken++;
        }

        // Matches class and method together, ignoring case: boxshots.open finds BoxShots.Opening.
        foreach (var shot in Shots().Where(shot => $"{shot.DeclaringType!.Name}.{shot.Name}".Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            // A shot that gets stuck loses only its remaining pictures and the next one still
            // runs; an exception of another type ends the whole run.
            try
            {
                shot.CreateDelegate<Action<Snap>>()(Snap);
            }
            catch (PlayException fault)
            {
                report.Fail($"{shot.Name}: {fault.Message}");
            }
        }

        Report.Line("shots", taken);
        return report.ExitCode;
    }

    /// <summary>
    /// A shot must be public and static to be found, and must take a Snap and return nothing, or
    /// turning it into a delegate throws.
    /// </summary>
    private static IEnumerable<MethodInfo> Shots() => typeof(Photographer).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(method => method.IsDefined(typeof(ShotAttribute)));

    /// <summary>
    /// Labels without text are passed over; one drawn at 17.9 px is reported, one at 18 is not.
    /// </summary>
    private static IEnumerable<string> TextProblems() => World.Current.Root.ActiveBelow().SelectMany(node => node.GetAll<Label>())
        .Where(label => label.Text.Length > 0 && label.DrawnSize < 18)
        .Select(label => $"'{label.Text}' is drawn at {label.DrawnSize} px");
}
