namespace Courtside.Client.Net;

/// <summary>The command channel's limits, delays and the text identifiers it shows.</summary>
public static class NetConst
{
    /// <summary>The scene a login, a logout and a lost session go back to.</summary>
    public const string LobbyScene = "Lobby";

    /// <summary>Seconds of game time before the waiting overlay offers to resend.</summary>
    public const float ResendPromptSeconds = 15f;

    /// <summary>Seconds the overlay gives a held command after a return to the foreground.</summary>
    public const float CheckSessionPromptSeconds = 30f;

    /// <summary>Prompts shown plus resend presses after which the close button appears.</summary>
    public const int PromptsBeforeClose = 3;

    public const int PressesBeforeClose = 2;

    public const int ConnectLimitSeconds = 15;

    /// <summary>A transfer with no answer after this long fails, so every command calls back.</summary>
    public const int TransferLimitSeconds = 120;

    /// <summary>The largest reply read, and the largest text a compressed reply may inflate to.</summary>
    public const int MaxReplyBytes = 32 * 1024 * 1024;

    /// <summary>Connections open to the game server at once; further requests wait for one, so a burst cannot use up the sockets.</summary>
    public const int MaxConnections = 8;

    public const string ErrorPrefix = "{err:";

    /// <summary>An error reply's message starts after "{err: " (six characters) and ends before the closing brace.</summary>
    public const int ErrorMessageStart = 6;

    /// <summary>Short replies of at most this many characters that read as a whole number are text identifiers.</summary>
    public const int MaxShortReplyLength = 6;

    /// <summary>The text identifier the server sends that is only logged, never shown.</summary>
    public const int SilentTextId = 5020;

    public const string PleaseLogin = "Please login first.";
    public const string TeamNotFound = "Team not Found.";
    public const string NotCreated = "You have not created.";
    public const string ConnectWord = "connect";

    public const string SessionField = "sessionID";

    /// <summary>The number of one command, the same on every resend, so the server applies a resent change once.</summary>
    public const string RequestSerialField = "RequestSerial";
    public const string CookieRequestHeader = "COOKIE";
    public const string CookieReplyHeader = "SET-COOKIE";

    public const int TextServerClosedTitle = 503;
    public const int TextServerClosed = 504;
    public const int TextNoNetwork = 506;
    public const int TextNoReply = 507;
    public const int TextResend = 508;
    public const int TextLoginFailed = 514;
    public const int TextLoggingIn = 12066;
    public const int TextResumeMessage = 452;
    public const int TextResumeTitle = 453;
    public const int TextNewVersion = 604;
}
