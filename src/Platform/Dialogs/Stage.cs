namespace Platform.Dialogs;

/// <summary>The root of all dialogs: a canvas of its own above the game's, made when it is first wanted.</summary>
public sealed class Stage : Pane
{
    private static readonly WorldStatic<Stage?> Made = new();

    private readonly Pane shield = new Pane("Shield") { SortingOrder = int.MaxValue }.Filling().Solid().Hidden();
    private readonly SoundSource speaker = new();
    private readonly DialogKit kit = DialogKit.Current;

    private Stage() : base("Stage")
    {
        (DrawOrder, SurvivesSceneLoads, DefaultFont) = (kit.DrawOrder, true, kit.Text.Font.Name);
        this.With(new Canvas(), speaker).Holding(shield);
    }

    public static Stage Root => Made.Value ??= World.Current.Add(new Stage());

    public static Stage? Existing => Made.Value;

    /// <summary>While it is off, the pointer reaches neither the dialogs nor the game beneath them.</summary>
    public bool AcceptsInput
    {
        get => !shield.IsShown;
        set => shield.Show(!value);
    }

    public string DefaultFont { get; set; }
    public bool PlaysSounds { get; set; } = true;

    public bool SoundsIgnorePause
    {
        get => speaker.IgnoresGlobalPause;
        set => speaker.IgnoresGlobalPause = value;
    }

    public void Play(Clip? clip)
    {
        if (PlaysSounds && clip is not null) speaker.PlayOnce(clip);
    }

    internal void PlayClick() => Play(kit.ClickSound?.Invoke());
}
