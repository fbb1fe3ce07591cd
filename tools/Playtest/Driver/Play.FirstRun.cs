namespace Playtest;

public sealed partial class Play
{
    /// <summary>Waits until a hint can be tapped.</summary>
    /// <param name="hint">Its name, or that of its overlay.</param>
    public Play UntilHint(string hint, float atMost = 30) => Until(() => CanTap($"{hint}/Hint"), atMost, hint);

    public Play FollowHint(string hint, float atMost = 30) => UntilHint(hint, atMost).Tap($"{hint}/Hint");

    /// <summary>Flies from side to side until something is so.</summary>
    public Play SweepUntil(Func<bool> condition, float atMost = 120)
    {
        const float reach = 2.4f, radiansPerSecond = 1.4f;
        var (start, left) = (Time.UnscaledNow, -Craft.Node.Position.X);
        var finger = Vector2.Zero;
        World.Input.PointerDown(finger);
        Until(() =>
        {
            finger.X = Maths.MoveTowards(finger.X, left + reach * MathF.Sin((float)(Time.UnscaledNow - start) * radiansPerSecond), 6 * Time.Step);
            World.Input.PointerMove(finger);
            return condition();
        }, atMost, "the end of the sweep");
        World.Input.PointerUp(finger);
        return Wait(Time.Step);
    }

    /// <summary>From the home screen of a new save through the tutorial level.</summary>
    public Play UntilStory()
    {
        Tap("Home/Play").FollowHint("Steering").SweepUntil(() => IsShown("BossAhead"));
        FollowHint("BossAhead").FollowHint("BossAhead").SweepUntil(() => IsShown("BossDown"));
        return FollowHint("BossDown").Until(() => IsShown("Story"));
    }
}
