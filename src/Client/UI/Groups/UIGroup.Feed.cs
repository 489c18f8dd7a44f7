/*
 * Asks the server for group events, merges them into the cards of a page and fills each card. An
 * answer goes through waitGroupEvent to addEvent, which finds or makes a card and passes it to
 * setEventData. That method picks the lines and tools for the event's kind, then takes the
 * player's data from the Members cache or asks for it, in which case waitLookAvatar fills the
 * cards later. A card's object name is its index in the list and OnClickPlayer relies on it, so a
 * change of order must be followed by RenamePlaced.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Avatar;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Popups;
using Courtside.Client.UI.Social;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Groups;

/// <summary>The group screen's cards: the feed query and its merge, making and filling a card, and a card's player data.</summary>
public sealed partial class UIGroup
{
    public const string LookGroupEventCommand = "lookgroupevent";
    public const string LookAvatarCommand = "lookavatar";
    public const string KindField = "Kind";
    public const string IdentifierField = "Identifier";
    public const string RankSprite = "IconRank";
    /// <summary>
    /// The order must match the parts array in SendLookEvent, which is paired with these names by
    /// index.
    /// </summary>
    public static readonly string[] TimeFields = ["UTCYear", "UTCMonth", "UTCDay", "UTCHour", "UTCMinute", "UTCSecond"];
    /// <summary>
    /// Used together with ClipStart to put the feed back to its start; the x values, -50 and 50,
    /// cancel each other out.
    /// </summary>
    public static readonly Vector3 PanelStart = new(-50, 0, 0);
    public static readonly Vector2 ClipStart = new(50, 0);

    private void waitLookNewEvent() => SendLookEvent(withTime: true);

    /// <summary>
    /// Without the time the form carries just the group and the player's role. With it,
    /// lastEventTime goes along in UTC, split into six fields.
    /// </summary>
    private void SendLookEvent(bool withTime)
    {
        var form = new Dictionary<string, string>
        {
            [GroupIdField] = GameData.Team.GroupID.ToString(CultureInfo.InvariantCulture),
            [KindField] = GameData.GroupMembership.ToString(CultureInfo.InvariantCulture),
        };
        if (withTime)
        {
            var utc = lastEventTime.ToUniversalTime();
            int[] parts = [utc.Year, utc.Month, utc.Day, utc.Hour, utc.Minute, utc.Second];
            for (var i = 0; i < TimeFields.Length; i++)
            {
                form[TimeFields[i]] = parts[i].ToString(CultureInfo.InvariantCulture);
            }
        }
        ScreenServices.Server.Command(LookGroupEventCommand, waitGroupEvent, form, true);
    }

    private void waitGroupEvent(bool ok, string reply)
    {
        if (!ok || !GroupReply.TryDecode<TGroupEvent[]>(reply, out var events) || events.Length == 0)
        {
            return;
        }
        var own = GroupReply.TryDecode<TDonateBalances[]>(reply, out var lists) ? GroupFeed.OwnLists(events, lists, GameData.Team.Identifier) : null;
        // The team's lists are replaced before the events are added, because filling a request
        // card reads the stock from them.
        if (own is { } given)
        {
            ref var team = ref GameData.Team;
            team.SkillCards = given.SkillCards ?? team.SkillCards;
            team.FragmentItems = given.FragmentItems ?? team.FragmentItems;
            team.InitSkillCardCount();
        }
        foreach (var e in events)
        {
            addEvent(0, e);
            // Both times are brought to UTC before they are compared. The mark moves forward only,
            // so an older event in the reply does not set it back.
            if (Data.GameStruct.TTeam.ToUtc(e.Time) > Data.GameStruct.TTeam.ToUtc(lastEventTime))
            {
                lastEventTime = e.Time;
            }
        }
        // Request cards that this reply did not touch still show the old stock, so they are filled
        // again too.
        if (own is not null)
        {
            initDonateItem();
        }
        // The list exists at this point: the reply held at least one event, and addEvent creates
        // the list for it.
        var cards = eventList[0]!;
        var ordered = GroupFeed.Reorder(cards, c => Data.GameStruct.TTeam.ToUtc(c.Event.Time));
        // The same list object is refilled, not replaced; names and places are then brought in
        // line with the new order.
        cards.Clear();
        cards.AddRange(ordered);
        RenamePlaced(cards, move: true);
        if (pagePanels[0] is { } panel)
        {
            panel.Transform.LocalPosition = PanelStart;
            panel.ClipOffset = ClipStart;
        }
    }

    /// <summary>Card names follow their list positions; with <paramref name="move"/> the cards also take their positions' places.</summary>
    private static void RenamePlaced(List<TGroupEventItem> cards, bool move, int from = 0)
    {
        // Cards before from keep their index after a removal and need no new name. A card without
        // a scene object is skipped but still counts in the numbering.
        for (var i = from; i < cards.Count; i++)
        {
            if (cards[i].Item is not { } item)
            {
                continue;
            }
            item.Name = i.ToString(CultureInfo.InvariantCulture);
            if (move)
            {
                item.Transform.LocalPosition = new Vector3(GroupConst.CardX(i), GroupConst.CardY, 0);
            }
        }
    }

    /// <summary>Shows an event on a page: a new card, or the existing card of the same id (a request takes what it was given since).</summary>
    public void addEvent(int page, TGroupEvent e)
    {
        // The page's list is made on first use, and MakeCard depends on that.
        var cards = eventList[page] ??= [];
        var at = findEvent(page, e._id);
        // An event that is not to be shown also takes away the card it may already have, and the
        // cards behind it move up.
        if (!GroupFeed.EnableEvent(e))
        {
            if (at >= 0)
            {
                cards[at].Release();
                cards.RemoveAt(at);
                RenamePlaced(cards, move: true);
            }
            return;
        }
        var card = at >= 0 ? cards[at] : MakeCard(page, e);
        if (card is null)
        {
            return;
        }
        // On an existing card only a request takes the new event. Other kinds keep the event they
        // hold, including a Cause changed on the device after an answered application.
        if (e.Kind == GroupConst.RequestKind)
        {
            card.Event = e;
        }
        if (pageScrollViews[page] is { } scroll && card.Item is { } item)
        {
            item.Transform.SetParent(scroll.Transform, false);
            // When waitGroupEvent is the caller this place is provisional, since it orders and
            // places the whole list after the last event.
            item.Transform.LocalPosition = new Vector3(GroupConst.CardX(card.Index), GroupConst.CardY, 0);
            item.Transform.LocalScale = Vector3.One;
        }
        setEventData(card);
    }

    /// <summary>
    /// Gives -1 when the page has no list yet, which addEvent treats as "no card".
    /// </summary>
    public int findEvent(int page, string? id) => eventList[page] is { } cards ? GroupFeed.FindEvent(cards, c => c.Event._id, id) : -1;

    /// <summary>
    /// Gives null when the template is not loaded. The index is the list's length before the card
    /// is added, so with 3 cards present the new one gets 3.
    /// </summary>
    private TGroupEventItem? MakeCard(int page, TGroupEvent e)
    {
        if (itemEvent is null)
        {
            return null;
        }
        var cards = eventList[page]!;
        var card = new TGroupEventItem { Event = e, Index = cards.Count };
        var item = World.Instantiate(itemEvent);
        initDefaultText(item);
        item.Name = card.Index.ToString(CultureInfo.InvariantCulture);
        card.Item = item;
        var t = item.Transform;
        card.ItemAward = t.Find("Window/ItemAwardGroup/Cell")?.SceneObject.GetComponent<ItemAwardGroup>();
        // The group is hidden after its cell has been found; setDonateItem shows it again for a
        // request whose item is known.
        t.Find("Window/ItemAwardGroup")?.SceneObject.SetActive(false);
        card.SliderReceived = t.Find("Window/ItemAwardGroup/Received")?.SceneObject.GetComponent<UIProgressBar>();
        card.LabelReceived = Label(t, "Window/ItemAwardGroup/Received/Label");
        card.LabelHave = Label(t, "Window/ItemAwardGroup/Have");
        if (t.Find("Window/Player/Model")?.SceneObject.GetComponent<UITexture>() is { } picture)
        {
            card.Model = new RowModel(picture, RowModel.Figure);
        }
        card.LabelName = Label(t, "Window/Name");
        card.LabelTime = Label(t, "Window/Time");
        card.LabelLv = Label(t, "Window/Player/Lv");
        card.LabelIdentify = Label(t, "Window/Player/Identify/Label");
        card.SpriteRank = t.Find("Window/Player/PVPRank")?.SceneObject.GetComponent<UISprite>();
        // No rank icon is shown until setFriendData knows the player's league level.
        if (card.SpriteRank is not null)
        {
            card.SpriteRank.SpriteName = string.Empty;
        }
        // This handler gets no card and finds it through the pressed button, while the handlers
        // below capture the card itself.
        card.ButtonPlayer = Button(t, "Window/Player/ClickPlayer", OnClickPlayer);
        card.ButtonKickout = Button(t, "Window/Player/Kickout", () => OnKickout(card));
        card.ButtonAgree = Button(t, "Window/YesBtn", () => OnAgree(card));
        card.ButtonReject = Button(t, "Window/NoBtn", () => OnReject(card));
        card.ButtonDonate = Button(t, "Window/DonateBtn", () => OnDonate(card));
        card.PopupListIdentify = t.Find("Window/Player/Identify")?.SceneObject.GetComponent<UIPopupList>();
        if (card.PopupListIdentify is { } list)
        {
            // OnChangeIdentify recognises the choice by comparing its text with this entry, so
            // both must use the same text id.
            list.AddItem(TextConst.S(GroupTexts.ViceLeader));
            list.AddItem(TextConst.S(GroupTexts.NewMember));
            list.OnChange.Add(() => OnChangeIdentify(card));
        }
        cards.Add(card);
        return card;
    }

    private static UILabel? Label(Transform t, string path) => t.Find(path)?.SceneObject.GetComponent<UILabel>();

    private static UIButton? Button(Transform t, string path, Action handler)
    {
        var button = t.Find(path)?.SceneObject.GetComponent<UIButton>();
        SetBtnFun(button, handler);
        return button;
    }

    /// <summary>Fills a card from its event: name and time, the kind's lines, its tools and its player's data.</summary>
    public void setEventData(TGroupEventItem card)
    {
        var e = card.Event;
        if (card.LabelName is { } name)
        {
            // The text is written afresh on each fill. This lets the kind's lines be appended
            // further down without piling up.
            name.Text = GroupFeed.NameLine(e.Name);
        }
        if (card.LabelTime is { } time)
        {
            time.Text = TextConst.AfterTimeString(e.Time);
        }
        // The tools go off first and each kind turns on its own, so a refill after a change of
        // role or Cause leaves no button behind from before.
        foreach (var button in new[] { card.ButtonAgree, card.ButtonReject, card.ButtonDonate, card.ButtonKickout })
        {
            button?.SceneObject.SetActive(false);
        }
        card.PopupListIdentify?.SceneObject.SetActive(false);
        // A kind outside this range gets its name and time, but no tools and no player data.
        if (e.Kind is < GroupConst.MemberEventKind or > GroupConst.RequestKind)
        {
            return;
        }
        var role = GameData.GroupMembership;
        if (e.Kind == GroupConst.RequestKind)
        {
            setDonateItem(card);
        }
        else
        {
            if (card.LabelName is { } label)
            {
                label.Text += GroupFeed.Lines(e, GroupFeed.ShowAnswerButtons(role), WallClock.Now);
            }
            if (e.Kind == GroupConst.MemberEventKind)
            {
                FillMember(card, role);
            }
            else if (e.Kind == GroupConst.NewsKind && e.Cause == GroupConst.ApplicationCause && GroupFeed.ShowAnswerButtons(role))
            {
                card.ButtonAgree?.SceneObject.SetActive(true);
                card.ButtonReject?.SceneObject.SetActive(true);
            }
        }
        // The card already holds this player's data, so neither cache nor server is needed. The
        // test for empty keeps two missing ids from counting as a match.
        if (card.Friend.Identifier == e.PlayerID && !string.IsNullOrEmpty(e.PlayerID))
        {
            return;
        }
        if (e.PlayerID is { } player && Members.TryGetValue(player, out var cached))
        {
            setFriendData(card, cached);
        }
        else if (!string.IsNullOrEmpty(e.PlayerID))
        {
            // The answer names its player, so waitLookAvatar needs no link to this card and one
            // answer can fill several cards.
            ScreenServices.Server.Command(LookAvatarCommand, waitLookAvatar, new Dictionary<string, string> { [IdentifierField] = e.PlayerID }, false);
        }
    }

    /// <summary>Stores a player's data on a card: level, league rank icon and, except on requests, the model.</summary>
    public void setFriendData(TGroupEventItem card, TFriend friend)
    {
        card.Friend = friend;
        if (card.LabelLv is { } lv)
        {
            lv.Text = friend.Player.Lv.ToString(CultureInfo.InvariantCulture);
        }
        if (card.SpriteRank is { } rank)
        {
            rank.SpriteName = RankSprite + friend.PVPLv.ToString(CultureInfo.InvariantCulture);
        }
        if (card.Event.Kind == GroupConst.RequestKind)
        {
            card.Model?.Clear();
            return;
        }
        card.Model?.Show(friend.Identifier ?? string.Empty, friend.Player.BodyType, friend.Player.Avatar);
    }

    private void waitLookAvatar(bool ok, string reply)
    {
        if (!ok || !GroupReply.TryDecode<TFriend>(reply, out var friend) || string.IsNullOrEmpty(friend.Identifier))
        {
            return;
        }
        // PlayerInit comes before the store, so cards filled later from the cache get data that
        // has been through it.
        friend.PlayerInit();
        Members[friend.Identifier] = friend;
        // Just the open page is filled now. A card on the other page takes the cached data the
        // next time setEventData fills it.
        if (nowPage is not (0 or 1) || eventList[nowPage] is not { } cards)
        {
            return;
        }
        foreach (var card in cards.Where(c => c.Event.PlayerID == friend.Identifier))
        {
            setFriendData(card, friend);
        }
    }

    /// <summary>A card's player button: the player card of the card's player, once its data is known.</summary>
    public void OnClickPlayer()
    {
        // From ClickPlayer the three parents are Player, Window and the card's own object, whose
        // name is the list index: "4" means cards[4].
        var item = UIButton.Current?.Transform.Parent?.Parent?.Parent;
        if (item is null || !int.TryParse(item.SceneObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index)
            || nowPage is not (0 or 1) || eventList[nowPage] is not { } cards || index < 0 || index >= cards.Count)
        {
            return;
        }
        var friend = cards[index].Friend;
        if (string.IsNullOrEmpty(friend.Identifier))
        {
            return;
        }
        UIGamePlayerInfo.Get?.ShowView(friend, true);
    }
}
