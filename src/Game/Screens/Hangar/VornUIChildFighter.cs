namespace Game.Screens;

// Not built yet: only the operations that other screens call.
public sealed class VornUIChildFighter : Screen
{
    public void Init(int idSelect) => throw new NotImplementedException();
}
