using UserLogin;

namespace Game.Account;

/// <summary>Asks whether the account is really to be deleted.</summary>
public sealed class AccountDeletionDialog() : QuestionDialog("ErTips")
{
    protected override void InitTouchListener()
    {
        AddAnswer("Cancel", false);
        AddAnswer("closeButton", false);
        AddAnswer("DELETE", true);
    }
}
