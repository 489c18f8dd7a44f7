/*
 * Runs the four-page social screen over account data held in GameData. InitCom finds the widgets
 * and wires the buttons, OnShow refreshes stale data and opens a page, and openPage switches the
 * tabs and calls initList, which refills the page's pooled rows. Friends whose look is unknown go
 * into a queue that a coroutine empties one request at a time, and each stored reply rebuilds the
 * page then showing. The current page number ties this together: refreshes for other pages are
 * dropped, because opening a page builds it afresh.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Text;
using Courtside.Engine.Routines;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Social;

/// <summary>
/// The friends screen: the social events with their likes (page 0), follows and friend requests (1), a search and the
/// server's advice (2), and friends, each of whom can be met in a friendly match (3). A row's player opens the card.
/// </summary>
public sealed partial class UISocial : UIBase
{
    public const string UIName = "UISocial";
    /// <summary>
    /// Sizes the per-page arrays; friendList spells out its lists by hand and must hold as many.
    /// </summary>
    public const int pageNum = 4;
    public const float RowStep = 100f;
    public const int FirstFriendlyStage = 51;
    public const int LastFriendlyStage = 60;
    public const string Pages = "Window/Center/Pages/";
    public const string EmptyLabel = "EmptyLabel";
    private const string TabSprite = "button_dark";
    private const string ShownTabSprite = "button_orange1";
    private const string Good = "Window/Good";
    private const string DeclineAnswer = "0";
    public const float LookDownloadWait = 0.6f;

    /// <summary>How long the first show waits before it builds the feed, so that a tab pressed meanwhile wins.</summary>
    public const float FirstPageWait = 1f;
    public static readonly string[][] actionName =
    [
        ["Show101", "Show103", "Talk4", "Show101", "Show103"],
        ["Show201", "Show202", "Talk3", "Talk5", "Talk6"],
    ];

    private static readonly ScreenSlot<UISocial> Slot = new(UIName);

    /// <summary>
    /// Row pools, one per page. They only grow: a row without an entry is hidden, not destroyed,
    /// and its list position equals its Index.
    /// </summary>
    private readonly List<Row>[] friendList = [[], [], [], []];
    private readonly SceneObject?[] pageObjects = new SceneObject?[pageNum];
    private readonly Queue<string> removeFollowerQueue = new();
    private readonly Queue<string> removeAskQueue = new();
    private readonly Queue<string> removeFriendQueue = new();
    /// <summary>
    /// Identifiers whose look is still to be asked for, in the order the rows needed them.
    /// </summary>
    private readonly Queue<string> avatarDownloader = new();
    private readonly SceneObject?[] redPoints = new SceneObject?[pageNum];
    private readonly UIButton?[] tabs = new UIButton?[pageNum];
    private readonly SceneObject?[] emptyNotices = new SceneObject?[pageNum];
    /// <summary>
    /// True from the start of a look's waiting time until its reply has been handled, which keeps
    /// requests one behind the other.
    /// </summary>
    private bool downloading;
    private UILabel? labelLike;
    private UILabel? labelFollowers;
    private UILabel? labelFriends;
    private UILabel? labelFreshDiamond;
    private UILabel? labelFreshTime;
    private SceneObject? uiRemoveAll1;
    private SceneObject? uiRemoveAll3;
    private int diamondFresh;
    private UIInput? searchInput;

    public static UISocial? Get => Slot.Get;

    /// <summary>The resource bar over the screen: diamonds, money and the social coins that likes earn.</summary>
    public const int ResourceMode = UIResource.Diamond | UIResource.Money | UIResource.Social;
    public const int AnalyticsScreen = 14;
    public const int OpenEvent = 204;

    /// <summary>True shows the screen with its resource bar, whose home button closes it; false hides it.</summary>
    public static bool Visible
    {
        get => Slot.Visible;
        set
        {
            Slot.UIShow(value);
            if (!value)
            {
                return;
            }
            // The home button's action comes back into this setter with false, which leaves at the
            // return above, so the bar and the log calls are not repeated.
            UIResource.Get?.Show(ResourceMode, () => Visible = false);
            ScreenServices.Server.LogScreen(AnalyticsScreen);
            ScreenServices.Server.LogEvent(OpenEvent);
        }
    }

    /// <summary>
    /// Stays -1 until the first show, which is how OnShow tells a first show from a later one.
    /// </summary>
    public int nowPage { get; private set; } = -1;

    /// <summary>The rows of a page as filled now.</summary>
    public IReadOnlyList<Row> Rows(int page) => friendList[page].Where(r => r.Item.ActiveSelf).ToList();

    /// <summary>The page says it has nothing to show.</summary>
    public bool EmptyShown(int page) => emptyNotices[page] is { ActiveSelf: true };

    /// <summary>The tab of the page is drawn as the one shown.</summary>
    public bool TabShown(int page) => tabs[page]?.NormalSprite == ShownTabSprite;

    protected override void InitCom()
    {
        for (var i = 0; i < pageNum; i++)
        {
            // Each handler needs its own copy: a for loop has a single variable, so capturing i
            // would make every tab open page 4, past the end of the arrays.
            var page = i;
            tabs[i] = Find<UIButton>("Window/BottomLeft/Tabs/" + Number(i));
            SetBtnFun(tabs[i], () => openPage(page));
            pageObjects[i] = Transform.Find(Pages + Number(i))?.SceneObject;
            // Lookups here may yield null; later uses go through null-conditional calls, so a
            // layout without the object just lacks that feature.
            emptyNotices[i] = Transform.Find(Pages + Number(i) + "/" + EmptyLabel)?.SceneObject;
            pageObjects[i]?.SetActive(false);
            redPoints[i] = Transform.Find("Window/BottomLeft/Tabs/" + Number(i) + "/RedPoint")?.SceneObject;
            redPoints[i]?.SetActive(false);
        }
        SetBtnFun(Find<UIButton>("Window/BottomLeft/BackBtn"), OnClose);
        SetBtnFun(Find<UIButton>(Pages + "2/BottomRight/SearchBtn"), OnSearch);
        SetBtnFun(Find<UIButton>(Pages + "2/BottomRight/ResetListGroup/ResetBtn"), OnFresh);
        SetBtnFun(Find<UIButton>(Pages + "1/BottomRight/Remove"), () => OnRemoveAll(SocialLists.FollowerPage));
        SetBtnFun(Find<UIButton>(Pages + "3/BottomRight/Remove"), () => OnRemoveAll(SocialLists.FriendPage));
        labelLike = Find<UILabel>(Pages + "0/BottomRight/Likes");
        labelFollowers = Find<UILabel>(Pages + "1/BottomRight/Total");
        labelFriends = Find<UILabel>(Pages + "3/BottomRight/Total");
        labelFreshDiamond = Find<UILabel>(Pages + "2/BottomRight/ResetListGroup/ResetBtn/Label");
        labelFreshTime = Find<UILabel>(Pages + "2/BottomRight/ResetListGroup/TextLabel");
        uiRemoveAll1 = Transform.Find(Pages + "1/BottomRight/Remove")?.SceneObject;
        uiRemoveAll3 = Transform.Find(Pages + "3/BottomRight/Remove")?.SceneObject;
        searchInput = Find<UIInput>(Pages + "2/BottomRight/SearchArea");
    }

    protected override void OnShow(bool isShow)
    {
        base.OnShow(isShow);
        if (!isShow)
        {
            return;
        }
        // Asks the server for friends only once the stored refresh time has passed. The callback
        // rebuilds the search page, and only if it is the one showing when the reply arrives.
        if (WallClock.UtcNow > TTeam.ToUtc(GameData.Team.FreshFriendTime))
        {
            SendHttp.Get.FreshFriends(_ => FreshFriend(SocialLists.FindPage), false);
        }
        // The dots are set before a page is opened, because openPage switches off the dot of the
        // page it shows.
        redPoints[SocialLists.FeedPage]?.SetActive(GameData.Setting.ShowEvent);
        redPoints[SocialLists.FollowerPage]?.SetActive(GameData.Setting.ShowWatchFriend);
        if (nowPage < 0)
        {
            // Set before the wait, so that a tab pressed meanwhile changes it and the waiting
            // coroutine can notice.
            nowPage = SocialLists.FeedPage;
            StartCoroutine(waitOpenPage());
        }
        else
        {
            openPage(nowPage);
        }
        downloading = false;
        // NextDownload starts nothing while the screen is inactive, so identifiers left over from
        // an earlier show get going again here.
        NextDownload();
    }

    private System.Collections.IEnumerator waitOpenPage()
    {
        yield return new WaitForSeconds(FirstPageWait);
        // Another page number here means a tab was pressed during the wait, and that page is
        // already open.
        if (nowPage == SocialLists.FeedPage)
        {
            openPage(SocialLists.FeedPage);
        }
    }

    /// <summary>Rebuilds a page's list when it is the page shown (the polls' hooks).</summary>
    public void FreshSocialEvent(int page) => FreshFriend(page);

    /// <summary>
    /// Skipping a page that is not showing loses nothing, since openPage rebuilds its list from the
    /// current data.
    /// </summary>
    public void FreshFriend(int page)
    {
        if (page == nowPage)
        {
            initList(page);
        }
    }

    public void openPage(int page)
    {
        for (var i = 0; i < pageNum; i++)
        {
            pageObjects[i]?.SetActive(i == page);
            tabs[i]?.SetSprites(i == page ? ShownTabSprite : TabSprite);
        }
        // Must change before the list is built, because refreshes compare against it to decide
        // whether to rebuild.
        nowPage = page;
        redPoints[page]?.SetActive(false);
        SocialStamps.Stamp(page, WallClock.UtcNow);
        initList(page);
        if (page == SocialLists.FeedPage)
        {
            SetLikes();
        }
        if (page == SocialLists.FindPage)
        {
            freshDiamond();
        }
    }

    public void initList(int page)
    {
        // Hides the whole pool first, then the fill switches rows back on from index 0. With five
        // rows built and three entries, rows 0 to 2 return and rows 3 and 4 stay hidden.
        foreach (var row in friendList[page])
        {
            row.Item.SetActive(false);
            row.Model.Hide();
        }
        ref var team = ref GameData.Team;
        if (page == SocialLists.FeedPage)
        {
            var events = SocialLists.Events(GameData.SocialEvents.Values, team.Identifier ?? string.Empty);
            for (var i = 0; i < events.Count; i++)
            {
                addEvent(i, events[i]);
            }
            emptyNotices[page]?.SetActive(events.Count == 0);
            // The totals and the remove buttons below belong to the friend lists, so the feed is
            // finished here.
            return;
        }
        // A team without a friends dictionary counts as an empty one, which leads to the empty
        // notice.
        var friends = SocialLists.Friends((team.Friends ?? []).Values, page);
        for (var i = 0; i < friends.Count; i++)
        {
            addFriend(page, i, friends[i]);
        }
        emptyNotices[page]?.SetActive(friends.Count == 0);
        // Friends are counted on page 3 and followers otherwise, so 12 friends with a limit of 50
        // read "12 / 50". The search page gets a text too, but the condition below keeps it from
        // overwriting the followers label.
        var count = $"{(page == SocialLists.FriendPage ? team.FriendsCount : team.FollowersCount)} / {team.MaxFriendsCount}";
        if ((page == SocialLists.FriendPage ? labelFriends : labelFollowers) is { } label && page != SocialLists.FindPage)
        {
            label.Text = count;
        }
        if (page == SocialLists.FollowerPage)
        {
            // Reads the rows rather than the account data, so it has to come after the fill loop.
            uiRemoveAll1?.SetActive(haveLongtimeAgo(page, EFriendKind.Follow) || haveLongtimeAgo(page, EFriendKind.Ask));
        }
        else if (page == SocialLists.FriendPage)
        {
            uiRemoveAll3?.SetActive(haveLongtimeAgo(page, EFriendKind.Friend));
        }
    }

    /// <summary>A row of the page as last built holds an old entry of the kind.</summary>
    private bool haveLongtimeAgo(int page, EFriendKind kind)
    {
        var now = WallClock.UtcNow;
        // Rows returns active rows only, so old entries still stored in hidden rows do not count.
        return Rows(page).Any(r => r.Friend.Kind == (int)kind && SocialLists.IsLongtimeAgo(r.Friend.Time, now));
    }

    /// <summary>
    /// Returns the row at the index, switched on, creating as many rows as are needed to reach it.
    /// The caller must overwrite what an earlier fill left in it.
    /// </summary>
    private Row addItem(int page, int index)
    {
        var rows = friendList[page];
        while (rows.Count <= index)
        {
            var obj = World.Current.Instantiate(World.Current.Resources.Load<SceneObject>(SocialTemplates.RowTemplate)!);
            obj.Name = Number(page) + "-" + Number(rows.Count);
            obj.Transform.SetParent(Transform.Find(Pages + Number(page) + "/ScrollView"), false);
            // Rows are stacked downwards by their number: the third row of page 1 is named "1-2"
            // and lies 200 units below the first.
            obj.Transform.LocalPosition = new Vector3(0, SocialTemplates.FirstRowY - (RowStep * rows.Count), 0);
            var row = new Row(page, rows.Count, obj);
            // Handlers are attached once, at creation. They capture the row and not its entry, so
            // after a refill they act on the entry the row holds when pressed.
            SetBtnFun(row.ButtonGood, () => OnGood(row));
            SetBtnFun(row.ButtonCancel, () => OnCancelWatch(row));
            SetBtnFun(row.ButtonPlayer, () => OnClickPlayer(row));
            row.SkillCard.btn?.OnClick.Add(() => OnSkillInfo(row));
            rows.Add(row);
        }
        rows[index].Item.SetActive(true);
        return rows[index];
    }

    /// <summary>
    /// Fills one row from a friend entry on pages 1 to 3, covering what the row shows as well as
    /// which actions its two buttons offer.
    /// </summary>
    private void addFriend(int page, int index, TFriend friend)
    {
        var row = addItem(page, index);
        row.ButtonGood.SceneObject.SetActive(true);
        row.Friend = friend;
        row.Event = default;
        var id = friend.Identifier ?? string.Empty;
        // A known look is drawn at once. Otherwise the picture is cleared and the look queued;
        // when it has been stored, the page is rebuilt and this test takes the first branch.
        if (friend.Player.Avatar.HaveAvatar)
        {
            row.Model.Show(id, friend.Player.BodyType, friend.Player.Avatar);
        }
        else
        {
            row.Model.Clear();
            QueueLook(id);
        }
        // Escaped so that markup characters in a player's name are shown as text and not
        // interpreted by the label.
        row.Name.Text = TextMarkup.Escape(GameFunction.GetPlayerName(friend.Player.Name));
        row.Text.Text = (friend.Local ? TextConst.S(SocialTexts.Local) + "  " : string.Empty) + TextConst.Format(SocialTexts.Level, friend.Player.Lv);
        row.Detail.Text = friend.Kind == (int)EFriendKind.Ask ? TextConst.S(SocialTexts.WantsFriend) : string.Empty;
        // A default time means none is known and leaves the label blank.
        row.Time.Text = friend.Time == default ? string.Empty : TextConst.AfterTimeString(friend.Time);
        row.Rank.SceneObject.SetActive(true);
        // Levels below 1 use the icon of rank 1, so a player at level 0 still shows a rank.
        row.Rank.SpriteName = GameFunction.PVPRankIconName(Math.Max(1, friend.PVPLv));
        // Arms are tried from the top, so the request arm must precede the general follower arm. A
        // cancel text of 0 means no second button: a plain follow on page 1 offers "Unfollow"
        // alone, a request there offers accept and decline, and page 3 falls through to the last
        // arm.
        var (main, cancel) = (page, (EFriendKind)friend.Kind) switch
        {
            (SocialLists.FollowerPage, EFriendKind.Ask) => (SocialTexts.Accept, SocialTexts.Decline),
            (SocialLists.FollowerPage, _) => (SocialTexts.Unfollow, 0),
            (SocialLists.FindPage, _) => (SocialTexts.Follow, 0),
            _ => (SocialTexts.FriendlyMatch, SocialTexts.RemoveFriend),
        };
        row.SetGood(TextConst.S(main), null);
        row.SetCancel(cancel == 0 ? null : TextConst.S(cancel));
    }

    /// <summary>A player whose look the list lacks waits for "lookavatar", each once; one look is asked at a time.</summary>
    private void QueueLook(string identifier)
    {
        // An empty identifier cannot be asked for, and one already waiting is not added again when
        // the page is rebuilt.
        if (identifier.Length == 0 || avatarDownloader.Contains(identifier))
        {
            return;
        }
        avatarDownloader.Enqueue(identifier);
        NextDownload();
    }

    private void NextDownload()
    {
        // Starts a routine only when none is under way, the screen is active and something waits;
        // callers may therefore call it freely.
        if (!downloading && SceneObject.ActiveInHierarchy && avatarDownloader.Count > 0)
        {
            downloading = true;
            StartCoroutine(downloadModel());
        }
    }

    private System.Collections.IEnumerator downloadModel()
    {
        yield return new WaitForSeconds(LookDownloadWait);
        // The identifier is taken after the wait. If the queue is empty by then, the flag has to
        // be released, or no later look would be asked for.
        if (!avatarDownloader.TryDequeue(out var identifier))
        {
            downloading = false;
            yield break;
        }
        ScreenServices.Server.Command(URLConst.LookAvatar, (ok, reply) =>
        {
            if (ok && SocialLooks.Store(reply))
            {
                // Rebuilds the page showing now, which may differ from the one that queued the
                // look. The flag is still set, so looks queued by this rebuild do not start a
                // second routine.
                FreshFriend(nowPage);
            }
            // Cleared after failures as well, and before NextDownload, which would otherwise
            // refuse to start. A failed look is not put back here; a later rebuild queues it
            // again.
            downloading = false;
            NextDownload();
        }, new Dictionary<string, string> { ["Identifier"] = identifier }, false);
    }

    public void OnClickPlayer(Row row)
    {
        // The feed fills Event and the other pages fill Friend, so the page decides where the
        // identifier comes from.
        var id = row.Page == SocialLists.FeedPage ? row.Event.Identifier : row.Friend.Identifier;
        if (!string.IsNullOrEmpty(id))
        {
            LookPlayerProtocol.SendID(id);
        }
    }

    protected override void OnDestroy()
    {
        // Goes through the pools and not the visible rows, so the models of hidden rows are
        // destroyed too.
        foreach (var row in friendList.SelectMany(rows => rows))
        {
            row.Model.Destroy();
        }
        base.OnDestroy();
    }

    /// <summary>
    /// The back button also hides the build group and returns to the main lobby, whereas the
    /// resource bar's home button only hides this screen.
    /// </summary>
    public void OnClose()
    {
        Visible = false;
        Groups.UIBuildGroup.Visible = false;
        ScreenServices.Lobby.ShowMainLobby();
    }

    private static void Hint(int text) => UIHint.ShowHint(TextConst.S(text), UIHint.Red, true);

    /// <summary>
    /// Culture-independent digits, because the result becomes part of object paths and names.
    /// </summary>
    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Gives null when either the path or the component is missing.
    /// </summary>
    private T? Find<T>(string path)
        where T : Component => Transform.Find(path)?.SceneObject.GetComponent<T>();
}
