namespace Game.Screens;

// Not built yet: only the operations that other screens call.
public sealed class VornUIFighterShop : Screen
{
    public void Init() => throw new NotImplementedException();
}
