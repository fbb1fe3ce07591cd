namespace Game.Screens;

// Not built yet: only the operations that other screens call.
public sealed class VornUIFighter : Screen
{
    public void Init() => throw new NotImplementedException();

    public void SetNotExpSelect() => throw new NotImplementedException();

    public void SetExpSelect(List<int> exps, float expLevelUp) => throw new NotImplementedException();

    public void _ButtonSelectFghterClick(int id) => throw new NotImplementedException();
}
