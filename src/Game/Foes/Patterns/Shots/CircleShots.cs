namespace Game.Foes;

/// <summary>A ring, all at once.</summary>
public class YarvCircleShot : YarvBaseShot
{
    protected virtual bool LeavesOut(float angle) => false;

    protected override void FireVolley()
    {
        for (var bullet = 0; bullet < _BulletNum; bullet++)
        {
            var angle = 360f / _BulletNum * bullet;
            if (!LeavesOut(angle) && !Fire(angle, _BulletSpeed)) break;
        }

        FinishedShot();
    }
}

/// <summary>A ring with a gap. The gap does not reach round past straight up.</summary>
public class YarvHoleCircleShot : YarvCircleShot
{
    public float _HoleCenterAngle = 180, _HoleSize = 20;

    protected override bool LeavesOut(float angle) => MathF.Abs(angle - _HoleCenterAngle) <= _HoleSize / 2;

    protected override void FireVolley()
    {
        _HoleCenterAngle = VornYarvUtil.Get360Angle(_HoleCenterAngle);
        base.FireVolley();
    }
}
