/*
 * Builds the ordered steps of a scripted run through the missions window. Each step names what it
 * waits for, tests that with a condition, and then acts; the click in one step is what brings
 * about the condition of the next, so the order of the list matters. The path goes from a prepared
 * account through the lobby to a claim, then across the period tabs and out to the campaign map.
 * Element paths come from two small helpers, and the claim is checked against the money noted just
 * before it.
 */
using Courtside.Client.Data;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Shop.Rewards.Missions;
using Courtside.Client.UI.SkillCards.Reveal;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The missions window: a new role advanced to the level that opens every period opens it from the lobby's mission
/// button on the lifetime tab, claims the first level of the level mission (its new card revealed, then the reward
/// popup), sees the level mark lit, looks at the daily, weekly and monthly tabs, and follows a mission not yet
/// reached to the campaign map, which closes the window.
/// </summary>
public static class MissionSteps
{
    public const string Name = "missions";
    private const string StoryMode = "UIGameMode/Center/Window/ButtonStory";
    private const string HomeButton = "UIResource/TopLeft/HomeButton";
    /// <summary>
    /// Not pressed in this run: it is tested together with the mission button, so the step waits
    /// until both can be pressed.
    /// </summary>
    private const string LobbyStart = "UIMainLobby/BottomGroup/StartButton";
    private const string LobbyMissions = "UIMainLobby/LeftGroup/MissionButton";
    private const string Center = "UIMission/Window/Center/";
    /// <summary>
    /// A claim may show the card reveal first or go straight to the reward popup, so the step after
    /// the claim accepts either and presses this only when it can be pressed.
    /// </summary>
    private const string RevealNext = "UIGetSkillCard/BottomRight/NextLabel";

    /// <summary>Every period's missions are open from this level.</summary>
    private const int MissionLevel = 14;
    private const int PastTutorials = 101;

    /// <summary>The lifetime level mission (claimable at once) and the campaign mission (not reached, it leads to the map).</summary>
    private const int LevelMission = 1011;
    /// <summary>
    /// Like the level mission's number, this one also names the row in the scroll view, so it is
    /// both an identity and part of a path.
    /// </summary>
    private const int StageMission = 1021;

    /// <summary>
    /// The team's money just before the claim; the reward popup step refuses the run unless the
    /// money is then strictly higher.
    /// </summary>
    private static int moneyBefore;

    /// <summary>
    /// Tab 1, for example, gives "UIMission/Window/Center/Tabs/1"; the invariant culture keeps the
    /// digits independent of the machine's settings.
    /// </summary>
    private static string Tab(int tab) => Center + "Tabs/" + tab.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The mission number appears twice, once for the row and once for the button inside it: tab 0
    /// and mission 1011 give "UIMission/Window/Center/Pages/0/ScrollView/1011/Window/1011". The
    /// same path serves a row to claim and a row that leads elsewhere.
    /// </summary>
    private static string ClaimButton(int tab, int mission)
    {
        var id = mission.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return Center + "Pages/" + tab.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/ScrollView/" + id + "/Window/" + id;
    }

