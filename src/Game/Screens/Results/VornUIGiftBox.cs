namespace Game.Screens;

/// <summary>A gift box that a tap opens. That only reveals what has been credited already.</summary>
public sealed class VornUIGiftBox : Screen
{
    private const float BurstSeconds = 3;

    public Image? IconBox, IconItem;
    public Label? txtNumber;

    /// <summary>The burst of the opening.</summary>
    public Node? Effect;

    /// <summary>Gold, gems, shields and transformations.</summary>
    public List<Sprite> Icons = [];

    public void Init(int idBox, int number)
    {
        IconItem?.Sprite = Icons[idBox];
        txtNumber?.Text = idBox == 0 ? number.Grouped : number.Plain;
        SetOpen(false);
        IconBox?.Node.Get<TweenPlayer>()?.Restart();
    }

    public void _OpenBox()
    {
        if (IconBox?.Node.IsActive != true) return;
        PlaySuccess();
        SetOpen(true);
        CallAfter(BurstSeconds, StopOpenBox);
    }

    public void StopOpenBox()
    {
        CancelCalls();
        IconBox?.Node.Get<TweenPlayer>()?.Pause();
        Effect?.Hide();
    }

    private void SetOpen(bool open)
    {
        IconBox?.Show(!open);
        IconItem?.Show(open);
        txtNumber?.Show(open);
        Effect?.Show(open);
    }
}
