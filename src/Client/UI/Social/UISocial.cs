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
public sealed class UISocial : UIBase
{
    public const string UIName = "UISocial";
    public const int pageNum = 4;
    public const float RowStep = 100f;
    public const int FirstFriendlyStage = 51;
    public const int LastFriendlyStage = 60;
    public const string Pages = "Window/Center/Pages/";
    private const string Good = "Window/Good";
    private const string DeclineAnswer = "0";
    public const float LookDownloadWait = 0.6f;
    public static readonly string[][] actionName =
    [
        ["Show101", "Show103", "Talk4", "Show101", "Show103"],
        ["Show201", "Show202", "Talk3", "Talk5", "Talk6"],
    ];

    private static readonly ScreenSlot<UISocial> Slot = new(UIName);

    private readonly List<Row>[] friendList = [[], [], [], []];
    private readonly SceneObject?[] pageObjects = new SceneObject?[pageNum];
    private readonly Queue<string> removeFollowerQueue = new();
    private readonly Queue<string> removeAskQueue = new();
    private readonly Queue<string> removeFriendQueue = new();
    private readonly Queue<string> avatarDownloader = new();
    private readonly SceneObject?[] redPoints = new SceneObject?[pageNum];
    private bool downloading;
    private UILabel? labelLike;
    private UILabel? labelFollowers;
    private UILabel? labelFriends;
    private UILabel? labelFreshDiamond;
    private UIInput? searchInput;

    public static UISocial? Get => Slot.Get;

