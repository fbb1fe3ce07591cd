using StandIns;

namespace Game.Tests.Rewards;

/// <summary>Steps that the screens which reward videos share.</summary>
internal static class VideoRewards
{
    /// <summary>The test video's sheet, and its button that ends the video early.</summary>
    public const string CloseVideo = "Sheets/CLOSE";

    /// <summary>Options whose remote settings are these, at every start.</summary>
    public static PlayOptions Remote(this PlayOptions options, string values) => options with
    {
        Prepare = world =>
        {
            world.Assets.Replace("remote-settings.json", values);
            world.Services.Add<IRemoteSettings>(new ShippedRemoteSettings(world));
        },
    };

    public static bool IsVideoPlaying(this Play game) => game.IsShown(CloseVideo);

    /// <summary>Sits through the video that a tap has started.</summary>
    public static Play WatchVideo(this Play game) => game.Until(game.IsVideoPlaying, atMost: 1).Until(() => !game.IsVideoPlaying(), atMost: 6);
}
