namespace Game.Screens;

// Not built yet: only the operations that other screens call.
public sealed class VornUIPackBattle : Screen
{
    public void Init() => throw new NotImplementedException();

    public void BuyPackSuccessful(int id) => throw new NotImplementedException();
}
