using Content;

namespace Game.Tests.Bosses;

/// <summary>Stands in for the craft's hit circle, and notes what costs it health. The craft holds its fire and cannot die.</summary>
internal sealed class Victim : Component, CanTakeDamage
{
    private const int Plenty = 1_000_000_000;

    private HeroController craft = null!;

    /// <summary>By the name of what dealt it, before defence.</summary>
    public Dictionary<string, int> Damages { get; } = [];

    public static Victim Of(Play game)
    {
        var victim = new Victim { craft = game.Craft };
        game.Craft.Node.Get<CharacterShoot>()!.Enabled = false;
        game.Craft.myHealth!.Init(Plenty, 0, isTakeDamage: true);

        var circle = game.Craft.Node.Get<Collider>()!;
        circle.Enabled = false;
        Parts.Part("Victim", Layers.Craft).With(Collider.Circle(circle.Radius), victim).SetParent(game.Craft.Node);
        return victim;
    }

    public void TakeDamage(int damage, Node? instigator, Clip? clip)
    {
        var before = craft.myHealth!.CurHealth;
        craft.myHealth.TakeDamage(damage, instigator, clip);
        if (craft.myHealth.CurHealth < before) Damages[instigator!.Children.Any(IsBeam) ? "Beam" : instigator.Name] = damage;
    }

    private static bool IsBeam(Node node) => node.Get<QeldBeam>() is not null;
}
