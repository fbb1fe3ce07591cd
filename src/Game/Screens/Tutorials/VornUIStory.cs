/*
 * Init resets the screen and opens the first page; Turn swaps pages and starts only the first
 * line's tween of each. Later lines are not started here, so the tweens have to call the _RunText
 * methods and then _DoneTrap1, _DoneTrap2 and _DoneTrap3 in page order. The last of these starts
 * the fade. _DoneStory closes the screen, and _SkipClick goes straight to it.
 */
namespace Game.Screens;

/// <summary>Three pages whose lines are typed out. The tweens of the lines set the pace, and call the operations that go on.</summary>
public sealed class VornUIStory : Screen
{
    private const float ClickVolume = 0.5f;

    /// <summary>Seconds after each typed character.</summary>
    public float TimeRunText = 0.05f;

    public SoundSource? audioStory;
    public Clip? clipRunText;

    /// <summary>The closing fade.</summary>
    public TweenPlayer? fade;

    /// <summary>Start transparent.</summary>
    public Image[] Images = [];

    /// <summary>The pages, and what each shows only as it goes on.</summary>
    public Node? Trap1, Trap2, Trap3;
    public Node[] objsOff1 = [], objsOff2 = [], objsOff3 = [];

    // By page and line: its words, the label that they are typed into, and its tween.
    public string? str1_1, str1_2, str1_3, str2_1, str2_2, str3_1, str3_2, str3_3;
    public Label? txt1_1, txt1_2, txt1_3, txt2_1, txt2_2, txt3_1, txt3_2, txt3_3;
    public TweenPlayer? anim1_1, anim1_2, anim1_3, anim2_1, anim2_2, anim3_1, anim3_2, anim3_3;

    private bool isLevelTutorial;

    /// <summary>A line is being typed.</summary>
    public bool IsRunReadText { get; private set; }

    /// <param name="followsTutorial">Its end opens the menu.</param>
    public void Init(bool followsTutorial)
    {
        OffObjects();
        ResetAlphaImages();
        isLevelTutorial = followsTutorial;
        // After the tutorial level the music is already off, as VornUITutorial stops it before
        // asking for the story.
        if (!isLevelTutorial) Manager.StopMusic();
        foreach (var page in new[] { Trap1, Trap2, Trap3 }) page?.Hide();
        OnTrap1();
        if (Manager.CheckSound()) audioStory?.Play();
        fade?.Hide();
    }

    public void _RunText1_1() => Type(str1_1, txt1_1);
    public void _RunText1_2() => Type(str1_2, txt1_2);
    public void _RunText1_3() => Type(str1_3, txt1_3);
    public void _RunText2_1() => Type(str2_1, txt2_1);
    public void _RunText2_2() => Type(str2_2, txt2_2);
    public void _RunText3_1() => Type(str3_1, txt3_1);
    public void _RunText3_2() => Type(str3_2, txt3_2);
    public void _RunText3_3() => Type(str3_3, txt3_3);

    public void _DoneTrap1(float time) => CallAfter(time, OnTrap2);

    public void _DoneTrap2(float time) => CallAfter(time, OnTrap3);

    public void _DoneTrap3() => VornUIMains.Shown(fade, true)?.Restart();

    public void _DoneStory()
    {
        Manager.PlayMusic(0);
        if (isLevelTutorial)
        {
            Screens.SetUILoading(isFast: false);
            Screens.OpenMenu(MenuPage.Battle);
            Screens.SetActiveUITop(true);
        }

        Hide();
    }

    public void _SkipClick()
    {
        PlayClick();
        audioStory?.Stop();
        // A page turn scheduled by _DoneTrap1 or _DoneTrap2 would otherwise still come after the
        // story is over.
        CancelCalls();
        // A tween left running could go on to type its line or schedule another page turn.
        foreach (var line in new[] { anim1_1, anim1_2, anim1_3, anim2_1, anim2_2, anim3_1, anim3_2, anim3_3 }) line?.Pause();
        _DoneStory();
    }

    /// <summary>
    /// A typing routine clears the flag only when it reaches its end, so a line cut short needs
    /// this.
    /// </summary>
    protected override void OnDisable() => IsRunReadText = false;

    /// <summary>
    /// Empties the labels before the first tween restarts, because typing appends to what a label
    /// holds and a second showing would double the words. A null `from` opens the first page; a
    /// null `to` hides the old page and starts nothing.
    /// </summary>
    private static void Turn(Node? from, Node? to, TweenPlayer? firstLine, params ReadOnlySpan<Label?> labels)
    {
        from?.Hide();
        if (to is null) return;
        to.Show();
        foreach (var label in labels) label?.Text = "";
        firstLine?.Restart();
    }

    private void OffObjects()
    {
        foreach (var node in objsOff1.Concat(objsOff2).Concat(objsOff3)) node.Hide();
    }

    private void ResetAlphaImages()
    {
        foreach (var image in Images) image.Tint = image.Tint.WithAlpha(0);
    }

    private void OnTrap1() => Turn(null, Trap1, anim1_1, txt1_1, txt1_2, txt1_3);

    private void OnTrap2() => Turn(Trap1, Trap2, anim2_1, txt2_1, txt2_2);

    private void OnTrap3() => Turn(Trap2, Trap3, anim3_1, txt3_1, txt3_2, txt3_3);

    private void Type(string? words, Label? label) => StartRoutine(RunReadString(words, label));

    /// <summary>
    /// Adds one character per wait, so 40 characters at 0.05 seconds take about 2 seconds, and the
    /// flag drops one wait after the last. Missing words or a missing label end it at once, with
    /// the flag untouched.
    /// </summary>
    private Routine RunReadString(string? words, Label? label)
    {
        if (words is null || label is null) yield break;
        IsRunReadText = true;
        foreach (var character in words)
        {
            Manager.PlayAudioShort(clipRunText, ClickVolume);
            label.Text += character;
            yield return Wait.Seconds(TimeRunText);
        }

        IsRunReadText = false;
    }
}
