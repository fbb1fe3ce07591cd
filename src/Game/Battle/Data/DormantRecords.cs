/*
 * Declares plain data shapes for rewards, heroes, weapons and fighter skills, and an attribute
 * that attaches a remark to a field.
 */
namespace Game.Battle;

// Shapes of data that may be authored, and that no rule reads.

public sealed record RewardSetup(int Coin, int Gem);

/// <summary>
/// Record equality compares arrays by reference, here and in the records below, so two values with
/// equal numbers in separate arrays are not equal.
/// </summary>
public sealed record Player(string[] Name, int[] Damage);

public sealed record HeroSetup(
    int IdHero, string NameHero, Clip? VoiceClip,
    int[] HealthLevel, int[] DamageLevel, float[] FireRateLevel, Clip? FireClip, Weapon? Weapon);

public sealed record WeaponSetup(int IdWeapon, int[] Damages, float[] Speeds, float[] FireRates, float PowerUp, Clip? AttackClip);

public sealed record FighterSetup(string strNameFighter, string typeFighter, string Rarity, float FR);

public sealed record FighterSkills(
    string Name, VornFighterSkill Skill1, VornFighterSkill Skill2, VornFighterSkill Skill3, VornFighterSkill Skill4);

public sealed record VornFighterSkill(Sprite? Icon, string NameSkill, string SkillDescribe, int RankAvailable);

/// <summary>A remark on a field, for whoever edits its value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InformationAttribute(string message, int type, bool messageAfterProperty) : Attribute
{
    /// <summary>
    /// These have no setters, so an attribute must pass its values as constructor arguments and
    /// cannot assign them as named properties.
    /// </summary>
    public string Message => message;
    public int Type => type;
    public bool MessageAfterProperty => messageAfterProperty;
}
