namespace Platform;

/// <summary>How a voice sounds at the moment.</summary>
/// <param name="Pan">-1 left to 1 right.</param>
public readonly record struct VoiceMix(float Volume, float Pitch, float Pan, bool Paused);

/// <summary>The host's mixer, as the scene commands it. A command for a voice that has ended is ignored.</summary>
public interface ISoundDevice
{
    void Start(int voice, Clip clip, bool loop, VoiceMix mix);

    void Adjust(int voice, VoiceMix mix);

    void Stop(int voice);
}
