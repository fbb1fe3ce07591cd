namespace UserLogin;

/// <summary>An account dialog that asks yes or no, and passes the answer on once.</summary>
public abstract class QuestionDialog(string content) : LoadingDialog(content)
{
    private Action<bool>? callBack;

    public void SetCallBack(Action<bool>? action) => callBack = action;

    protected void AddAnswer(string button, bool answer, float clickInterval = 0) => AddButtonClick(button, () => Answer(answer), clickInterval);

    private void Answer(bool answer)
    {
        Close();
        var asker = callBack;
        callBack = null;
        asker?.Invoke(answer);
    }
}
