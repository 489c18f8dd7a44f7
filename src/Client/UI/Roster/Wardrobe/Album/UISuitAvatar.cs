/*
 * Holds the suit album's life cycle and its tab switching. ShowView is the way in: it asks
 * ClickTab to prepare and switch to a tab, and makes the album visible when that was not refused.
 * ClickTab builds a tab's content on its first visit, so opening the album does not fill all
 * three. The suit tab and the group tab share one model stage, and ClickTab activates the models
 * of the current one. InitCom connects the widgets before any of this, and OnDestroy stops the
 * timer and removes the models, list entries and stage.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Avatar;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Net.Statistics;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.Mercenary;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Wardrobe.Album;

/// <summary>Called when the player follows an item source from a card popup opened in the album.</summary>
public delegate void OnClickInfoSource();

/// <summary>
/// The suit album: tab 0 the suit cards, tab 1 the avatar suits of a body type with their pieces, bonuses, cards and a
/// model wearing the suit, tab 2 the player groups with three models whose grade can be stepped.
/// </summary>
public sealed partial class UISuitAvatar : UIBase
{
    public const string UIName = "UISuitAvatar";
    public const string PagePrefix = "Window";
    public const int numPage = 3;
    public const int numGroupModel = 3;
    public const int GroupToggleGroup = 34;
    public const int ScreenID = 19;
    public const int OpenEvent = 406;
    public const float StarPeriod = 0.5f;
    public const float AlbumDepth = 500f;
    public static readonly Vector3 StagePlace = new(0f, -820f, 0f);

    private const string Root = UIName + "/Center/";

    private static readonly ScreenSlot<UISuitAvatar> Slot = new(UIName);
    /// <summary>
    /// Indexed by tab, so the order must follow the tab numbers; RefreshLocks reads it that way.
    /// </summary>
    private static readonly EOpenID[] TabFeatures = [EOpenID.SuitCard, EOpenID.SuitItem, EOpenID.PlayerGroup];

    private OnClickInfoSource? onClickInfoSource;
    private MercenaryModelStage? stage;
    /// <summary>
    /// Stays -1 until ClickTab has switched to a tab, which keeps page-dependent code such as
    /// RunStar idle.
    /// </summary>
    private int nowPage = -1;
    /// <summary>
    /// The selected looks of the tabs. The buttons themselves are in tabButtons, since a button is
    /// hidden for other reasons than its selected look.
    /// </summary>
    private readonly SceneObject?[] tabs = new SceneObject?[numPage];
    private readonly SceneObject?[] tabButtons = new SceneObject?[numPage];
    private readonly SceneObject?[] pageViews = new SceneObject?[numPage];
    private readonly SceneObject?[] tabLocks = new SceneObject?[numPage];
    private SceneObject? redPoint;
    private readonly UISuitCard uiSuitCard = new();
    /// <summary>
    /// Read by chooseKind, which selects a first suit by itself when this is true.
    /// </summary>
    private bool isFromLobby = true;
    private bool isInitSuitCard;
    private bool starRunning;

    public static UISuitAvatar? Get => Slot.Get;

    public static UISuitAvatar? Instance => Slot.Instance;

    /// <summary>True builds and shows the album; false forgets its callback and destroys it.</summary>
    public static bool Visible
    {
        get => Slot.Visible;
        set
        {
            if (value)
            {
                Slot.SetVisible(true);
                Statistic.Ins.LogScreen(ScreenID);
                Statistic.Ins.LogEvent(OpenEvent);
            }
            else if (Instance is { } live)
            {
                live.onClickInfoSource = null;
                Slot.SetVisible(false);
            }
        }
    }

    public int NowPage => nowPage;

    public UISuitCard SuitCard => uiSuitCard;

    public bool TabLocked(int tab) => tabLocks[tab] is { ActiveSelf: true };

    /// <summary>Opens the album on a tab: tab 1 on a suit, tab 0 focused on a suit card; a locked tab leaves it hidden.</summary>
    public void ShowView(bool fromLobby, int suitItemID, int tab, int suitCardID, OnClickInfoSource? callback)
    {
        // Set before ClickTab, because building the suit tab already reads it.
        isFromLobby = fromLobby;
        if (!ClickTab(tab, suitItemID))
        {
            // After a refusal an album that is already on screen stays on its current tab; one
            // that is not yet showing is closed again.
            if (!SceneObject.ActiveInHierarchy)
            {
                Visible = false;
            }
            return;
        }
        Visible = true;
        RaiseToTop();
        SceneObject.Transform.LocalPosition = new Vector3(0, 0, AlbumDepth);
        // A null callback keeps the one from an earlier call instead of clearing it. Closing the
        // album is what clears it.
        onClickInfoSource = callback ?? onClickInfoSource;
        // Needs the card list, which ClickTab builds when tab 0 is chosen, so it can't run
        // earlier.
        if (nowPage == 0 && isInitSuitCard)
        {
            uiSuitCard.MoveToID(suitCardID);
        }
        RefreshRedPoint();
        RefreshLocks();
    }

    /// <summary>Puts the album and all its children on the top screen layer again.</summary>
    public void RaiseToTop()
    {
        if (!LayerMgr.Get.CheckLayer(SceneObject, ELayer.TopUI))
        {
            LayerMgr.Get.SetLayerAllChildren(SceneObject, ELayer.TopUI);
        }
    }

    public void ClickInfoSource() => onClickInfoSource?.Invoke();

    public void RefreshRedPoint() => redPoint?.SetActive(GameData.Team.SuitCardRedPoint);

    /// <summary>A new instance of a template, made for this album's lists, its text labels translated.</summary>
    public SceneObject? Duplicate(SceneObject? template)
    {
        // Null passes through, and the list builders take it as the signal to stop.
        if (template is null)
        {
            return null;
        }
        var copy = World.Instantiate(template);
        initDefaultText(copy);
        return copy;
    }

    public void OnTab(SceneObject button)
    {
        if (int.TryParse(button.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var page))
        {
            // A press on a tab carries no suit, hence the 0.
            ClickTab(page, 0);
        }
    }

    public void OnClose() => Visible = false;

    /// <summary>Switches to a tab; tabs 0 and 1 refuse with their feature's red hint while locked.</summary>
    public bool ClickTab(int page, int suitItemID)
    {
        // A negative page means no tab was asked for: it counts as success and the current page
        // stays.
        if (page < 0)
        {
            return true;
        }
        // The content is prepared before the page is shown. A refusal returns before nowPage
        // changes, so the old tab stays selected and visible.
        switch (page)
        {
            case 2:
                initPlayerGroup();
                break;
            case 1:
                if (!GameData.IsOpenUIEnable(EOpenID.SuitItem))
                {
                    UIHint.ShowHint(LimitTable.Ins.GetDisableHint(EOpenID.SuitItem), Color.Red, true);
                    return false;
                }
                initSuitAvatar(suitItemID);
                break;
            case 0:
                if (!GameData.IsOpenUIEnable(EOpenID.SuitCard))
                {
                    UIHint.ShowHint(LimitTable.Ins.GetDisableHint(EOpenID.SuitCard), Color.Red, true);
                    return false;
                }
                if (!isInitSuitCard)
                {
                    isInitSuitCard = true;
                    uiSuitCard.InitSuitCard();
                }
                // Started once and left running across tab changes; RunStar checks the page
                // itself. A second start would run the star animation at a multiple of its speed.
                if (!starRunning)
                {
                    starRunning = true;
                    InvokeRepeating(RunStar, 0f, StarPeriod);
                }
                break;
        }
        // A page past the last tab is reported as success but switches nothing, which also keeps
        // it out of nowPage.
        if (page >= numPage)
        {
            return true;
        }
        nowPage = page;
        for (var i = 0; i < numPage; i++)
        {
            tabs[i]?.SetActive(i == page);
            pageViews[i]?.SetActive(i == page);
        }
        // Both model groups stand on the same stage and appear in the same picture, so at most one
        // may be active.
        playerParent?.SetActive(page == 1);
        groupRoot?.SetActive(page == 2);
        return true;
    }

    protected override void InitCom()
    {
        suitItemTemplate = Courtside.Engine.Resources.Assets.Load<SceneObject>(UIPrefabPath.ItemSuitAvatarGroup);
        // Comes before the two Bind calls, which read the stage for its picture and hang the
        // models under it.
        stage = MercenaryModelStage.Create(StagePlace);
        BindGroups();
        BindSuitItems();
        uiSuitCard.InitCom(this, UIName);
        for (var i = 0; i < numPage; i++)
        {
            var path = Root + "Tabs/" + CardTemplates.Number(i);
            tabButtons[i] = SceneObject.Find(path);
            if (tabButtons[i] is { } tab)
            {
                SetBtnFun(path, () => OnTab(tab));
            }
            tabs[i] = SceneObject.Find(path + "/Selected");
            tabLocks[i] = SceneObject.Find(path + "/Lock");
            pageViews[i] = SceneObject.Find(Root + PagePrefix + CardTemplates.Number(i));
        }
        // Must follow the loop, which fills the button and lock arrays it works on.
        RefreshLocks();
        redPoint = SceneObject.Find(Root + "Tabs/0/RedPoint");
        SetBtnFun(Root + "NoBtn", OnClose);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Stops the repeating RunStar call, so it does not run on a destroyed album.
        CancelInvoke();
        tItemSuitAvatarGroup.Clear();
        for (var i = 0; i < numGroupModel; i++)
        {
            Destroy(groupModels[i]);
        }
        foreach (var entry in groupList)
        {
            Destroy(entry.Item);
        }
        groupList.Clear();
        Destroy(stage?.SceneObject);
        onClickInfoSource = null;
    }

    private void RunStar()
    {
        if (nowPage == 0)
        {
            uiSuitCard.RunStar();
        }
    }

    private void RefreshLocks()
    {
        for (var i = 0; i < numPage; i++)
        {
            // Visible and enabled are separate questions: a feature that is not visible has no tab
            // button at all, while one that is visible but not enabled shows its button with the
            // lock.
            tabButtons[i]?.SetActive(GameData.IsOpenUIVisible(TabFeatures[i]));
            tabLocks[i]?.SetActive(!GameData.IsOpenUIEnable(TabFeatures[i]));
        }
    }

    /// <summary>
    /// Shared by the suit model and the three group models, so they differ just in loading mode and
    /// NPC flag. Callers pass asyncLoad as true when a live model is already there.
    /// </summary>
    private static TLoadParameter LoadParameter(bool asyncLoad, bool isNPC) =>
        new(ELayer.UIPlayerInfo, PlayerModelName, combine: true, addSpin: true, asyncLoad: asyncLoad, animatorType: EAnimatorType.TalkControl, isNPC: isNPC);
}