    /// <summary>True shows the screen with the resource bar; false hides it.</summary>
    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.UIShow(value);
    }

    public int nowPage { get; private set; } = -1;

    /// <summary>The rows of a page as filled now.</summary>
    public IReadOnlyList<Row> Rows(int page) => friendList[page].Where(r => r.Item.ActiveSelf).ToList();

    protected override void InitCom()
    {
        for (var i = 0; i < pageNum; i++)
        {
            var page = i;
            SetBtnFun(Find<UIButton>("Window/BottomLeft/Tabs/" + Number(i)), () => openPage(page));
            pageObjects[i] = Transform.Find(Pages + Number(i))?.SceneObject;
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
        searchInput = Find<UIInput>(Pages + "2/BottomRight/SearchArea");
    }

    protected override void OnShow(bool isShow)
    {
        base.OnShow(isShow);
        if (!isShow)
        {
            return;
        }
        if (DateTime.UtcNow > TTeam.ToUtc(GameData.Team.FreshFriendTime))
        {
            SendHttp.Get.FreshFriends(_ => FreshFriend(SocialLists.FindPage), false);
        }
        redPoints[SocialLists.FeedPage]?.SetActive(GameData.Setting.ShowEvent);
        redPoints[SocialLists.FollowerPage]?.SetActive(GameData.Setting.ShowWatchFriend);
        openPage(nowPage < 0 ? SocialLists.FeedPage : nowPage);
        downloading = false;
        NextDownload();
    }

    /// <summary>Rebuilds a page's list when it is the page shown (the polls' hooks).</summary>
    public void FreshSocialEvent(int page) => FreshFriend(page);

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
        }
        nowPage = page;
        redPoints[page]?.SetActive(false);
        SocialStamps.Stamp(page, DateTime.UtcNow);
        initList(page);
        if (page == SocialLists.FeedPage && labelLike is not null)
        {
            labelLike.Text = TextConst.S(SocialTexts.LikesToday) + $"{GameData.Team.DailyCount.GiveGood} / {GameConst.Max_DailyGood}";
        }
        if (page == SocialLists.FindPage && labelFreshDiamond is not null)
        {
            var price = SocialLists.RefreshPrice(GameData.Team, DateTime.UtcNow);
            labelFreshDiamond.Text = price == 0 ? TextConst.S(SocialTexts.FreeRefresh) : price.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void initList(int page)
    {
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
            return;
        }
        var friends = SocialLists.Friends((team.Friends ?? []).Values, page);
        for (var i = 0; i < friends.Count; i++)
        {
            addFriend(page, i, friends[i]);
        }
        var count = $"{(page == SocialLists.FriendPage ? team.FriendsCount : team.FollowersCount)} / {team.MaxFriendsCount}";
        if ((page == SocialLists.FriendPage ? labelFriends : labelFollowers) is { } label && page != SocialLists.FindPage)
        {
            label.Text = count;
        }
    }

    private Row addItem(int page, int index)
    {
        var rows = friendList[page];
        while (rows.Count <= index)
        {
            var obj = World.Current.Instantiate(World.Current.Resources.Load<SceneObject>(SocialTemplates.RowTemplate)!);
            obj.Name = Number(page) + "-" + Number(rows.Count);
            obj.Transform.SetParent(Transform.Find(Pages + Number(page) + "/ScrollView"), false);
            obj.Transform.LocalPosition = new Vector3(0, SocialTemplates.FirstRowY - (RowStep * rows.Count), 0);
            var row = new Row(page, rows.Count, obj);
            SetBtnFun(row.ButtonGood, () => OnGood(row));
            SetBtnFun(row.ButtonCancel, () => OnCancelWatch(row));
            SetBtnFun(row.ButtonPlayer, () => OnClickPlayer(row));
            rows.Add(row);
        }
        rows[index].Item.SetActive(true);
        return rows[index];
    }

    private void addEvent(int index, TSocialEvent e)
    {
        var row = addItem(SocialLists.FeedPage, index);
        row.Event = e;
        row.Friend = default;
        var author = e.Player;
        author.SetAvatar();
        row.Model.Show(e.Identifier ?? string.Empty, author.BodyType, author.Avatar);
        row.Name.Text = TextMarkup.Escape(GameFunction.GetPlayerName(e.Player.Name ?? e.Name));
        row.Text.Text = EventText(e);
        row.Detail.Text = e.GoodCount.ToString(CultureInfo.InvariantCulture) + " ♥";
        row.Time.Text = TextConst.SecondString((int)(DateTime.UtcNow - TTeam.ToUtc(e.Time)).TotalSeconds);
        var liked = e.Good is { } good && good.ContainsKey(GameData.Team.Identifier ?? string.Empty);
        row.SetGood(liked ? string.Empty : TextConst.S(SocialTexts.Like), liked ? "IconLike" : "IconDislike");
        row.ButtonGood.SceneObject.SetActive(e.Identifier != GameData.Team.Identifier);
        row.SetCancel(null);
    }

    private static string EventText(TSocialEvent e) => e.Kind switch
    {
        1 => TextConst.GetSocialText(e, GameData.Team.Identifier ?? string.Empty, GameData.Team.Friends).TrimStart('\n'),
        4 when GameData.DItemData.TryGetValue(e.Value, out var item) => TextConst.S(e.Cause == 11 ? SocialTexts.Bought : SocialTexts.Received) + " " + item.Name,
        _ => string.Empty,
    };

    private void addFriend(int page, int index, TFriend friend)
    {
        var row = addItem(page, index);
        row.ButtonGood.SceneObject.SetActive(true);
        row.Friend = friend;
        row.Event = default;
        var id = friend.Identifier ?? string.Empty;
        if (friend.Player.Avatar.HaveAvatar)
        {
            row.Model.Show(id, friend.Player.BodyType, friend.Player.Avatar);
        }
        else
        {
            row.Model.Clear();
            QueueLook(id);
        }
        row.Name.Text = TextMarkup.Escape(GameFunction.GetPlayerName(friend.Player.Name));
        row.Text.Text = (friend.Local ? TextConst.S(SocialTexts.Local) + "  " : string.Empty) + TextConst.Format(SocialTexts.Level, friend.Player.Lv);
        row.Detail.Text = friend.Kind == (int)EFriendKind.Ask ? TextConst.S(SocialTexts.WantsFriend) : string.Empty;
        row.Time.Text = friend.Time == default ? string.Empty : TextConst.SecondString((int)(DateTime.UtcNow - TTeam.ToUtc(friend.Time)).TotalSeconds);
        row.Rank.SpriteName = GameFunction.PVPRankIconName(Math.Max(1, friend.PVPLv));
        var (main, cancel) = (page, (EFriendKind)friend.Kind) switch
        {
            (SocialLists.FollowerPage, EFriendKind.Ask) => (SocialTexts.Accept, SocialTexts.Decline),
            (SocialLists.FollowerPage, _) => (SocialTexts.Unfollow, 0),
            (SocialLists.FindPage, _) => (SocialTexts.Follow, 0),
            _ => (SocialTexts.FriendlyMatch, SocialTexts.StopWatching),
        };
        row.SetGood(TextConst.S(main), null);
        row.SetCancel(cancel == 0 ? null : TextConst.S(cancel));
    }

    /// <summary>The row's main button: like an event, accept or undo a follow, follow a found player, or meet a friend.</summary>
    public void OnGood(Row row)
    {
        ref var team = ref GameData.Team;
        switch (row.Page)
        {
            case SocialLists.FeedPage:
                Like(row);
                break;
            case SocialLists.FriendPage:
                Friendly(row.Friend);
                break;
            default:
                if (row.Friend.Identifier == team.Identifier)
                {
                    Hint(SocialTexts.ThatIsYou);
                }
                else if (row.Friend.Kind == (int)EFriendKind.Ask)
                {
                    Accept(row.Friend);
                }
                else if (team.FollowersCount < team.MaxFriendsCount || (row.Friend.Kind != (int)EFriendKind.Advice && row.Page == SocialLists.FollowerPage))
                {
                    SendHttp.Get.MakeFriend(() => AfterFollow(row), row.Friend.Identifier ?? string.Empty);
                }
                else
                {
                    Hint(SocialTexts.FriendsFull);
                }
                break;
        }
    }

    /// <summary>After a follow or its undoing: the row's model acts it out, then the page is built again.</summary>
    private void AfterFollow(Row row)
    {
        var followed = (GameData.Team.Friends ?? []).TryGetValue(row.Friend.Identifier ?? string.Empty, out var entry) && entry.Kind == (int)EFriendKind.Follow;
        var moves = actionName[followed ? 0 : 1];
        row.Model.Loader?.Play(moves[Random.Shared.Next(moves.Length)]);
        FreshFriend(nowPage);
    }

    /// <summary>A player whose look the list lacks waits for "lookavatar", each once; one look is asked at a time.</summary>
    private void QueueLook(string identifier)
    {
        if (identifier.Length == 0 || avatarDownloader.Contains(identifier))
        {
            return;
        }
        avatarDownloader.Enqueue(identifier);
        NextDownload();
    }

    private void NextDownload()
    {
        if (!downloading && SceneObject.ActiveInHierarchy && avatarDownloader.Count > 0)
        {
            downloading = true;
            StartCoroutine(downloadModel());
        }
    }

    private System.Collections.IEnumerator downloadModel()
    {
        yield return new WaitForSeconds(LookDownloadWait);
        if (!avatarDownloader.TryDequeue(out var identifier))
        {
            downloading = false;
            yield break;
        }
        ScreenServices.Server.Command(URLConst.LookAvatar, (ok, reply) =>
        {
            if (ok && SocialLooks.Store(reply))
            {
                FreshFriend(nowPage);
            }
            downloading = false;
            NextDownload();
        }, new Dictionary<string, string> { ["Identifier"] = identifier }, false);
    }

    private void Like(Row row)
    {
        var e = row.Event;
        var own = GameData.Team.Identifier ?? string.Empty;
        if (e.Identifier == own || (e.Good is { } good && good.ContainsKey(own)))
        {
            return;
        }
        if (GameData.Team.DailyCount.GiveGood >= GameConst.Max_DailyGood)
        {
            UIHint.ShowHint(TextConst.Format(SocialTexts.TooManyLikes, GameConst.Max_DailyGood), UIHint.Red, true);
            return;
        }
        var form = new Dictionary<string, string> { ["Identifier"] = own, ["Name"] = GameData.Team.Player.Name ?? string.Empty, ["_id"] = e._id ?? string.Empty };
        ScreenServices.Server.Command(URLConst.Good, (ok, reply) =>
        {
            if (!ok || !SendHttp.CheckServerMessage(reply) || JsonConvertWrapper.DeserializeObject<TSocialEvent?>(reply) is not { } liked)
            {
                return;
            }
            ref var team = ref GameData.Team;
            team.DailyCount.GiveGood++;
            team.SocialCoin = liked.Num;
            if (liked.Good is { } likes && !string.IsNullOrEmpty(e._id) && GameData.SocialEvents.TryGetValue(e._id, out var stored))
            {
                stored.Good = likes;
                GameData.SocialEvents[e._id] = stored;
            }
            FreshSocialEvent(SocialLists.FeedPage);
            openPage(nowPage);
        }, form, true);
    }

    private void Accept(TFriend friend)
    {
        ref var team = ref GameData.Team;
        if (team.FriendsCount >= team.MaxFriendsCount)
        {
            Hint(SocialTexts.FollowersFull);
            return;
        }
        SendHttp.Get.confirmFriend(friend.Identifier ?? string.Empty);
    }

    /// <summary>Declines a request ("confirmmakefriend" with "Ask" 0); the connection's own confirmation accepts one.</summary>
    private static void Decline(string identifier, Action? done, bool waiting = true)
    {
        var form = new Dictionary<string, string>
        {
            ["Identifier"] = GameData.Team.Identifier ?? string.Empty,
            ["FriendID"] = identifier,
            ["Name"] = GameData.Team.Player.Name ?? string.Empty,
            ["Ask"] = DeclineAnswer,
        };
        ScreenServices.Server.Command(URLConst.ConfirmMakeFriend, (ok, reply) =>
        {
            if (!ok)
            {
                return;
            }
            StoreEntry(identifier, reply);
            done?.Invoke();
        }, form, waiting);
    }

    /// <summary>A relation reply: the entry it answers, dropped when it is no relation any more.</summary>
    private static void StoreEntry(string identifier, string reply)
    {
        ref var team = ref GameData.Team;
        var friends = team.Friends ??= [];
        if (!SendHttp.CheckServerMessage(reply) || JsonConvertWrapper.DeserializeObject<TFriend?>(reply) is not { } entry || entry.Kind == (int)EFriendKind.None)
        {
            friends.Remove(identifier);
            return;
        }
        entry.PlayerInit();
        friends[identifier] = entry;
    }

    /// <summary>A friendly match against the friend, through the line-up of a friendly stage.</summary>
    private static void Friendly(TFriend friend)
    {
        Visible = false;
        GameData.EnemyMembers[0].DataFromFriend(friend);
        GameData.SetPlayerMercenaries();
        ScreenServices.Lineup.LoadStage(Random.Shared.Next(FirstFriendlyStage, LastFriendlyStage + 1));
    }

    /// <summary>The cancel button: decline a request, or remove a friend after asking.</summary>
    public void OnCancelWatch(Row row)
    {
        var id = row.Friend.Identifier ?? string.Empty;
        if (row.Page == SocialLists.FollowerPage && row.Friend.Kind == (int)EFriendKind.Ask)
        {
            Decline(id, () => FreshFriend(nowPage));
        }
        else if (row.Page == SocialLists.FriendPage)
        {
            UIMessage.ShowMessage(TextConst.S(SocialTexts.FriendsTab), TextConst.S(SocialTexts.RemoveFriendAsk), () => RemoveFriend(id, () => FreshFriend(nowPage)), null);
        }
    }

    private static void RemoveFriend(string identifier, Action? done, bool waiting = true)
    {
        var form = new Dictionary<string, string> { ["Identifier"] = GameData.Team.Identifier ?? string.Empty, ["FriendID"] = identifier };
        ScreenServices.Server.Command(URLConst.RemoveFriend, (ok, reply) =>
        {
            if (ok && SendHttp.CheckServerMessage(reply))
            {
                GameData.Team.Friends?.Remove(identifier);
            }
            done?.Invoke();
        }, form, waiting);
    }

    /// <summary>
    /// Removes every old entry of a page: follows and friends through "removefriend", requests declined. Each entry
    /// leaves the page when the server has taken its removal, so a refused one stays listed.
    /// </summary>
    public void OnRemoveAll(int page)
    {
        var now = DateTime.UtcNow;
        var old = SocialLists.Friends((GameData.Team.Friends ?? []).Values, page).Where(f => SocialLists.IsLongtimeAgo(f.Time, now)).ToList();
        if (old.Count == 0)
        {
            Hint(SocialTexts.NothingOld);
            return;
        }
        var ask = page == SocialLists.FriendPage ? SocialTexts.RemoveFriendAsk : SocialTexts.RemoveFollowerAsk;
        UIMessage.ShowMessage(TextConst.S(SocialTexts.FriendsTab), TextConst.S(ask), () =>
        {
            foreach (var entry in old)
            {
                (entry.Kind == (int)EFriendKind.Ask ? removeAskQueue : page == SocialLists.FriendPage ? removeFriendQueue : removeFollowerQueue)
                    .Enqueue(entry.Identifier ?? string.Empty);
            }
            NextRemoval(removeFollowerQueue, id => RemoveFriend(id, () => AfterRemoval(removeFollowerQueue), false));
            NextRemoval(removeAskQueue, id => Decline(id, () => AfterRemoval(removeAskQueue), false));
            NextRemoval(removeFriendQueue, id => RemoveFriend(id, () => AfterRemoval(removeFriendQueue), false));
        }, null);
    }

    private void AfterRemoval(Queue<string> queue)
    {
        FreshFriend(nowPage);
        var send = ReferenceEquals(queue, removeAskQueue)
            ? (Action<string>)(id => Decline(id, () => AfterRemoval(removeAskQueue), false))
            : id => RemoveFriend(id, () => AfterRemoval(queue), false);
        NextRemoval(queue, send);
    }

    private static void NextRemoval(Queue<string> queue, Action<string> send)
    {
        if (queue.TryDequeue(out var id))
        {
            send(id);
        }
    }

    /// <summary>Looks a player up by the typed name; a found player is listed on page 2.</summary>
    public void OnSearch()
    {
        var name = searchInput?.Value ?? string.Empty;
        if (name.Length == 0)
        {
            return;
        }
        ScreenServices.Server.Command(URLConst.SearchFriend, (ok, reply) =>
        {
            if (!ok || !SendHttp.CheckServerMessage(reply) || JsonConvertWrapper.DeserializeObject<TFriend?>(reply) is not { } found || string.IsNullOrEmpty(found.Identifier))
            {
                return;
            }
            ref var team = ref GameData.Team;
            var friends = team.Friends ??= [];
            if (!friends.ContainsKey(found.Identifier))
            {
                found.PlayerInit();
                friends[found.Identifier] = found;
            }
            FreshFriend(SocialLists.FindPage);
        }, new Dictionary<string, string> { ["Name"] = name }, true);
    }

    /// <summary>New advice: free after the paid window, else for diamonds.</summary>
    public void OnFresh()
    {
        var price = SocialLists.RefreshPrice(GameData.Team, DateTime.UtcNow);
        void Send() => SendHttp.Get.FreshFriends(_ => openPage(SocialLists.FindPage), true);
        if (price == 0 || CheckDiamond(price, true, null, Send, null))
        {
            Send();
        }
    }

    public void OnClickPlayer(Row row)
    {
        var id = row.Page == SocialLists.FeedPage ? row.Event.Identifier : row.Friend.Identifier;
        if (!string.IsNullOrEmpty(id))
        {
            LookPlayerProtocol.SendID(id);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var row in friendList.SelectMany(rows => rows))
        {
            row.Model.Destroy();
        }
        base.OnDestroy();
    }

    public void OnClose()
    {
        Visible = false;
        ScreenServices.Lobby.ShowMainLobby();
    }

    private static void Hint(int text) => UIHint.ShowHint(TextConst.S(text), UIHint.Red, true);

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);

    private T? Find<T>(string path)
        where T : Component => Transform.Find(path)?.SceneObject.GetComponent<T>();

    /// <summary>One row of a page: what it shows and its buttons.</summary>
    public sealed class Row
    {
        public Row(int page, int index, SceneObject item)
        {
            Page = page;
            Index = index;
            Item = item;
            var t = item.Transform;
            Name = t.Find("Window/Name")!.SceneObject.GetComponent<UILabel>()!;
            Text = t.Find("Window/Text")!.SceneObject.GetComponent<UILabel>()!;
            Detail = t.Find("Window/Detail")!.SceneObject.GetComponent<UILabel>()!;
            Time = t.Find("Window/TimeLabel")!.SceneObject.GetComponent<UILabel>()!;
            Rank = t.Find("Window/PVPRank")!.SceneObject.GetComponent<UISprite>()!;
            ButtonGood = t.Find(Good)!.SceneObject.GetComponent<UIButton>()!;
            ButtonCancel = t.Find("Window/Cancel")!.SceneObject.GetComponent<UIButton>()!;
            ButtonPlayer = t.Find("Window/ClickPlayer")!.SceneObject.GetComponent<UIButton>()!;
            Model = new RowModel(t.Find("Window/ClickPlayer/Model")!.SceneObject.GetComponent<UITexture>()!, RowModel.Portrait);
        }

        public RowModel Model { get; }

        public int Page { get; }

        public int Index { get; }

        public SceneObject Item { get; }

        public TFriend Friend { get; set; }

        public TSocialEvent Event { get; set; }

        public UILabel Name { get; }

        public UILabel Text { get; }

        public UILabel Detail { get; }

        public UILabel Time { get; }

        public UISprite Rank { get; }

        public UIButton ButtonGood { get; }

        public UIButton ButtonCancel { get; }

        public UIButton ButtonPlayer { get; }

        public void SetGood(string caption, string? icon)
        {
            if (ButtonGood.Transform.Find("Label")?.SceneObject.GetComponent<UILabel>() is { } label)
            {
                label.Text = caption;
            }
            if (ButtonGood.Transform.Find("Icon")?.SceneObject.GetComponent<UISprite>() is { } sprite)
            {
                sprite.SpriteName = icon ?? string.Empty;
                sprite.SceneObject.SetActive(icon is not null);
            }
        }

        public void SetCancel(string? caption)
        {
            ButtonCancel.SceneObject.SetActive(caption is not null);
            if (caption is not null && ButtonCancel.Transform.Find("Label")?.SceneObject.GetComponent<UILabel>() is { } label)
            {
                label.Text = caption;
            }
        }
    }
}
