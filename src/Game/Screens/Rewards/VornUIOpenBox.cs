namespace Game.Screens;

// Not built yet: only the operations that other screens call.
public sealed class VornUIOpenBox : Screen
{
    public void Init() => throw new NotImplementedException();

    public void WatchVideoDaySuccessful() => throw new NotImplementedException();

    public void WatchVideo1Successful() => throw new NotImplementedException();
}
