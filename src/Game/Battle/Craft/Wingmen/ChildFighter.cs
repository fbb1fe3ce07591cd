namespace Game.Battle;

public enum DirChildFighter
{
    Left,
    Right,
}

/// <summary>A wingman: it keeps station beside the craft, and fires volleys from its gun points.</summary>
public abstract class ChildFighter : Component
{
    /// <summary>The parent of the gun points, which fire along their up.</summary>
    public Node? Direction;

    public Template<Projectile>? Bullet;
    public ChildFighterAnimation? myAnim;
    public string Name = "", type = "", Rarity = "";
    public int initDamage, initDMGGrow;
    public float initFactorDMGRankUp = 1, initFireRate, initSpeed;

    /// <summary>Seconds of each step towards the station.</summary>
    public float initTimeMove = 0.02f;

    /// <summary>The station: beside the craft, and behind it.</summary>
    public float DistanceX = 1, DistanceY;

    private List<Node> Directions = [];
    private int level;
    private float fireRate;

    public DirChildFighter Dir { get; private set; }
    public bool IsFire { get; private set; }
    public int dmg { get; private set; }
    public float spd { get; private set; }

    private SetupChildFighter Formula => new(initDamage, initFactorDMGRankUp, initDMGGrow, initFireRate, initSpeed);

    public string GetNameChildFighter() => Name;
    public string GetTypeChildFighter() => type;
    public string GetRarityChildFighter() => Rarity;
    public int GetRankWithLevel(int lvl) => Formula.GetRank(lvl);
    public int GetDMGWithLevel(int lvl) => Formula.GetDMG(lvl);
    public float GetSPDWithLevel() => Formula.GetSPD();
    public float GetFRWithLevel() => Formula.GetFR();

    public void Init(DirChildFighter newDir, int lvl)
    {
        (IsFire, Dir, level) = (false, newDir, lvl);
        SetPower(0);
        Node.LocalScale = Node.LocalScale with { X = MathF.CopySign(Node.LocalScale.X, Dir == DirChildFighter.Left ? 1 : -1) };
    }

    public void StartFire()
    {
        IsFire = true;
        myAnim?.SetAttack();
    }

    public void StopFire()
    {
        IsFire = false;
        myAnim?.SetIdle();
    }

    /// <summary>Multiplies damage, bullet speed and the wait for the next volley; 0 or less restores them.</summary>
    public void SetPower(float factorPower) => (dmg, fireRate, spd) = factorPower > 0
        ? (Maths.Round(dmg * factorPower), fireRate * factorPower, spd * factorPower)
        : (GetDMGWithLevel(level), initFireRate, initSpeed);

    public void SetDie() => this.Recycle();

    public Vector3 GetTarget(Node? tfPlayer)
    {
        var station = new Vector2(Dir == DirChildFighter.Left ? -DistanceX : DistanceX, -DistanceY);
        return tfPlayer is null ? Vector3.Zero : (tfPlayer.Position.XY + station).XY0;
    }

    public void Move(Vector3 target, float timeDelay)
    {
        if (Node.Position != target) Node.MoveTo(target, initTimeMove).Eased(Ease.Linear).After(timeDelay);
    }

    public List<Node> GetDirections() => GunPoints.Below(Direction);

    protected override void OnCreate() => Directions = GetDirections();

    protected override void OnFrame()
    {
        // Tweens started while time stands still would only pile up.
        if (Time.Delta == 0) return;
        Move(GetTarget(Controllers.Instance.tfPlayer), 0);
        Attack();
    }

    private void Attack()
    {
        if (!IsFire || !fireRate.ComesRound(initFireRate)) return;
        foreach (var point in Directions) Bullet.Fire(point, point.Up, dmg, spd, Node);
    }
}

public sealed class ChildFighter1 : ChildFighter;

public sealed class ChildFighter2 : ChildFighter;

public sealed class BulletChildFighter : SimpleProjectile;
