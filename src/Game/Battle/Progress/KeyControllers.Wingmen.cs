namespace Game.Battle;

public sealed partial class KeyControllers
{
    private const string ChildFighter = "ChildFighter";

    /// <summary>x is above 0 once the wingman is unlocked; y is its level.</summary>
    public Vector2 GetChildFighter(int id) => Store.GetVector2(ChildFighter + id);

    public void ActiveChildFighter(int id)
    {
        if (GetChildFighter(id).X <= 0) SetLevelChildFighter(id, 0);
    }

    public void SetLevelChildFighter(int id, int level)
    {
        if (Store.HasVector2(ChildFighter + id)) Store.SetVector2(ChildFighter + id, new Vector2(1, level));
    }
}
