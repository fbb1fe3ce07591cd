namespace Platform.Services;

/// <summary>A clock that changing the device's does not move.</summary>
public interface ITrustedClock
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>No trusted time is known, and <see cref="Now"/> is the device's.</summary>
    bool IsFallback { get; }
}
