namespace Game.Screens;

// Not built yet: only the operations that other screens call.
public sealed class VornUIChildFighterEquippedTutorial : Screen
{
    public void OnPopupBattle() => throw new NotImplementedException();

    public void OnPopupSelectChildFighter() => throw new NotImplementedException();
}
