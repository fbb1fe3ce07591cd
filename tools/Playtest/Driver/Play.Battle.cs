namespace Playtest;

public sealed partial class Play
{
    /// <summary>The craft in play.</summary>
    public HeroController Craft => Controllers.Instance.Player ?? throw new PlayException("No craft is in play.");

    /// <summary>In a campaign level, at the moment when the player gets control.</summary>
    public static Play Level(int index, PlayOptions? options = null)
    {
        options ??= new PlayOptions();
        var unlocked = new PlayOptions().With(("LevelCampaign", index)).Save + options.Save;
        return Begin((options with { Save = unlocked }).AsVeteran(), game => game.Tap("Home/Play").Tap("CAMPAIGN").StartLevel(index));
    }

    /// <summary>As <see cref="Level"/>, with these waves in place of the level's own.</summary>
    /// <param name="waves">Each is the rows of a wave, as in a level's file: <c>{ "EnemyPrefab": "Dart", "Path": "dive" }</c>.</param>
    public static Play Waves(int index, PlayOptions? options, params string[] waves)
    {
        options ??= new PlayOptions();
        var design = $$"""{ "Wave": [{{string.Join(',', waves.Select(rows => $$"""{ "Enemy": [{{rows}}] }"""))}}] }""";
        return Level(index, options with { Prepare = options.Prepare + (world => world.Assets.Replace($"Level/Level{index}.json", design)) });
    }

    /// <summary>From the map into a level.</summary>
    public Play StartLevel(int index)
    {
        if (!IsShown("Briefing")) Tap($"Map/Level {index + 1}");
        return Tap("Briefing/PLAY").Until(() => Manager is { IsPlayGame: true, IsCtrlPlayer: true } && Controllers.Instance.Player is not null);
    }

    /// <summary>Drags the craft to a point.</summary>
    public Play FlyTo(float x, float y) => Drag(Vector2.Zero, new Vector2(x, y) - Craft.Node.Position.XY);

    /// <summary>Deals the craft a fatal hit as soon as it can take one.</summary>
    public Play ShootDownCraft()
    {
        Until(() => Craft is { IsShield: false, myHealth.IsTakeDamage: true });
        Craft.myHealth!.TakeDamage(1_000_000_000, null, null);
        return this;
    }

    /// <summary>Up to the continue offer for that death, having paid for the earlier ones.</summary>
    public Play UntilDeath(int death)
    {
        while (true)
        {
            ShootDownCraft().Until(() => IsShown("Continue") || Manager.IsDefeat);
            if (Manager.NumberPlayerDie >= death) return this;
            Tap("Continue/Gems");
        }
    }

    /// <summary>Up to the victory screen's buttons.</summary>
    public Play UntilVictory(float atMost = 300) => Until(() => Screens.UIPlay!.UIWin!.PopupWin!.IsActive, atMost).Wait(0.8f);
}
