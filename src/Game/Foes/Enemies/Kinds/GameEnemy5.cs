namespace Game.Foes;

/// <summary>Follows its path and fires a fan at the craft.</summary>
public sealed class GameEnemy5 : GunnerEnemy
{
    public YarvNwayShot? yarvNwayShot;
    public Clip? attackClip;

    private YarvShotCtrl? yarvShotCtrl;

    public override void Init(int lvl, bool isMoveRandom)
    {
        base.Init(lvl, isMoveRandom);
        yarvShotCtrl?.StopShotRoutine();
        yarvShotCtrl?._ShotList.FirstOrDefault()?._AfterDelay = Gun.InitFR;
        yarvNwayShot?.Damage = Gun.InitDMG;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        yarvShotCtrl = Node.Get<YarvShotCtrl>();
    }

    protected override void Attack()
    {
        SetAngleShot();
        base.Attack();
    }

    // The list's wait is as long as the shot timer, and may end a frame after it: that must not swallow the volley.
    protected override void Fire()
    {
        PlayShot(attackClip, Node);
        yarvShotCtrl?.StopShotRoutine();
        yarvShotCtrl?.StartShotRoutine();
    }

    private void SetAngleShot() => yarvNwayShot?._CenterAngle = ToTarget.XY.Angle - 90;
}
