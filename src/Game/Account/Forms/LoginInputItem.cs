/*
 * Checks an account form and shows what is wrong with it. Init maps the container's named parts
 * and binds the inputs it finds, with their rules, into fields, which the later steps go through.
 * Checks collect failing inputs as a set of flags; UpdateTagErrorState turns flags into marks on
 * the frames, and RefreshErrorTips derives the tips from those marks. Marks can also come from the
 * server through ShowTagErrorState, so a mark and a failing rule are separate things.
 */
using Platform.Dialogs;
using static UserLogin.InputFormatErrorTag;
using static UserLogin.LoginUIManager;

namespace UserLogin;

/// <summary>The form of an account dialog: checks its inputs and shows what is wrong. Each of its parts may be missing.</summary>
public sealed partial class LoginInputItem
{
    private static readonly Colour HighlightColour = Colour.Hex(0x0099FF);
    private static readonly Colour _normalTextColor = Colour.Hex(0x4C4F53);

    private static readonly (string Name, InputFormatErrorTag Fields)[] Tips =
    [
        ("nameErrorTips", FirstName | LastName),
        ("emailErrorTips", Email),
        ("pwdErrorTips", Pwd),
        ("pwdConfirmErrorTips", PwdConfirm),
        ("secureCodeErrorTips", SecureCode),
    ];

    private readonly OrderedDictionary<InputFormatErrorTag, FormField> fields = [];
    private LoginObjectMap parts = new();
    private bool _isAgree = true;

    /// <summary>The e-mail is a new account's.</summary>
    public bool isRegister { get; set; }

    private Widget? AgreeSwitch => parts.Get("agreeBtn");

    public void Init(Widget container)
    {
        TextInput.HighlightColour = HighlightColour;
        parts = new LoginObjectMap(container);
        Bind(Email, "emailInput", CheckEmail);
        Bind(FirstName, "firstNameInput", VerifyName);
        Bind(LastName, "lastNameInput", VerifyName);
        Bind(Pwd, "pwdInput", VerifyPassword)?.BindViewButton();
        // The password is read when the rule runs, so the comparison is with its present text, not
        // its text at binding.
        Bind(PwdConfirm, "pwdConfirmInput", text => IsSamePassword(password, text))?.BindViewButton();
        Bind(SecureCode, "secureCodeInput", VerifySecureCode);
        BindAgreement(container);
        parts.Get("zipCodeErrorTips")?.Hide();
        RefreshErrorTips();
        RefreshInputChangeState();
    }

    public InputFormatErrorTag GetInputFormatErrorTag()
    {
        var tag = Where(field => !field.IsValid);
        // Without a password input, password reads as "", and a confirmation could not be judged
        // against it. For example Email | PwdConfirm is 4 + 16 = 20, and clearing 16 leaves 4.
        if (!fields.ContainsKey(Pwd)) tag &= ~PwdConfirm;
        return AgreeSwitch is not null && !_isAgree ? tag | Agree : tag;
    }

    /// <summary>Marks these parts as wrong, and leaves the others as they are.</summary>
    public void UpdateTagErrorState(InputFormatErrorTag tag)
    {
        // The |= keeps a mark that is already set; it goes when a commit passes the rule or when
        // the input gains focus.
        foreach (var (flag, field) in fields) field.IsMarkedWrong |= tag.HasFlag(flag);
        if (tag.HasFlag(Agree)) AgreeSwitch?.TransitionNamed("shake")?.Play();
        RefreshErrorTips();
    }

    public InputFormatErrorTag CheckInputTextFormat()
    {
        // The result comes from the rules, not the marks, so a well-formed input that the server
        // refused does not block the next attempt.
        var tag = GetInputFormatErrorTag();
        UpdateTagErrorState(tag);
        return tag;
    }

    /// <summary>Marks the parts that the server has refused, however well formed they are.</summary>
    public void ShowTagErrorState(InputFormatErrorTag tag)
    {
        // Called for its effect on the tip's wording, as UpdateTagErrorState runs no rule; the
        // result is not needed.
        CheckEmail(email);
        UpdateTagErrorState(tag);
    }

    public void RefreshInputChangeState()
    {
        foreach (var flag in fields.Keys) Change(flag);
    }

    public void RefreshInputCommitState()
    {
        foreach (var flag in fields.Keys) Commit(flag);
    }

    public void RefreshErrorTips()
    {
        var wrong = Where(field => field.IsMarkedWrong);
        // Two inputs can share a tip: with LastName alone wrong, 2 & (1 | 2) is 2, so
        // nameErrorTips shows.
        foreach (var (name, owners) in Tips) parts.Get(name)?.Show((wrong & owners) != None);
    }

    private InputFormatErrorTag Where(Func<FormField, bool> holds) =>
        fields.Aggregate(None, (tag, pair) => holds(pair.Value) ? tag | pair.Key : tag);

    /// <summary>Also words the e-mail's tip.</summary>
    private bool CheckEmail(string text)
    {
        var isValid = VerifyEmail(text, isRegister, out var message);
        parts.Get("emailErrorTips")?.Text = message;
        return isValid;
    }

    private void Change(InputFormatErrorTag flag) => fields.GetValueOrDefault(flag)?.ShowChange(_normalTextColor);

    private void Commit(InputFormatErrorTag flag)
    {
        fields.GetValueOrDefault(flag)?.Commit(_normalTextColor);
        RefreshErrorTips();
    }

    private FormField? Bind(InputFormatErrorTag flag, string name, Func<string, bool> rule)
    {
        // The name is the frame's, and the text input is its child "input". Without it nothing
        // enters fields, and lookups by this flag find null.
        parts.GetObj<TextInput>(out var input, name, "input");
        if (input is null) return null;
        var field = fields[flag] = new FormField(parts.Get(name)!, input, rule) { IsMarkedWrong = false };
        input.Changed += () => Change(flag);
        input.Submitted += () => Commit(flag);
        input.FocusLost += () => Commit(flag);
        input.FocusGained += () =>
        {
            field.IsMarkedWrong = false;
            RefreshErrorTips();
        };
        return field;
    }

    private void BindAgreement(Widget container)
    {
        if (AgreeSwitch is not { } agreeSwitch) return;
        // Brings the switch and the container's page in line with the kept choice, which a
        // repeated Init does not reset.
        Set(_isAgree);
        agreeSwitch.OnClick(() => Set(!_isAgree));

        void Set(bool agreed)
        {
            _isAgree = agreed;
            ApplyControllerPage(agreeSwitch, "switch", agreed ? "on" : "off");
            ApplyControllerPage(container, "agree", agreed ? "yes" : "no");
        }
    }
}
