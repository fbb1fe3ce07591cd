namespace UserLogin;

/// <summary>The parts of a form that are filled in wrongly.</summary>
[Flags]
public enum InputFormatErrorTag
{
    None = 0,
    FirstName = 1,
    LastName = 2,
    Email = 4,
    Pwd = 8,
    PwdConfirm = 16,
    Agree = 32,
    SecureCode = 64,
    ZipCode = 128,
}
