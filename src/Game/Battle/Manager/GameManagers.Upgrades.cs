namespace Game.Battle;

public sealed partial class GameManagers
{
    public List<SetupUpgradeFighter> UpgradeFighters { get; set; } = [];

    public bool CheckFighterLevelMax(VornFighterClass fighterClass, float level) => level >= StepsOf(fighterClass).Length - 1;

    /// <summary>The experience from that level to the next.</summary>
    public float GetExpUpgradeFighter(VornFighterClass fighterClass, int level) => StepsOf(fighterClass).Clamped(level);

    public int GetCoinUpgradeFighter(VornFighterClass fighterClass, int level) => (int)GetExpUpgradeFighter(fighterClass, level);

    public bool CheckExpUpLevelFighter(VornFighterClass fighterClass, int id) =>
        GetCoin() >= GetExpUpgradeFighter(fighterClass, GetFighterLevel(fighterClass, id));

    public float GetTotalFighterExpToLevel(VornFighterClass fighterClass, int level) =>
        StepsOf(fighterClass) is var steps && level < steps.Length ? steps.Take(level + 1).Sum() : 0;

    public float GetExpNeedLevelUp(Vector4 fighter) => GetExpUpgradeFighter(ClassOf(fighter), (int)fighter.Z) - fighter.W;

    public float GetPercentFighterExp(Vector4 fighter) => CheckFighterLevelMax(ClassOf(fighter), fighter.Z)
        ? 100
        : fighter.W * 100 / GetExpUpgradeFighter(ClassOf(fighter), (int)fighter.Z);

    /// <param name="exp">The fighter's own experience and that of the boxes used.</param>
    public void UpgradeFighter(Vector4 fighter, float exp)
    {
        var (level, rest) = Climb(fighter, exp);
        SetFighterLevel(ClassOf(fighter), (int)fighter.Y, level, rest);
    }

    /// <summary>The level that the experience would reach.</summary>
    public int GetFighterLevelUp(Vector4 fighter, float exp) => Climb(fighter, exp).Level;

    /// <summary>100 for every level that the experience would gain, and the share of the next.</summary>
    public float GetPercentFighterLevelUp(Vector4 fighter, float exp)
    {
        var (level, rest) = Climb(fighter, exp);
        var share = CheckFighterLevelMax(ClassOf(fighter), level) ? 0 : rest * 100 / GetExpUpgradeFighter(ClassOf(fighter), level);
        return (level - (int)fighter.Z) * 100 + share;
    }

    /// <summary>The boxes and the gold for the fighter's next level are there.</summary>
    public bool CheckFighterIsUpgrade(Vector4 fighter)
    {
        if (CheckFighterLevelMax(ClassOf(fighter), fighter.Z)) return false;
        var need = GetExpNeedLevelUp(fighter);
        return GetTotalExpBox() >= need && GetCoin() >= GetTotalGoldSelected(GetExpBoxsAutoSelect(need, GetNumberExpBoxMax()));
    }

    /// <summary>The equipped fighter, or a wingman in a slot, can be upgraded now.</summary>
    public bool CheckUpgrade() => CheckFighterIsUpgrade(GetFighterEquipped())
        || new[] { GetChildFighterLeft(), GetChildFighterRight() }.Any(id => id >= 0 && CheckChildFighterIsUpgrade(id));

    private static List<SetupUpgradeFighter>? GetUpgradeFigters() => GetDataUpgradeFighters()?.Upgrades.ToList();

    private static DataUpgradeFighter? GetDataUpgradeFighters() => new ReadLevel().GetUpgradeFighters("UpgradeFighters");

    private VornFighterClass ClassOf(Vector4 fighter) => GetFighterClass((int)fighter.X);

    private float[] StepsOf(VornFighterClass fighterClass) => UpgradeFighters.Clamped(GetFighterClass(fighterClass))?.Exps ?? [];

    private (int Level, float Left) Climb(Vector4 fighter, float exp)
    {
        var (steps, level) = (StepsOf(ClassOf(fighter)), (int)fighter.Z);
        while (level < steps.Length - 1 && exp >= steps.Clamped(level)) exp -= steps.Clamped(level++);
        return (level, exp);
    }
}
