namespace Game.Battle;

/// <summary>The player's fighter in battle: its lives from the fly-in to a death or the victory exit.</summary>
public abstract partial class HeroController : Component
{
    private const float FlyInSpeed = 10;
    private const float SecondsToContinueOffer = 2.5f;
    private const float ExitHeight = 20;

    public string nameFighter = "", typeFighter = "", rarity = "";
    public Clip? voiceClip;
    public EatItem? myEatItem;

    /// <summary>The layers whose touch is passed to <see cref="OnColliderTakeDamage"/>.</summary>
    public LayerMask CollidersMask;

    private CharacterShoot? myShooter;
    private VornFighterAnimation? myAnim;
    private Collider[] myColliders = [];

    /// <summary>The player may steer and fire.</summary>
    public bool isTouch { get; private set; }

    public bool IsDie { get; private set; }

    /// <summary>The craft was shot down in the tutorial level.</summary>
    public bool IsTakeDamageDie { get; private set; }

    public Health? myHealth { get; private set; }

    private static GameManagers Manager => GameManagers.Instance;

    public string GetNameFighter() => nameFighter;
    public string GetTypeFighter() => typeFighter;
    public string GetRarityFighter() => rarity;
    public Clip? GetVoiceClip() => voiceClip;

    /// <summary>Starts a new life at a fighter level.</summary>
    public virtual void Init(int lvl, float timeShield)
    {
        SetActiveCountDownShield(false);
        Information = StatsAt(Math.Clamp(lvl, 0, Manager.UpgradeFighters[0].Exps.Length - 1));
        myHealth?.Init(GetHP(), GetDEFNormal(), isTakeDamage: false);
        myEatItem?.Init();
        IsRobot = IsShield = false;
        SetShield(false);
        OnColliders();
        SetIdle();
        if (timeShield > 0) OnShield(timeShield);
        myShooter?.Init();
    }

    /// <summary>Flies straight up to the height of the target, and hands the player the controls there.</summary>
    public void MoveInit(Vector3 target) => StartRoutine(StartTarget(target));

    public void Action()
    {
        isTouch = true;
        SetAttack(true);
        myShooter?.StopRobot();
        myHealth?.IsTakeDamage = true;
    }

    public void SetAttack(bool state)
    {
        if (state) myShooter?.StartAttack();
        else myShooter?.StopAttack();
    }

    public void SetIdle() => myAnim?.SetIdle(Dice.Show.Range(0, 3));

    public void SetSizeEatItem(bool isMax) => myEatItem?.SetSize(isMax);

    public void OnColliders() => SwitchColliders(true);

    public void OffColliders() => SwitchColliders(false);

    public void SetHP(int percent) => VornUIMains.Instance.SetBarHPFighter(percent);

    /// <summary>Lets the player feel a hit.</summary>
    public void TakeDamage(int percent)
    {
        if (Manager.CheckVibrate()) Service.Get<IDevice>().Vibrate();
        VornUIPlay.Instance.SetActiveUITakeDamageFighter();
        SetHP(percent);
    }

    public void SetTakeDamageDie() => IsTakeDamageDie = true;

    public void SetDie()
    {
        if (!Controllers.Instance.IsTutorial)
        {
            Manager.NumberPlayerDie++;
            Manager.SaveMe(SecondsToContinueOffer);
        }
        else if (IsTakeDamageDie)
        {
            VornUIMains.Instance.SetActiveUITutorial();
            VornUIMains.Instance.UITutorial?.OnPopupDone();
        }

        Manager.SetDieChildFighter();
        myHealth?.DestroyThis();
    }

    public void KillPlayer()
    {
        IsDie = true;
        Hide();
    }

    /// <summary>Holds fire and gathers every pickup that is left, then flies out after the delay.</summary>
    public void SetWin(float timeDelay)
    {
        myHealth?.IsTakeDamage = false;
        SetSizeEatItem(true);
        SetAttack(false);
        StartRoutine(StartMoveWinTarget(1, timeDelay));
    }

    protected override void OnCreate()
    {
        myShooter = Node.Get<CharacterShoot>();
        myAnim = Node.FirstChild?.Get<VornFighterAnimation>();
        myHealth = Node.Get<Health>();
        myColliders = [.. Node.GetAll<Collider>()];
    }

    protected override void OnFrame()
    {
        RunDownPowers();
        isTouch = Manager.IsCtrlPlayer;
        if (!isTouch) return;
        if (Controllers.Instance.Control) TouchMove();
        else TouchMove2();
    }

    protected override void OnContact(Collider other)
    {
        if (CollidersMask.Has(other) && other.Node.Get<CanTakeDamage>() is { } target) OnColliderTakeDamage(other, target);
    }

    // The craft's body hurts nothing: the damage of a collision is dealt by the enemy's side.
    private static void OnColliderTakeDamage(Collider other, CanTakeDamage target)
    {
    }

    private Routine StartTarget(Vector3 target)
    {
        while (Node.Position.Y < target.Y)
        {
            yield return Wait.Seconds(Time.Step);
            Node.Position += Vector3.UnitY * FlyInSpeed * Time.Step;
        }

        Action();
        Manager.StartGame();
    }

    private Routine StartMoveWinTarget(float duration, float timeDelay)
    {
        yield return Wait.Seconds(timeDelay);
        Manager.IsCtrlPlayer = false;
        Node.MoveYTo(ExitHeight, duration).Eased(Ease.Linear).OnComplete(OnCompleteWinMoveTarget);
    }

    private void OnCompleteWinMoveTarget() => Manager.StartPopupWin();

    private void SwitchColliders(bool on)
    {
        foreach (var collider in myColliders) collider.Enabled = on;
    }
}

/// <summary>The first fighter, whose robot form is all in its gun.</summary>
public sealed class VornFighter1 : HeroController;
