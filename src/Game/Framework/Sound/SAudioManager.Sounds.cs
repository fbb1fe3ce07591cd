/*
 * Plays short sounds through two channels, each with its own source and its own repeat limits. The
 * source of uiSounds ignores the global pause, and that of sounds does not. Plain plays go
 * straight to a source, while the limited ones go through Channel.Play, which may refuse them. The
 * Allow methods ask the same limits beforehand without spending a use.
 */
using Master;
using Platform.Dialogs;

namespace Game.Framework;

// A limit lets that many plays start in a row, and then one more for each duration that passes.
public sealed partial class SAudioManager
{
    private const string NotFound = "AudioManager->not found audio:";

    private readonly Channel sounds = new(new SoundSource(), new RepeatLimits());
    private readonly Channel uiSounds = new(new SoundSource { IgnoresGlobalPause = true }, new RepeatLimits());

    /// <summary>
    /// Here isPause is the flag of Pause and Resume, so a global pause set by FollowRunningState
    /// does not silence the UI sounds.
    /// </summary>
    private static bool IsAudible => instance is { isSoundOpen: true, isPause: false };

    public static void PlaySound(Clip? soundClip)
    {
        if (instance.isSoundOpen && soundClip is not null) instance.sounds.Player.PlayOnce(soundClip);
    }

    public static void PlaySound(string soundName) => PlaySound(LoadManager.Load<Clip>(soundName));

    /// <summary>Heard also while a dialog holds the game's sound.</summary>
    public static void PlayUISound(Clip? soundClip)
    {
        if (IsAudible && soundClip is not null) instance.uiSounds.Player.PlayOnce(soundClip);
    }

    public static void PlayUISound(string soundName) => PlayUISound(LoadManager.Load<Clip>(soundName));

    public static void PlayPackageUISound(string url)
    {
        // Goes through the stage root and not through uiSounds, so no repeat limit applies.
        if (IsAudible) Stage.Root.Play(Packages.SoundAt(url));
    }

    public static void PlaySoundLimit(Clip? musicClip, string key, float duration, int limit) =>
        instance.sounds.Play(musicClip, key, duration, limit);

    public static void PlaySoundLimit(Clip? musicClip, float duration, int limit) =>
        instance.sounds.Play(musicClip, null, duration, limit);

    /// <summary>
    /// A missing clip is logged by Find and then dropped as null by Channel.Play. The use is
    /// counted under the clip's own Name, which may differ from the name given here.
    /// </summary>
    public static void PlaySoundLimit(string name, float duration, int limit) =>
        PlaySoundLimit(Find(name, NotFound), duration, limit);

    public static void PlayUISoundLimit(Clip? musicClip, string key, float duration, int limit) =>
        instance.uiSounds.Play(musicClip, key, duration, limit);

    public static void PlayUISoundLimit(Clip? musicClip, float duration, int limit) =>
        instance.uiSounds.Play(musicClip, null, duration, limit);

    public static void PlayUISoundLimit(string name, float duration, int limit) =>
        PlayUISoundLimit(Find(name, NotFound), duration, limit);

    /// <summary>
    /// A key that has not been used yet is allowed. The sound switch and the pause are not looked
    /// at.
    /// </summary>
    public static bool AllowPlaySoundLimit(string key) => instance.sounds.Limits.Allows(key);

    public static bool AllowPlaySoundLimit(Clip? musicClip) => musicClip is not null && AllowPlaySoundLimit(musicClip.Name);

    public static bool AllowPlayUISoundLimit(string key) => instance.uiSounds.Limits.Allows(key);

    public static bool AllowPlayUISoundLimit(Clip? musicClip) => musicClip is not null && AllowPlayUISoundLimit(musicClip.Name);

    private sealed record Channel(SoundSource Player, RepeatLimits Limits)
    {
        /// <param name="key">None for the clip's name.</param>
        public void Play(Clip? clip, string? key, float duration, int limit)
        {
            // TryUse stands last because it spends a use: a play that is muted, paused or without
            // a clip must not count. With a limit of 2, two plays start at once and a third waits
            // until Tick has given one back.
            if (IsAudible && clip is not null && Limits.TryUse(key ?? clip.Name, duration, limit)) Player.PlayOnce(clip);
        }
    }
}
