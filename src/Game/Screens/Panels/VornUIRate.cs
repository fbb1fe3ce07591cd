namespace Game.Screens;

/// <summary>The rating prompt. Either answer only closes it.</summary>
public sealed class VornUIRate : Screen
{
    public void _LaterClick() => Close();

    public void _RateClick() => Close();
}
