namespace Game.Screens;

// Not built yet: only the operations that other screens call.
public sealed class VornUIExperienceBox : Screen
{
    public void Init(Vector4 fighter) => throw new NotImplementedException();
}
