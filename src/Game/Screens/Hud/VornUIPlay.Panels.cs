namespace Game.Screens;

public sealed partial class VornUIPlay
{
    public VornUIVictory? UIWin;
    public VornUIDefeat? UIDefeat;
    public VornUISaveMe? UISaveMe;
    public Node? UIPause;
    public VornUIShopGemInGame? UIShopGemInGame;

    /// <summary>Asks a player who cannot pay for a continue whether to go to the gem shop.</summary>
    public Node? UINotEnoughGem;

    public void _PauseClick()
    {
        Manager.PlayAudioButtonClick();
        Pause();
    }

    public void _ResumeClick()
    {
        Manager.PlayAudioButtonClick();
        SetUIPause(false);
        Manager.IsCtrlPlayer = true;
        Manager.SetTimeScale(1);
    }

    public void SetUIPause(bool state) => UIPause?.Show(state);

    /// <summary>
    /// A player who leaves in the middle of a fight comes back to the pause panel, as the pause button would have opened it, without
    /// its click. Where the button is hidden or covered the world only stands still while the player is away.
    /// </summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused && Manager.IsCtrlPlayer && btnPause?.Get<Button>() is { IsReachable: true }) Pause();
    }

    private void Pause()
    {
        Manager.SetTimeScale(0);
        Manager.IsCtrlPlayer = false;
        SetUIPause(true);
    }

    public void SetStateUISaveMe(bool state) => UISaveMe?.Show(state);

    public void InitUISaveMe(bool firstDie, int gem) => UISaveMe?.Init(firstDie, gem);

    public void WatchVideoSaveMeSuccessful() => UISaveMe?.WatchVideoSuccessful();

    public void SetActiveUINotEnoughGem(bool state) => UINotEnoughGem?.Show(state);

    public void _YesGoToShopClick()
    {
        _NoGoToShopClick();
        SetActiveUIShopGemInGame(true);
    }

    public void _NoGoToShopClick()
    {
        Manager.PlayAudioButtonClick();
        SetActiveUINotEnoughGem(false);
    }

    public void SetActiveUIShopGemInGame(bool state) => VornUIMains.Shown(UIShopGemInGame, state)?.Init();

    public void BuyGemSuccessful(int id) => UIShopGemInGame?.BuyGemSuccessful(id);

    public void SetUIDefeat(bool state, BattleRewards? rewards) => VornUIMains.Shown(UIDefeat, state)?.Init(rewards!);

    public void SetActiveUIWin(bool state) => VornUIMains.Shown(UIWin, state)?.Init();

    public void SetUIWin(BattleRewards rewards) => UIWin?.SetPopupWin(rewards);

    public void _X2CoinClick()
    {
        Manager.PlayAudioButtonClick();
        Wf_Interface.Current.RewardId = VideoReward.MultiplyGold;
    }

    public void X2CoinSuccessful() => UIWin?.X2CoinSuccessful();
}
