namespace Game.Screens;

/// <summary>The hints of the tutorial level, and its ending: the boss takes the lent craft with it, and the story follows.</summary>
public sealed class VornUITutorial : Screen
{
    private const float SecondsToCraftLoss = 1.5f;

    /// <summary>The hints, in their order.</summary>
    public Node? PopupMoveTutorial, PopupShowBoss, PopupKillBoss, PopupDone;

    /// <summary>The two steps of the boss hint.</summary>
    public Node? Action1, Action2;

    /// <summary>The fades to white and on to black. Their ends call the two closing steps.</summary>
    public TweenPlayer? BGWhile, BGBlack;

    /// <summary>Seconds from the move hint to the first wave.</summary>
    public float timeOnStartLevel;

    public void OnPopupMove()
    {
        if (PopupMoveTutorial is null) return;
        Manager.IsCtrlPlayer = false;
        PopupMoveTutorial.Show();
    }

    public void _MoveTutorialClick()
    {
        if (PopupMoveTutorial is null) return;
        Manager.CreateLevel(Controllers.Level, timeOnStartLevel);
        Manager.StartChildFighterFire();
        Controllers.SetControl(isClassic: true);
        Manager.IsCtrlPlayer = true;
        Screens.StartLevel();
        Hud.StartGame();
        PopupMoveTutorial.Hide();
        Hide();
    }

    public void OnPopupShowBoss()
    {
        if (PopupShowBoss is null) return;
        Manager.IsCtrlPlayer = false;
        PopupShowBoss.Show();
        Action1?.Show();
        Action2?.Hide();
    }

    public void _ShowBossAction1Click()
    {
        PlayClick();
        Action1?.Hide();
        Action2?.Show();
    }

    public void _ShowBossAction2Click()
    {
        Action2?.Hide();
        Manager.IsCtrlPlayer = true;
        Manager.SetTimeScale(1);
        PopupShowBoss?.Hide();
        Screens.SetActiveUIWarningBoss(true);
        Close();
    }

    public void OnPopupKillBoss() => PopupKillBoss?.Show();

    public void _KillBossClick()
    {
        if (PopupKillBoss is null) return;
        PopupKillBoss.Hide();
        Manager.SetTimeScale(1);
        StartRoutine(StartKillFighter(SecondsToCraftLoss));
        OnPopupDone();
    }

    public void OnPopupDone()
    {
        if (PopupDone is null) return;
        PopupDone.Show();
        Fade(BGWhile, instead: BGBlack);
    }

    public void _OnBGBlack()
    {
        Manager.StopMusic();
        Manager.IsPlayGame = false;
        Screens.UIPlay?.Hide();
        Manager.SetTimeScale(1);
        Manager.RemoveAll();
        LevelManagers.Instance.OffGame();
        Keys.SetFirstPlay(1);
        Fade(BGBlack, instead: BGWhile);
    }

    public void _DoneLevelTutorial()
    {
        Screens.SetActiveUIStory(true, isLevelTutorial: true);
        PopupDone?.Hide();
        Hide();
    }

    private static void Fade(TweenPlayer? background, TweenPlayer? instead)
    {
        instead?.Hide();
        background?.Show();
        background?.Restart();
    }

    private static Routine StartKillFighter(float time)
    {
        yield return Wait.Seconds(time);
        Controllers.Player?.SetDie();
    }
}
