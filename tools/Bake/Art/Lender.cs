/*
 * Copies the shared definitions that a drawing refers to, directly or through one another, into a
 * defs element at its start. Complete works through a queue of elements: what the drawing does not
 * define itself is looked up in the files from SharedWith, and each lent element joins the queue
 * so that its own references are followed. Parsed files are kept for the lender's life, so
 * definitions are copied before they are lent and the parsed ones stay unchanged.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Bake.Art;

/// <summary>
/// Completes a drawing from the shared.svg files of its folder and those above, nearest first.
/// Only what the drawing uses is lent, so that editing any other shared definition does not bake it again.
/// </summary>
public sealed partial class Lender(string artFolder)
{
    public const string FileName = "shared.svg";

    readonly ConcurrentDictionary<string, Definitions> files = [];

    public void Complete(XElement drawing, string path)
    {
        var own = new Definitions(drawing);
        var shared = SharedWith(path).ToList();
        var lent = new XElement(Markup.Svg + "defs");
        // Holds ids as #name and classes as .name, so that the two cannot clash and each is lent
        // once.
        var seen = new HashSet<string>();
        var unread = new Queue<XElement>(drawing.DescendantsAndSelf());

        while (unread.TryDequeue(out var user))
        {
            if (IdsUsedBy(user).FirstOrDefault(id => user.Name.LocalName == "use" && IsInside(user, id)) is { } loop)
                throw user.Fault($"#{loop} uses itself; a drawing's own id hides a shared one");

            foreach (var id in IdsUsedBy(user).Where(id => !own.Elements.Contains(id) && seen.Add($"#{id}")))
                Lend(new XElement(shared.SelectMany(file => file.Elements[id]).FirstOrDefault()
                    ?? throw user.Fault($"#{id} is not defined")));

            // Unlike an id, a class that no file has a rule for is no fault.
            foreach (var selector in ClassesOf(user).Where(selector => !own.Rules.Contains(selector) && seen.Add(selector)))
                if (shared.Find(file => file.Rules.Contains(selector)) is { } file)
                    Lend(new XElement(Markup.Svg + "style", file.Rules[selector]));
        }

        drawing.AddFirst(lent);

        void Lend(XElement definition)
        {
            lent.Add(definition);
            foreach (var element in definition.DescendantsAndSelf())
            {
                // Ids nested in a lent definition count as lent too, or a later reference would
                // bring a second copy.
                seen.Add($"#{element.Id}");
                unread.Enqueue(element);
            }
        }
    }

    IEnumerable<Definitions> SharedWith(string path)
    {
        // For art/ui/menu.svg this tries art/ui and then art, and ends once the folder's path is
        // shorter than the art folder's.
        for (var folder = Path.GetDirectoryName(path); folder?.Length >= artFolder.Length; folder = Path.GetDirectoryName(folder))
            if (Path.Combine(folder, FileName) is var file && File.Exists(file))
                yield return files.GetOrAdd(file, _ => new Definitions(Markup.Load(file)));
    }

    static bool IsInside(XElement element, string id) => element.Ancestors().Any(outer => outer.Id == id);

    /// <summary>
    /// An href of #dot is read as url(#dot), so that one pattern finds it as well as a fill of
    /// url(#sky) or a reference within a style element's text.
    /// </summary>
    static IEnumerable<string> IdsUsedBy(XElement element) => element.Attributes()
        .Select(attribute => attribute.Name.LocalName == "href" ? $"url({attribute.Value})" : attribute.Value)
        .Append(element.Name.LocalName == "style" ? element.Value : "")
        .SelectMany(text => Reference().Matches(text), (_, match) => match.Groups["id"].Value);

    static IEnumerable<string> ClassesOf(XElement element) =>
        element.Attribute("class")?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => $".{name}") ?? [];

    [GeneratedRegex("""url\(\s*['"]?#(?<id>[^)'"\s]+)""")]
    private static partial Regex Reference();
}
