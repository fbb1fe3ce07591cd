namespace Game.Screens;

/// <summary>One day of the seven-day gift.</summary>
public sealed class VornUIDayDailyGift : Screen
{
    public GameBoughtItems Item;
    public int Number;

    /// <summary>The marks of a gift taken, and of today's.</summary>
    public Node? IsClaim, Claim;

    public Label? txtNumber;

    public void Init() => txtNumber?.Text = Number.Plain;

    public void SetNotClaim() => Mark(isClaimed: false, isClaimable: false);

    public void SetClaim() => Mark(isClaimed: false, isClaimable: true);

    public void SetClaimed() => Mark(isClaimed: true, isClaimable: false);

    private void Mark(bool isClaimed, bool isClaimable)
    {
        IsClaim?.Show(isClaimed);
        Claim?.Show(isClaimable);
    }
}
