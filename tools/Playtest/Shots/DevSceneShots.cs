/*
 * Starts the game straight in a developers' scene, without going through the menu, and photographs
 * what it shows. Open picks the scene by the name it puts in PlayOptions, and each shot disposes
 * of its own game. The waits let a scene get going before its picture.
 */
namespace Playtest;

/// <summary>The developers' scenes.</summary>
public static class DevSceneShots
{
    [Shot]
    public static void Paths(Snap snap)
    {
        using var game = Open("paths").Wait(1.6f);
        snap("dev-paths");
    }

    [Shot]
    public static void TestBattle(Snap snap)
    {
        using var game = Open("battle").Wait(1);
        snap("dev-battle-launch");
        game.Tap("Launch/PLAY").Wait(6);
        snap("dev-battle");
    }

    [Shot]
    public static void Notifications(Snap snap)
    {
        using var game = Open("notifications");
        snap("dev-notifications");
        game.Tap("Status icon background color").Tap("Notification Start Schedule").Tap("Start").Wait(0.5f);
        snap("dev-notifications-schedule");
    }

    [Shot]
    public static void Timers(Snap snap)
    {
        using var game = Open("timers").Tap("+60 seconds");
        snap("dev-timers");
    }

    private static Play Open(string scene) => Play.New(new PlayOptions { DeveloperScene = scene });
}
