/*
 * Prepares the player and the loading package on creation, enters the main scene on the first
 * frame, and sends the remembered sign-in once.
 */
using Master;
using UserLogin;

namespace Game.Account;

/// <summary>Boots the framework, and signs the last user in on the first frame.</summary>
public sealed class UserLoginObj : Component
{
    private static readonly WorldStatic<UserLoginObj?> First = new();

    public static UserLoginObj? instance => First.Value;

    public bool isEnterMainScene { get; private set; }

    protected override void OnCreate()
    {
        // Only the first component becomes the instance and outlives scene loads; later ones still
        // run the rest.
        if (instance is null) (First.Value, Node.SurvivesSceneLoads) = (this, true);
        SPlayer.instance.CheckInit();
        LoadManager.AddUIPackage(LoadingDialog.Package);
    }

    protected override void OnFirstFrame() => SPlayer.instance.OnEnterMainScene();

    protected override void OnFrame()
    {
        if (isEnterMainScene) return;
        isEnterMainScene = true;
        // Sends nothing when no e-mail or password is remembered.
        LoginNetManager.Instance.QuiteLoginLastUser();
    }
}
