namespace Game.Screens;

/// <summary>The menu's ladder of ranks, which never changes.</summary>
public sealed class VornUIRank : Screen
{
    public void Init()
    {
    }
}
