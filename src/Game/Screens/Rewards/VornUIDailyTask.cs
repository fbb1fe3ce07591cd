namespace Game.Screens;

// Not built yet: only the operations that other screens call.
public sealed class VornUIDailyTask : Screen
{
    public void Init() => throw new NotImplementedException();

    public bool CheckReward() => throw new NotImplementedException();
}
