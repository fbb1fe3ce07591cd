namespace Game.Tools;

/// <summary>Plays the music and the short sounds, under the player's two stored switches.</summary>
public sealed class GameAudioManagers : Singleton<GameAudioManagers>
{
    private const string strMusic = "music";
    private const string strSound = "sound";

    /// <summary>Copied for each positional sound.</summary>
    public Template<SoundSource>? tempAudio;

    public SoundSource? music, audioShort;

    public float MusicVolume { get; private set; } = 1;

    private static Settings Store => Settings.Store;

    public void CreateKeys()
    {
        if (!Store.Has(strMusic)) SetOnOffMusic(true);
        if (!Store.Has(strSound)) SetOnOffSound(true);
    }

    public bool CheckMusic() => Store.GetInt(strMusic) > 0;

    public bool CheckSound() => Store.GetInt(strSound) > 0;

    public void SetOnOffMusic(bool state) => Store.SetInt(strMusic, state ? 1 : 0);

    public void SetOnOffSound(bool state) => Store.SetInt(strSound, state ? 1 : 0);

    public void SetMusicVolumes(float newVolume) => MusicVolume = Maths.Clamp01(newVolume);

    /// <summary>Switches to a clip, or with none resumes the current one. What is playing already is not restarted.</summary>
    public void PlayMusic(Clip? clip)
    {
        if (music is null) return;
        if (clip is not null && clip != music.Clip)
        {
            // The clip is taken even while music is off, so that switching it on plays what belongs to the screen.
            StopMusic();
            music.Clip = clip;
        }

        StateVolumes();
        if (CheckMusic() && !music.IsPlaying) music.Play();
    }

    public void StopMusic() => music?.Stop();

    public void PlayAudioShort(Clip? clip, float volume)
    {
        if (clip is not null && CheckSound()) audioShort?.PlayOnce(clip, volume);
    }

    public void PlayAudioShort(Clip? clip, float volume, float timeDelay, Node? parent, Vector3 position)
    {
        if (clip is null || tempAudio is null || volume <= 0 || !CheckSound()) return;
        StartRoutine(StartAudio(clip, volume, timeDelay, parent, position));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CreateKeys();
        music?.Loop = true;
        audioShort?.Loop = false;
    }

    protected override void OnFrame() => StateVolumes();

    private void StateVolumes() => music?.Volume = MusicVolume;

    private Routine StartAudio(Clip clip, float volume, float timeDelay, Node? parent, Vector3 position)
    {
        if (timeDelay > 0) yield return Wait.Seconds(timeDelay);
        var source = tempAudio!.Spawn(parent);
        (source.Node.Position, source.Clip, source.Volume) = (position, clip, volume);
        source.Play();
        StartRoutine(Recycle(source, clip.Seconds));
    }

    // Leaving a battle takes every copy back early, and by the end of the wait this one may be playing something else.
    private static Routine Recycle(SoundSource source, float timeToLive)
    {
        var borrowed = new Borrowed<SoundSource>(source);
        yield return Wait.Seconds(timeToLive);
        borrowed.Value?.Recycle();
    }
}
