namespace Courtside.Server.Commands.Login;

/// <summary>
/// The login fields the client sends with "version" and "devicelogin". "Identifier" is the device identity (an MD5
/// hex digest on real clients); the other fields are checked for shape only.
/// </summary>
public static class LoginForm
{
    public const string LanguageField = "Language";
    public const string VersionField = "Version";
    public const int MaxDeviceIdentityLength = 64;
    public const int MaxLanguage = 3;

    private static readonly string[] TextFields = ["OS", "Company", "IP", "DeviceType", "OpenID", "FBID", "FBName", "FBToken"];

    /// <summary>The error message for the first bad field, or the empty text.</summary>
    public static string Problem(CommandForm form)
    {
        if (form.Has(CommandForm.IdentifierField) && !IsDeviceIdentity(form.Raw(CommandForm.IdentifierField)))
        {
            return ServerErrors.BadField(CommandForm.IdentifierField);
        }
        if (form.Has(LanguageField) && !form.TryInt(LanguageField, 0, MaxLanguage, out _))
        {
            return ServerErrors.BadField(LanguageField);
        }
        if (form.Has(VersionField) && !form.TryNumber(VersionField, out _))
        {
            return ServerErrors.BadField(VersionField);
        }
        foreach (var field in TextFields)
        {
            if (!form.OptionalText(field))
            {
                return ServerErrors.BadField(field);
            }
        }
        return string.Empty;
    }

    /// <summary>1 to 64 letters, digits, '-' or '_'.</summary>
    public static bool IsDeviceIdentity(string? text) =>
        !string.IsNullOrEmpty(text)
        && text.Length <= MaxDeviceIdentityLength
        && text.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');
}
