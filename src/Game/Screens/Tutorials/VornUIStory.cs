namespace Game.Screens;

// Not built yet: only the operations that other screens call.
public sealed class VornUIStory : Screen
{
    public void Init(bool isLevelTutorial) => throw new NotImplementedException();
}
