/*
 * Stores the player's fighters as a list of four-number records and the equipped one as a pair of
 * class index and id. InitFighter fills in missing keys, and Repair then brings stored records
 * within bounds. Reads go through GetFighters, which leaves out removed records and returns null
 * when none remain. Changes read the list, alter that array and write it back whole, mostly
 * through Rewrite. The equipped pair is looked up in the list on each read, so its level and
 * experience are current.
 */
namespace Game.Battle;

public enum VornFighterClass
{
    None,
    Fighter1,
    Fighter2,
}

/// <summary>The fighters that the player owns, each stored as (class index, id, level, experience), and the equipped one.</summary>
public sealed class CreateFighters : Component
{
    /// <summary>No fighter; also what a removed one leaves in the stored list.</summary>
    public static readonly Vector4 None = new(-1);

    private const string strFighters = "Fighters";
    private const string strFighterEquipped = "FighterEquipped";

    /// <summary>
    /// Must hold at least one record, as its first is equipped by default. The initial value is one
    /// fighter of class index 0 with id, level and experience 0.
    /// </summary>
    public Vector4[] InitAllFighter = [Vector4.Zero];

    private static Settings Store => Settings.Store;

    public static Vector4[] AddArray(Vector4[]? array, Vector4 record) => [.. array ?? [], record];

    /// <summary>Marks the record as removed where it first stands.</summary>
    public static Vector4[] RemoveArray(Vector4[] array, Vector4 record)
    {
        // The array is changed in place and keeps its length, so the other indexes stay valid.
        if (GetIndexArrayWithArray(array, record) is >= 0 and var index) array[index] = None;
        return array;
    }

    public static bool IsOnArray(Vector4[]? array, Vector4 record) => GetIndexArrayWithArray(array, record) >= 0;

    public static int GetIndexArrayWithArray(Vector4[]? array, Vector4 record) =>
        Array.FindIndex(array ?? [], other => Vector4.DistanceSquared(other, record) < 1e-10f);

    public static Vector4 GetValueWithIndexArray(Vector4[]? array, int index) => index >= 0 && index < array?.Length ? array[index] : None;

    public void InitFighter()
    {
        // Each key is tested by itself, so an existing list survives when only the equipped pair
        // is missing.
        if (!Store.HasVector4List(strFighters)) SetFighters(InitAllFighter);
        if (!Store.HasVector2(strFighterEquipped)) Store.SetVector2(strFighterEquipped, InitAllFighter[0].AsVector2());
    }

    /// <summary>Drops fighters of no class, holds levels to the table, and sees that one that is owned is equipped.</summary>
    public void Repair(int highestLevel)
    {
        Vector4[] owned = GetFighters() ?? [];
        Vector4[] sound =
        [
            .. owned.Where(fighter => fighter.X is 0 or 1 && float.IsInteger(fighter.Y))
                .Select(fighter => fighter with { Z = (int)Math.Clamp(fighter.Z, 0, highestLevel), W = MathF.Max(fighter.W, 0) }),
        ];
        // The player is never left without a fighter: if no record passes, the starting ones
        // return.
        if (sound.Length == 0) sound = InitAllFighter;
        if (!sound.SequenceEqual(owned)) SetFighters(sound);
        // Runs after the list is stored, because the equipped fighter is looked up there. A pair
        // that matches nobody is replaced by the first fighter.
        if (GetFighterEquipped() == None) Store.SetVector2(strFighterEquipped, sound[0].AsVector2());
    }

    public Vector4[]? ChangeListToArray(List<Vector4>? list) => list is { Count: > 0 } ? [.. list] : null;

    /// <summary>Creates the equipped fighter's four-number key; false when it was there.</summary>
    public bool FighterEquipped()
    {
        if (Store.HasVector4(strFighterEquipped)) return false;
        Store.SetVector4(strFighterEquipped, Vector4.Zero);
        return true;
    }

    /// <summary>
    /// Null rather than an empty array when nobody is owned, which callers have to handle.
    /// </summary>
    public Vector4[]? GetFighters() => ChangeListToArray([.. Store.GetVector4List(strFighters).Where(fighter => fighter.X >= 0)]);

    public void SetFighters(Vector4[] records) => Store.SetVector4List(strFighters, records);

    public Vector4 GetFighter(VornFighterClass fighterClass, int id) => Find(GetFighterClass(fighterClass), id);

    /// <summary>
    /// A fighter that is not owned gives -1, taken from None.
    /// </summary>
    public int GetFighterLevel(VornFighterClass fighterClass, int id) => (int)GetFighter(fighterClass, id).Z;

    public float GetFighterExperience(VornFighterClass fighterClass, int id) => GetFighter(fighterClass, id).W;

    public Vector4 GetFighterEquipped()
    {
        var equipped = Store.GetVector2(strFighterEquipped);
        return Find((int)equipped.X, (int)equipped.Y);
    }

    public void SetFighterEquipped(VornFighterClass fighterClass, int id) =>
        Store.SetVector2(strFighterEquipped, new Vector2(GetFighterClass(fighterClass), id));

    public bool FighterCreate(VornFighterClass fighterClass, int level, float exp)
    {
        var owned = GetFighters();
        // The new id is one above the highest of both classes: after 0 and 4 comes 5, and the
        // first fighter gets 0.
        var record = new Vector4(GetFighterClass(fighterClass), owned?.Max(fighter => fighter.Y) + 1 ?? 0, level, exp);
        SetFighters(AddArray(owned, record));
        Log.Info($"create:{record}");
        return true;
    }

    /// <summary>
    /// The removed record is written as None and left out at the next read. The answer is true
    /// whenever any fighter was owned, even if this one was not found.
    /// </summary>
    public bool FighterRemove(VornFighterClass fighterClass, int id) => Rewrite(owned =>
    {
        var record = GetFighter(fighterClass, id);
        Log.Info($"Remove:{record}");
        return RemoveArray(owned, record);
    });

    /// <summary>
    /// Highest level first; fighters of equal level keep their order.
    /// </summary>
    public bool FightersSort() => Rewrite(owned => [.. owned.OrderByDescending(fighter => fighter.Z)]);

    /// <summary>
    /// Replaces level and experience rather than adding to them. An unknown fighter leaves the list
    /// as it was.
    /// </summary>
    public bool SetFighterLevel(VornFighterClass fighterClass, int id, int level, float exp) => Rewrite(owned =>
    {
        var index = GetIndexArrayWithArray(owned, GetFighter(fighterClass, id));
        if (index >= 0) owned[index] = owned[index] with { Z = level, W = exp };
        return owned;
    });

    /// <summary>
    /// Fighter1 is stored as 0 and Fighter2 as 1; anything else gives -1, which no owned record
    /// has.
    /// </summary>
    public int GetFighterClass(VornFighterClass fighterClass) =>
        fighterClass is VornFighterClass.Fighter1 or VornFighterClass.Fighter2 ? (int)fighterClass - 1 : -1;

    public VornFighterClass GetFighterClass(int index) => index is 0 or 1 ? (VornFighterClass)(index + 1) : VornFighterClass.None;

    private Vector4 Find(int classIndex, int id) =>
        (GetFighters() ?? []).FirstOrDefault(fighter => fighter.X == classIndex && fighter.Y == id, None);

    /// <summary>
    /// Without fighters the change is not called and the answer is false. Otherwise its result
    /// replaces the whole stored list.
    /// </summary>
    private bool Rewrite(Func<Vector4[], Vector4[]> change)
    {
        if (GetFighters() is not { } owned) return false;
        SetFighters(change(owned));
        return true;
    }
}
