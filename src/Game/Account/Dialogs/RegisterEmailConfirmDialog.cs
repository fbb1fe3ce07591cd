using Platform.Dialogs;

namespace UserLogin;

/// <summary>Asks whether a new account's e-mail is spelt right. Opened with the e-mail and a callback for the answer.</summary>
public sealed class RegisterEmailConfirmDialog() : QuestionDialog("邮箱确认弹窗")
{
    private string _email = "";

    protected override void InitData(object?[] args)
    {
        _email = TryGetArgs(args, 0, "");
        SetCallBack(TryGetArgs<Action<bool>?>(args, 1, null));
    }

    protected override void OnEnter() => Part("email")?.Text = _email;

    protected override void InitTouchListener()
    {
        AddAnswer("confirm", true, clickInterval: 1);
        AddAnswer("modify", false, clickInterval: 1);
    }
}
