/*
 * Backs the "check" command, whose exit code comes from a report that receives one failure per
 * problem. Problems first starts the normal game, then one game per developers' scene, and merges
 * what they yield. Components are inspected by reflection in ProblemsOf, while LevelCheck, the
 * catalogue and the game's log add their own findings. A game must be disposed before the next
 * starts, so both helpers collect their results into lists while theirs still runs.
 */
using System.CommandLine;
using System.Reflection;
using Content;

namespace Playtest;

/// <summary>Loads all content, and finds what would only show in play.</summary>
public static class ContentCheck
{
    public static Command Verb()
    {
        var verb = new Command("check", "Loads all content, and fails on anything unset, unknown or out of place.");
        verb.SetAction(_ =>
        {
            var report = new Report();
            foreach (var problem in Problems()) report.Fail(problem);
            Report.Line("templates", TemplateLibrary.All.Count);
            Report.Line("levels", Assets.PathsIn("Level").Count());
            Report.Line("rigs", Catalogue.RigNames.Count());
            return report.ExitCode;
        });
        return verb;
    }

    public static List<string> Problems()
    {
        var (problems, shared) = GameProblems();
        return [.. problems.Concat(GameScene.DeveloperScenes.SelectMany(scene => SceneProblems(scene, shared))).Distinct()];
    }

    /// <param name="shared">The names of the scene's top nodes, which the developers' scenes share.</param>
    private static (List<string> Problems, HashSet<string> Shared) GameProblems()
    {
        using var game = Play.New();
        // The returned rig is dropped: the call is made for its effect, before Catalogue.Problems
        // is read below.
        foreach (var rig in Catalogue.RigNames) Catalogue.Rig(rig);
        var tops = game.World.Root.Children.Where(node => node != VornObjectPool.instance.Node).Concat(TemplateLibrary.All.Values.Select(t => t.PrototypeNode));
        List<string> problems = [.. tops.SelectMany(top => top.GetAllBelow<Component>()).SelectMany(ProblemsOf), .. LevelCheck.Problems()];
        return ([.. problems.Concat(Catalogue.Problems).Concat(game.Complaints)], [.. game.World.Root.Children.Select(top => top.Name)]);
    }

    /// <summary>What a developers' scene adds to the managers and the screens, which have been checked in the game's scene.</summary>
    private static List<string> SceneProblems(string scene, HashSet<string> shared)
    {
        using var game = Play.New(new PlayOptions { DeveloperScene = scene });
        var own = game.World.Root.Children.Where(top => !shared.Contains(top.Name)).SelectMany(top => top.GetAllBelow<Component>());
        // Widgets under VornUIMains are skipped, as the game's scene covers them. The prefix keeps
        // Distinct from merging the same problem in two scenes.
        return [.. own.Where(component => component.Node.GetAbove<VornUIMains>() is null).SelectMany(ProblemsOf).Concat(game.Complaints).Select(problem => $"scene {scene}: {problem}")];
    }

    private static IEnumerable<string> ProblemsOf(Component component)
    {
        // A Rig supplies its own data; another component uses the Rig on its node, or null if
        // there is none.
        var rig = (component as Rig ?? component.Node.Get<Rig>())?.Data;
        if (component is Button { Clicked: null } and not Toggle) yield return $"{component.Node.Path}: a button without a handler";
        if (component is Rig { StartsWith: { } first } && !rig!.Animations.ContainsKey(first)) yield return $"rig {rig.Name} has no animation '{first}'";

        foreach (var member in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = member.GetValue(component);
            // The first matching arm wins. A null marked optional matches no later type pattern
            // and passes. Without a rig the lookup gives null, not true, so a marked name is
            // reported. Gaps are caught before HasPool would read a missing template's Name; an
            // empty list passes.
            var problem = value switch
            {
                null when !member.IsDefined(typeof(OptionalAttribute)) => "is not set",
                string name when member.IsDefined(typeof(AnimationNameAttribute)) && rig?.Animations.ContainsKey(name) != true => $"names no animation: '{name}'",
                string name when member.IsDefined(typeof(EventNameAttribute)) && rig?.HasEvent(name) != true => $"names no event: '{name}'",
                Template template when !HasPool(template) => $"spawns '{template}', which has no pool",
                IEnumerable<object?> list when list.Contains(null) => "has a gap",
                IEnumerable<Template> list when !list.All(HasPool) => "spawns a template that has no pool",
                _ => null,
            };
            if (problem is not null) yield return $"{component.Node.Path}: {component.GetType().Name}.{member.Name} {problem}";
        }
    }

    /// <summary>
    /// A matching name is not enough: the library's entry under that name must equal this template.
    /// </summary>
    private static bool HasPool(Template template) => TemplateLibrary.All.GetValueOrDefault(template.Name) == template;
}
