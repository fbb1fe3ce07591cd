namespace Platform.Services;

/// <summary>Shows a video that the player is rewarded for watching.</summary>
public interface IRewardedVideo
{
    /// <summary>Calls exactly one of the two, once, on the main thread. A request during a video is ignored.</summary>
    void Show(Action watched, Action closedEarly);
}
