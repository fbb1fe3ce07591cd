/*
 * Indexes an SVG tree by element id and by style selector, so that a definition can be looked up
 * by the name that refers to it.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Bake.Art;

/// <summary>What one SVG file defines: elements by id, and style rules by selector.</summary>
sealed partial class Definitions(XElement root)
{
    /// <summary>
    /// Elements without an id are grouped under null, and a repeated id keeps all its elements.
    /// </summary>
    public ILookup<string?, XElement> Elements { get; } = root.Descendants().ToLookup(element => element.Id);

    /// <summary>
    /// A shared rule is split by selector: ".a, .b{fill:red}" gives ".a{fill:red}" and
    /// ".b{fill:red}". Comments go first, since a brace or comma in one would upset the split.
    /// </summary>
    public ILookup<string, string> Rules { get; } = root.Descendants(Markup.Svg + "style")
        .SelectMany(style => Rule().Matches(Comment().Replace(style.Value, "")))
        .SelectMany(rule => rule.Groups["selectors"].Value.Split(',', StringSplitOptions.TrimEntries)
            .Select(selector => (Selector: selector, Text: selector + rule.Groups["body"].Value)))
        .ToLookup(rule => rule.Selector, rule => rule.Text);

    [GeneratedRegex(@"(?<selectors>[^{}]+)(?<body>\{[^}]*\})")]
    private static partial Regex Rule();

    /// <summary>
    /// Singleline lets the dot cross line breaks, and the lazy match stops at the first end mark,
    /// so rules between two comments survive.
    /// </summary>
    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();
}
