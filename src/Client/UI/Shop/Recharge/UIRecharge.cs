using System.Globalization;
using System.Numerics;
using Courtside.Client.Avatar;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Net.Statistics;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Popups;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Recharge;

/// <summary>
/// The recharge screen that every buy-more prompt leads to: diamond packs, coins and stamina for diamonds or money
/// ("buyfromshop"), and the bundles with their contents and model. No pack or bundle is sold for real money here:
/// the two tabs only show them. Built on first use and destroyed when it closes.
/// </summary>
public sealed partial class UIRecharge : UIBase
{
    public const string UIName = "UIRecharge";
    public const int Tabs = 4;
    public const int RowPages = 3;
    public const int BundleTab = 3;
    public const int BundleViews = 3;
    public const int BundleSlots = TItemMallKind21.Slots;
    public const int ResourceMask = UIResource.Diamond | UIResource.Money | UIResource.Power;
    public const int AnalyticsScreen = 17;
    public const int TopDepth = 295;
    private const int PopupDepth = 200;
    private const string TabsPath = "UIRecharge/Center/Window/Tabs/";
    private const string PagesPath = "UIRecharge/Center/Window/Pages/";
    private const string BackPath = "UIRecharge/BottomLeft/BackBtn";
    private static readonly Vector3 ScreenPlace = new(0, 0, -500);

    private static readonly ScreenSlot<UIRecharge> Slot = new(UIName);
    private static readonly WorldLocal<Refresh> Fresh = new(() => new Refresh());

    private readonly SceneObject?[] tabSelects = new SceneObject?[Tabs];
    private readonly SceneObject?[] tabGos = new SceneObject?[Tabs];
    private readonly SceneObject?[] pages = new SceneObject?[Tabs];
    private readonly Transform?[] scrollviews = new Transform?[RowPages];
    private int recordType = -1;
    private bool isRecord;
    private bool isInitMall;
    private bool onTop;
    private int? barDepth;

    public static UIRecharge? Get => Slot.Get;

    public static UIRecharge? Instance => Slot.Instance;

    public static bool Visible => Slot.Visible;

    /// <summary>The refresh a currency check leaves here; run after each successful exchange, forgotten when the screen hides.</summary>
    public static Action? FreshUICallback
    {
        get => Fresh.Value.Action;
        set => Fresh.Value.Action = value;
    }

    /// <summary>Raised over the result, level-up and naming screens, which it was opened above.</summary>
    public static bool OnTop => Instance is { onTop: true };

    /// <summary>A screen that shows the player's own 3D model is open: that model is put away while this screen shows.</summary>
    public static bool IsNeedShowPlayer =>
        ScreenServices.Features.PlayerInfoVisible || ScreenServices.Shop.ShopVisible || ScreenServices.Features.AvatarFittedVisible;

    /// <summary>Some bundle is still not among the account's flags.</summary>
    public static bool haveAchievement
    {
        get
        {
            ref var team = ref GameData.Team;
            foreach (var mall in GameData.DMalls ?? [])
            {
                if (mall.IsOnSale && !team.HaveAchievement(mall.Kind))
                {
                    return true;
                }
            }
            return false;
        }
    }

    public int RecordType => recordType;

    public static void ShowView(int type, bool isNeedRecord, bool isShowDiamondPage)
    {
        GymEngageWindow(false);
        if (IsNeedShowPlayer)
        {
            UIPlayerAvatar.Get.Enable = false;
        }
        UIShow(true);
        if (Instance is not { } screen)
        {
            return;
        }
        screen.recordType = type;
        screen.isRecord = isNeedRecord;
        if (!screen.isInitMall)
        {
            screen.isInitMall = true;
            screen.initMall();
            screen.initScroll();
        }
        screen.showTab(type);
        screen.Transform.LocalPosition = ScreenPlace;
        var onTop = Match.UIGameResult.Visible || Match.UIGameLoseResult.Visible || Match.UIGameNext.Visible || UILevelUp.Visible || Naming.UINamed.Visible;
        if (onTop)
        {
            screen.onTop = true;
            LayerMgr.Get.SetLayerAllChildren(screen.SceneObject, ELayer.TopUI);
        }
        screen.Raise(onTop ? TopDepth : ScreenDepthAbove(screen.SceneObject));
    }

    public static void UIShow(bool isShow)
    {
        if (isShow)
        {
            Slot.UIShow(true);
            Statistic.Ins.LogScreen(AnalyticsScreen);
            UIResource.Get?.Show(ResourceMask, null);
            return;
        }
        FreshUICallback = null;
        Slot.Destroy();
        if (UIResource.Get is { } bar)
        {
            bar.Show(bar.PreviousMode, bar.PreviousHomeClick);
        }
    }

