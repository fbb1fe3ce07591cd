using System.Diagnostics;
using UserLogin;

namespace Playtest;

public sealed partial class Play
{
    /// <summary>Lets time pass slowly until something is so, because a server answers in real time.</summary>
    public Play UntilServed(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); World.Step())
        {
            if (waited.Elapsed.TotalSeconds > 30) throw new PlayException("Waited in vain for a server.");
            SpinWait.SpinUntil(() => false, millisecondsTimeout: 2);
        }

        return this;
    }

    /// <summary>Until the account client has its answer, and the dialogs that follow from it have opened.</summary>
    public Play Settle() => UntilServed(() => !LoginUIManager.isRequesting).Wait(0.6f);

    /// <summary>Clicks into the input of a frame, and types over what it holds.</summary>
    public Play Fill(string frame, string text) => Tap(frame + "/input").Press(Key.A, command: true).Type(text);

    /// <summary>From the account page as far as the question whether the address is right.</summary>
    public Play FillSignUp(string email, string password) => Tap("regist").Settle()
        .Fill("emailInput", email).Fill("pwdInput", password).Fill("pwdConfirmInput", password).Tap("signUpBtn").Settle();
}
