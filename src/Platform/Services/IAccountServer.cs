namespace Platform.Services;

/// <summary>An account server that runs inside the game's process. A world that is configured to use another has none.</summary>
public interface IAccountServer
{
    /// <summary>Its base address.</summary>
    string Address { get; }
}
