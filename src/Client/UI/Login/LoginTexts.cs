
namespace Courtside.Client.UI.Login;

/// <summary>The text identifiers the server connection's screens carry in their labels.</summary>
public static class LoginTexts
{
    public const int DeviceLogin = 12037;

    /// <summary>
    /// The social button signs in to the server's own stand-in for a social network, not to Facebook: its caption says
    /// so, as the sign-in dialog's title does.
    /// </summary>
    public const int SocialLogin = 91501;

    public const int ChooseLogin = 12060;
    public const int Reconnect = 509;
    public const int Download = 608;
    public const int Notice = 602;
    public const int AutoLogin = 12080;
}
