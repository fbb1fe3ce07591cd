namespace Game.Framework;

/// <summary>How something that the player asked for has ended. Each name is a key of the language table.</summary>
public enum ResultCode
{
    Ok, Error, Invalid, Busy, Cancelled, TimedOut, NetworkError, ServerError, NotSignedIn, NotFound,
    NotReady, Locked, LevelTooLow, MaxLevel, AlreadyOwned, AlreadyClaimed, SoldOut, DailyLimit, CoolingDown, NoRoom,
    NotEnoughGold, NotEnoughGems, NotEnoughCash, NotEnoughEnergy, NotEnoughItems, NotEnoughBoxes, NotEnoughKeys, NotEnoughTickets,
    VideoNotReady, VideoNotFinished, PurchaseFailed, PurchasePending,
    RedeemOk, RedeemFailed, RedeemPending, RedeemRejected, RedeemExpired, RedeemUsed, RedeemInvalidCode, RedeemLimit,
    RedeemBelowMinimum, RedeemNotAvailable, RedeemNeedsAccount, RedeemInReview,
}
