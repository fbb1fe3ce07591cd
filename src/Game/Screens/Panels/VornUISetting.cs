/*
 * Shows the stored settings and changes them. Init reads each one and draws it through the public
 * Set methods, which touch only icons and animations. The click handlers do the storing, through
 * the audio manager, the game manager or Controllers, and draw the new state with the same
 * methods.
 */
using AShim.Module;
using Master;

namespace Game.Screens;

/// <summary>The settings panel. Every change is stored at once.</summary>
public sealed class VornUISetting : Screen
{
    public GameAnimationControl? animClassic, animNew;
    public Node? iconOnSound, iconOffSound, iconOnMusic, iconOffMusic, iconOnVibrate, iconOffVibrate;

    private static GameAudioManagers Audio => GameAudioManagers.Instance;

    public void Init()
    {
        SetControl(Keys.GetControl());
        SetMusic(Audio.CheckMusic());
        SetSound(Audio.CheckSound());
        SetVibrate(Manager.CheckVibrate());
    }

    public void _ButtonMusicClick()
    {
        // The click is requested while the old setting still holds, before anything is switched.
        PlayClick();
        // Read once and inverted, so that the icons, the stored setting and the playback below all
        // follow the same value.
        var on = !Audio.CheckMusic();
        SetMusic(on);
        Audio.SetOnOffMusic(on);
        if (on) Audio.PlayMusic(null);
        else Audio.StopMusic();
    }

    public void _ButtonSoundClick()
    {
        PlayClick();
        Audio.SetOnOffSound(!Audio.CheckSound());
        // Reads the setting back after storing it, so the icons show what the audio manager now
        // reports.
        SetSound(Audio.CheckSound());
    }

    public void _ButtonVibrateClick()
    {
        PlayClick();
        Manager.SetVibrate(!Manager.CheckVibrate());
        SetVibrate(Manager.CheckVibrate());
    }

    public void _ClassicClick() => ChooseControl(isClassic: true);

    public void _NewClick() => ChooseControl(isClassic: false);

    /// <summary>The account button.</summary>
    public void _StoryClick() => SDialogManager.instance.OpenDialog<AccountDialog>();

    public void _CloseClick() => Close();

    public void SetMusic(bool state) => Switch(iconOnMusic, iconOffMusic, state);

    public void SetSound(bool state) => Switch(iconOnSound, iconOffSound, state);

    public void SetVibrate(bool state) => Switch(iconOnVibrate, iconOffVibrate, state);

    /// <summary>
    /// Exactly one of the two schemes is marked as chosen, because the second call gets the
    /// opposite value. This only updates the display; ChooseControl also passes the choice to
    /// Controllers.
    /// </summary>
    public void SetControl(bool isClassic)
    {
        SetAnimClassic(isClassic);
        SetAnimNew(!isClassic);
    }

    public void SetAnimClassic(bool state) => animClassic?.Set(state);

    public void SetAnimNew(bool state) => animNew?.Set(state);

    /// <summary>
    /// The two icons are opposites: one is shown when the other is hidden. An icon that is not set
    /// is skipped.
    /// </summary>
    private static void Switch(Node? on, Node? off, bool state)
    {
        on?.Show(state);
        off?.Show(!state);
    }

    private void ChooseControl(bool isClassic)
    {
        PlayClick();
        SetControl(isClassic);
        Controllers.SetControl(isClassic);
    }
}
