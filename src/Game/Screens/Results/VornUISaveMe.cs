namespace Game.Screens;

/// <summary>The continue offer: for gems, for a video, or not at all.</summary>
public sealed class VornUISaveMe : Screen
{
    /// <summary>The faces of the gem button for the first death, and for later ones.</summary>
    public Image? btnGem1, btnGem2;

    public Label? txtGem1, txtGem2;

    /// <summary>The face when the player cannot pay, and when the player can.</summary>
    public Sprite? sprFalse, sprGemTrue;

    private int gem;

    public void Init(bool firstDie, int price)
    {
        gem = price;
        btnGem1?.Node.GetAbove<Button>()?.Show(firstDie);
        btnGem2?.Node.GetAbove<Button>()?.Show(!firstDie);
        (firstDie ? txtGem1 : txtGem2)?.Text = gem.Plain;
        SetStateButtonGem();
    }

    public void SetStateButtonGem()
    {
        var face = Manager.GetGem() < gem ? sprFalse : sprGemTrue;
        btnGem1?.Sprite = face;
        btnGem2?.Sprite = face;
    }

    public void _GemClick()
    {
        if (Manager.GetGem() < gem)
        {
            PlayRefusal();
            Hud.SetActiveUINotEnoughGem(true);
            return;
        }

        PlaySuccess();
        Manager.SumGem(-Math.Abs(gem));
        Continue();
    }

    public void _VideoClick() => Hub.RewardId = VideoReward.Continue;

    public void WatchVideoSuccessful() => Continue();

    public void _CloseClick()
    {
        Close();
        Manager.SetDefeat();
    }

    private void Continue()
    {
        Manager.ReplayGameWhenSaveMe();
        Hide();
    }
}
