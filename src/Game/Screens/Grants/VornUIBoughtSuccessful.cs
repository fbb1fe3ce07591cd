namespace Game.Screens;

/// <summary>The reward popup. It credits a grant at once, and then makes a show of it.</summary>
/// <remarks>The show runs on unscaled time, since gems can be bought while a battle stands still.</remarks>
public sealed class VornUIBoughtSuccessful : Screen
{
    private const float RiseSeconds = 1.5f;
    private const int MostLinesInOneRow = 5;
    private const int IconsPerCard = 5;

    /// <summary>Seconds that the popup stays after the confirm button, and between two cards.</summary>
    public float TimeSumCoin = 2.5f, SpawnRate = 0.5f;

    public VornUITop? UITop;
    public VornUIGridBought? UIGridBought;
    public Node? btnGetNow;
    public Label? txtYouBoughtSuccessfully;

    /// <summary>One card for each kind of goods.</summary>
    public List<Template<BoughtItem>> boughtItems = [];

    /// <summary>The heights of the button and of the text, for few lines and for many.</summary>
    public float PosY1 = -150, PosY10 = -250, PosYText1 = 110, PosYText10 = 210;

    public Node? transCoin, transGem, transShield, transTransform, transBox;
    public Template<EffectItemMove>? gemEffect, goldEffect, shieldEffect, transformEffect, boxEffect;
    public Clip? ClipOpen, ClipSpawnItem;

    /// <summary>The ends of the rising burst.</summary>
    public Node posSpawnBoom = null!, posTargetBoom = null!;

    /// <summary>The burst and the fireworks of each effect id.</summary>
    public Template<EffectBoomBoughtSuccessful>[] effectBooms = [];
    public Template[] effectPhaoNo = [];

    private List<VornItemSetup> items = [];

    public void Init(List<VornItemSetup>? grant, int idEffectBoom, string strNotification)
    {
        if (grant is not { Count: > 0 })
        {
            Hide();
            return;
        }

        UITop?.Init();
        VornItemSetup.Credit(grant);
        Celebrate(grant, idEffectBoom, strNotification);
    }

    /// <summary>The show alone, for goods that have been credited.</summary>
    public void Celebrate(List<VornItemSetup> grant, int idEffectBoom, string strNotification)
    {
        StopRoutines();
        items = grant;
        var many = items.Count > MostLinesInOneRow;
        btnGetNow?.At(0, many ? PosY10 : PosY1).Hide();
        txtYouBoughtSuccessfully?.Text = strNotification.Trim();
        txtYouBoughtSuccessfully?.Node.At(0, many ? PosYText10 : PosYText1).Hide();
        UIGridBought?.Hide();
        SpawnEffectBoom(idEffectBoom);
        PlayAudioClip(ClipOpen, 0.3f);
    }

    public void SpawnEffectBoom(int id)
    {
        effectBooms[id].Spawn(posSpawnBoom.Position).Init(posTargetBoom, RiseSeconds);
        StartRoutine(After(RiseSeconds, () =>
        {
            ActivePopupBought();
            effectPhaoNo.ElementAtOrDefault(id)?.Spawn(posTargetBoom.Position);
        }));
    }

    public void PlayAudioClip(Clip? clip, float delay) => StartRoutine(After(delay, () => Manager.PlayAudioShort(clip, 1)));

    public void SpawnItems(List<VornItemSetup> lines) => StartRoutine(DealCards(lines));

    public void _GetNowClick()
    {
        PlaySuccess();
        UITop?.SetText(TimeSumCoin / 5.5f, 1.7f);
        EffectSumItem();
        btnGetNow?.Hide();
        StartRoutine(After(TimeSumCoin, OffPopup));
    }

    /// <summary>Sends icons from the cards to the top bar.</summary>
    public void EffectSumItem()
    {
        Send(GameBoughtItems.Gem, gemEffect, transGem);
        Send(GameBoughtItems.Gold, goldEffect, transCoin);
        Send(GameBoughtItems.Shield, shieldEffect, transShield);
        Send(GameBoughtItems.Transform, transformEffect, transTransform);
        Send(GameBoughtItems.Box, boxEffect, transBox);
    }

    public void OffPopup() => Hide();

    private static Routine After(float seconds, Action action)
    {
        yield return Wait.UnscaledSeconds(seconds);
        action();
    }

    private static Routine SendIcons(Template<EffectItemMove> icon, Vector3 card, Node target)
    {
        for (var i = 0; i < IconsPerCard; i++)
        {
            yield return Wait.UnscaledSeconds(0.1f);
            icon.Spawn(card).Init(RandomPosition(card), target.Position, 0);
        }
    }

    private static Vector3 RandomPosition(Vector3 around) =>
        new(around.X + Dice.Show.Range(-0.7f, 0.7f), around.Y + Dice.Show.Range(-0.5f, 0.7f), 0);

    private void Send(GameBoughtItems kind, Template<EffectItemMove>? icon, Node? target)
    {
        if (icon is null || target is null) return;
        foreach (var card in UIGridBought?.GetPositionBoughtItems(kind) ?? []) StartRoutine(SendIcons(icon, card, target));
    }

    private void ActivePopupBought()
    {
        txtYouBoughtSuccessfully?.Show();
        VornUIMains.Shown(UIGridBought, true)?.Init(items.Count);
        SpawnItems(items);
    }

    private Routine DealCards(List<VornItemSetup> lines)
    {
        for (var i = 0; i < lines.Count; i++)
        {
            yield return i == 0 ? Wait.Frame : Wait.UnscaledSeconds(SpawnRate);
            SpawnItem(lines[i]);
        }

        btnGetNow?.Show();
    }

    private void SpawnItem(VornItemSetup line)
    {
        if (UIGridBought is null || boughtItems.ElementAtOrDefault((int)line.Item) is not { } card) return;
        Manager.PlayAudioShort(ClipSpawnItem, 1);
        card.Spawn(UIGridBought.Node).Init(line.Number);
    }
}
