namespace Game.Screens;

// Not built yet: only the operations that other screens call.
public sealed class VornUICampaignTutorial : Screen
{
    public void OnPopupCampaignTutorial() => throw new NotImplementedException();

    public void OnPopupNextLevel() => throw new NotImplementedException();

    public void OnPopupRetry() => throw new NotImplementedException();
}
