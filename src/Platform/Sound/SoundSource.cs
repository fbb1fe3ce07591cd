namespace Platform;

/// <summary>Plays a clip of its own, and any number of one-shots beside it. It falls silent when it is hidden.</summary>
public sealed class SoundSource : Component
{
    /// <summary>How far to the side a sound at the edge of the view is heard.</summary>
    private const float WidestPan = 0.5f;

    private int voice;

    public Clip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool IgnoresGlobalPause { get; set; }

    /// <summary>Heard from the side on which its node is.</summary>
    public bool Positional { get; init; }

    public float Volume { get; set => Change(ref field, value); } = 1;
    public float Pitch { get; set => Change(ref field, value); } = 1;
    public bool IsPaused { get; private set => Change(ref field, value); }

    public bool IsPlaying => !IsPaused && Desk.IsSounding(voice);

    internal float Pan => Positional ? WidestPan * Math.Clamp(Node.Position.X / World.Current.Camera.View.Max.X, -1, 1) : 0;

    private static SoundDesk Desk => World.Current.Sound;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Desk.Stop(this, voice);
        IsPaused = false;
        if (Clip is not null && Node.IsActiveOrWaking) voice = Desk.Start(this, Clip, Loop, 1);
    }

    public void PlayOnce(Clip clip, float volume = 1)
    {
        if (Node.IsActiveOrWaking) Desk.Start(this, clip, loop: false, volume);
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Stop() => Desk.Stop(this);

    protected override void OnDisable() => Stop();

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        if (Node is { IsInScene: true }) Desk.Adjust(this);
    }
}
