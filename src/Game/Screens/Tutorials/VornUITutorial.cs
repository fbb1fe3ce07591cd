namespace Game.Screens;

// Not built yet: only the operations that other screens call.
public sealed class VornUITutorial : Screen
{
    public void OnPopupMove() => throw new NotImplementedException();

    public void OnPopupShowBoss() => throw new NotImplementedException();

    public void OnPopupKillBoss() => throw new NotImplementedException();

    public void OnPopupDone() => throw new NotImplementedException();
}
