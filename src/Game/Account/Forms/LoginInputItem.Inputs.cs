/*
 * Gives a dialog named access to the form's texts and lets it report changes and commits by hand.
 * The members pass a flag that is looked up in fields, so nothing here holds text of its own. Init
 * fills fields; before that the texts read as empty and the setters do nothing.
 */
using static UserLogin.InputFormatErrorTag;

namespace UserLogin;

// The inputs one by one. A missing one reads as empty, and ignores what is done to it.
public sealed partial class LoginInputItem
{
    /// <summary>
    /// Setting a text does not judge it: the wrong mark waits for a later commit or check.
    /// </summary>
    public string email { get => TextOf(Email); set => InputOf(Email)?.Text = value; }
    public string firstName { get => TextOf(FirstName); set => InputOf(FirstName)?.Text = value; }
    public string lastName { get => TextOf(LastName); set => InputOf(LastName)?.Text = value; }
    public string password { get => TextOf(Pwd); set => InputOf(Pwd)?.Text = value; }
    public string pwdConfirm { get => TextOf(PwdConfirm); set => InputOf(PwdConfirm)?.Text = value; }
    public string secureCode { get => TextOf(SecureCode); set => InputOf(SecureCode)?.Text = value; }
    public bool displayAsPassword { get => InputOf(Pwd)?.IsMasked ?? false; set => InputOf(Pwd)?.IsMasked = value; }

    public void OnInputChangeEmail() => Change(Email);
    public void OnInputChangeFirstName() => Change(FirstName);
    public void OnInputChangeLastName() => Change(LastName);
    public void OnInputChangePassword() => Change(Pwd);
    public void OnInputChangePwdConfirm() => Change(PwdConfirm);
    public void OnInputChangeSecureCode() => Change(SecureCode);
    public void OnInputChangeZipCode() => Change(ZipCode);

    /// <summary>
    /// A commit may empty a blank input, then sets or clears its mark and refreshes the tips; a
    /// change alters its look alone.
    /// </summary>
    public void OnInputCommitEmail() => Commit(Email);
    public void OnInputCommitFirstName() => Commit(FirstName);
    public void OnInputCommitLastName() => Commit(LastName);
    public void OnInputCommitPassword() => Commit(Pwd);
    public void OnInputCommitPwdConfirm() => Commit(PwdConfirm);
    public void OnInputCommitSecureCode() => Commit(SecureCode);
    public void OnInputCommitZipCode() => Commit(ZipCode);

    private TextInput? InputOf(InputFormatErrorTag flag) => fields.GetValueOrDefault(flag)?.Input;

    private string TextOf(InputFormatErrorTag flag) => InputOf(flag)?.Text ?? "";
}
