namespace Game.Foes;

/// <summary>A boss at one difficulty. The rates are percentages.</summary>
/// <param name="DMG">Of touching its body.</param>
public abstract record VornInforBoss(
    int DMG = 0, int HP = 0, int DEF = 0,
    int NumberGold = 0, float GoldRate = 0, int NumberGem = 0, float GemRate = 0, int NumberBox = 0, float BoxRate = 0);

public sealed record VornInforBoss1 : VornInforBoss;

public sealed record VornInforBoss2 : VornInforBoss;

public sealed record VornInforBoss3 : VornInforBoss;

public sealed record VornInforBoss4 : VornInforBoss;

public sealed record VornInforBoss5 : VornInforBoss;

/// <summary>A boss described by seven figures alone.</summary>
public sealed record GameBossLevel(
    int InitDMG = 0, int InitHP = 0, int InitDEF = 0, int InitCoinDrop = 0, float InitCoinRate = 0, float InitBoxRate = 0, float InitGemRate = 0);
