using sdk;

namespace Game.Account;

/// <summary>Handlers for the scene's buttons that lead to the terms and to the privacy policy.</summary>
public sealed class ToProtocol : Component
{
    public void ToTermsUse() => Sdk.Jump2TermsUse("");

    public void ToPrivacyCenter() => Sdk.Jump2PrivacyCenter("");
}
