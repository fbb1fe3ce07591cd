namespace Platform.Services;

/// <summary>Named values that can be changed without a new release. A missing one reads as 0.</summary>
public interface IRemoteSettings
{
    /// <summary>Raised on the main thread whenever values have arrived.</summary>
    event Action? Updated;

    int GetInt(string name);

    float GetFloat(string name);
}
