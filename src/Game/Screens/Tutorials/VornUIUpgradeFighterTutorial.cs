namespace Game.Screens;

// Not built yet: only the operations that other screens call.
public sealed class VornUIUpgradeFighterTutorial : Screen
{
    public void OnPopupMenu() => throw new NotImplementedException();
}
