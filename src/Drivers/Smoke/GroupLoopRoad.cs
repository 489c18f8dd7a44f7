/*
 * Builds and starts the steps that one process of a three-client scenario plays, picked by its
 * role. Begin wires an input script to the window and gives the driver the list from Steps: the
 * account's words, the role's own steps, then the chat window's steps. A step pairs a condition,
 * asked again until it holds, with an act; the conditions read client state such as GameData.Team
 * and UIGroup, which server replies fill in later. Poll steps refresh that state while they wait
 * for another process. The founder and joiner find each other by group name and chat text, and
 * their marker files release the outsider.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Groups;
using Courtside.Engine.Hosting;
using Courtside.Engine.Input;
using Courtside.Engine.Logging;
using Courtside.Engine.Timing;
using Newtonsoft.Json.Linq;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// One client of the group check, three real processes against one server: the founder builds a group by approval
/// and accepts the joiner's application; both see each other on the member page; the founder asks for a fragment
/// that the joiner gives; each sends a group chat line and reads the other's; the outsider, in no group, reads
/// neither. Then the world and private chat on the chat window (<see cref="ChatLoopSteps"/>). The clients meet
/// through the server and the marker files they write into the shared folder.
/// </summary>
public sealed class GroupLoopRoad
{
    /// <summary>
    /// The role strings also form the chat lines and the marker file names. The founder's and
    /// joiner's must go on starting with "group", since the outsider's check searches for "hello
    /// from the group".
    /// </summary>
    public const string Founder = "group-founder";
    public const string Joiner = "group-joiner";
    public const string Outsider = "group-outsider";
    public const string GroupName = "Loopback Crew";
    public const string DoneSuffix = ".done";
    /// <summary>
    /// The item each account is stocked with, the founder asks for and FounderRequest matches, so
    /// these uses must stay one value.
    /// </summary>
    private const int Fragment = 81050;
    /// <summary>
    /// The shortest gap between two refreshes, in unscaled seconds, for the group screen and, on a
    /// timer of its own, for the chat query.
    /// </summary>
    private const float PollSeconds = 3f;
    private const float MeetSeconds = 180f;
    private const string ConfirmYes = "UIMessage/Window/CheckBtn";

    public static readonly string[] Roles = [Founder, Joiner, Outsider];

    private readonly string role;
    private readonly string shared;
    private readonly ChatLoopSteps chat;
    private readonly DirectAccount account;
    /// <summary>
    /// Fixed once, a minute before construction and in UTC, so that repeated chat queries send the
    /// same moment instead of one that moves on with the clock.
    /// </summary>
    private readonly DateTime start = DateTime.UtcNow.AddMinutes(-1);
    /// <summary>
    /// Shared by the Poll steps of this road, so a new step may first wait out the rest of the gap
    /// its predecessor began. At its initial 0 the first unmet condition refreshes at once.
    /// </summary>
    private float nextPoll;
    private bool chatSent;
    /// <summary>
    /// Null until a chat query has succeeded, then the text of the latest answer, which is empty
    /// when no lines came back. The outsider's check depends on that difference between no answer
    /// and no lines.
    /// </summary>
    private string? chatSeen;

    /// <summary>
    /// The process id in the player name keeps clients that run at the same time from asking for
    /// the same name. The words go out in the order listed.
    /// </summary>
    private GroupLoopRoad(string role, string shared)
    {
        this.role = role;
        this.shared = shared;
        chat = new ChatLoopSteps(role, shared);
        account = new DirectAccount(
        [
            ("changeplayername", new() { ["NewPlayerName"] = role + " " + Environment.ProcessId.ToString(CultureInfo.InvariantCulture) }),
            ("gmsetlv", new() { ["Lv"] = "20" }),
            ("gmadddiamond", new() { ["Value"] = "1000" }),
            ("gmadditem", new() { ["ItemID"] = Fragment.ToString(CultureInfo.InvariantCulture), ["Num"] = "3" }),
        ], reply => GameData.Team.ApplyReply(reply));
    }

    /// <summary>
    /// The other member searches for this same wording with the sender's role, so the prefix here
    /// and in ChatSteps must change together.
    /// </summary>
    private string Line => "hello from the " + role;

    public static RoadDriver Begin(WindowHost host, string folder, string role)
    {
        // Markers go into the parent of the screenshot folder, so the three processes must be
        // given sibling folders: run/a and run/b both lead to run. A root path has no parent and
        // cannot be used.
        var shared = Path.GetDirectoryName(Path.GetFullPath(folder))!;
        Directory.CreateDirectory(folder);
        var input = new InputScript();
        // The window and the road context get the same script, so what the steps put into it is
        // what the window polls.
        host.InputSource = new FramedInput(host.World, input);
        var driver = host.World.GetSystem<RoadDriver>();
        var road = new GroupLoopRoad(role, shared);
        driver.Begin(road.Steps(), new RoadContext(host.World, input), host.CaptureNextFrame, folder);
        Log.Message($"Group road ({role}): screenshots go to {Path.GetFullPath(folder)}.");
        return driver;
    }

    private IReadOnlyList<RoadStep> Steps()
    {
        List<RoadStep> steps =
        [
            .. account.Steps("name, level and stock"),
            new("lobby", "the developer words' answers", _ => WordsDone) { Act = _ => RoadSteps.ShowLobbyAgain() },
        ];
        // A role that is neither founder nor joiner gets the outsider's steps, an unknown string
        // included.
        steps.AddRange(role switch
        {
            Founder => FounderSteps(),
            Joiner => JoinerSteps(),
            _ => OutsiderSteps(),
        });
        steps.AddRange(chat.Steps());
        return steps;
    }

    /// <summary>
    /// A refused word is logged and ends the sending, so this then stays false and the steps
    /// waiting on it do not go on.
    /// </summary>
    private bool WordsDone => account.WordsDone;

    /// <summary>
    /// AddRange runs this iterator to its end before the road starts. Anything that depends on the
    /// game's state must therefore stay inside the conditions and acts, which run later.
    /// </summary>
    private IEnumerable<RoadStep> FounderSteps()
    {
        yield return new("group screen", "the developer words' answers", _ => WordsDone) { Act = _ => Do(ScreenServices.Features.ShowGroup) };
        yield return new("group dialog", "the no-group view", c => UIGroup.Get is { NoGroupShown: true } && c.CanPress(UIGroup.BuildPath))
        {
            Act = c => c.Click(UIGroup.BuildPath),
        };
        // Do returns true, so the click follows once the name and the approval setting are filled
        // in. Approval is what makes the joiner's request wait for the founder's consent.
        yield return new("found by approval", "the group dialog", c => UIBuildGroup.Visible && c.CanPress(UIBuildGroup.WindowPath + "/BuildBtn"))
        {
            Act = c => Do(() => UIBuildGroup.Get!.Fill(GroupName, approval: true)) && c.Click(UIBuildGroup.WindowPath + "/BuildBtn"),
        };
        yield return RoadStep.Press("price confirmed", ConfirmYes, "found-ask");
        yield return new("founded", "the member page with the founder alone", _ => GameData.Team.GroupID > 0 && UIGroup.Get is { NowPage: 1 }) { Shot = "founded" };
        // The act looks the card up again instead of keeping the one the condition found, as the
        // feed may have been refreshed in between. The screen stays open here; Poll turns it to
        // page 0 and asks for new events.
        yield return Poll("application", "the joiner's application on the feed", () => FeedCard(c => c.Event is { Kind: GroupConst.NewsKind, Cause: GroupConst.ApplicationCause }) is not null,
            reopen: false, page: 0, act: () => UIGroup.Get!.OnAgree(FeedCard(c => c.Event is { Kind: GroupConst.NewsKind, Cause: GroupConst.ApplicationCause })!));
        yield return new("accepted", "the application accepted", _ => FeedCard(c => c.Event is { Kind: GroupConst.NewsKind, Cause: GroupConst.AcceptedCause }) is not null) { Shot = "accepted" };
        foreach (var step in MemberSteps("the joiner"))
        {
            yield return step;
        }
        yield return new("request window", "the member page", c => c.CanPress(UIGroup.TabsPath + "/0")) { Act = c => c.Click(UIGroup.TabsPath + "/0") };
        yield return RoadStep.Press("request button", UIGroup.RequestPath);
        yield return new("request sent", "the fragment offered", c => UIRequest.Get is { } r && r.Items(1).Any(i => i.ID == Fragment))
        {
            Shot = "request-window",
            Act = c => c.Click("UIRequest/Center/View/View1/ItemList/" + Fragment.ToString(CultureInfo.InvariantCulture) + "/Select/DonateBtn"),
        };
        // A request's Num above 0 means that a fragment has been given to it.
        yield return Poll("donation received", "the joiner's fragment on the founder's request", () => FeedCard(c => c.Event.Kind == GroupConst.RequestKind && c.Event.Num > 0) is not null,
            reopen: true, page: 0) with { Shot = "donated" };
        foreach (var step in ChatSteps())
        {
            yield return step;
        }
    }

    private IEnumerable<RoadStep> JoinerSteps()
    {
        yield return new("group screen", "the developer words' answers", _ => WordsDone) { Act = _ => Do(ScreenServices.Features.ShowGroup) };
        // Refresh does not read the page when it reopens the screen, so -1 stands for no page
        // here.
        yield return Poll("founded group listed", "the founder's group among the groups to join", () => Row() >= 0, reopen: true, page: -1);
        // The list moves by minus CardStep times the row index: row 3 shifts it three cards, row 0
        // not at all.
        yield return new("row in view", "the founder's row", _ => Row() >= 0) { Act = _ => Do(ScrollToRow) };
        yield return new("apply", "the row's join button", c => c.CanPress(RowButton()))
        {
            Shot = "join-list",
            Act = c => c.Click(RowButton()),
        };
        yield return RoadStep.Press("application confirmed", ConfirmYes, "apply-ask");
        yield return Poll("accepted", "the founder's answer", () => GameData.Team.GroupID > 0 && UIGroup.Get is { NoGroupShown: false }, reopen: true, page: 1);
        foreach (var step in MemberSteps("the founder"))
        {
            yield return step;
        }
        yield return Poll("founder's request", "the founder's fragment request on the feed", () => FounderRequest() is not null, reopen: true, page: 0,
            act: () => UIGroup.Get!.OnDonate(FounderRequest()!));
        // DonateID is keyed by player identifier, so finding the own key proves this client's gift
        // was counted. A null DonateID compares as not true and the step waits on.
        yield return new("donated", "the joiner's fragment counted", _ => FounderRequest() is { } r && r.Event.DonateID?.ContainsKey(GameData.Team.Identifier ?? string.Empty) == true)
        {
            Shot = "donated",
        };
        foreach (var step in ChatSteps())
        {
            yield return step;
        }
    }

    private IEnumerable<RoadStep> OutsiderSteps()
    {
        // Both markers must exist before the chat is queried. An earlier query could come back
        // without group lines merely because none had been sent.
        yield return new("both done", "the founder's and the joiner's marker files", _ => WordsDone && File.Exists(Marker(Founder)) && File.Exists(Marker(Joiner)))
        {
            // Longer than MeetSeconds, because the other two go through several waits of that
            // length before they write their markers.
            TimeoutSeconds = 600f,
            Act = _ => Do(QueryChat),
        };
        // The searched text is the common start of the founder's and the joiner's lines, so one
        // test covers both.
        yield return new("no group lines", "the chat lines the outsider sees", _ => chatSeen is not null)
        {
            Act = c => chatSeen!.Contains("hello from the group", StringComparison.Ordinal)
                ? c.Refuse("the outsider sees a group line: " + chatSeen)
                : Do(() => Console.WriteLine("Group check: the outsider sees no group line.")),
        };
    }

    /// <summary>The group fetched again with both members, then the member page built from it.</summary>
    private IEnumerable<RoadStep> MemberSteps(string other)
    {
        // Exactly two members are expected: a third would keep this step waiting until it times
        // out, as would a group not yet fetched.
        yield return Poll("both members", other + " in the fetched group", () => GameData.Group.Members?.Count == 2 && UIGroup.Get is { NowPage: 0 }, reopen: true, page: 0,
            act: () => UIGroup.Get!.openPage(1));
        yield return new("member page", "both member cards", _ => UIGroup.Get?.Cards(1).Count == 2) { Shot = "members", SettleSeconds = 1.5f };
    }

    private IEnumerable<RoadStep> ChatSteps()
    {
        yield return new("group line sent", "the group", _ => GameData.Team.GroupID > 0) { Act = _ => Do(SendChat) };
        var other = role == Founder ? Joiner : Founder;
        // The order matters: no query goes out until the own line is accepted, and ChatPolled is
        // called for its effect. Its answer arrives in a callback, so chatSeen usually satisfies a
        // later check than the one that sent the query.
        yield return new("other's line read", "the other member's group line", _ => chatSent && ChatPolled() && chatSeen?.Contains("hello from the " + other, StringComparison.Ordinal) == true)
        {
            TimeoutSeconds = MeetSeconds,
            Act = _ => Do(() =>
            {
                // Written after the other's line was read, so the file vouches for both lines
                // having reached the server. The outsider tests that it exists and does not read
                // the text.
                File.WriteAllText(Marker(role), Line);
                Console.WriteLine($"Group check: the {role} read the {other}'s group line.");
            }),
        };
    }

    private string Marker(string who) => Path.Combine(shared, who + DoneSuffix);

    /// <summary>Waits for a condition, reopening the group screen (or asking for new events) every few seconds.</summary>
    private RoadStep Poll(string name, string waitsFor, Func<bool> done, bool reopen, int page, Action? act = null) =>
        new(name, waitsFor, _ =>
        {
            // Tested before the timer, so a condition that already holds ends the wait without
            // another refresh.
            if (done())
            {
                return true;
            }
            if (Time.UnscaledTime >= nextPoll)
            {
                // Set before the refresh: one made at second 10 allows the next from second 13.
                nextPoll = Time.UnscaledTime + PollSeconds;
                Refresh(reopen, page);
            }
            return false;
        })
        {
            TimeoutSeconds = MeetSeconds,
            SettleSeconds = 1f,
            Act = act is null ? null : _ => Do(act),
        };

    private static void Refresh(bool reopen, int page)
    {
        if (reopen)
        {
            // Hidden first so that ShowGroup opens the screen anew rather than finding it already
            // visible.
            UIGroup.Visible = false;
            ScreenServices.Features.ShowGroup();
            return;
        }
        if (UIGroup.Get is { } screen && page >= 0 && screen.NowPage != page)
        {
            screen.openPage(page);
        }
        UIGroup.LookNewEvent();
    }

    /// <summary>
    /// Null when the screen is absent or no card on page 0, the feed, matches.
    /// </summary>
    private static TGroupEventItem? FeedCard(Func<TGroupEventItem, bool> match) => UIGroup.Get?.Cards(0).FirstOrDefault(match);

    /// <summary>
    /// The player's own requests are left out, and Value must be the item this road stocks.
    /// </summary>
    private static TGroupEventItem? FounderRequest() =>
        FeedCard(c => c.Event.Kind == GroupConst.RequestKind && c.Event.PlayerID != GameData.Team.Identifier && c.Event.Value == Fragment);

    /// <summary>
    /// The first group with the agreed name, or -1 when the screen is absent or the group is not
    /// listed yet. It is worked out afresh on each call, because reopening may reorder the rows.
    /// </summary>
    private static int Row() => UIGroup.Get?.Rows.ToList().FindIndex(r => r.Team.Name == GroupName) ?? -1;

    /// <summary>Drags the join list, as a player would, so the founder's row stands first.</summary>
    private static void ScrollToRow() =>
        Engine.Core.SceneObject.Find(UIGroup.GroupsAnchorPath)?.GetComponent<Engine.UI.Layout.UIScrollView>()
            ?.MoveRelative(new System.Numerics.Vector3(-GroupConst.CardStep * Row(), 0, 0));

    private static string RowButton() => "UIGroup/Window/Center/NoTeam/Teams/ScrollView/ItemGroup/" + Row().ToString(CultureInfo.InvariantCulture);

    private static bool Do(Action act) => DirectAccount.Do(act);

    /// <summary>The role was made without the role screen: it goes, and the new player stands in the lobby.</summary>

    private void SendChat() =>
        ScreenServices.Server.Command("addchat", (ok, _) =>
        {
            // Set when the server answers, not when the line is sent. A refusal leaves it false,
            // and the reading step then cannot finish.
            chatSent = ok;
            chat.LineAccepted();
        }, new Dictionary<string, string>
        {
            ["Context"] = Line,
            ["GroupID"] = GameData.Team.GroupID.ToString(CultureInfo.InvariantCulture),
        }, false);

    private float nextChatPoll;

    /// <summary>
    /// The result is true whether or not a query was sent, so it can stand in a condition without
    /// deciding it.
    /// </summary>
    private bool ChatPolled()
    {
        if (Time.UnscaledTime >= nextChatPoll)
        {
            nextChatPoll = Time.UnscaledTime + PollSeconds;
            QueryChat();
        }
        return true;
    }

    private void QueryChat()
    {
        int[] parts = [start.Year, start.Month, start.Day, start.Hour, start.Minute, start.Second];
        string[] names = ["UTCYear", "UTCMonth", "UTCDay", "UTCHour", "UTCMinute", "UTCSecond"];
        // Names and parts are paired by position, so both arrays need the same order and length;
        // Zip would silently drop a surplus entry. Numbers are not padded: 07:08:09 gives
        // UTCHour=7, UTCMinute=8, UTCSecond=9.
        var form = names.Zip(parts).ToDictionary(p => p.First, p => p.Second.ToString(CultureInfo.InvariantCulture));
        ScreenServices.Server.Command("querychat", (ok, reply) =>
        {
            if (ok)
            {
                // Replaces the earlier text instead of adding to it; a failed query leaves that
                // text in place. A line without Context counts as empty.
                chatSeen = string.Join("\n", JArray.Parse(reply).Select(l => (string?)l["Context"] ?? string.Empty));
            }
        }, form, false);
    }
}
