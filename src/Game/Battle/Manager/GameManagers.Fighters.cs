/*
 * Passes work on fighters to the hangar in Keys.Fighters, and looks up their prices, rank letters
 * and rank colours. A fighter is addressed by class and id together. Code that holds a Vector4
 * turns its X into the class with the int overload of GetFighterClass; the other overload goes
 * back to the index.
 */
namespace Game.Battle;

// A fighter is the record (class index, id, level, experience).
public sealed partial class GameManagers
{
    private static readonly string[] RankLetters = ["C", "B", "A", "S", "SS", "SSS"];

    /// <summary>By class index.</summary>
    public List<SetupBuy> BuyFighters = [];

    public Colour[] rankColors = [];

    private static CreateFighters Hangar => Keys.Fighters;

    public Vector4 GetFighter(VornFighterClass fighterClass, int id) => Hangar.GetFighter(fighterClass, id);
    public Vector4[]? GetFighters() => Hangar.GetFighters();
    public Vector4 GetFighterEquipped() => Hangar.GetFighterEquipped();
    public void SetFighterEquipped(VornFighterClass fighterClass, int id) => Hangar.SetFighterEquipped(fighterClass, id);

    public void FighterCreate(VornFighterClass fighterClass) => Hangar.FighterCreate(fighterClass, 0, 0);
    public void FighterRemove(VornFighterClass fighterClass, int id) => Hangar.FighterRemove(fighterClass, id);
    public void FighterSort() => Hangar.FightersSort();

    public int GetFighterLevel(VornFighterClass fighterClass, int id) => Hangar.GetFighterLevel(fighterClass, id);
    public float GetFighterExp(VornFighterClass fighterClass, int id) => Hangar.GetFighterExperience(fighterClass, id);
    /// <summary>
    /// The experience is what counts towards the next level, not a lifetime total: with a step of
    /// 100 and 30 stored, GetExpNeedLevelUp gives 70.
    /// </summary>
    public void SetFighterLevel(VornFighterClass fighterClass, int id, int level, float exp) =>
        Hangar.SetFighterLevel(fighterClass, id, level, exp);

    public VornFighterClass GetFighterClass(int index) => Hangar.GetFighterClass(index);
    public int GetFighterClass(VornFighterClass fighterClass) => Hangar.GetFighterClass(fighterClass);

    public bool CheckFighterSlotMax() => false;
    public int GetFighterSlot() => Keys.GetFighterSlot();
    public void SetFighterSlot(int slots) => Keys.SetFighterSlot(slots);

    public SetupBuy? GetValueBuyFighter(int id) => BuyFighters.ElementAtOrDefault(id);

    /// <summary>
    /// Rank 3 gives S; a rank outside the table, such as -1 or 6, gives C.
    /// </summary>
    public string GetFighterRank(int rank) => RankLetters.ElementAtOrDefault(rank) ?? RankLetters[0];

    /// <summary>
    /// A rank without a colour of its own is white, as is every rank while rankColors is empty.
    /// </summary>
    public Colour GetRankColor(int rank) => rank >= 0 && rank < rankColors.Length ? rankColors[rank] : Colour.White;
}
