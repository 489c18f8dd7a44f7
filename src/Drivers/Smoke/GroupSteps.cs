/*
 * Supplies one scripted walk through the group screens as a list of steps, each a condition to
 * wait for and an act that clicks or sends something. All resets the shared static fields and
 * returns the list. The conditions call PickRow, FindRequest and FindLeader, which search the
 * shown cards and store the index found; the act of the same step then builds its button path from
 * that index. GiveFragments stocks the item that FindRequest settled on, so the seeded request
 * must be found before the donation steps can run.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Groups;
using Courtside.Client.UI.Naming;
using Courtside.Client.UI.Popups;
using Courtside.Engine.Logging;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The groups of a new player: named and advanced past the group's opening level, the group screen from the lobby
/// with the computer-run groups to join, one joined, a computer-run member's fragment request donated to, the member
/// page, the edit dialog, an item request of the player's own, and the information popup from a member's player card.
/// </summary>
public static class GroupSteps
{
    public const string Name = "groups";

    /// <summary>
    /// PickRow compares the groups' join levels with the player's level, so a lower value here
    /// leaves fewer groups to choose from.
    /// </summary>
    private const int GroupLevel = 20;
    private const int PastTutorials = 101;
    private const int AddedDiamonds = 10_000;
    /// <summary>
    /// Both the number asked of the server and the stock the "fragments taken" step waits for, so
    /// the two cannot drift apart.
    /// </summary>
    private const int GivenFragments = 3;
    private const string StoryMode = "UIGameMode/Center/Window/ButtonStory";
    private const string ModesExit = "UIGameMode/Center/Window/ButtonExit";
    private const string LobbyGroup = "GroupButton";
    private const string ConfirmYes = "UIMessage/Window/CheckBtn";
    /// <summary>
    /// This and the two card paths end in a slash, because an index or "ItemGroup/" is appended
    /// directly.
    /// </summary>
    private const string Rows = "UIGroup/Window/Center/NoTeam/Teams/ScrollView/";
    private const string FeedCards = "UIGroup/Window/Center/Pages/0/ScrollView/";
    private const string MemberCards = "UIGroup/Window/Center/Pages/1/ScrollView/";
    private const string FeedTab = UIGroup.TabsPath + "/0";
    private const string MembersTab = UIGroup.TabsPath + "/1";
    private const string DialogClose = UIBuildGroup.WindowPath + "/NoBtn";
    private const string RequestRows = "UIRequest/Center/View/View1/ItemList/";

    /// <summary>
    /// Written while a condition is tested and read by the act that follows. Being static, these
    /// fields serve one run of the road at a time.
    /// </summary>
    private static int joinRow;
    private static int requestCard;
    private static int leaderCard;
    private static int requestedItem;
    private static int receivedBefore;

    public static IReadOnlyList<RoadStep> All()
    {
        // An index of -1 means nothing found yet. A requestedItem of 0 lets FindRequest accept any
        // item, so a value left from an earlier run would narrow the search to that item.
        joinRow = requestCard = leaderCard = -1;
        requestedItem = receivedBefore = 0;
        // Created here but started by the "account advanced" step, once the player is named.
        var advance = new AccountAdvance(GroupLevel, PastTutorials, addedDiamonds: AddedDiamonds);
        // The whole list is built before the first step runs, so paths that contain a found index
        // or item have to be put together inside the lambdas.
        return
        [
            .. RoadSteps.NewRole(),
            new RoadStep("naming opened", "the game modes after the created role", c => c.CanPress(StoryMode)) { Act = _ => UI2D.OpenUI(UINamed.UIName) },
            new RoadStep("named", "the naming dialog with a diced name", c => c.CanPress(UINamed.CheckPath) && UINamed.Get is { PlayerName.Length: > 0 })
            {
                Act = c => c.Click(UINamed.CheckPath),
            },
            new RoadStep("account advanced", "the name taken and the game modes", c => UINamed.IsNamed && !UINamed.Visible && c.CanPress(StoryMode))
            {
                Act = _ =>
                {
                    // Start does not wait for the server; the next step watches Done and Failure
                    // and refuses the road if a failure is set.
                    advance.Start();
                    return true;
                },
            },
            new RoadStep("advanced account taken", "the server's replies to the developer words", _ => advance.Done || advance.Failure is not null)
            {
                Act = c => advance.Failure is { } failure ? c.Refuse(failure) : c.Click(ModesExit),
            },
            new RoadStep("lobby", "the game modes closed", c => !c.CanPress(ModesExit))
            {
                Act = _ => RoadSteps.ShowLobbyAgain(),
            },
            RoadStep.Press("group button", LobbyGroup, "lobby") with { SettleSeconds = 1.5f },
            new RoadStep("join list", "the computer-run groups to join", c => UIGroup.Get is { NoGroupShown: true, Rows.Count: > 0 } && PickRow(c))
            {
                // PickRow has run in the condition by now, so joinRow is a valid index into Rows
                // for the note and the click.
                Shot = "group-join-list",
                SettleSeconds = 1f,
                Act = c => c.Note($"{UIGroup.Get!.Rows.Count} groups to join; joining \"{UIGroup.Get.Rows[joinRow].Team.Name}\".") && c.Click(Rows + "ItemGroup/" + joinRow.ToString(CultureInfo.InvariantCulture)),
            },
            RoadStep.Press("join confirmed", ConfirmYes, "group-join-ask"),
            new RoadStep("joined", "the member page of the joined group", c => GameData.Team.GroupID > 0 && UIGroup.Get is { NowPage: 1 } && c.CanPress(FeedTab))
            {
                // Joining lands on page 1, while the computer-run members' requests are on page 0,
                // so the road changes tabs first.
                Act = c => c.Note($"joined group {GameData.Team.GroupID}.") && c.Click(FeedTab),
            },
            new RoadStep("seeded request", "a computer-run member's open request on the feed", c => FindRequest() && c.CanPress(FeedTab))
            {
                Act = c => GiveFragments(c),
            },
            new RoadStep("fragments taken", "the fragments of the requested item held", _ => (GameData.Team.FragmentItems?.GetValueOrDefault(requestedItem) ?? 0) >= GivenFragments)
            {
                // Leaves the group screen so that the next step opens it again with the fragments
                // in stock. The feed step then waits for a donate button that can be pressed.
                Act = c => c.Click(UIGroup.BackPath),
            },
            RoadStep.Press("group button again", LobbyGroup) with { SettleSeconds = 1.5f },
            new RoadStep("feed", "page 0 with the request and its donate button", c => FindRequest() && c.CanPress(Card(FeedCards, requestCard) + "/Window/DonateBtn"))
            {
                // FindRequest has searched again after the reopening, now for the same item,
                // because the card may stand at another index than before.
                Shot = "group-feed",
                SettleSeconds = 2f,
                Act = c =>
                {
                    receivedBefore = UIGroup.Get!.Cards(0)[requestCard].Event.Num;
                    return c.Click(Card(FeedCards, requestCard) + "/Window/DonateBtn");
                },
            },
            new RoadStep("donated", "the request counting the player's fragment", _ => UIGroup.Get is { } g && g.Cards(0).Any(card => card.Event.Value == requestedItem
                && card.Event.DonateID?.GetValueOrDefault(GameData.Team.Identifier ?? string.Empty) > 0))
            {
                // The condition looks for the player's own entry in DonateID. The request's total
                // would not do, since another member's gift could raise it as well.
                Shot = "group-donated",
                SettleSeconds = 1.5f,
                Act = c => c.Note($"donated one fragment {requestedItem}: {GameData.Team.SocialCoin} social coins, {GameData.Team.FragmentItems?.GetValueOrDefault(requestedItem)} fragments left.") && c.Click(MembersTab),
            },
            new RoadStep("member page", "the member cards with the leader's player data", c => FindLeader() && c.CanPress(MembersTab))
            {
                Shot = "group-members",
                SettleSeconds = 2f,
                Act = c => c.Click(UIGroup.InfoPath),
            },
            new RoadStep("edit dialog", "the group dialog filled with the group", c => UIBuildGroup.Visible && c.CanPress(DialogClose))
            {
                Shot = "group-edit",
                SettleSeconds = 1f,
                Act = c => c.Click(DialogClose),
            },
            new RoadStep("feed again", "page 0 and the request button", c => !UIBuildGroup.Visible && c.CanPress(FeedTab)) { Act = c => c.Click(FeedTab) },
            RoadStep.Press("request button", UIGroup.RequestPath),
            new RoadStep("request window", "the fragment the player may ask for", c => UIRequest.Get is { } r && r.Items(1).Count > 0
                && c.CanPress(RequestRows + r.Items(1)[0].ID.ToString(CultureInfo.InvariantCulture) + "/Select/DonateBtn"))
            {
                // The row is named by item id, not by position. Condition and act both take the
                // first entry of Items(1), so the button clicked is the one that was tested.
                Shot = "group-request-window",
                SettleSeconds = 1f,
                Act = c => c.Click(RequestRows + UIRequest.Get!.Items(1)[0].ID.ToString(CultureInfo.InvariantCulture) + "/Select/DonateBtn"),
            },
            new RoadStep("requested", "the cool-down running and the player's request on the feed", c => !UIRequest.Visible
                && c.IsShown(UIGroup.TimeLabelPath)
                && UIGroup.Get is { } g && g.Cards(0).Any(card => card.Event.PlayerID == GameData.Team.Identifier && card.Event.Kind == GroupConst.RequestKind))
            {
                // Three signs are required together: the request window closed, the time label
                // shown and a request card carrying the player's own identifier.
                Shot = "group-requested",
                SettleSeconds = 2f,
                Act = c => c.Click(MembersTab),
            },
            new RoadStep("leader's card", "the leader's card on the member page", c => FindLeader() && c.CanPress(Card(MemberCards, leaderCard) + "/Window/Player/ClickPlayer"))
            {
                // FindLeader has set leaderCard again in the condition, as the pages have changed
                // since the member cards were last searched.
                Act = c => c.Click(Card(MemberCards, leaderCard) + "/Window/Player/ClickPlayer"),
            },
            new RoadStep("player card", "the leader's player card with its group badge", c => UIGamePlayerInfo.Visible && c.CanPress(UIGamePlayerInfo.GroupPath))
            {
                Shot = "group-player-card",
                SettleSeconds = 1.5f,
                Act = c => c.Click(UIGamePlayerInfo.GroupPath),
            },
            new RoadStep("group information", "the information popup with the members", c => UIGroupInfo.Get is { Rows.Count: > 0 } && c.CanPress(UIGroupInfo.CenterPath + "/NoBtn"))
            {
                // The condition requires at least one row, so the popup is not photographed while
                // its member list is still empty.
                Shot = "group-info",
                SettleSeconds = 1f,
                Act = c => c.Note($"the information popup lists {UIGroupInfo.Get!.Rows.Count} members.") && c.Click(UIGroupInfo.CenterPath + "/NoBtn"),
            },
        ];
    }

    /// <summary>
    /// Card(FeedCards, 2) gives "UIGroup/Window/Center/Pages/0/ScrollView/2".
    /// </summary>
    private static string Card(string page, int index) => page + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>The first listed group anyone may join whose join level the player reaches.</summary>
    private static bool PickRow(RoadContext c)
    {
        // The caller's pattern test comes first in its condition, so the screen exists when this
        // runs.
        var rows = UIGroup.Get!.Rows;
        // For a player of level 20, rows with (Apply, Lv) of (1, 5), (0, 30) and (0, 20) give
        // index 2: the first needs approval and the second a higher level.
        joinRow = rows.ToList().FindIndex(r => r.Team.Apply == 0 && r.Team.Lv <= GameData.Team.Player.Lv);
        // With no match the index is -1 and the step goes on waiting, as it does while the row's
        // button cannot be pressed.
        return joinRow >= 0 && c.CanPress(Rows + "ItemGroup/" + joinRow.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Finds another player's request on the feed. The first success fixes the item; later calls
    /// accept that item alone, so the fragments given, the card clicked and the donation checked
    /// all concern the same item.
    /// </summary>
    private static bool FindRequest()
    {
        // A missing screen counts as an empty feed, which gives index -1 and false.
        var cards = UIGroup.Get?.Cards(0) ?? [];
        requestCard = cards.ToList().FindIndex(card => card.Event.Kind == GroupConst.RequestKind && card.Event.PlayerID != GameData.Team.Identifier
            && (requestedItem == 0 || card.Event.Value == requestedItem));
        // The item is stored on a hit alone, so a call made while the feed is empty or being
        // rebuilt does not lose the earlier choice.
        if (requestCard >= 0)
        {
            requestedItem = cards[requestCard].Event.Value;
        }
        return requestCard >= 0;
    }

    private static bool FindLeader()
    {
        var cards = UIGroup.Get?.Cards(1) ?? [];
        // The identifier test holds the step back until the leader's card carries player data; the
        // later steps click that card to open the player's own card.
        leaderCard = cards.ToList().FindIndex(card => card.Event.Cause == GroupConst.LeaderKind && !string.IsNullOrEmpty(card.Friend.Identifier));
        return leaderCard >= 0;
    }

    /// <summary>The developer word gives the player fragments of the requested item, so the donation has stock.</summary>
    private static bool GiveFragments(RoadContext c)
    {
        var form = new WWWForm();
        form.AddField("ItemID", requestedItem);
        form.AddField("Num", GivenFragments);
        // The command is answered later, so this method returns before the fragments arrive. The
        // "fragments taken" step waits for the stock itself.
        SendHttp.Get.Command(URLConst.GMAddItem, (ok, reply) =>
        {
            // Checked from left to right: the reply is applied to the team when the call succeeded
            // and the server's message passed. If one of the three fails, the error is logged and
            // the stock is left to the next step's wait.
            if (!ok || !SendHttp.CheckServerMessage(reply.Text) || !GameData.Team.ApplyReply(reply.Text))
            {
                Log.Error("The groups road could not add fragments: " + reply.Text);
            }
        }, form, waiting: true);
        return c.Note($"the feed shows a computer-run member's request for item {requestedItem} ({receivedBefore} given so far).");
    }
}
