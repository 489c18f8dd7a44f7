namespace Courtside.Client.Net.Screens;

/// <summary>The text identifiers the server connection's screens carry in their labels.</summary>
public static class NetTexts
{
    public const int DeviceLogin = 12037;
    public const int SocialLogin = 12059;
    public const int ChooseLogin = 12060;
    public const int Reconnect = 509;
    public const int Download = 608;
    public const int Notice = 602;
    public const int AutoLogin = 12080;
}
