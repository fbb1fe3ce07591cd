namespace Game.Foes;

/// <summary>The clock of the bullet patterns: game time, which can also be paused for them alone.</summary>
public sealed class VornYarvTimer : YarvSingletonBehaviour<VornYarvTimer>
{
    private bool _Pausing;

    public float DeltaTime => _Pausing ? 0 : Time.Delta;

    /// <summary>Goes on counting while the time scale is 0.</summary>
    public float FrameCount { get; private set; }

    public void Pause() => _Pausing = true;

    public void Resume() => _Pausing = false;

    protected override void OnFrame()
    {
        if (!_Pausing) FrameCount++;
    }
}
