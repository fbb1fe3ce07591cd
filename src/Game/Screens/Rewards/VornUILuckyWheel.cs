namespace Game.Screens;

// Not built yet: only the operations that other screens call.
public sealed class VornUILuckyWheel : Screen
{
    public void Init() => throw new NotImplementedException();

    public void WatchVideoSuccessful() => throw new NotImplementedException();
}
