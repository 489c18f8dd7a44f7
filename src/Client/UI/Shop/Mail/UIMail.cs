/*
 * Runs the mail window through a static front over the one window held in Slot. OpenFromClub hides
 * the lobby and gym controls and sets Visible, which shows the window; InitCom wires the nodes
 * UIMailTemplate built, looking them up by path, and OnShow opens the current page. OnGoForward
 * swaps the pages for the skins, while OnGoBackward swaps back or, from group 0, closes the
 * window. The new-mail flags sit in the static NewMail, so they can change while no window is
 * live, and RefreshRedPt copies them to the tabs and the lobby's mailbox.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Client.UI.Lobby.Gym;
using Courtside.Client.UI.Shop.Rewards.Login;
using Courtside.Engine.Core;
using Courtside.Engine.Timing;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Mail;

/// <summary>
/// The mail building's window. Group 0: the news page and the two mail boxes, whose new-mail flags outlive the
/// window and light the tabs' red points and the lobby's mailbox. Group 1: the mailbox's skins. Destroyed when it
/// closes.
/// </summary>
public sealed partial class UIMail : UIBase
{
    public const string UIName = "UIMail";
    public const int pageNum = 3;
    public const int ResourceMode = 69649;
    public const int MailBuilding = 8;
    /// <summary>
    /// How long OnGoForward blocks further group switches, in seconds counted down by Update.
    /// </summary>
    public const float SwitchSeconds = 1.5f;

    private static readonly ScreenSlot<UIMail> Slot = new(UIName);
    private static readonly WorldLocal<Flags> NewMail = new(() => new Flags());

    private readonly MailSubPage[] subPages = new MailSubPage[pageNum];
    /// <summary>
    /// Starts at 1, so a fresh window opens on the first mail box and not on the news page at index
    /// 0.
    /// </summary>
    private int nowPage = 1;
    private int nowGroup;
    private bool switchingGroup;
    private float switchLeft;
    private SceneObject? window;
    private SceneObject? group0;
    private SceneObject? group1;
    private UIButton? changeBtn;
    private SceneObject? redPtPrize;
    private SceneObject? redPtSocial;

    public static UIMail? Get => Slot.Get;

    public static UIMail? Instance => Slot.Instance;

    public static UIMail? dynamicGet => Slot.Get;

    public static bool NewMail01
    {
        get => NewMail.Value.First;
        set => NewMail.Value.First = value;
    }

    public static bool NewMail02
    {
        get => NewMail.Value.Second;
        set => NewMail.Value.Second = value;
    }

    public static bool Visible
    {
        get => Slot.Visible;
        set
        {
            if (value)
            {
                Slot.SetVisible(true);
                UIResource.Get?.Show(ResourceMode, null);
                return;
            }
            // The decoration is torn down through the live instance, so this must come before
            // Slot.Destroy. The previous resource mode is restored below even when no window was
            // live.
            if (Slot.Instance is { } live)
            {
                live.DestroyDecoration();
                Slot.Destroy();
            }
            UIResource.Get?.ShowPreviousMode();
        }
    }

    public int NowPage => nowPage;

    public int NowGroup => nowGroup;

    public MailSubPage Page(int index) => subPages[index];

    /// <summary>Opens the window from the club's mail building.</summary>
    public static void OpenFromClub()
    {
        // The lobby menu and the gym's centre switched off here are switched on again by
        // OnGoBackward when it closes the window, so keep the two methods in step.
        if (UIMainLobby.Instance is { } lobby)
        {
            BuildQueueStrip.Find(lobby)?.Hide();
            lobby.View.SetMenu(false);
        }
        if (UIGym.Instance is { } gym)
        {
            gym.CenterVisible = false;
        }
        Visible = true;
    }

    /// <summary>The server's new-mail check: which boxes hold unclaimed mail.</summary>
    public static void SetNewMail(bool first, bool second)
    {
        // The flags are stored first because RefreshRedPt reads them. With no live window they
        // simply wait until the next OnShow refreshes the points.
        NewMail01 = first;
        NewMail02 = second;
        Slot.Instance?.RefreshRedPt();
    }

    /// <summary>
    /// Only stores the flag and leaves the refresh to the caller, as CheckRedPoint does. Page 0,
    /// the news, has no flag, and other indexes are ignored.
    /// </summary>
    public static void SetPageFlag(int page, bool value)
    {
        if (page == 1)
        {
            NewMail01 = value;
        }
        else if (page == 2)
        {
            NewMail02 = value;
        }
    }

    /// <summary>
    /// Passes focus to the news page and the decoration, not to the mail pages, and refreshes the
    /// red points whether focus is gained or lost.
    /// </summary>
    public static void SetFocus(bool f)
    {
        if (Slot.Instance is not { } live)
        {
            return;
        }
        live.RefreshRedPt();
        live.subPages[0]?.SetFocus(f);
        live.SetDecorationFocus(f);
    }

    /// <summary>New mail waits and the mail building is open to the player's level (a feature without a limit row is open).</summary>
    public static bool HaveRedPt()
    {
        if (!(NewMail01 || NewMail02))
        {
            return false;
        }
        // With a limit row of Lv 10, new mail gives false at player level 9 and true at level 10.
        return LimitTable.Ins.GetByOpenID(EOpenID.OperateMail) is not { } row || GameData.Team.Player.Lv >= row.Lv;
    }

    /// <summary>Puts the mail notices into the club: the building's red point and the lobby mailbox's animation.</summary>
    public static bool RegisterNotices()
    {
        // Hands over the method itself, so flags and level are read whenever the notice is
        // evaluated. The lambda likewise looks up the lobby at call time and does nothing without
        // one.
        Foundation.Display.ClubNotices.HaveNewMail = HaveRedPt;
        Foundation.Display.ClubNotices.RefreshMailboxAnim = a => UI3DMainLobby.Instance?.View.RefreshMailboxAnim(a);
        return true;
    }

    public void RefreshRedPt()
    {
        redPtPrize?.SetActive(NewMail01);
        redPtSocial?.SetActive(NewMail02);
        UI3DMainLobby.Instance?.View.RefreshMailboxAnim(HaveRedPt());
    }

    /// <summary>After a single claim: the current mail page's flag follows whether any of its rows still claims.</summary>
    public void CheckRedPoint()
    {
        // The news page keeps no flag, so on page 0 only the refresh below runs.
        if (nowPage is 1 or 2)
        {
            SetPageFlag(nowPage, subPages[nowPage].HaveRedPoint());
        }
        RefreshRedPt();
    }

    public void HideAllPage()
    {
        foreach (var page in subPages)
        {
            page.SetActive(false);
        }
    }

    public void SetNowPage(int page) => nowPage = page;

    public void OnClickNowPage() => subPages[nowPage].OnPage();

    /// <summary>Marks the tab of the page on show.</summary>
    public void MarkTab(int page)
    {
        // Exactly the tab whose index equals the page is marked; a page outside 0 to 2 clears all
        // three marks.
        for (var i = 0; i < pageNum; i++)
        {
            Transform.Find("Window/Center/Group0/Tabs/" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + MailSubPage.TabMark)?.SceneObject.SetActive(i == page);
        }
    }

    public void onOpenDailyLogin()
    {
        SetFocus(false);
        UIDailyLogin.Get?.Show();
    }

    public void OnGoForward()
    {
        if (switchingGroup)
        {
            return;
        }
        subPages[0].SetFocus(false);
        if (UI3DMainLobby.Visible)
        {
            UI3DMainLobby.Instance!.View.OnSelect(MailBuilding, true);
        }
        changeBtn?.SceneObject.SetActive(false);
        nowGroup = 1;
        // ShowGroup reads nowGroup, so the field has to be set before this call.
        ShowGroup();
        switchingGroup = true;
        switchLeft = SwitchSeconds;
    }

    public void OnGoBackward()
    {
        if (switchingGroup)
        {
            return;
        }
        // Back works in two steps: from the skins it returns to the current mail page and keeps
        // the window, and only from group 0 does it close. Returning starts no switch timer.
        if (nowGroup == 1)
        {
            OnExitGroup1();
            if (UI3DMainLobby.Visible)
            {
                UI3DMainLobby.Instance!.View.OnSelect(MailBuilding, true);
            }
            changeBtn?.SceneObject.SetActive(true);
            nowGroup = 0;
            ShowGroup();
            subPages[nowPage].OnPage();
            return;
        }
        window?.SetActive(false);
        UIMainLobby.Instance?.View.SetMenu(true);
        if (UIGym.Instance is { } gym)
        {
            gym.CenterVisible = true;
        }
        Visible = false;
        UIGym.Instance?.RefreshBuild();
    }

    protected override void InitCom()
    {
        // These paths must match the names UIMailTemplate.Build gives its nodes; after a rename
        // the lookup yields null and the feature behind it stops without an error.
        window = Transform.Find("Window")?.SceneObject;
        group0 = Transform.Find("Window/Center/Group0")?.SceneObject;
        group1 = Transform.Find("Window/Center/Group1")?.SceneObject;
        // The index is also the tab number, the page node's name and the number SetPageFlag takes,
        // so the order cannot change alone. All three slots must be filled before the loop calls
        // HookUI on each.
        subPages[0] = new MailSubPageHtml(this);
        subPages[1] = new MailSubPageMail(this, 1, MailGiftKinds.FirstBox);
        subPages[2] = new MailSubPageMail(this, 2, MailGiftKinds.SecondBox);
        foreach (var page in subPages)
        {
            page.HookUI();
        }
        changeBtn = Transform.Find("Window/Center/Group0/Tabs/ChangeBtn")?.SceneObject.GetComponent<UIButton>();
        SetBtnFun(changeBtn, OnGoForward);
        SetBtnFun(Transform.Find("Window/Center/Group0/Tabs/LoginBtn")?.SceneObject.GetComponent<UIButton>(), onOpenDailyLogin);
        LoadDecoration();
        SetBtnFun(Transform.Find("Window/BottomLeft/BackBtn")?.SceneObject.GetComponent<UIButton>(), OnGoBackward);
        redPtPrize = Transform.Find("Window/Center/Group0/Tabs/1/RedPoint")?.SceneObject;
        redPtSocial = Transform.Find("Window/Center/Group0/Tabs/2/RedPoint")?.SceneObject;
        ShowGroup();
    }

    protected override void OnShow(bool isShow)
    {
        base.OnShow(isShow);
        if (!isShow)
        {
            return;
        }
        subPages[nowPage].OnPage();
        setDecoScrollView();
        RefreshRedPt();
    }

    protected override void Update()
    {
        if (!switchingGroup)
        {
            return;
        }
        // With frames of 0.5 s the 1.5 s run down to 1.0, 0.5 and 0, and the third Update ends the
        // block.
        switchLeft -= Time.DeltaTime;
        if (switchLeft <= 0f)
        {
            switchingGroup = false;
        }
    }

    private void ShowGroup()
    {
        group0?.SetActive(nowGroup == 0);
        group1?.SetActive(nowGroup == 1);
    }

    private sealed class Flags
    {
        public bool First;
        public bool Second;
    }
}