    /// <summary>Shows the tab and its page, and marks only its tab as chosen; the bundles tab builds itself once.</summary>
    public void showTab(int type)
    {
        recordType = type;
        for (var i = 0; i < Tabs; i++)
        {
            tabSelects[i]?.SetActive(i == type);
            pages[i]?.SetActive(i == type);
        }
        if (type == BundleTab)
        {
            initOnSaleUI();
            ChooseActivity(currentActivityIndex);
        }
        ResourceChips(type);
    }

    /// <summary>While this screen shows, the resource bar's button of the tab on show has nothing to open.</summary>
    private static void ResourceChips(int type)
    {
        if (UIResource.Get?.View is not { } view)
        {
            return;
        }
        SceneObject?[] chips = [view.DiamondObj, view.MoneyObj, view.PowerObj];
        for (var i = 0; i < chips.Length; i++)
        {
            if (chips[i]?.GetComponent<UIButton>() is { } chip)
            {
                chip.IsEnabled = i != type;
            }
        }
    }

    public void OnClickTab()
    {
        if (UIButton.Current is { } tab && int.TryParse(tab.SceneObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var type)
            && type is >= 0 and < Tabs)
        {
            showTab(type);
        }
    }

    public void OnClose()
    {
        UIShow(false);
        if (IsNeedShowPlayer)
        {
            UIPlayerAvatar.Get.Enable = true;
        }
        GymEngageWindow(true);
        PriceScreens.RecolourVisible();
        ScreenServices.Shop.MailSetFocus(true);
    }

    protected override void InitCom()
    {
        for (var i = 0; i < Tabs; i++)
        {
            var n = i.ToString(CultureInfo.InvariantCulture);
            tabGos[i] = SceneObject.Find(TabsPath + n);
            tabSelects[i] = tabGos[i]?.Transform.Find("Selected")?.SceneObject;
            pages[i] = SceneObject.Find(PagesPath + n);
            if (i < RowPages)
            {
                scrollviews[i] = pages[i]?.Transform.Find("Vertical/ScrollView");
            }
            SetBtnFun(TabsPath + n, OnClickTab);
        }
        activityScrollView = SceneObject.Find(PagesPath + "3/LeftList/ScrollView")?.Transform;
        commodityView = SceneObject.Find(PagesPath + "3/CommodityView")?.Transform;
        SetBtnFun(BackPath, OnClose);
    }

    protected override void InitData() => loadParam = new TLoadParameter(ELayer.UIPlayerInfo, TAvatarLoader.avatarText, addSpin: true,
        asyncLoad: true, animatorType: EAnimatorType.TalkControl);

    protected override void OnDestroy()
    {
        if (UIResource.Visible)
        {
            Lower();
            ResourceChips(-1);
        }
        foreach (var stage in modelStages)
        {
            if (!stage.IsDestroyed)
            {
                Destroy(stage);
            }
        }
        base.OnDestroy();
    }

    /// <summary>
    /// The depth over every screen shown under the 2D root (the popups excepted), so that the screen opened from a
    /// line-up or a league screen is not drawn under it.
    /// </summary>
    private static int ScreenDepthAbove(SceneObject self)
    {
        var depth = UIRechargeTemplate.PanelDepth;
        foreach (var child in UI2D.Get.Transform.Children)
        {
            if (child.SceneObject != self && child.SceneObject.ActiveSelf && child.SceneObject.GetComponent<UIPanel>() is { Depth: < PopupDepth } panel
                && child.SceneObject.Name != UIResource.UIName)
            {
                depth = Math.Max(depth, panel.Depth + 1);
            }
        }
        return depth;
    }

    /// <summary>Puts the screen, its lists with it, at the depth, and the resource bar above it while it shows.</summary>
    private void Raise(int depth)
    {
        PanelDepths.Raise(SceneObject, depth);
        if (UIResource.Get?.GetComponent<UIPanel>() is { } bar && bar.Depth <= depth)
        {
            barDepth ??= bar.Depth;
            bar.Depth = depth + 1;
        }
    }

    /// <summary>The resource bar back at its own depth.</summary>
    private void Lower()
    {
        if (barDepth is { } depth && UIResource.Get?.GetComponent<UIPanel>() is { } bar)
        {
            bar.Depth = depth;
        }
        barDepth = null;
    }

    /// <summary>The club building window keeps its frame but hides its window part while this screen covers it.</summary>
    private static void GymEngageWindow(bool shown)
    {
        if (Lobby.Gym.UIGymEngage.Visible && Lobby.Gym.UIGymEngage.Instance?.Transform.Find("Window") is { } window)
        {
            window.SceneObject.SetActive(shown);
        }
    }

    private sealed class Refresh
    {
        public Action? Action;
    }
}
