using System.Globalization;
using Master;

namespace UserLogin;

/// <summary>The account client: knows who is signed in, and sends the account operations.</summary>
public sealed partial class LoginNetManager : RequestSender
{
    private const string NextSlotKey = "user_index";
    private const string CurrentSlotKey = "cur_login_index";
    private const string CurrentIdKey = "cur_login_id";

    private static readonly WorldStatic<LoginNetManager> _instance = new(() => WebPayManager.Instance.Node.Add(new LoginNetManager()));

    public enum EventType
    {
        OnLogin,
    }

    public static LoginNetManager Instance => _instance.Value;

    /// <summary>The e-mail of the last sign-in sent or of a registration: the scope of the stored preferences.</summary>
    public string? account { get; private set; }

    /// <summary>The server's id of the signed-in user. None before a sign-in has succeeded, and empty after a sign-out.</summary>
    public string? loginId { get; private set; }

    public string? liveUserId { get; private set; }
    public Listener listener { get; } = new();
    public bool isLogin => !string.IsNullOrEmpty(loginId);
    public bool isSignUpOK => !string.IsNullOrEmpty(account);
    public bool IsLog => Util.IsLog;

    /// <summary>Whole hours of the device's standard offset from UTC, as "+8", "0" or "-5".</summary>
    public static string GetTimeZone() =>
        World.Current.Options.DeviceClock.LocalTimeZone.BaseUtcOffset.Hours.ToString("+0;-0;0", CultureInfo.InvariantCulture);

    /// <summary>Signs the remembered account in, without an overlay or a word.</summary>
    public void QuiteLoginLastUser() => LoginLastUser(requestTips: false, _ => { });

    public void LoginLastUser(bool requestTips, Action<LoginNetResponseData<LoginNetBackLogin>> onFinish)
    {
        var last = new LoginNetSendLogin { email = LoginUIManager.GetLastUserAccount(), password = LoginUIManager.GetLastUserPwd() };
        if (last.email != "" && last.password != "") SendLogin(last, onFinish, requestTips);
    }

    /// <summary>Signs out on this device, so that the next start stays signed out.</summary>
    public void ResetAccount()
    {
        PlayerPrefsMgr.LoginQuit();
        (loginId, account) = ("", "");
        PlayerPrefsMgr.LoginQuitAfter();
        PlayerPrefsMgr.DeleteKey(CurrentIdKey);
        LoginUIManager.ForgetLastUser();
        PlayerPrefsMgr.Save();
        WebPayManager.Instance.StopCheckWebRecharge();
    }

    public void OnLoginError(LoginNetSendLogin sendData, LoginNetResponseData<LoginNetBackLogin> reply)
    {
        if (reply.isEmailOrPwdError) LoginUIManager.OpenDialog<LoginDialog>().ShowTagErrorState();
    }

    public void OnLoginSuccessful() => LoginBigTips.ShowTips("Login Successful");

    protected override void OnCreate() => _urls = AddressTable();

    /// <summary>Binds the user to a local slot. False when it has another than the one in use, which takes a relaunch.</summary>
    private static bool TakeSlot(string id)
    {
        var bound = PlayerPrefsMgr.GetInt(id);
        var isInUse = bound <= 0 || bound == PlayerPrefsMgr.GetInt(CurrentSlotKey);
        var slot = bound > 0 ? bound : PlayerPrefsMgr.GetInt(NextSlotKey, 1);
        PlayerPrefsMgr.SetString(CurrentIdKey, id);
        PlayerPrefsMgr.SetInt(id, slot);
        PlayerPrefsMgr.SetInt(CurrentSlotKey, slot);
        PlayerPrefsMgr.Save();
        return isInUse;
    }

    private void LeaveSlot()
    {
        ResetAccount();
        var next = PlayerPrefsMgr.GetInt(NextSlotKey, 1) + 1;
        PlayerPrefsMgr.SetInt(NextSlotKey, next);
        PlayerPrefsMgr.SetInt(CurrentSlotKey, next);
        PlayerPrefsMgr.Save();
    }

    public sealed record AccountUserId(string account, string userId);

    public sealed class Listener : SEventDispatch<EventType>
    {
        public void OnLogin(object objKey, Action callback) => Add(objKey, EventType.OnLogin, callback);
    }
}
