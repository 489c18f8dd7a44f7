namespace Courtside.Drivers.Crawl;

/// <summary>The screens and widgets the crawler treats on their own: the lobby its routes start from, and the match it leaves at once.</summary>
public static class CrawlPaths
{
    public const string LobbyScreen = "UIMainLobby";
    public const string MatchScreen = "UIGame";
    public const string PauseScreen = "UIGamePause";
    public const string Pause = "UIGame/TopLeft/Pause";
    public const string PauseLeave = "UIGamePause/Window/Bottom/Return";

    /// <summary>The yes of the message that asks whether to leave a match that counts the leave as a loss.</summary>
    public const string LeaveConfirm = "UIMessage/Window/CheckBtn";
    public const string HomeButton = "UIResource/TopLeft/HomeButton";
    public const string LobbyStart = "UIMainLobby/BottomGroup/StartButton";

    /// <summary>The build queue's button, which folds the queue's panel it opened over the club's buildings.</summary>
    public const string LobbyQueue = "UIMainLobby/ClubCourt/BuildQueueStrip/QueueButton";

    /// <summary>The club court's buildings drawn over the lobby.</summary>
    public const string ClubBuildings = "UIGym";

    /// <summary>The lobby's zoom, which brings the whole menu back over the club court.</summary>
    public const string LobbyZoom = "UIMainLobby/ZoomGroup/ZoomInOutButton";

    /// <summary>The screens the lobby itself is drawn with: the menu, the club court's buildings and the money bar.</summary>
    private static readonly HashSet<string> LobbyOwn = new(StringComparer.Ordinal) { LobbyScreen, ClubBuildings, "UIResource" };

    /// <summary>
    /// The lobby is up with nothing over it: its own screens are shown, the club's buildings among them (a panel of
    /// the lobby's own, as the build queue, hides them), nothing else, and its start can be pressed (a popup over it,
    /// or the club court zoomed out or focused on a building, hides or covers the start).
    /// </summary>
    public static bool AtLobby(ScreenSnapshot snapshot) =>
        Covers(snapshot).Count == 0 && snapshot.Screens.Contains(LobbyScreen) && snapshot.Screens.Contains(ClubBuildings) && StartFree(snapshot);

    private static bool StartFree(ScreenSnapshot snapshot) => snapshot.Pressable.Any(p => p.EndsWith(LobbyStart, StringComparison.Ordinal));

    /// <summary>
    /// The lobby is shown with nothing over it but neither its start nor its zoom can be pressed: a club building has
    /// taken the focus and its window is still to come.
    /// </summary>
    public static bool IsBareLobby(ScreenSnapshot snapshot) =>
        Covers(snapshot).Count == 0 && snapshot.Screens.Contains(LobbyScreen) && !StartFree(snapshot)
        && !snapshot.Pressable.Any(p => p.EndsWith(LobbyZoom, StringComparison.Ordinal));

    /// <summary>The screens shown over the lobby's own (all shown screens when the lobby is not among them), passing overlays left out.</summary>
    public static IReadOnlyList<string> Covers(ScreenSnapshot snapshot) =>
        ScreenCensus.Kept(snapshot.Screens).Where(s => !LobbyOwn.Contains(s)).ToList();

    /// <summary>The widget is one of the lobby's own (its menu, the club's buildings, the money bar), shown under a popup or not.</summary>
    public static bool OfLobby(string path, IReadOnlyList<string> screens) => ScreenOf(path, screens) is { } s && LobbyOwn.Contains(s);

    /// <summary>The screen a widget belongs to: the first name on its path that is one of the shown screens.</summary>
    public static string? ScreenOf(string path, IReadOnlyList<string> screens) =>
        path.Split('/').FirstOrDefault(screens.Contains);

    /// <summary>
    /// The press that heads for the uncovered lobby: the way back of what covers it (or of the screen shown in its
    /// place), the money bar's home, the lobby's zoom while the club court hides its menu, what leads on from a
    /// screen that is only left forwards, and with nothing over the lobby, the way back of a panel of its own or the
    /// build queue's button that folds its panel.
    /// </summary>
    public static string? WayHome(ScreenSnapshot now)
    {
        var covers = Covers(now);
        var covering = now.Pressable.Where(p => ScreenOf(p, now.Screens) is { } s && covers.Contains(s)).ToList();
        var home = now.Pressable.FirstOrDefault(p => p.EndsWith(HomeButton, StringComparison.Ordinal));
        var zoom = now.Pressable.FirstOrDefault(p => p.EndsWith(LobbyZoom, StringComparison.Ordinal));
        return CrawlScreen.WayBack(covering) ?? home ?? (covers.Count == 0 && !StartFree(now) ? zoom : null)
            ?? covering.FirstOrDefault(p => PressOrder.Rank(p) == PressOrder.LeadsOn)
            ?? (covers.Count == 0
                ? CrawlScreen.WayBack(now.Pressable.Where(p => p != zoom).ToList()) ?? now.Pressable.FirstOrDefault(p => p.EndsWith(LobbyQueue, StringComparison.Ordinal))
                : null);
    }

    /// <summary>
    /// The way back from a screen a press opened: its own close or leave, or the money bar's; none from the uncovered
    /// lobby, whose zoom would fold its menu rather than lead back.
    /// </summary>
    public static string? WayBackFrom(ScreenSnapshot opened)
    {
        if (AtLobby(opened))
        {
            return null;
        }
        var covers = Covers(opened);
        var covering = opened.Pressable.Where(p => ScreenOf(p, opened.Screens) is { } s && covers.Contains(s)).ToList();
        return CrawlScreen.WayBack(covering)
            ?? CrawlScreen.WayBack(opened.Pressable.Where(p => ScreenOf(p, opened.Screens) is not (LobbyScreen or ClubBuildings)).ToList());
    }
}
