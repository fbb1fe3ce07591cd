namespace Game.Screens;

/// <summary>Invites the player to download a promoted game, for rare boxes.</summary>
public sealed class VornUIQCC : Screen
{
    /// <summary>The boxes given.</summary>
    public int number;

    public Label? txtClaim;

    public void SetTextClaim(int boxes) => txtClaim?.Text = $"Download now\nAnd claim {boxes.Plain} Rare Box!";

    public void _DownloadClick()
    {
        Close();
        Hub.click_download_push();
        Manager.SumBox(number);
    }

    public void _CloseClick() => Close();

    protected override void OnEnable() => SetTextClaim(number);
}
