using Game.Battle;
using UserLogin;

namespace Desktop.Probe;

/// <summary>The shipped game, signed in at its first frame to the account server that its configuration names.</summary>
internal sealed class Claimant : Component
{
    public const string Email = "ann@sky.net";

    private static Settings Store => Settings.Store;

    public static void Build(World world)
    {
        Content.GameScene.Build(world);
        world.Add(new Node("Claimant").With(new Claimant()));
    }

    protected override void OnFirstFrame()
    {
        Store.SetInt("gems before", GameManagers.Instance.GetGem());
        LoginNetManager.Instance.SendLogin(new() { email = Email, password = "first-secret" }, _ => { }, requestTips: false);
    }

    // The hooks run once the quit has let go of the claim.
    protected override void OnQuit() => Store.SetInt("gems", GameManagers.Instance.GetGem());
}
