namespace Content.Theme;

/// <summary>Shows a node for as long as something is so. It belongs on another node, which stays shown.</summary>
internal sealed class Shows(Node node, Func<bool> condition) : Component
{
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => node.Show(condition());
}
