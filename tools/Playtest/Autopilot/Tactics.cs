namespace Playtest;

/// <summary>Chooses where to fly. Like a person it minds only a few dangers at once, misjudges them a little, and takes each to fly straight on.</summary>
internal sealed class Tactics(RandomStream dice)
{
    private const int Attention = 5;

    /// <summary>The most by which a danger's place is misjudged, and its velocity as a share of its speed.</summary>
    private const float PlaceError = 0.22f, CourseError = 0.2f;

    private const float Foresight = 0.8f, SecondsPerSample = 0.1f;
    private const float CraftRadius = 0.15f, Berth = 0.3f;
    private const float HomeY = -3.8f, ShotSpeed = 15;

    private static readonly Vector2[] Sidesteps =
        [.. new[] { 0.4f, 1, 2 }.SelectMany(length => Enumerable.Range(0, 8).Select(way => Maths.Direction(45 * way) * length))];

    private readonly List<(float Gap, Sighting Seen)> dangers = [];

    /// <summary>No move that it found stays clear of everything.</summary>
    public bool IsCornered { get; private set; }

    /// <param name="age">Seconds since the glance.</param>
    /// <param name="room">Where the craft may go.</param>
    public Vector2 Choose(Glance glance, float age, Vector2 craft, Rect room, bool isSafe)
    {
        NoticeDangers(glance, age, craft, isSafe);
        var wish = Vector2.Clamp(Wish(glance, age, craft), room.Min, room.Max);
        var best = (Place: craft, Cost: float.MaxValue, Risk: 0f);
        Consider(wish);
        Consider(craft);
        foreach (var step in Sidesteps) Consider(Vector2.Clamp(craft + step, room.Min, room.Max));
        IsCornered = best.Risk > 1;
        return best.Place;

        void Consider(Vector2 place)
        {
            var cost = 0.06f * MathF.Abs(place.X - wish.X) + 0.04f * MathF.Abs(place.Y - wish.Y) + 0.01f * Vector2.Distance(place, craft);
            if (cost >= best.Cost) return;
            var risk = Risk(craft, place);
            if (cost + risk < best.Cost) best = (place, cost + risk, risk);
        }
    }

    /// <summary>Under the foe that is most worth shooting, or by a pickup while there is none.</summary>
    private static Vector2 Wish(Glance glance, float age, Vector2 craft)
    {
        var (wish, least) = (new Vector2(0, HomeY), float.MaxValue);
        foreach (var thing in glance.Things)
        {
            var at = thing.After(age).Centre;
            var (above, aside) = (at.Y - craft.Y, MathF.Abs(at.X - craft.X));
            var (place, effort) = thing switch
            {
                _ when thing.Is(Meaning.Target) && above > 0.8f => (
                    new Vector2(at.X + thing.Velocity.X * above / ShotSpeed, HomeY),
                    aside + 0.35f * above + 0.4f * MathF.Abs(thing.Velocity.X) - (thing.Is(Meaning.Heavy) ? 2 : 0)),
                _ when thing.Is(Meaning.Prize) && above is > -1.5f and < 2.5f => (at with { Y = HomeY }, aside + 3),
                _ => (wish, least),
            };
            if (effort < least) (wish, least) = (place, effort);
        }

        return wish;
    }

    private void NoticeDangers(Glance glance, float age, Vector2 craft, bool isSafe)
    {
        dangers.Clear();
        if (isSafe) return;
        foreach (var thing in glance.Things)
        {
            if (!thing.Is(Meaning.Danger)) continue;
            var judged = thing with { Shape = thing.After(age) };
            var gap = MathF.Min(Gap(judged.Shape, craft), Gap(judged.After(Foresight / 2), craft));
            if (gap < 4) dangers.Add((gap, judged));
        }

        dangers.Sort((a, b) => a.Gap.CompareTo(b.Gap));
        if (dangers.Count > Attention) dangers.RemoveRange(Attention, dangers.Count - Attention);
        for (var i = 0; i < dangers.Count; i++) dangers[i] = dangers[i] with { Seen = Misjudged(dangers[i].Seen) };
    }

    private Sighting Misjudged(Sighting seen) => seen with
    {
        Shape = seen.Shape with { Centre = seen.Shape.Centre + dice.Scatter(PlaceError) },
        Velocity = seen.Velocity + dice.Scatter(CourseError * seen.Velocity.Length()),
    };

    /// <summary>About 1 for each danger that the move would touch, more when that is soon; a near miss counts a little.</summary>
    private float Risk(Vector2 from, Vector2 to)
    {
        var risk = 0f;
        foreach (var (_, danger) in dangers)
        {
            // Samples are too far apart for a fast bullet, so it is stretched over the way that it flies between two.
            var speed = danger.Velocity.Length();
            var streak = danger.Shape.HalfSize == default && speed > 1
                ? danger with { Shape = danger.Shape with { Axis = danger.Velocity / speed, HalfSize = new Vector2(speed * SecondsPerSample / 2, 0) } }
                : danger;

            var worst = 0f;
            for (var time = danger.Is(Meaning.Warning) ? Foresight / 2 : SecondsPerSample / 2; time < Foresight; time += SecondsPerSample)
            {
                var gap = Gap(streak.After(time), Maths.MoveTowards(from.XY0, to.XY0, Hand.Speed * time).XY);
                if (gap >= Berth) continue;
                var closeness = 1 - gap / Berth;
                worst = MathF.Max(worst, (gap > 0 ? 0.6f * closeness * closeness : 0.9f - 0.3f * gap) * (1.4f - time));
            }

            risk += worst;
        }

        return risk;
    }

    private static float Gap(in Shape danger, Vector2 craft) => danger.DistanceTo(Shape.Circle(craft, CraftRadius));
}

internal static class Scattering
{
    /// <summary>Up to that far along each axis.</summary>
    public static Vector2 Scatter(this RandomStream dice, float most) => new(dice.Range(-most, most), dice.Range(-most, most));
}
