namespace Platform;

/// <summary>Finds nodes by a few of the names on the way down to them.</summary>
public static class NodeSearch
{
    /// <summary>The active nodes below the top that have the last name of the path, and the others above them in that order.</summary>
    public static IEnumerable<Node> FindShown(this Node top, string path)
    {
        var names = path.Split('/');
        return ActiveBelow(top).Where(node => node.Name == names[^1] && LiesBelow(node.Parent, names.AsSpan(..^1)));
    }

    /// <summary>Every active node below the top, depth first.</summary>
    public static List<Node> ActiveBelow(this Node top)
    {
        var found = new List<Node>();
        Gather(top);
        return found;

        void Gather(Node parent)
        {
            for (var child = parent.FirstChild; child is not null; child = child.NextSibling)
            {
                if (!child.IsActive) continue;
                found.Add(child);
                Gather(child);
            }
        }
    }

    private static bool LiesBelow(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && LiesBelow(node.Parent, node.Name == names[^1] ? names[..^1] : names));
}
