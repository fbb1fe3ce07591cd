/*
 * Plays one looping piece of music, keeps the stored switches for music and sound, and controls
 * the global pause. OnCreate publishes the instance and attaches the sources, so the static
 * members throw before it has run. From the first frame on, the global pause also follows the
 * running state of SPlayer, beside Pause and Resume. OnFrame drives the repeat limits of both
 * sound channels.
 */
using Master;
using Platform.Dialogs;

namespace Game.Framework;

/// <summary>The framework's music and sounds. It also holds the game's sound while the framework is not running.</summary>
public sealed partial class SAudioManager : Component
{
    public const string S_PREF_MUSIC_OPEN = "S_PREF_MUSIC_OPEN";
    public const string S_PREF_SOUND_OPEN = "S_PREF_SOUND_OPEN";

    private static readonly WorldStatic<SAudioManager?> Created = new();

    private readonly StoredSwitch music = new(S_PREF_MUSIC_OPEN);
    private readonly StoredSwitch sound = new(S_PREF_SOUND_OPEN);
    private readonly SoundSource musicPlayer = new() { Loop = true, IgnoresGlobalPause = true };
    private Tween pitchGlide;
    private bool isPause;

    public static SAudioManager instance => Created.Value ?? throw new InvalidOperationException("The framework has not booted.");

    /// <summary>Of the music last asked for, whether it was played or not.</summary>
    public static string? currentMusicName => instance.musicPlayer.Clip?.Name;

    public bool isMusicOpen
    {
        get => music.IsOn;
        set
        {
            // Setting the value it already has ends here, so the music is not started again and
            // nothing is saved.
            if (!music.Turn(value)) return;
            if (value) PlayMusic(musicPlayer.Clip);
            else StopMusic();
        }
    }

    public bool isSoundOpen
    {
        get => sound.IsOn;
        set
        {
            if (sound.Turn(value)) ApplyToDialogs();
        }
    }

    public static void PlayMusic(string? musicName)
    {
        if (musicName is not null) PlayMusic(Find(musicName, "AudioManager->PlayMusic not found audio:"));
    }

    public static void PlayMusic(Clip? musicClip)
    {
        if (musicClip is null) return;
        // Set even while music is off, so that isMusicOpen can start this clip when it is turned
        // on.
        instance.musicPlayer.Clip = musicClip;
        if (instance.isMusicOpen) instance.musicPlayer.Play();
    }

    public static void StopMusic() => instance.musicPlayer.Stop();

    public static void MusicPitchTo(float value, float duration)
    {
        var player = instance.musicPlayer;
        // Two glides at once would both write the pitch; the new one starts from wherever the old
        // one left it.
        instance.pitchGlide.Kill();
        instance.pitchGlide = Tween.Value(player.Node, player.Pitch, value, duration, pitch => player.Pitch = pitch).Eased(Ease.Linear);
    }

    public static void Pause()
    {
        // Pauses are not counted: after several calls, one Resume is enough.
        if (instance.isPause) return;
        // The music ignores the global pause set below, so it has to be paused by itself.
        instance.musicPlayer.Pause();
        World.Current.Sound.Paused = instance.isPause = true;
    }

    public static void Resume()
    {
        if (!instance.isPause) return;
        instance.musicPlayer.Resume();
        World.Current.Sound.Paused = instance.isPause = false;
    }

    protected override void OnCreate()
    {
        Created.Value = this;
        Node.With(musicPlayer, sounds.Player, uiSounds.Player);
    }

    protected override void OnFirstFrame()
    {
        // The component is the key of this listener, and OnDestroy removes it by the same key.
        SPlayer.listener.OnRunningChange(this, FollowRunningState);
        ApplyToDialogs();
    }

    protected override void OnFrame()
    {
        sounds.Limits.Tick(Time.Delta);
        uiSounds.Limits.Tick(Time.Delta);
    }

    protected override void OnDestroy() => SPlayer.RemoveAllListener(this);

    private static Clip? Find(string name, string whenMissing)
    {
        var clip = LoadManager.Load<Clip>(name);
        if (clip is null) Log.Error(whenMissing + name);
        return clip;
    }

    private void FollowRunningState()
    {
        // Stopping sets the global pause and running lifts it. The music player ignores that pause
        // and is not touched here.
        if (isSoundOpen) World.Current.Sound.Paused = !SPlayer.isRunning;
    }

    private void ApplyToDialogs()
    {
        // Without a DialogKit the stage root is left alone. Otherwise it gets the switch at the
        // first frame and again at each change of it.
        if (Service.Find<DialogKit>() is not null) (Stage.Root.PlaysSounds, Stage.Root.SoundsIgnorePause) = (isSoundOpen, true);
    }
}
