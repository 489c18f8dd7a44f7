/*
 * Builds one long ordered list of steps that takes a new role through the league, the rankings,
 * the chat and the friends screen. Each step waits on a condition read from the screens or from
 * GameData, then usually clicks the control that brings up what the next step waits for. Server
 * words are started in one step and polled for Done or Failure in the next. Static fields carry
 * the ticket count and the identifiers of the accepted and followed players between steps, so the
 * order matters. The small helpers at the end build paths and pick rows, and are evaluated afresh
 * at each use.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Match;
using Courtside.Client.UI.Groups;
using Courtside.Client.UI.League;
using Courtside.Client.UI.Match;
using Courtside.Client.UI.PVPMatch;
using Courtside.Client.Data.Account;
using Courtside.Client.UI.Social;
using Courtside.Client.UI.Social.Chat;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The league and the other players: a new role advanced by the developer words (level, money, diamonds and league
/// tickets), the league screen with the own level's leaderboard of the server's computer-run players, a league match
/// found by the server search against one of them, played by the AI to its result, the lobby from the
/// after-match bar and the league screen again, the rankings from its rank tab, on the
/// weekly and the daily board, the player named, a chat line sent from the chat window that the lobby's ticker shows;
/// then, after a day of the computer-run players, the friends screen: a request accepted, an event liked, an advised
/// player followed, and a friendly line-up opened from a friend and left back to the friends screen.
/// </summary>
public static class SocialSteps
{
    public const string Name = "social";
    private const string StoryMode = "UIGameMode/Center/Window/ButtonStory";
    private const string HomeButton = "UIResource/TopLeft/HomeButton";
    private const string LobbyStart = "UIMainLobby/BottomGroup/StartButton";
    /// <summary>
    /// Waited for together with the start button, both on first reaching the lobby and on returning
    /// from the match, before the league is opened.
    /// </summary>
    private const string LeagueButton = "UIMainLobby/BottomGroup/BattleButton/BattleHelpButton";
    private const string LeagueStart = "UIPVP/Center/Window/Pages/0/MainView/NextBtn";
    /// <summary>
    /// Clicked only when GameData.Setting.AIAuto is false, so a setting already on is left alone.
    /// </summary>
    private const string AIButton = "UIGame/Bottom/ButtonAI";
    /// <summary>
    /// The lit state of the AI button. The road asks for this and for the AIAuto setting, so the
    /// setting and the screen must agree.
    /// </summary>
    private const string AIOn = "UIGame/Bottom/ButtonAI/AIOpen";
    /// <summary>
    /// Shown on the win screen; its counterpart on the lose screen is LoseNext. The road accepts
    /// either result and clicks whichever can be pressed.
    /// </summary>
    private const string WinNext = "UIGameResult/BottomRight/StatsNextLabel";
    private const string RankTab = "UIPVP/Center/Window/Tabs/Rank";
    /// <summary>
    /// Opens the daily board; the step after the click waits until the screen's CurrentKind is 0.
    /// </summary>
    private const string RankTab0 = "UIRank/Window/Center/Tabs/0";
    private const string RankBack = "UIRank/Window/BottomLeft/BackBtn";
    private const string RankGroupTab = "UIRank/Window/Center/Tabs/2";
    /// <summary>
    /// The first row of the ranking list, whose object is named "0". Clicking it on the group board
    /// opens that group's information popup.
    /// </summary>
    private const string RankFirstRow = "UIRank/" + RankPaths.Normal + "ListView/ScrollView/0";
    private const string GroupInfoClose = UIGroupInfo.CenterPath + "/NoBtn";
    private const string LeagueClose = "UIPVP/Center/Window/NoBtn";
    /// <summary>
    /// Leaves the court through the after-match bar; the next step then expects the main lobby, not
    /// the league screen.
    /// </summary>
    private const string NextBarExit = "UIGameNext/Bottom/Exit";
    private const string LoseNext = "UIGameLoseResult/BottomRight/StatsNextLabel";

    /// <summary>The league, the rankings and the friends screen are open from this level.</summary>
    private const int RoadLevel = 10;

    private const int PastTutorials = 101;
    private const int AddedMoney = 100_000;
    private const int AddedDiamonds = 10_000;
    private const int AddedTickets = 3;
    /// <summary>
    /// Limit for the whole league match. The result step sets TimedInGame, so StepClock measures it
    /// in game time and not in real seconds.
    /// </summary>
    private const float MatchSeconds = 600f;
    private const string RoadName = "Road Runner";
    /// <summary>
    /// Sent once the chat line has shown in the ticker; the friends steps rely on what the
    /// computer-run players do in answer to it.
    /// </summary>
    private const string SeededLifeWord = "gmseededlife";
    private const string SocialButton = "UIMainLobby/FeatureBar/SocialButton";
    private const string LineupBack = "UISelectRole/BottomLeft/BackBtn";
    /// <summary>
    /// Typed once and looked for twice: the chat window's own row must equal it exactly, while a
    /// ticker line need only contain it.
    /// </summary>
    private const string ChatLine = "hello from the road";
    /// <summary>
    /// Serves both as the way into the chat window and as a sign that the lobby is back on top.
    /// TickerLines reads the text from its parent object.
    /// </summary>
    private const string Ticker = "UIMainLobby/ChatTicker/OpenButton";
    private const string ChatSend = "UIChat/Window/SendButton";
    private const string ChatClose = "UIChat/Window/CloseButton";

    /// <summary>
    /// League tickets held just before the match is started, kept only to report the change once
    /// the court is up.
    /// </summary>
    private static int ticketsBefore;
    /// <summary>
    /// Identifier of the player whose request was accepted, used as the key into
    /// GameData.Team.Friends by the step that confirms it.
    /// </summary>
    private static string accepted = string.Empty;
    /// <summary>
    /// Identifier of the advised player that was followed, used the same way.
    /// </summary>
    private static string followed = string.Empty;

    /// <summary>
    /// Only builds the list and clears the state; nothing is clicked or sent until the steps run.
    /// </summary>
    public static IReadOnlyList<RoadStep> All()
    {
        ticketsBefore = 0;
        // This object and the next are captured by the lambdas below: one step calls Start and the
        // following step polls the same instance. Creating them here gives each list its own, with
        // no answer left from an earlier run.
        var naming = new AccountAdvance.Naming(RoadName);
        var life = new AccountAdvance.Word(SeededLifeWord);
        accepted = string.Empty;
        followed = string.Empty;
        var advance = new AccountAdvance(RoadLevel, PastTutorials, addedMoney: AddedMoney, addedDiamonds: AddedDiamonds, addedTickets: AddedTickets);
        return
        [
            .. advance.ForNewRole(c => c.Note($"the account was advanced: level {GameData.Team.Player.Lv}, {GameData.Team.PVPTicket} league tickets.") && c.Click(StoryMode)),
            RoadStep.Press("home from the map", HomeButton, "campaign-map"),
            new RoadStep("lobby", "the main lobby's league button " + LeagueButton, c => c.CanPress(LobbyStart) && c.CanPress(LeagueButton))
            {
                Shot = "lobby",
                SettleSeconds = 1.5f,
                Act = c => c.Click(LeagueButton),
            },
            new RoadStep("league screen", "the league screen with its leaderboard", c => UIPVP.Visible && UIPVP.Get!.LocalRows.Count > 0 && c.CanPress(LeagueStart))
            {
                Shot = "league",
                SettleSeconds = 1.5f,
                Act = c =>
                {
                    // Has to be read before the click on the start button, or the later "before ->
                    // after" note could show the same number twice.
                    ticketsBefore = GameData.Team.PVPTicket;
                    var rows = UIPVP.Get!.LocalRows;
                    // Local marks the computer-run players; the count goes into the note only and
                    // is not a condition of the step.
                    var local = rows.Count(r => r.MTeam.Local);
                    return c.Note($"the league screen shows level {GameData.Team.PVPLV} with {rows.Count} leaderboard rows, {local} of them computer-run players.")
                        && c.Click(LeagueStart);
                },
            },
            new RoadStep("opponent found", "the matchmaking screen with the server's opponent", _ => UIPVPMatch.Visible && !UIPVPMatch.Get!.CanLeave
                && !string.IsNullOrEmpty(GameData.EnemyMembers[0].Identifier))
            {
                Shot = "league-matchmaking",
                SettleSeconds = 0.5f,
                Act = c => c.Note($"the server search found {GameData.EnemyMembers[0].Player.Name} (computer-run: {GameData.EnemyMembers[0].Local}) at {GameData.EnemyMembers[0].PVPIntegral} league points."),
            },
            new RoadStep("league match under way", "the league court with the AI button", c => GameController.IsExist && c.CanPress(AIButton))
            {
                SettleSeconds = 1f,
                TimeoutSeconds = 60f,
                Act = c => c.Note($"the league match started on stage {GameData.StageID}; tickets {ticketsBefore} -> {GameData.Team.PVPTicket}.")
                    && (GameData.Setting.AIAuto || c.Click(AIButton)),
            },
            new RoadStep("AI playing", "the AI button lit " + AIOn, c => GameData.Setting.AIAuto && c.IsShown(AIOn))
            {
                Shot = "league-match",
                Skip = MatchOver,
                Act = c => c.Note("the league match is played by the AI on both sides."),
            },
            new RoadStep("league result", "the win screen's " + WinNext + " or the lose screen", MatchOver)
            {
                Shot = "league-result",
                TimeoutSeconds = MatchSeconds,
                TimedInGame = true,
                SettleSeconds = 1.5f,
                Act = c => c.Note($"the league match ended {Score()}; league points now {GameData.Team.PVPIntegral}.") && c.Click(c.CanPress(WinNext) ? WinNext : LoseNext),
            },
            RoadStep.Press("back from the league court", NextBarExit, "league-next-bar") with { SettleSeconds = 1.5f },
            new RoadStep("back in the lobby", "the main lobby after the match", c => c.CanPress(LobbyStart) && c.CanPress(LeagueButton))
            {
                Shot = "lobby-after-league",
                SettleSeconds = 1.5f,
                Act = c => c.Click(LeagueButton),
            },
            new RoadStep("back in the league", "the league screen after the match", c => UIPVP.Visible && c.CanPress(LeagueStart))
            {
                Shot = "league-after",
                TimeoutSeconds = 60f,
                SettleSeconds = 1.5f,
                Act = c => c.Note($"back on the league screen: level {GameData.Team.PVPLV}, {GameData.Team.PVPIntegral} points, {GameData.Team.PVPTicket} tickets.")
                    && c.Click(RankTab),
            },
            new RoadStep("rankings", "the rankings on a filled board", c => UIRank.Visible && UIRank.Get!.Rows.Count > 0 && c.CanPress(RankBack))
            {
                Shot = "rankings",
                SettleSeconds = 1.5f,
                Act = c => c.Note($"the rankings show {UIRank.Get!.ShownBoard?.Name} with {UIRank.Get.Rows.Count} rows; the own place is {UIRank.Get.PlaceText}.")
                    && c.Click(RankTab0),
            },
            new RoadStep("daily rankings", "the daily board filled", c => UIRank.Get is { CurrentKind: 0 } rank && rank.Rows.Count > 0 && c.CanPress(RankBack))
            {
                // Checking CurrentKind as well as the row count matters, since the board shown
                // before also had rows and would satisfy a count alone.
                Shot = "rankings-daily",
                SettleSeconds = 1.5f,
                Act = c => c.Note($"the daily board {UIRank.Get!.ShownBoard?.Name} has {UIRank.Get.Rows.Count} rows; own value {UIRank.Get.ValueText}, place {UIRank.Get.PlaceText}.")
                    && c.Click(RankGroupTab),
            },
            new RoadStep("group rankings", "the group board filled with the computer-run groups", c => UIRank.Get is { ShownBoard.CompeteKind: >= RankPaths.FirstGroupMeasure } rank
                && rank.Rows.Count > 0 && c.CanPress(RankFirstRow))
            {
                // A board belongs to groups when its CompeteKind is at least
                // RankPaths.FirstGroupMeasure. The row must also be pressable, as it is the next
                // thing clicked.
                Shot = "rankings-groups",
                SettleSeconds = 1.5f,
                Act = c => c.Note($"the group board {UIRank.Get!.ShownBoard?.Name} has {UIRank.Get.Rows.Count} groups.") && c.Click(RankFirstRow),
            },
            new RoadStep("group from the rankings", "the first group's information popup", c => UIGroupInfo.Get is { Rows.Count: > 0 } && c.CanPress(GroupInfoClose))
            {
                // The condition asks for at least one row in the popup, so the picture is not
                // taken of an empty group.
                Shot = "rankings-group-info",
                SettleSeconds = 1f,
                Act = c => c.Click(GroupInfoClose),
            },
            new RoadStep("rankings after the group", "the rankings again", c => !UIGroupInfo.Visible && c.CanPress(RankBack))
            {
                Act = c => c.Click(RankBack),
            },
            new RoadStep("league after the rankings", "the league screen again", c => !UIRank.Visible && UIPVP.Visible && c.CanPress(LeagueClose))
            {
                Act = c => c.Click(LeagueClose),
            },
            new RoadStep("player named", "the lobby's chat ticker " + Ticker, c => !UIPVP.Visible && c.CanPress(Ticker))
            {
                Act = _ =>
                {
                    // Only begins the naming and returns true at once. The next step waits for
                    // Done or Failure, and refuses with the failure text if the name was not
                    // taken.
                    naming.Start();
                    return true;
                },
            },
            new RoadStep("name taken", "the server's answer to the new name", _ => naming.Done || naming.Failure is not null)
            {
                Act = c => naming.Failure is { } failure ? c.Refuse(failure)
                    : c.Note($"the player is named {GameData.Team.Player.Name}.") && c.Click(Ticker),
            },
            new RoadStep("chat window", "the chat window's send button", c => UIChat.Visible && c.CanPress(ChatSend))
            {
                Shot = "chat-window",
                SettleSeconds = 1f,
                Act = c =>
                {
                    // Puts the text straight into the input widget instead of sending key presses.
                    // It must come before the click on the send button, which sends what the field
                    // holds.
                    c.Find("UIChat/Window/Input")!.GetComponent<UIInput>()!.SetValue(ChatLine, true);
                    return c.Click(ChatSend);
                },
            },
            new RoadStep("chat line back", "the sent line in the chat window", _ => UIChat.Get?.Rows.Any(r => r.SelfContextLabel?.Text == ChatLine) == true)
            {
                Shot = "chat-sent",
                SettleSeconds = 1f,
                Act = c => c.Click(ChatClose),
            },
            new RoadStep("chat ticker", "the lobby's ticker showing the line", c => !UIChat.Visible && Ticked() && c.CanPress(Ticker))
            {
                Shot = "chat-ticker",
                SettleSeconds = 1f,
                Act = c => c.Note("the ticker shows: " + TickerLines().First()) && Start(life),
            },
            new RoadStep("computer-run players' day", "the server's answer to " + SeededLifeWord, _ => life.Done || life.Failure is not null)
            {
                Act = c => life.Failure is { } failure ? c.Refuse(failure) : c.Click(SocialButton),
            },
            new RoadStep("friends screen", "the friends screen's followers tab", c => UISocial.Visible && c.CanPress(Tab(SocialLists.FollowerPage)))
            {
                // Waits for the followers tab because the requests are listed on that page, which
                // is opened next.
                Shot = "friends-events-empty",
                SettleSeconds = 1f,
                Act = c => c.Click(Tab(SocialLists.FollowerPage)),
            },
            new RoadStep("friend requests", "a request of a computer-run player on page 1", c => FirstAsk() is { } row && c.CanPress(RowButton(row)))
            {
                // Gets a longer time-out than its neighbours, as the request has to come from a
                // computer-run player before a row exists to press.
                Shot = "friends-requests",
                TimeoutSeconds = 90f,
                SettleSeconds = 1f,
                Act = c =>
                {
                    // The row is looked up again instead of being kept from the condition, because
                    // the list can change while the step settles.
                    var row = FirstAsk()!;
                    // Stored before the click, since the next step finds the new friend by this
                    // key. A missing identifier becomes an empty string, so the lookup never gets
                    // null.
                    accepted = row.Friend.Identifier ?? string.Empty;
                    return c.Note($"{row.Friend.Player.Name} asks to be a friend; the request is accepted.") && c.Click(RowButton(row));
                },
            },
            new RoadStep("request accepted", "the accepted player a friend", _ => GameData.Team.Friends?.TryGetValue(accepted, out var f) == true && f.Kind == (int)EFriendKind.Friend)
            {
                Act = c => c.Click(Tab(SocialLists.FeedPage)),
            },
            new RoadStep("social events", "the new friend's event on page 0", c => UISocial.Get!.Rows(SocialLists.FeedPage).FirstOrDefault(r => !Liked(r)) is { } row && c.CanPress(RowButton(row)))
            {
                // Takes the first event not yet liked, whoever it belongs to, and the action
                // repeats the same filter. The like is confirmed when the day's GiveGood count is
                // exactly 1, so the role must not have liked anything earlier that day.
                Shot = "friends-events",
                TimeoutSeconds = 60f,
                SettleSeconds = 1f,
                Act = c => c.Click(RowButton(UISocial.Get!.Rows(SocialLists.FeedPage).First(r => !Liked(r)))),
            },
            new RoadStep("event liked", "the like taken by the server", _ => GameData.Team.DailyCount.GiveGood == 1)
            {
                Shot = "friends-liked",
                SettleSeconds = 1f,
                Act = c => c.Note($"an event was liked: {GameData.Team.SocialCoin} social coins.") && c.Click(Tab(SocialLists.FindPage)),
            },
            new RoadStep("advice", "an advised player on page 2", c => UISocial.Get!.Rows(SocialLists.FindPage).FirstOrDefault() is { } row && c.CanPress(RowButton(row)))
            {
                // Waits for the first advised row and its button, as the action below indexes row
                // 0 without checking the count again.
                Shot = "friends-advice",
                TimeoutSeconds = 60f,
                SettleSeconds = 1f,
                Act = c =>
                {
                    var row = UISocial.Get!.Rows(SocialLists.FindPage)[0];
                    // Remembered before the click for the step that confirms the follow. That step
                    // accepts Follow or any higher friend kind, so a player who has become more
                    // than followed passes too.
                    followed = row.Friend.Identifier ?? string.Empty;
                    return c.Click(RowButton(row));
                },
            },
            new RoadStep("player followed", "the advised player followed", _ => GameData.Team.Friends?.TryGetValue(followed, out var f) == true && f.Kind >= (int)EFriendKind.Follow)
            {
                Act = c => c.Note($"{GameData.Team.Friends![followed].Player.Name} is followed.") && c.Click(Tab(SocialLists.FriendPage)),
            },
            new RoadStep("friends", "a friend on page 3", c => UISocial.Get!.Rows(SocialLists.FriendPage).FirstOrDefault() is { } row && c.CanPress(RowButton(row)))
            {
                // The button of a row on the friends page opens a friendly line-up; the next step
                // recognises it by a StageID between FirstFriendlyStage and LastFriendlyStage,
                // both included.
                Shot = "friends-friends",
                SettleSeconds = 1f,
                Act = c => c.Click(RowButton(UISocial.Get!.Rows(SocialLists.FriendPage)[0])),
            },
            new RoadStep("friendly line-up", "the line-up of a friendly stage", c => c.CanPress(LineupBack) && GameData.StageID is >= UISocial.FirstFriendlyStage and <= UISocial.LastFriendlyStage)
            {
                Shot = "friendly-lineup",
                SettleSeconds = 2f,
                Act = c => c.Note($"the friendly line-up of stage {GameData.StageID} against {GameData.EnemyMembers[0].Player.Name}.") && c.Click(LineupBack),
            },
            new RoadStep("friends after the line-up", "the friends screen again on page 3", c => UISocial.Visible && UISocial.Get!.nowPage == SocialLists.FriendPage && c.CanPress(Tab(SocialLists.FeedPage)))
            {
                // The last step clicks nothing. Its condition checks nowPage as well as the
                // screen, which proves that the back button returned to the same page and not
                // merely to the friends screen.
                Shot = "friends-after-lineup",
                SettleSeconds = 1f,
                Act = c => c.Note("backing out of the friendly line-up returned to the friends screen's page 3."),
            },
        ];
    }

    /// <summary>
    /// Path of a tab button by page number: Tab(2) ends in "Tabs/2". The steps pass SocialLists
    /// constants, so a changed page number follows through here.
    /// </summary>
    private static string Tab(int page) => "UISocial/Window/BottomLeft/Tabs/" + page.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// One path serves accepting, liking, following and opening a line-up, because the rows on each
    /// of those pages have their button under the same name. An item named "5" on page 1 gives
    /// "UISocial/Window/Center/Pages/1/ScrollView/5/Window/Good".
    /// </summary>
    private static string RowButton(UISocial.Row row) => $"UISocial/Window/Center/Pages/{row.Page}/ScrollView/{row.Item.Name}/Window/Good";

    /// <summary>
    /// The followers page is filtered by kind, so a row of another kind is not taken for a request.
    /// Gives null while the screen is missing or no request has arrived, which keeps the step
    /// waiting.
    /// </summary>
    private static UISocial.Row? FirstAsk() => UISocial.Get?.Rows(SocialLists.FollowerPage).FirstOrDefault(r => r.Friend.Kind == (int)EFriendKind.Ask);

    /// <summary>
    /// The player's own events count as liked, so the road does not press them. Otherwise the
    /// player's identifier is looked up among the keys of Good; a null Good means nobody has liked
    /// the event yet.
    /// </summary>
    private static bool Liked(UISocial.Row row) =>
        row.Event.Identifier == GameData.Team.Identifier || (row.Event.Good is { } good && good.ContainsKey(GameData.Team.Identifier ?? string.Empty));

    /// <summary>
    /// Wraps the void Start in a bool so that it can end the &amp;&amp; chain of a step's action.
    /// </summary>
    private static bool Start(AccountAdvance.Word word)
    {
        word.Start();
        return true;
    }

    /// <summary>
    /// Reads the ticker's lines from the scene; a missing object, component or list gives an empty
    /// sequence. The action that calls First on it relies on Ticked having held just before.
    /// </summary>
    private static IEnumerable<string> TickerLines() => SceneObject.Find("UIMainLobby/ChatTicker")?.GetComponent<ChatView>()?.Lines ?? [];

    /// <summary>
    /// Looks through all the ticker's lines with Contains, so text before or after the sent words
    /// does not matter.
    /// </summary>
    private static bool Ticked() => TickerLines().Any(l => l.Contains(ChatLine, StringComparison.Ordinal));

    /// <summary>
    /// True as soon as either result screen can be pressed. It is both the condition of the result
    /// step and the Skip of the step that waits for the AI, so a match that ends early does not
    /// hold up the road.
    /// </summary>
    private static bool MatchOver(RoadContext c) => c.CanPress(WinNext) || c.CanPress(LoseNext);

    /// <summary>
    /// Score for the note, such as "21:18". Without a game screen or a match it falls back to a
    /// default record, so the note can still be written.
    /// </summary>
    private static string Score()
    {
        var record = UIGame.Instance?.Match?.GameRecord ?? default;
        return record.Score1.ToString(CultureInfo.InvariantCulture) + ":" + record.Score2.ToString(CultureInfo.InvariantCulture);
    }
}
