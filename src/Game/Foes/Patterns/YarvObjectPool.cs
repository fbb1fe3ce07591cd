namespace Game.Foes;

/// <summary>A pool in which a copy is free whenever it is hidden. Shots only release through it; their bullets are the battle pool's.</summary>
public sealed class YarvObjectPool : YarvSingletonBehaviour<YarvObjectPool>
{
    private readonly Dictionary<Template, List<Node>> _PooledGoDic = [];

    public Node? GetObject(Template? template, Vector3 position, Quaternion rotation, bool forceInstantiate = false)
    {
        if (template is null) return null;
        if (!_PooledGoDic.TryGetValue(template, out var copies)) _PooledGoDic[template] = copies = [];
        copies.RemoveAll(static copy => copy.IsDestroyed);

        var copy = forceInstantiate ? null : copies.FindLast(static copy => !copy.IsShown);
        if (copy is null)
        {
            copies.Add(copy = template.Build().Hidden());
            copy.SetParent(Node);
        }

        (copy.Position, copy.Rotation) = (position, rotation);
        copy.Show();
        return copy;
    }

    public void ReleaseObject(Node obj, bool destroy = false)
    {
        if (destroy) obj.Destroy();
        else obj.Hide();
    }

    public int GetActivePooledObjectCount() => _PooledGoDic.Values.Sum(copies => copies.Count(copy => copy.IsActive));
}
