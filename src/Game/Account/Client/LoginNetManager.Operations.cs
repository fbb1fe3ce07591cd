/*
 * Holds the account operations, each of which fills a request record and hands it to Send with a
 * callback for the reply. The callbacks of the sign-ins, the registration and the deletion update
 * the id, the account or the stored slot before they call onFinish, so a caller finds the new
 * state in place. Signing out needs no request and finishes within the call.
 */
using Master;
using sdk;

namespace UserLogin;

// Each sender answers false, and changes nothing, when it cannot start: the client makes one request at a time.
public sealed partial class LoginNetManager
{
    private const float RelaunchDelay = 1;

    /// <summary>When the sign-in ends in a relaunch, <paramref name="onFinish"/> is not called.</summary>
    public bool SendLogin(LoginNetSendLogin data, Action<LoginNetResponseData<LoginNetBackLogin>> onFinish, bool requestTips)
    {
        if (isRequesting) return false;
        (loginId, account) = (null, data.email);
        // The id is cleared before Send, which writes any id it finds into the request. A sign-in
        // that fails therefore leaves nobody signed in, while account keeps the e-mail that was
        // tried.
        return Send<LoginNetSendLogin, LoginNetBackLogin>(LoginNetType.Login, data, requestTips, reply =>
        {
            if (!TakeId(reply, reply.dataObject?.id))
            {
                onFinish(reply);
                return;
            }

            liveUserId = reply.dataObject!.liveUserId;
            // TakeSlot has already saved the user's slot when it answers false. A user bound to
            // slot 4 who signs in while 5 is in use makes 4 the current slot, and the relaunch
            // then starts with it.
            if (!TakeSlot(loginId!))
            {
                SPlayer.timer.SetTimer(RelaunchDelay, LoginUtil.ResetApp);
                return;
            }

            WebPayManager.Instance.StartCheckWebRecharge(atOnce: true);
            onFinish(reply);
        });
    }

    public bool SendRegisterAccount(LoginNetSendRegister data, Action<LoginNetResponseData<object>> onFinish)
    {
        if (isRequesting) return false;
        Log.Info("Pruk 进入 SendRegisterAccount");
        return Send<LoginNetSendRegister, object>(LoginNetType.Register, data, requestingTips: true, reply =>
        {
            // Registering sets the account but no id, so it does not sign the user in.
            if (reply.isSuccess)
            {
                account = data.email;
                PlayerPrefsMgr.SignInSuccessUpdateKey();
            }

            onFinish(reply);
        });
    }

    /// <summary>
    /// The guard stands before Send because Send itself does not look for a request under way.
    /// </summary>
    public bool SendGetSecureCode(LoginNetSendGetSecureCode data, Action<LoginNetResponseData<LoginEmpty>> onFinish) =>
        !isRequesting && Send(LoginNetType.GetSecureCode, data, requestingTips: true, onFinish);

    public bool SendResetPwd(LoginNetSendResetPwd data, Action<LoginNetResponseData<LoginNetBackResetPwd>> onFinish) =>
        !isRequesting && Send(LoginNetType.ResetPwd, data, requestingTips: true, onFinish);

    /// <summary><paramref name="onFinish"/> is told the code only.</summary>
    public bool SendDeleteAccount(Action<LoginNetResponseData<bool>> onFinish) =>
        !isRequesting && Send<DeleteAccount, LoginNetResponseData<bool>>(LoginNetType.DeleteAccount, new(), requestingTips: true, reply =>
        {
            if (reply.isSuccess)
            {
                // A sign-out leaves what is remembered in the account's own scope, and a deletion must not.
                LoginUIManager.ForgetLastUser();
                // Comes second because it clears account, the scope in which the remembered user
                // had to be found.
                LeaveSlot();
            }

            onFinish(new LoginNetResponseData<bool> { code = reply.code });
        });

    /// <summary>Local: the server is not told.</summary>
    public bool SendLogout(Action<LoginNetResponseData<bool>> onFinish)
    {
        // LeaveSlot moves on to a fresh slot: with 4 as the next one, it stores 5 as both next and
        // current. A user without a binding then takes 5 and needs no relaunch.
        if (isRequesting || !isLogin) return false;
        LeaveSlot();
        onFinish(new LoginNetResponseData<bool> { code = ReplyCode.Success });
        return true;
    }

    public bool SendAccountDeletion(Action<LoginNetResponseData<bool>> onFinish) => SendLogout(onFinish);

    /// <summary>
    /// The empty record gets its user_id on the way out. The reply changes nothing here, so its
    /// contents are for the caller to use.
    /// </summary>
    public bool SendRefreshToken(Action<LoginNetResponseData<LoginNetBackRefreshToken>> onFinish) =>
        !isRequesting && isLogin && Send(LoginNetType.RefreshToken, new LoginNetRequestDataBase(), requestingTips: false, onFinish);

    public bool SendVisitorLogin(Action<LoginNetResponseData<LoginNetBackVisitorLogin>> onFinish)
    {
        if (isRequesting) return false;
        var data = new LoginNetSendVistorLogin { uuid = Sdk.GetGaId(), timeZone = GetTimeZone(), userId = LoginUIManager.GetLastVistorUserId() };
        // Keeps the id of an earlier sign-in out of user_id; the last visitor's id travels in the
        // record's own userId.
        loginId = null;
        return Send<LoginNetSendVistorLogin, LoginNetBackVisitorLogin>(LoginNetType.VistorLogin, data, requestingTips: true, reply =>
        {
            if (TakeId(reply, reply.dataObject?.id))
            {
                LoginUIManager.SetLastVistorUserId(loginId!);
                PlayerPrefsMgr.Save();
                OnLoginSuccessful();
            }

            onFinish(reply);
        });
    }

    /// <summary>Goes out even while another request is under way.</summary>
    public void AddGoldHttp(long gold)
    {
        // Without a signed-in user the amount is dropped, not kept for later.
        if (!isLogin) return;
        var data = new LoginNetGetGetCoin { goldCoin = gold, userId = loginId! };
        Send<LoginNetGetGetCoin, LoginNetBackLogin>(LoginNetType.AddCoin, data, requestingTips: true, _ => { });
    }

    /// <summary>Whether the reply has signed a user in. A success that names nobody becomes no reply.</summary>
    private bool TakeId<T>(LoginNetResponseData<T> reply, string? id)
    {
        // The new code has to make isSuccess false, because the lines below read it again to
        // decide whether to take the id.
        if (reply.isSuccess && string.IsNullOrEmpty(id)) (reply.code, reply.message) = (ReplyCode.NoReply, "");
        if (reply.isSuccess) loginId = id;
        return reply.isSuccess;
    }
}
