namespace Game.Foes;

/// <summary>One bullet after another, each a little further round.</summary>
public class YarvSpiralShot : YarvSteppedShot
{
    public float _StartAngle = 180, _ShiftAngle = 5, _BetweenDelay = 0.2f;

    protected override float NextDelay() => _BetweenDelay;

    protected override float AngleOf(int bullet) => _StartAngle + Spirals.Turn(bullet, BulletsPerStep, _ShiftAngle);
}

/// <summary>A spiral of several arms.</summary>
public sealed class YarvSpiralMultiShot : YarvSpiralShot
{
    public int _SpiralWayNum = 4;

    protected override string? Unset => base.Unset is null && _SpiralWayNum > 0 ? null : "BulletNum or BulletSpeed or SpiralWayNum";

    protected override int BulletsPerStep => _SpiralWayNum;
}

/// <summary>One fan after another, each a little further round.</summary>
public class YarvSpiralNwayShot : YarvLineShot
{
    public float _StartAngle = 180, _ShiftAngle = 5;

    public YarvSpiralNwayShot() => _BetweenAngle = 5;

    protected override float CentreOf(int line) => _StartAngle + _ShiftAngle * line;
}

/// <summary>A spiral of fans with several arms. The shift grows with every fan, and not only with every step.</summary>
public sealed class YarvSpiralMultiNwayShot : YarvSpiralNwayShot
{
    public int _SpiralWayNum = 4;

    protected override string? Unset =>
        base.Unset is null && _SpiralWayNum > 0 ? null : "BulletNum or BulletSpeed or WayNum or SpiralWayNum";

    protected override int BulletsPerStep => _WayNum * _SpiralWayNum;

    protected override float CentreOf(int line) => base.CentreOf(line) + 360f / _SpiralWayNum * (line % _SpiralWayNum);
}

internal static class Spirals
{
    /// <summary>How far round from the start a bullet is fired, when each step fires one for every arm.</summary>
    public static float Turn(int bullet, int arms, float shift) => 360f / arms * (bullet % arms) + shift * (bullet / arms);
}
