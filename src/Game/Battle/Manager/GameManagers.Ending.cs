namespace Game.Battle;

// A level ends once and pays once.
public sealed partial class GameManagers
{
    private const float SecondsBeforeFlyOut = 2;
    private const float ShieldAfterContinue = 5;

    /// <summary>Seconds from the last enemy being gone to the victory sequence.</summary>
    public float TimeDelayWin = 3;

    private bool isCraftDown;
    private bool isSettled;

    /// <summary>The craft in play came from a continue.</summary>
    public bool IsReplayGameWhenSaveMe { get; private set; }

    public void Winner()
    {
        Wf_Interface.Current.FireEventFirstLevelPass(Controllers.Level);
        if (!Controllers.IsTutorial) StartRoutine(IEWinner(TimeDelayWin));
    }

    /// <summary>The craft has been destroyed: offers a continue after the delay.</summary>
    public void SaveMe(float timeDelay)
    {
        isCraftDown = true;
        StartRoutine(StartSaveMe(timeDelay));
    }

    public void ReplayGameWhenSaveMe()
    {
        SetTimeScale(1);
        IsCtrlPlayer = IsWinner = IsDefeat = isCraftDown = false;
        IsReplayGameWhenSaveMe = true;
        if (Audio.music?.Clip == clipFighterTransform) PlayAudioPlayGame(isRandom: false);
        Controllers.CreateFighter(ShieldAfterContinue);
    }

    /// <summary>The player keeps the coins picked up, and nothing else.</summary>
    public void SetDefeat()
    {
        if (!Settle()) return;
        Wf_Interface.Current.EventLooseCountEachLevel(Controllers.Level);
        IsDefeat = true;
        SetTimeScale(1);
        SumCoin(NumberCoinEarn);
        Hud.SetUIDefeat(true, new BattleRewards(CheckX2Coin(), CheckUpgrade(), NumberCoinEarn));
    }

    /// <summary>Clears the battlefield. What has not been credited yet is forfeited.</summary>
    public void RemoveAll()
    {
        StopRoutines();
        SteadyCamera();
        Controllers.Player?.Recycle();
        Controllers.SetDieChildFighter();
        if (transformParent is not null) VornObjectPool.RecycleAll();
    }

    /// <summary>True for the first ending of a level only.</summary>
    private bool Settle() => !isSettled && (isSettled = true);

    private Routine IEWinner(float time)
    {
        yield return Wait.Seconds(time);
        Controllers.StopChildFighterFire();
        Controllers.Player?.SetWin(SecondsBeforeFlyOut);
        Hud.SetActiveUIBooster(false);
        Hud.SetActiveUIWin(true);

        // The developers' quick win leaves no craft to fly out.
        if (Controllers.Player is null) StartPopupWin();
    }

    private Routine StartSaveMe(float time)
    {
        yield return Wait.Seconds(time);
        if (IsDecided) yield break;
        var hub = Wf_Interface.Current;
        if (NumberPlayerDie > hub.NumberSaveMeLimited)
        {
            SetDefeat();
            yield break;
        }

        PlayMusic(0);
        Hud.SetStateUISaveMe(true);
        Hud.InitUISaveMe(firstDie: NumberPlayerDie < 2, Maths.Round(MathF.Pow(2, NumberPlayerDie - 1) * hub.FirstGemSaveMe));
        SetTimeScale(0);
    }
}
