using Courtside.Drivers.Smoke;
using Courtside.Client.Data.GameStruct;

namespace Courtside.Drivers.Crawl;

/// <summary>
/// One leg of the crawl: its name on the command line, the account it walks, how that account is made past the first
/// start (none walks the new player's first start itself), and the lobby's buttons it takes. A leg with buttons of
/// its own presses only those of the lobby's (its menu, the club's buildings, the money bar, under a popup too); the
/// legs of the new and the barely advanced player, whose lobbies open little, press them all. A leg walks its screens
/// in its <see cref="Language"/>.
/// </summary>
public sealed record CrawlLegPlan(string Name, string Account, Func<AccountAdvance>? Advance, IReadOnlyList<string> LobbyButtons)
{
    public ELanguage Language { get; init; } = ELanguage.EN;

    public bool PressesAll => LobbyButtons.Count == 0;

    public bool Takes(string path) => LobbyButtons.Any(b => path.Contains(b, StringComparison.Ordinal));
}

/// <summary>The crawl's legs, in the order one window walks them; CI walks each in its own window, side by side (.ci/crawl-legs lists them).</summary>
public static class CrawlLegs
{
    public const string New = "new";
    public const string Advanced = "advanced";
    public const string Roster = "roster";
    public const string Shop = "shop";
    public const string Social = "social";
    public const string Club = "club";
    public const string Chinese = "zh-tw";

    /// <summary>The new account's stamina again, since a leg before in the same window spends it.</summary>
    public const int Stamina = 20;

    /// <summary>Auto play and speed-up open at this level; stage 101 is the first after the tutorials.</summary>
    public const int AdvancedLevel = 4;
    public const int PastTutorials = 101;

    /// <summary>The king ladder opens at this level; with campaign chapter 1 passed the instances open too.</summary>
    public const int RosterLevel = 15;
    public const int ChapterPassed = 107;

    /// <summary>Every feature of the lobby and every club building is open from this level.</summary>
    public const int OpenLevel = 20;

    public const int Money = 200_000;
    public const int Diamonds = 5_000;

    public static readonly IReadOnlyList<CrawlLegPlan> All =
    [
        new(New, "new account", null, []),
        new(Advanced, "advanced account", () => new AccountAdvance(AdvancedLevel, PastTutorials, Stamina), []),
        new(Roster, "roster account", () => new AccountAdvance(RosterLevel, ChapterPassed, Stamina, Money, Diamonds),
            ["/Mercenary", "/KingButton", "/KingHelpButton", "/PotentialButton", "/SkillButton", "/EquipButton", "/RaceButton", "/StartButton", "/PlayerInfoButton"]),
        new(Shop, "shop account", () => new AccountAdvance(OpenLevel, ChapterPassed, Stamina, Money, Diamonds),
            ["/ShopButton", "/MallButton", "/AvatarButton", "/AlbumButton", "/MissionButton", "/DailyAwardButton", "/EventButton", "/FirstBuy", "/VIP", "UIResource/Top/"]),
        new(Social, "social account", () => new AccountAdvance(OpenLevel, ChapterPassed, Stamina, Money, Diamonds),
            ["/SocialButton", "/GroupButton", "/RankButton", "/BattleButton", "/BattleHelpButton", "/Settings", "/ChatTicker/"]),
        new(Club, "club account", () => new AccountAdvance(OpenLevel, ChapterPassed, Stamina, Money, Diamonds),
            ["/GymButton", "/ZoomInOutButton", "UIGym/", "/BuildQueueStrip/"]),
        new(Chinese, "traditional Chinese account", () => new AccountAdvance(OpenLevel, ChapterPassed, Stamina, Money, Diamonds), []) { Language = ELanguage.TW },
    ];

    public static IEnumerable<string> Names => All.Select(l => l.Name);

    public static CrawlLegPlan? Find(string name) => All.FirstOrDefault(l => l.Name == name);

    /// <summary>Why the leg leaves a widget of the lobby's unpressed, wherever the lobby shows it (the leg that takes it); none when it presses it.</summary>
    public static string? LeftBy(CrawlLegPlan leg, string path)
    {
        if (leg.PressesAll || leg.Takes(path))
        {
            return null;
        }
        var taker = All.FirstOrDefault(l => l.Takes(path));
        return $"left to the {(taker ?? Find(Advanced)!).Account} leg";
    }
}
