namespace Game.Foes;

/// <summary>A pattern whose speeds, waits and angles are drawn at random.</summary>
public abstract class YarvScatterShot : YarvSteppedShot
{
    /// <summary>The width of the arc in which a bullet may fly.</summary>
    public float _RandomRangeSize = 30;

    public float _RandomSpeedMin = 1, _RandomSpeedMax = 3;
    public float _RandomDelayMin = 0.01f, _RandomDelayMax = 0.1f;

    protected override string? Unset =>
        _BulletNum > 0 && _RandomSpeedMin > 0 && _RandomSpeedMax > 0 ? null : "BulletNum or RandomSpeedMin or RandomSpeedMax";

    protected float Around(float centre) => centre + _RandomRangeSize * (Dice.Play.Value - 0.5f);

    protected override float NextDelay() => _RandomDelayMin >= 0 && _RandomDelayMax > 0 ? Dice.Play.Range(_RandomDelayMin, _RandomDelayMax) : 0;

    protected override float SpeedOf(int bullet) => Dice.Play.Range(_RandomSpeedMin, _RandomSpeedMax);
}

/// <summary>A spray over an arc.</summary>
public class YarvRandomShot : YarvScatterShot
{
    private const int Bands = 4;

    public float _RandomCenterAngle = 180;

    /// <summary>Each quarter of the arc gets as many bullets. Those left over fly beyond its end.</summary>
    public bool _EvenlyDistribute = true;

    private readonly List<int> unfired = [];

    public YarvRandomShot() => _RandomRangeSize = 360;

    protected override float AngleOf(int bullet)
    {
        if (!_EvenlyDistribute || _BulletNum < Bands) return Around(_RandomCenterAngle);
        var band = DrawNumber(isFirst: bullet == 0) / (_BulletNum / Bands);
        return _RandomCenterAngle - _RandomRangeSize / 2 + MathF.Abs(_RandomRangeSize) / Bands * (band + Dice.Play.Value);
    }

    private int DrawNumber(bool isFirst)
    {
        if (isFirst)
        {
            unfired.Clear();
            while (unfired.Count < _BulletNum) unfired.Add(unfired.Count);
        }

        var number = Dice.Play.Pick(unfired);
        unfired.Remove(number);
        return number;
    }
}

/// <summary>A ragged spiral.</summary>
public class YarvRandomSpiralShot : YarvScatterShot
{
    public float _StartAngle = 180, _ShiftAngle = 5;

    protected override float AngleOf(int bullet) => Around(_StartAngle + Spirals.Turn(bullet, BulletsPerStep, _ShiftAngle));
}

/// <summary>A ragged spiral of several arms.</summary>
public sealed class YarvRandomSpiralMultiShot : YarvRandomSpiralShot
{
    public int _SpiralWayNum = 4;

    protected override string? Unset =>
        base.Unset is null && _SpiralWayNum > 0 ? null : "BulletNum or RandomSpeedMin or RandomSpeedMax or SpiralWayNum";

    protected override int BulletsPerStep => _SpiralWayNum;
}
