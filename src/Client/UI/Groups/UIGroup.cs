/*
 * Runs the group screen from its opening to its release and switches it between the join list and
 * the two group pages. InitCom looks up the widgets, then InitData asks for the player's group id,
 * and waitLookGroupID either opens page 0 or asks for the groups to join. openPage loads a page's
 * cards when its list is empty: the feed through waitLookGroup and SendLookEvent, the members from
 * GameData.Group. The static hooks act on the visible screen, and they expect GameData to have
 * been updated before they are called.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Avatar;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Popups;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Text;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Groups;

/// <summary>
/// The group screen: without a group the list of groups to join and the build button; with one the header, the event
/// feed (page 0, with the own request button and its cool-down) and the member list (page 1). The group dialog and the
/// request window call back through the hooks after their commands succeed.
/// </summary>
public sealed partial class UIGroup : UIBase
{
    public const string UIName = "UIGroup";
    public const int pageNum = 2;
    public const string BackPath = "UIGroup/Window/BottomLeft/BackBtn";
    public const string BuildPath = "UIGroup/Window/Center/NoTeam/BuildBtn";
    public const string InfoPath = "UIGroup/Window/Center/Pages/TeamName/Info";
    /// <summary>
    /// Must begin with UIName and a slash, because setGroupData cuts that part off to search below
    /// the screen's root.
    /// </summary>
    public const string TeamNamePath = "UIGroup/Window/Center/Pages/TeamName";
    public const string RequestPath = "UIGroup/Window/Center/Pages/0/BottomRight/RequestBtn";
    public const string TabsPath = "UIGroup/Window/BottomLeft/Tabs";
    public const string PagesPath = "UIGroup/Window/Center/Pages";
    public const string NoTeamPath = "UIGroup/Window/Center/NoTeam";
    public const string GroupsAnchorPath = "UIGroup/Window/Center/NoTeam/Teams/ScrollView";
    public const string RedPointPath = "UIGroup/Window/Center/Pages/0/BottomRight/RequestBtn/RedPoint";
    public const string TotalPath = "UIGroup/Window/Center/Pages/1/BottomRight/Total";
    public const string TimeLabelPath = "UIGroup/Window/Center/Pages/0/BottomRight/TimeLabel";
    public const string LookGroupIdCommand = "lookgroupid";
    public const string LookGroupCommand = "lookgroup";
    public const string ApplyGroupCommand = "applygroup";
    public const string GroupIdField = "GroupID";
    public const string AppliedReply = "5085";
    /// <summary>
    /// The order of the twelve arguments is fixed by addGroup. The first is the group's name, and
    /// the last two are the member count and the maximum.
    /// </summary>
    private const string RowInfoFormat = "[00ffff]{0}[-]\n{1} : {2}\n{3} : {4}\n{5} : {6}\n{7} : {8}\n{9} : {10} / {11}";
    private const string TotalFormat = "{0} {1}   {2} {3} / {4}";

    private static readonly ScreenSlot<UIGroup> Slot = new(UIName);
    private static readonly Engine.Mathematics.Color Blue = new(0f, 0.45f, 1f, 1f);

    /// <summary>
    /// Stays -1 until openPage runs and returns to -1 in QuitGroup, which stops FixedUpdate and the
    /// player lookups from acting on a page.
    /// </summary>
    private int nowPage = -1;
    private SceneObject? itemGroup;
    private SceneObject? itemEvent;
    private SceneObject? uiTab;
    private SceneObject? uiPage;
    private SceneObject? uiNoGroup;
    private SceneObject? uiGroupsAnchor;
    private SceneObject? redPoints;
    private UILabel? labelTotalMember;
    private UILabel? labelRequestTime;
    private UIButton? buttonRequest;
    private readonly SceneObject?[] pageObjects = new SceneObject?[pageNum];
    private readonly UIToggle?[] toggleTabs = new UIToggle?[pageNum];
    private readonly UIScrollView?[] pageScrollViews = new UIScrollView?[pageNum];
    private readonly UIPanel?[] pagePanels = new UIPanel?[pageNum];
    /// <summary>
    /// A row's position here is also the name of its join button, which is how OnJoinTeam finds the
    /// group.
    /// </summary>
    private readonly List<TGroupItem> teamList = [];
    /// <summary>
    /// An entry is null until its page is first used. From then on the list is emptied and refilled
    /// but not replaced.
    /// </summary>
    private readonly List<TGroupEventItem>?[] eventList = new List<TGroupEventItem>?[pageNum];
    /// <summary>
    /// Player data by identifier, shared by both pages, so a player who appears on several cards
    /// need not be asked for again.
    /// </summary>
    private readonly Dictionary<string, TFriend> Members = new(StringComparer.Ordinal);
    /// <summary>
    /// Time of the newest event seen, sent along when asking for new events. It starts at the
    /// moment the screen is set up.
    /// </summary>
    private DateTime lastEventTime;
    /// <summary>
    /// The group chosen in OnJoinTeam, kept until the player confirms and askJoin sends it.
    /// </summary>
    private int joinID;

    public static UIGroup? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set
        {
            if (!value)
            {
                // Hiding a screen that has no instance does nothing.
                if (Slot.Instance is not null)
                {
                    Slot.SetVisible(false);
                }
                return;
            }
            Slot.SetVisible(true);
            // The resource bar gets a callback that closes this screen through the same property.
            UIResource.Get?.Show(GroupConst.ResourceMode, () => Visible = false);
        }
    }

    /// <summary>The shown page, -1 before the first.</summary>
    public int NowPage => nowPage;

    /// <summary>The cards of a page (empty before the page was first opened).</summary>
    public IReadOnlyList<TGroupEventItem> Cards(int page) => eventList[page] ?? (IReadOnlyList<TGroupEventItem>)[];

    /// <summary>The rows of the join list.</summary>
    public IReadOnlyList<TGroupItem> Rows => teamList;

    public bool NoGroupShown => uiNoGroup is { ActiveSelf: true };

    /// <summary>
    /// Widgets are looked up while their parents are still shown, as a search of the world finds
    /// nothing hidden. The pages and the red point are therefore switched off after the parts
    /// inside them have been found.
    /// </summary>
    protected override void InitCom()
    {
        SetBtnFun(BackPath, OnClose);
        SetBtnFun(BuildPath, OnBuild);
        SetBtnFun(InfoPath, OnEdit);
        buttonRequest = SetBtnFun(RequestPath, OnRequest);
        itemGroup = World.Resources.Load<SceneObject>(GroupTemplates.ItemGroup);
        itemEvent = World.Resources.Load<SceneObject>(GroupTemplates.ItemGroupEvent);
        uiTab = SceneObject.Find(TabsPath);
        uiPage = SceneObject.Find(PagesPath);
        uiNoGroup = SceneObject.Find(NoTeamPath);
        uiGroupsAnchor = SceneObject.Find(GroupsAnchorPath);
        redPoints = SceneObject.Find(RedPointPath);
        labelTotalMember = SceneObject.Find(TotalPath)?.GetComponent<UILabel>();
        labelRequestTime = SceneObject.Find(TimeLabelPath)?.GetComponent<UILabel>();
        redPoints?.SetActive(false);
        for (var i = 0; i < pageNum; i++)
        {
            var number = i.ToString(CultureInfo.InvariantCulture);
            var tab = SceneObject.Find(TabsPath + "/" + number);
            toggleTabs[i] = tab?.GetComponent<UIToggle>();
            pageObjects[i] = SceneObject.Find(PagesPath + "/" + number);
            var scroll = SceneObject.Find(PagesPath + "/" + number + "/ScrollView");
            pageScrollViews[i] = scroll?.GetComponent<UIScrollView>();
            pagePanels[i] = scroll?.GetComponent<UIPanel>();
            var button = tab?.GetComponent<UIButton>();
            // Both tabs share one handler, which reads the page number from the button's object
            // name, "0" or "1".
            SetBtnFun(button, OnPage);
            pageObjects[i]?.SetActive(false);
        }
    }

    protected override void InitData()
    {
        GameData.Team.InitSkillCardCount();
        lastEventTime = WallClock.Now;
        // Shows the view that fits the group id already known; waitLookGroupID corrects it when
        // the server has answered.
        SwitchView();
        freshRequestTime();
        ScreenServices.Server.Command(LookGroupIdCommand, waitLookGroupID, null, true);
    }

    protected override void FixedUpdate()
    {
        // The time left is shown on page 0, so the other states need no refresh.
        if (nowPage == 0)
        {
            freshRequestTime();
        }
    }

    protected override void OnDestroy()
    {
        // Cards and rows are released before the base class takes the screen down.
        release();
        base.OnDestroy();
    }

    /// <summary>
    /// An id of 0 or below means that the player has no group.
    /// </summary>
    private static bool HasGroup => GameData.Team.GroupID > 0;

    private void SwitchView() => ShowGroupView(HasGroup);

    private void ShowGroupView(bool group)
    {
        uiNoGroup?.SetActive(!group);
        uiTab?.SetActive(group);
        uiPage?.SetActive(group);
    }

    /// <summary>
    /// A failed command or a reply that is not a number leaves the view and the stored id as they
    /// are.
    /// </summary>
    private void waitLookGroupID(bool ok, string reply)
    {
        if (!ok || !int.TryParse(reply, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            return;
        }
        GameData.Team.GroupID = id;
        SwitchView();
        // SwitchView has just set this flag from the new id, so it tells whether the player has a
        // group. Without one, the command goes out with no form and the answer fills the join
        // list.
        if (uiPage is { ActiveSelf: true })
        {
            openPage(0);
        }
        else
        {
            ScreenServices.Server.Command(LookGroupCommand, waitLookGroup, null, true);
        }
    }

    /// <summary>
    /// Serves both queries, the one for the own group from openPage and the one for the join list.
    /// In the first case it goes on to ask for the feed.
    /// </summary>
    private void waitLookGroup(bool ok, string reply)
    {
        if (!ok || !GroupReply.TryDecode<TGroup[]>(reply, out var groups))
        {
            return;
        }
        // SetDGroup takes its argument by reference, so it gets a separate variable and the loop
        // below keeps working on the decoded array.
        TGroup[]? stored = groups;
        GameData.SetDGroup(ref stored);
        // Old rows are destroyed before the new ones are made, so that indexes and button names
        // start again at 0.
        foreach (var row in teamList)
        {
            DestroyRow(row.Item);
        }
        teamList.Clear();
        foreach (var group in groups)
        {
            if (group.ID == GameData.Team.GroupID)
            {
                GameData.Group = group;
            }
            // Rows are made while the join list is on screen. With the group pages showing, the
            // answer just updates the data.
            if (uiGroupsAnchor is { ActiveInHierarchy: true })
            {
                addGroup(group);
            }
        }
        setGroupData();
        // Asks without a time, as this is the first filling of the feed and not a search for newer
        // events.
        if (GameData.Team.GroupID >= 1)
        {
            SendLookEvent(withTime: false);
        }
    }

    private void addGroup(TGroup group)
    {
        if (itemGroup is null || uiGroupsAnchor is null)
        {
            return;
        }
        var row = World.Instantiate(itemGroup);
        initDefaultText(row);
        // Taken before the row is added, so it equals the position the row will have in teamList.
        var index = teamList.Count;
        if (row.GetComponentInChildren<UIButton>() is { } button)
        {
            button.SceneObject.Name = index.ToString(CultureInfo.InvariantCulture);
            SetBtnFun(button, OnJoinTeam);
            // The player's own group gets no join button.
            button.SceneObject.SetActive(group.ID != GameData.Team.GroupID);
        }
        if (row.Transform.Find("Window/Logo")?.SceneObject.GetComponent<UISprite>() is { } logo)
        {
            logo.SpriteName = UIGamePlayerInfo.GroupLogo + group.Logo.ToString(CultureInfo.InvariantCulture);
        }
        if (row.Transform.Find("Window/Info")?.SceneObject.GetComponent<UILabel>() is { } info)
        {
            // The name is escaped because the label reads markup, as the colour code in the format
            // shows. A group without a member list counts as 0 members.
            info.Text = string.Format(CultureInfo.InvariantCulture, RowInfoFormat, TextMarkup.Escape(group.Name ?? string.Empty),
                TextConst.S(GroupTexts.Joining), TextConst.S(group.Apply != 0 ? GroupTexts.ByApproval : GroupTexts.FreeJoin),
                TextConst.S(GroupTexts.Area), TextConst.S(group.Area != 0 ? GroupTexts.AreaLocal : GroupTexts.AreaAnywhere),
                TextConst.S(GroupTexts.Level), group.Lv, TextConst.S(GroupTexts.Score), group.Score,
                TextConst.S(GroupTexts.Members), group.Members?.Count ?? 0, GameConst.Max_GroupMember);
        }
        Place(row, uiGroupsAnchor.Transform, index);
        teamList.Add(new TGroupItem { Index = index, Team = group, Item = row });
    }

    /// <summary>
    /// Rows lie side by side: the x place comes from the position and the y place is the same for
    /// each.
    /// </summary>
    private static void Place(SceneObject item, Transform parent, int position)
    {
        item.Transform.SetParent(parent, false);
        item.Transform.LocalPosition = new Vector3(GroupConst.CardX(position), GroupConst.CardY, 0);
        item.Transform.LocalScale = Vector3.One;
    }

    public void OnJoinTeam()
    {
        // The button's name is the row index. A name that is no number or lies outside the list is
        // ignored, since the rows may have been rebuilt.
        if (UIButton.Current is not { } button || !int.TryParse(button.SceneObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index)
            || index < 0 || index >= teamList.Count)
        {
            return;
        }
        var group = teamList[index].Team;
        // Stored here because askJoin runs after the confirmation, when UIButton.Current need no
        // longer be this row's button.
        joinID = group.ID;
        UIMessage.ShowMessage(TextConst.S(GroupTexts.JoinTitle),
            TextConst.Format(group.Apply == 1 ? GroupTexts.ApplyConfirm : GroupTexts.JoinConfirm, TextMarkup.Escape(group.Name ?? string.Empty)), askJoin, null);
    }

    private void askJoin() =>
        ScreenServices.Server.Command(ApplyGroupCommand, waitApply, new Dictionary<string, string> { [GroupIdField] = joinID.ToString(CultureInfo.InvariantCulture) }, true);

    /// <summary>
    /// Handles three outcomes: a failed command shows the refusal, "5085" says that the application
    /// was sent and leaves the player without a group, and a group in the reply means the player
    /// has joined.
    /// </summary>
    private void waitApply(bool ok, string reply)
    {
        if (!ok)
        {
            GroupReply.ShowRefusal(reply);
            return;
        }
        if (reply == AppliedReply)
        {
            UIHint.ShowHint(TextConst.S(GroupTexts.Applied), Blue, true);
            return;
        }
        if (!Net.SendHttp.CheckServerMessage(reply) || !GroupReply.TryDecode<TGroup>(reply, out var group))
        {
            return;
        }
        // The group and its id are stored before the page opens, because BuildMemberPage reads the
        // members from GameData.Group.
        GameData.Group = group;
        GameData.Team.GroupID = group.ID;
        UIHint.ShowHint(TextConst.S(GroupTexts.Joined), Blue, true);
        setGroupData();
        ShowGroupView(true);
        openPage(1);
    }

    /// <summary>Opens page 0 or 1.</summary>
    public void openPage(int page)
    {
        // Every page goes off before the chosen one is shown, so two are not visible together. The
        // page number is not checked here; OnPage tests its own before calling.
        for (var i = 0; i < pageNum; i++)
        {
            toggleTabs[i]?.Set(i == page, false);
            pageObjects[i]?.SetActive(false);
        }
        pageObjects[page]?.SetActive(true);
        // The red point shows that a new request may be made, which is the case once RequestTime
        // has passed.
        redPoints?.SetActive(Data.GameStruct.TTeam.ToUtc(GameData.Team.RequestTime) <= WallClock.UtcNow);
        nowPage = page;
        initList(page);
        eventList[page] ??= [];
        if (page == 0)
        {
            freshRequestTime();
            // Cards from an earlier visit are kept. An empty feed starts the chain of lookgroup,
            // waitLookGroup and then the event query, and a feed that is still empty asks again at
            // the next opening.
            if (eventList[0]!.Count == 0)
            {
                ScreenServices.Server.Command(LookGroupCommand, waitLookGroup,
                    new Dictionary<string, string> { [GroupIdField] = GameData.Team.GroupID.ToString(CultureInfo.InvariantCulture) }, true);
            }
        }
        else if (eventList[1]!.Count == 0)
        {
            // Needs no command, as the members came with the group. Code that changes them
            // elsewhere must clear this list to have it rebuilt, as Demise does.
            BuildMemberPage();
        }
    }

    private void initList(int page)
    {
        if (pageScrollViews[page] is not { } scroll || pagePanels[page] is not { } panel)
        {
            return;
        }
        // Offset and position are saved and written back while the restriction is off, so the page
        // keeps its scroll place whatever the switch does to them.
        var offset = panel.ClipOffset;
        var position = panel.Transform.LocalPosition;
        scroll.RestrictWithinPanel = false;
        panel.ClipOffset = offset;
        panel.Transform.LocalPosition = position;
        scroll.RestrictWithinPanel = true;
    }

    public void OnPage()
    {
        // The name must be a number from 0 to pageNum - 1; other names are ignored.
        if (UIButton.Current is { } button && int.TryParse(button.SceneObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var page)
            && page is >= 0 and < pageNum)
        {
            openPage(page);
        }
    }

    private void setGroupData()
    {
        // The path is searched without its first part: UIName has 7 letters, so the cut at 8 turns
        // "UIGroup/Window/Center/Pages/TeamName" into "Window/Center/Pages/TeamName".
        var group = GameData.Group;
        // Found below the screen's own root: right after a founding the group pages are still hidden, and a search
        // of the world finds only what is shown.
        if (Transform.Find(TeamNamePath[(UIName.Length + 1)..])?.SceneObject.GetComponent<UILabel>() is { } name)
        {
            name.Text = TextMarkup.Escape(group.Name ?? string.Empty);
        }
        if (labelTotalMember is not null)
        {
            labelTotalMember.Text = string.Format(CultureInfo.InvariantCulture, TotalFormat, TextConst.S(GroupTexts.TotalScore), group.Score,
                TextConst.S(GroupTexts.NewMember), group.Members?.Count ?? 0, GameConst.Max_GroupMember);
        }
    }

    /// <summary>The own request button: grey with the time left while the cool-down runs, orange again once it is over.</summary>
    public void freshRequestTime()
    {
        // The button belongs to the group pages, so there is nothing to refresh while the join
        // list is shown.
        if (uiNoGroup is { ActiveSelf: true } || buttonRequest is null)
        {
            return;
        }
        var until = Data.GameStruct.TTeam.ToUtc(GameData.Team.RequestTime);
        if (until > WallClock.UtcNow)
        {
            // This runs on each fixed update, so the sprites are set just once, when the button is
            // not grey yet. The text is written each time to count down.
            if (buttonRequest.NormalSprite != GroupConst.GraySprite)
            {
                buttonRequest.SetSprites(GroupConst.GraySprite);
            }
            if (labelRequestTime is not null)
            {
                labelRequestTime.SceneObject.SetActive(true);
                labelRequestTime.Text = TextConst.SecondString(GameData.Team.RequestTime);
            }
            return;
        }
        // A label that is still showing means the cool-down has ended since the last call. Orange
        // is therefore set once at that change, before the label is hidden.
        if (labelRequestTime is { } label && label.SceneObject.ActiveSelf)
        {
            buttonRequest.SetSprites(GroupConst.OrangeSprite);
        }
        labelRequestTime?.SceneObject.SetActive(false);
    }

    public void OnRequest()
    {
        // Checks the time itself, because the grey button can still be pressed. During the
        // cool-down the player gets a hint and no request window.
        if (Data.GameStruct.TTeam.ToUtc(GameData.Team.RequestTime) < WallClock.UtcNow)
        {
            UIRequest.Visible = true;
        }
        else
        {
            UIHint.ShowHint(TextConst.S(GroupTexts.AskLater), UIHint.Red, true);
        }
    }

    public void OnBuild() => UIBuildGroup.Visible = true;

    /// <summary>
    /// The same dialog serves for building and editing; it is made visible first and then put into
    /// edit mode.
    /// </summary>
    public void OnEdit()
    {
        UIBuildGroup.Visible = true;
        UIBuildGroup.Get?.EditMode();
    }

    public void OnClose()
    {
        // The build dialog is closed along with the screen, so it does not stay open over the
        // lobby.
        Visible = false;
        UIBuildGroup.Visible = false;
        ScreenServices.Lobby.ShowMainLobby();
    }

    /// <summary>After the group dialog built a group: the player alone as leader, then the member page.</summary>
    public static void WaitBuild()
    {
        if (!Visible || Get is not { } screen)
        {
            return;
        }
        UIHint.ShowHint(TextConst.S(GroupTexts.Built), Blue, true);
        ref var team = ref GameData.Team;
        var self = team.Identifier ?? string.Empty;
        // The new group has no member list from the server yet, so one is made with a single
        // entry. It must be in place before setGroupData counts the members and openPage builds
        // the page from them.
        GameData.Group.Members = new Dictionary<string, TGroupMember>(StringComparer.Ordinal)
        {
            [self] = new TGroupMember
            {
                JoinTime = WallClock.UtcNow,
                ID = self,
                Name = team.Player.Name,
                Lv = team.Player.Lv,
                Kind = GroupConst.LeaderKind,
                Score = team.PVPIntegral,
                Donated = 0,
            },
        };
        screen.setGroupData();
        // Reads GameData.Team.GroupID, so the new id must be stored before this hook is called, or
        // the join list stays on screen.
        screen.SwitchView();
        screen.openPage(1);
    }

    /// <summary>
    /// The cards do not depend on what was edited here, so just the header and the totals are
    /// written again from GameData.Group.
    /// </summary>
    public static void WaitEdit()
    {
        if (Visible && Get is { } screen)
        {
            screen.setGroupData();
        }
    }

    public static void QuitGroup()
    {
        if (!Visible || Get is not { } screen)
        {
            return;
        }
        // Cards and rows go first, so that nothing of the group left behind appears after joining
        // another.
        screen.release();
        // Sets the view directly, without looking at the stored group id.
        screen.ShowGroupView(false);
        screen.nowPage = -1;
        // Sent after the view has changed, as waitLookGroup makes rows only while the join list is
        // active.
        ScreenServices.Server.Command(LookGroupCommand, screen.waitLookGroup, null, true);
    }

    public static void Demise()
    {
        if (!Visible || Get is not { } screen)
        {
            return;
        }
        // The cards show roles, so they are dropped and made again from GameData.Group. Emptying
        // the list is what makes openPage build them.
        if (screen.eventList[1] is { } members)
        {
            foreach (var card in members)
            {
                card.Release();
            }
            members.Clear();
        }
        // On another page nothing more is needed: the empty list is filled when the member page is
        // next opened.
        if (screen.nowPage == 1)
        {
            screen.openPage(1);
        }
    }

    public static void LookNewEvent()
    {
        if (!Visible || Get is not { } screen)
        {
            return;
        }
        // After a request the red point goes, the button takes up the new RequestTime, and the
        // feed asks for events since the last one seen.
        screen.redPoints?.SetActive(false);
        screen.freshRequestTime();
        screen.waitLookNewEvent();
    }

    /// <summary>
    /// Destroys the rows and the cards of both pages but keeps the list objects and the player
    /// cache. Called again on empty lists it does nothing.
    /// </summary>
    private void release()
    {
        foreach (var row in teamList)
        {
            DestroyRow(row.Item);
        }
        teamList.Clear();
        for (var i = 0; i < pageNum; i++)
        {
            if (eventList[i] is { } cards)
            {
                foreach (var card in cards)
                {
                    card.Release();
                }
                cards.Clear();
            }
        }
    }

    private static void DestroyRow(SceneObject? row)
    {
        // A row can already be gone when the whole screen is being destroyed, so it is tested
        // before it is destroyed here.
        if (row is { IsDestroyed: false })
        {
            row.World.DestroyImmediate(row);
        }
    }
}
