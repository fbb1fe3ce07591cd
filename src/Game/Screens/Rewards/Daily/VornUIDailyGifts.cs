/*
 * Hands out one gift per day from a repeating cycle whose position and last claim day are kept by
 * the manager. CheckReward reads both and sets the fields that InitDayOfWeek relies on, so Init
 * calls it first. A collect click stores the next position and today's number, then grants the
 * gift and hides the screen.
 */
namespace Game.Screens;

/// <summary>The seven-day gift: once a calendar day the gift of the current day of the cycle, which then moves on.</summary>
public sealed class VornUIDailyGifts : Screen
{
    /// <summary>The last position of the cycle.</summary>
    public int DayOfWeekTotal = 6;

    public List<VornUIDayDailyGift> Days = [];
    public Widget? btnCollect, btnCollected;

    /// <summary>Says that today's gift has been collected.</summary>
    public Node? PopupCollected;

    public int curDayOfYear, curDayOfWeek;

    /// <summary>A claim is allowed now.</summary>
    public bool IsClaimClick;

    public void Init()
    {
        var isAllowed = CheckReward();
        btnCollect?.Show(isAllowed);
        btnCollected?.Show(!isAllowed);
        PopupCollected?.Hide();
        InitDayOfWeek();
    }

    public bool CheckReward()
    {
        curDayOfWeek = Manager.GetDayOfWeekDailyGift();
        curDayOfYear = Controllers.GetDayOfYear();
        var taken = Manager.GetDayOfYearDailyGift();
        // Zero or less counts as never claimed. Otherwise the two day numbers need only differ, so
        // 365 followed by 1 allows a claim at the turn of the year.
        return IsClaimClick = taken <= 0 || taken != curDayOfYear;
    }

    public void InitDayOfWeek()
    {
        foreach (var (i, day) in Days.Index())
        {
            // With position 2 and a claim open, days 0 and 1 are marked claimed, 2 claimable and
            // the later ones neither. Once today's claim is spent, the current day is unmarked
            // too.
            if (i > curDayOfWeek || (i == curDayOfWeek && !IsClaimClick)) day.SetNotClaim();
            else if (i < curDayOfWeek) day.SetClaimed();
            else day.SetClaim();
            day.Init();
        }
    }

    public void _CollectClick()
    {
        if (!IsClaimClick)
        {
            PlayRefusal();
            return;
        }

        var position = Manager.GetDayOfWeekDailyGift();
        // A position outside the list ends here, before anything is stored or granted.
        if (Days.ElementAtOrDefault(position) is not { } day) return;
        PlaySuccess();
        day.SetClaimed();
        // With a last position of 6, 5 moves to 6 and 6 wraps to 0.
        Manager.SetDayOfWeekDailyGift(position < DayOfWeekTotal ? position + 1 : 0);
        Manager.SetDayOfYearDailyGift(Controllers.GetDayOfYear());
        CollectSuccessful(day);
        IsClaimClick = false;
        Hide();
    }

    public void _CollectedClick()
    {
        if (PopupCollected is not { IsShown: false } popup) return;
        PlayClick();
        popup.Show();
    }

    public void _CloseClick() => Close();

    private static void CollectSuccessful(VornUIDayDailyGift day) =>
        Screens.Grant([new VornItemSetup(day.Item, day.Number)], 1, VornUIMains.FreeRewardText);
}
