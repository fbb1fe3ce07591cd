namespace UserLogin;

/// <summary>The account client: knows who is signed in, and sends the account operations.</summary>
public sealed partial class LoginNetManager : Component
{
    private static readonly WorldStatic<LoginNetManager> _instance = new(() => World.Current.Add(new Node("WebPayObject")).Add(new LoginNetManager()));

    public static LoginNetManager Instance => _instance.Value;

    /// <summary>The e-mail of the last sign-in sent or of a registration: the scope of the stored preferences.</summary>
    public string? account { get; private set; }
}
