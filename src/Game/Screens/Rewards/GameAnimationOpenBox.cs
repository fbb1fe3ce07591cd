namespace Game.Screens;

/// <summary>A rare box on a screen: idling, or opening, at whose end it calls the box screen back.</summary>
public sealed class GameAnimationOpenBox : GameSetupAnimationCanvas
{
    /// <summary>The ordinary box's names. The rare box's rig has none.</summary>
    [Optional, AnimationName] public string? IdleBoxNormal, OpenRareNormal;
    [Optional, EventName] public string? eventEndOpenNormalBox;

    [AnimationName] public string? IdleBoxRare, IdleBoxRare1, OpenRareBox;
    [Optional, EventName] public string? eventEndOpenRareBox;

    /// <summary>Set only on the box that opens.</summary>
    [Optional] public VornUIOpenBox? UIOpenBox;

    /// <summary>The moment when the lid gives, and its sound.</summary>
    [Optional, EventName] public string? eventBurst;
    [Optional] public Clip? clipBurst;

    /// <param name="id">0 for the calm idle, any other for the one with a hop.</param>
    public void SetIdleBoxRare(int id)
    {
        if (IdleBoxRare is not null) SetAnimation(id != 0 ? IdleBoxRare1 : IdleBoxRare, loop: true);
    }

    public void SetOpenRareBox()
    {
        if (OpenRareBox is not null) DoReSetAnimation(OpenRareBox, loop: false);
    }

    protected override void Event(string name)
    {
        if (name == eventBurst) GameManagers.Instance.PlayAudioShort(clipBurst, 1);
        if (name == eventEndOpenRareBox) UIOpenBox?.StartOpenBox();
    }
}
