namespace Game.DevTools;

/// <summary>Puts its node's mover on the path of one of two others: V takes the first, B the second.</summary>
public sealed class TestGame : Component
{
    public PathMover? liveMove1, liveMove2;

    private PathMover? myLineMove;

    protected override void OnCreate() => myLineMove = Node.Get<PathMover>();

    protected override void OnFrame()
    {
        SwitchOn(Key.B, liveMove2);
        SwitchOn(Key.V, liveMove1);
    }

    private void SwitchOn(Key key, PathMover? leader)
    {
        if (World.Current.Input.WasPressed(key) && leader?.pathContainer is { } path) myLineMove?.SetPath(path);
    }
}
