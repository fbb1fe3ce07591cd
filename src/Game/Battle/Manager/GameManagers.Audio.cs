/*
 * Chooses the game's music and short sounds, and hands them with their volumes to
 * GameAudioManagers for playing. New music goes through SwitchMusic, which sets the music volume
 * before it starts the clip. Short sounds carry their own volume and leave the music's alone.
 * Normal and boss battles share one remembered clip, so battle music can return after an
 * interruption.
 */
namespace Game.Battle;

public sealed partial class GameManagers
{
    public float CampaignVolume = 1, MenuVolume = 1, NormalPlayVolume = 1, BossPlayVolume = 1, RobotVolume = 1;
    public float WinVolume = 1, LoseVolume = 1, ButtonClickVolume = 1;
    public Clip[] clipMenu = [], clipCampaign = [], clipPlayGame = [], clipPlayGameBoss = [];
    public Clip? clipFighterTransform, clipWin, clipDefeat, buttonClickClip, levelUpTrueClip, levelUpFalseClip;

    /// <summary>
    /// Written only by a random draw in PlayBattleMusic. With isRandom false, the clip drawn last
    /// returns, whichever of the two battle methods drew it, at the volume of the method now
    /// called.
    /// </summary>
    private Clip? clipPlayGameCurrent;

    private static GameAudioManagers Audio => GameAudioManagers.Instance;

    public bool CheckMusic() => Audio.CheckMusic();

    public bool CheckSound() => Audio.CheckSound();

    public void SetMusicVolume(float value) => Audio.SetMusicVolumes(value);

    public void StopMusic() => Audio.StopMusic();

    /// <summary>Resumes the current music after the delay.</summary>
    public void PlayMusic(float timeDelay) => StartRoutine(StartMusic(timeDelay));

    public void PlayAudioMenu() => SwitchMusic(Dice.Show.Pick(clipMenu), MenuVolume);

    public void PlayAudioCampaign() => SwitchMusic(Dice.Show.Pick(clipCampaign), CampaignVolume);

    /// <summary>
    /// Does not touch clipPlayGameCurrent, so PlayAudioPlayGame(false) afterwards goes back to the
    /// battle's own clip.
    /// </summary>
    public void PlayAudioFighterTransform() => SwitchMusic(clipFighterTransform, RobotVolume);

    /// <param name="isRandom">Draws a new clip instead of going back to the last.</param>
    public void PlayAudioPlayGame(bool isRandom) => PlayBattleMusic(isRandom, clipPlayGame, NormalPlayVolume);

    public void PlayAudioPlayGameBoss(bool isRandom) => PlayBattleMusic(isRandom, clipPlayGameBoss, BossPlayVolume);

    public void PlayAudioWin() => PlayAudioShort(clipWin, WinVolume);

    public void PlayAudioDefeat() => PlayAudioShort(clipDefeat, LoseVolume);

    public void PlayAudioButtonClick() => PlayAudioShort(buttonClickClip, ButtonClickVolume);

    /// <summary>The sound of success.</summary>
    public void PlayAudioLevelUpTrue() => PlayAudioShort(levelUpTrueClip, 1);

    /// <summary>The sound of refusal.</summary>
    public void PlayAudioLevelUpFalse() => PlayAudioShort(levelUpFalseClip, 1);

    public void PlayAudioFire(Clip? clip, float volume, float timeDelay, Vector3 position) =>
        PlayAudioShort(clip, volume, timeDelay, position);

    public void PlayAudioShort(Clip? clip, float volume, float timeDelay, Vector3 position) =>
        Audio.PlayAudioShort(clip, volume, timeDelay, transformParent, position);

    public void PlayAudioShort(Clip? clip, float volume) => Audio.PlayAudioShort(clip, volume);

    private static Routine StartMusic(float timeDelay)
    {
        yield return Wait.Seconds(timeDelay);
        Audio.PlayMusic(null);
    }

    private void PlayBattleMusic(bool isRandom, Clip[] clips, float volume)
    {
        // Without a draw so far the field is null, and SwitchMusic then changes nothing.
        if (isRandom) clipPlayGameCurrent = Dice.Show.Pick(clips);
        Log.Info($"music:{clipPlayGameCurrent}");
        SwitchMusic(clipPlayGameCurrent, volume);
    }

    private void SwitchMusic(Clip? clip, float volume)
    {
        // Returns before the volume is set, so with no clip to switch to, the music already
        // playing keeps its loudness too.
        if (clip is null) return;
        SetMusicVolume(volume);
        Audio.PlayMusic(clip);
    }
}
