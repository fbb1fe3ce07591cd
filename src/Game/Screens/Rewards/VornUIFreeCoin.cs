namespace Game.Screens;

// Not built yet: only the operations that other screens call.
public sealed class VornUIFreeCoin : Screen
{
    public void Init() => throw new NotImplementedException();

    public void WatchVideoGoldSuccessful() => throw new NotImplementedException();

    public void WatchVideoGemSuccessful() => throw new NotImplementedException();
}