    public static IReadOnlyList<RoadStep> All()
    {
        // The field is static and outlives one list, so a new list starts without the amount left
        // by an earlier run.
        moneyBefore = 0;
        var advance = new AccountAdvance(MissionLevel, PastTutorials);
        return
        [
            .. advance.ForNewRole(c => c.Click(StoryMode)),
            RoadStep.Press("home from the map", HomeButton) with { SettleSeconds = 1.5f },
            new RoadStep("lobby's mission button", "the lobby with the mission button", c => c.CanPress(LobbyStart) && c.CanPress(LobbyMissions))
            {
                Shot = "lobby-missions",
                Act = c => c.Click(LobbyMissions),
            },
            new RoadStep("missions window", "the lifetime tab with the level mission to claim", c => UIMission.Instance is { NowPage: UIMission.LifetimeTab } w
                && w.ShownRows(UIMission.LifetimeTab).Count > 0 && c.CanPress(ClaimButton(UIMission.LifetimeTab, LevelMission)))
            {
                Shot = "missions-lifetime",
                SettleSeconds = 1f,
                Act = c =>
                {
                    // Must be read before the click at the end of this action, since the claim
                    // itself raises the money. With 500 noted here, 500 at the popup is refused
                    // and 501 passes.
                    moneyBefore = GameData.Team.Money;
                    // The step's condition has already matched an open window with at least one
                    // shown row, which is what lets the action use the instance and the first row
                    // without checks.
                    var w = UIMission.Instance!;
                    var rows = w.ShownRows(UIMission.LifetimeTab);
                    return c.Note($"the lifetime tab lists {rows.Count} missions, first {rows[0].Mission.ID} ({rows[0].LabelExp?.Text}); red points {string.Join(", ", Enumerable.Range(0, UIMission.pageNum).Select(w.RedPointShown))}.")
                        && c.Click(ClaimButton(UIMission.LifetimeTab, LevelMission));
                },
            },
            new RoadStep("card revealed", "the new card's reveal, or the reward popup", c => c.CanPress(RevealNext) || c.CanPress(UIGetItem.ClosePath))
            {
                Shot = "missions-claim-first",
                SettleSeconds = 1.5f,
                Act = c => c.CanPress(RevealNext) ? c.Click(RevealNext) : true,
            },
            new RoadStep("reward popup", "the reward popup of the claim", c => !UIGetSkillCard.Visible && c.CanPress(UIGetItem.ClosePath))
            {
                Shot = "missions-reward",
                SettleSeconds = 1f,
                Act = c => GameData.Team.FindMissionLv(LevelMission, 0) != 1 ? c.Refuse($"mission {LevelMission} shows {GameData.Team.FindMissionLv(LevelMission, 0)} claimed levels after the claim.")
                    : GameData.Team.Money <= moneyBefore ? c.Refuse($"the money stayed at {moneyBefore} after the claim.")
                    : c.Note($"mission {LevelMission} claimed its first level: money {moneyBefore} -> {GameData.Team.Money}, {UIGetItem.Get?.Cells.Count} reward cells.") && c.Click(UIGetItem.ClosePath),
            },
            new RoadStep("level mark lit", "the claimed level's mark on the row", c => !UIGetItem.Visible && UIMission.Instance is { Busy: false } w
                && w.Rows(UIMission.LifetimeTab).First(r => r.Mission.ID == LevelMission).SpriteLvs[0]?.SceneObject.ActiveSelf == true && c.CanPress(Tab(UIMission.DailyTab)))
            {
                // Reached only once the popup is gone, the window is no longer busy and the first
                // level's mark is active; a missing mark counts as not lit.
                Shot = "missions-claimed",
                Act = c => c.Click(Tab(UIMission.DailyTab)),
            },
            TabStep("daily tab", UIMission.DailyTab, "missions-daily", c => c.Click(Tab(UIMission.WeeklyTab))),
            TabStep("weekly tab", UIMission.WeeklyTab, "missions-weekly", c => c.Click(Tab(UIMission.MonthlyTab))),
            TabStep("monthly tab", UIMission.MonthlyTab, "missions-monthly", c => c.Click(Tab(UIMission.LifetimeTab))),
            new RoadStep("lifetime tab again", "the campaign mission's go button", c => UIMission.Instance is { NowPage: UIMission.LifetimeTab } && c.CanPress(ClaimButton(UIMission.LifetimeTab, StageMission)))
            {
                // The campaign mission is not reached, so pressing its row's button claims nothing
                // and leads to the map; the last step checks this by the closed window and the
                // visible stage screen.
                Act = c => c.Click(ClaimButton(UIMission.LifetimeTab, StageMission)),
            },
            new RoadStep("campaign map from the mission", "the campaign map, the missions window closed", c => !UIMission.Visible && ScreenServices.Lobby.MainStageVisible)
            {
                Shot = "missions-go-campaign",
                SettleSeconds = 1.5f,
            },
        ];
    }

    /// <summary>
    /// Ready when the window stands on the given tab and shows at least one row, so an empty page
    /// keeps the step waiting. The row count is noted first, and the click passed in then opens the
    /// tab that the following step waits for.
    /// </summary>
    private static RoadStep TabStep(string name, int tab, string shot, Func<RoadContext, bool> next) =>
        new(name, "the tab's page with its rows and reset time", c => UIMission.Instance is { } w && w.NowPage == tab && w.ShownRows(tab).Count > 0)
        {
            Shot = shot,
            SettleSeconds = 1f,
            Act = c => c.Note($"tab {tab} lists {UIMission.Instance!.ShownRows(tab).Count} missions.") && next(c),
        };
}
