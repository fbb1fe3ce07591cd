namespace Playtest;

public sealed partial class Play
{
    /// <summary>Waits until a hint can be tapped.</summary>
    /// <param name="hint">Its name, or that of its overlay.</param>
    public Play UntilHint(string hint, float atMost = 30) => Until(() => CanTap($"{hint}/Hint"), atMost, hint);

    public Play FollowHint(string hint, float atMost = 30) => UntilHint(hint, atMost).Tap($"{hint}/Hint");

    /// <summary>Lets the autopilot fly until a widget is shown.</summary>
    public Play FlyUntil(string path, float atMost = 120)
    {
        var pilot = new Autopilot(this);
        for (var end = Time.UnscaledNow + atMost; !IsShown(path); pilot.Step())
        {
            if (Time.UnscaledNow > end) throw new PlayException($"Flew {atMost} s in vain for {path}");
        }

        pilot.LetGo();
        return Wait(Time.Step);
    }

    /// <summary>From the home screen of a new save through the tutorial level.</summary>
    public Play UntilStory() => Tap("Home/Play").FollowHint("Steering").FlyUntil("BossAhead").FollowHint("BossAhead").FollowHint("BossAhead")
        .FlyUntil("BossDown").FollowHint("BossDown").Until(() => IsShown("Story"));
}
