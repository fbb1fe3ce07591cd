namespace Game.DevTools;

/// <summary>The panel whose button starts the test battle.</summary>
public sealed class PlayTest : Component
{
    public void _PlayClick()
    {
        GameManagers.Instance.PlayAudioButtonClick();
        Controllers.Instance.PlayGameTest();
        Hide();
    }
}
