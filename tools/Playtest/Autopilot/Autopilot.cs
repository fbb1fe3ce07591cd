namespace Playtest;

/// <summary>How a battle went.</summary>
/// <param name="WaveSeconds">Until the boss came, or the end.</param>
/// <param name="Health">What was left, in percent.</param>
public sealed record Sortie(int Level, bool IsWon, float WaveSeconds, float BossSeconds, int Health);

/// <summary>A fair player of one battle: it acts on what the screen showed a fifth of a second ago, through the pointer and the keys.</summary>
public sealed class Autopilot(Play game, int seed = 1)
{
    private const int GlancesLate = 2;
    private const float ReactionTime = GlancesLate * Eyes.SecondsPerGlance;
    private const float LongestBattle = 600;

    private readonly Eyes eyes = new(game.World);
    private readonly Hand hand = new(game.World.Input);
    private readonly Tactics tactics = new(new RandomStream(seed));
    private readonly Glance[] memory = [.. Enumerable.Range(0, GlancesLate + 1).Select(_ => new Glance())];
    private int steps;
    private Vector2? goal;
    private float shieldedFor;
    private int robotsUsed;
    private int? bossCame;

    /// <summary>The battle is neither won nor lost, and the craft is in play.</summary>
    public bool IsFighting => !game.Manager.IsDecided && Controllers.Instance.Player is not null;

    /// <summary>Plays until the level is won or the craft is down.</summary>
    public Sortie Fly()
    {
        var start = steps;
        bossCame = null;
        while (IsFighting)
        {
            if ((steps - start) * Time.Step > LongestBattle) throw new PlayException($"Level {Controllers.Instance.Level + 1} does not end.");
            Step();
        }

        LetGo();
        var health = Controllers.Instance.Player?.myHealth!.GetPercentHealth() ?? 0;
        var wavesEnded = bossCame ?? steps;
        return new Sortie(Controllers.Instance.Level, game.Manager.IsWinner, (wavesEnded - start) * Time.Step, (steps - wavesEnded) * Time.Step, health);
    }

    /// <summary>Plays one step of the world.</summary>
    public void Step()
    {
        Act();
        game.World.Step();
        if (game.Screens.UIWarningBoss!.Node.IsShown) bossCame ??= steps;
    }

    /// <summary>Looks and steers, as a player does before a step, and leaves the step to the caller.</summary>
    public void Act()
    {
        if (game.Manager.IsCtrlPlayer && Controllers.Instance.Player is { } craft)
        {
            if (steps % Eyes.StepsPerGlance == 0) Think(craft, steps / Eyes.StepsPerGlance);
            hand.Steer(craft, goal ?? craft.Node.Position.XY);
        }

        steps++;
    }

    /// <summary>Frees the pointer for a tap.</summary>
    public void LetGo()
    {
        hand.LetGo();
        game.Wait(2 * Time.Step);
    }

    private void Think(HeroController craft, int moment)
    {
        eyes.Look(memory[moment % memory.Length]);
        var late = memory[(moment + 1) % memory.Length];

        shieldedFor = craft.IsShield ? shieldedFor + Eyes.SecondsPerGlance : 0;
        var isSafe = craft.IsShield && shieldedFor < craft.TimeShield - 1;
        var view = game.World.Camera.View;
        var room = new Rect(view.At(craft.VIEW_PORT_LEFT_BOTTOM), view.At(craft.VIEW_PORT_RIGHT_TOP)).Grown(-0.1f);
        goal = tactics.Choose(late, ReactionTime, craft.Node.Position.XY, room, isSafe);
        UseBoosters(craft, late);
    }

    // The first use of each in a level is free. The stock is kept for the fight that the banner announced, for mini-bosses, and for a
    // craft that is nearly down.
    private void UseBoosters(HeroController craft, Glance late)
    {
        var isDesperate = late.Health < 35;
        var facesHeavy = late.Things.Exists(thing => thing.Is(Meaning.Heavy));
        var isCrowded = late.Things.Count(thing => thing.Is(Meaning.Target)) >= 4;
        var isClimax = bossCame is not null || facesHeavy;

        if (!craft.IsShield && tactics.IsCornered && late.Health < 60 && (isDesperate || isClimax)) Press(Key.Z);
        else if (!craft.IsRobot && (isClimax || isDesperate) && (facesHeavy || isCrowded) && (robotsUsed == 0 || (isDesperate && facesHeavy)))
        {
            robotsUsed++;
            Press(Key.X);
        }
    }

    private void Press(Key key) => game.World.Input.KeyDown(new KeyPress(key, false, false));
}
