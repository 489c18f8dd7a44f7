namespace Courtside.App.Crawl;

/// <summary>The screens and widgets the crawler treats on their own: the lobby its routes start from, and the match it leaves at once.</summary>
public static class CrawlPaths
{
    public const string LobbyScreen = "UIMainLobby";
    public const string MatchScreen = "UIGame";
    public const string PauseScreen = "UIGamePause";
    public const string Pause = "UIGame/TopLeft/Pause";
    public const string PauseLeave = "UIGamePause/Window/Bottom/Return";
    public const string HomeButton = "UIResource/TopLeft/HomeButton";
    public const string LobbyStart = "UIMainLobby/BottomGroup/StartButton";

    /// <summary>The lobby is up with nothing over it (a popup over the lobby keeps its name in the key but covers its start).</summary>
    public static bool AtLobby(ScreenSnapshot snapshot) =>
        snapshot.Key.Contains(LobbyScreen, StringComparison.Ordinal) && snapshot.Pressable.Any(p => p.EndsWith(LobbyStart, StringComparison.Ordinal));
}
