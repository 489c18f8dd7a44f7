using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.League;
using Courtside.Client.UI.Popups;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Store;

/// <summary>
/// The in-game shop: three pages of goods the server deals to the account (0 general, 1 league, 2 social), bought
/// for the game's currencies, with the free and the paid refresh. Beside the pages the current player's model wears
/// the avatar goods being tried on; a good bought while tried on is put on at once. The screen is built when shown and
/// destroyed when closed, so each opening starts from the account record.
/// </summary>
public sealed partial class UIShop : UIBase
{
    public const string UIName = "UIShop";
    public const string BackPath = UIName + "/BottomLeft/BackBtn";
    public const string ResetPath = UIName + "/BottomLeft/ResetBtn";
    public const string TabPath = UIName + "/Center/Right/Tabs/";
    public const string PagePath = UIName + "/Center/Right/Pages/";

    /// <summary>Diamond, Money, PVP and Social on the resource bar.</summary>
    public const int ResourceMode = UIResource.Diamond | UIResource.Money | UIResource.PVP | UIResource.Social;

    private const int ScreenLog = 15;
    private const int OpenEvent = 206;

    private static readonly ScreenSlot<UIShop> Slot = new(UIName);

    private readonly ShopCopies copies = new();
    private readonly List<TShopItemObj>?[] shopItemList = new List<TShopItemObj>?[ShopRules.PageNum];
    private readonly SceneObject?[] pageObjects = new SceneObject?[ShopRules.PageNum];
    private readonly SceneObject?[] pageToggle = new SceneObject?[ShopRules.PageNum];
    private readonly Transform?[] pageScrollViews = new Transform?[ShopRules.PageNum];

    private int nowPage;
    private int nowIndex = -1;
    private bool isFromSource;
    private bool freeRefreshSent;
    private UILabel? labelFreshTime;
    private UILabel? labelFreshDiamond;
    private UIButton? buttonFresh;
    private UITexture? modelParent;

    public static UIShop? Get => Slot.Get;

    public static UIShop? Instance => Slot.Instance;

    /// <summary>
    /// True builds the screen when needed and shows it, with the resource bar of the four currencies whose home button
    /// closes the shop; false destroys it and takes the try-on model away.
    /// </summary>
    public static bool Visible
    {
        get => Slot.Visible;
        set
        {
            if (!value)
            {
                Slot.Destroy();
                if (UIPlayerAvatar.IsExist)
                {
                    UIPlayerAvatar.Get.Enable = false;
                }
                return;
            }
            Slot.SetVisible(true);
            ScreenServices.Server.LogScreen(ScreenLog);
            ScreenServices.Server.LogEvent(OpenEvent);
            ShowResourceBar();
        }
    }

    public int NowPage => nowPage;

    /// <summary>The rows built on a page so far, in row order.</summary>
    public IReadOnlyList<TShopItemObj> Rows(int page) => shopItemList[page] ?? [];

    /// <summary>The part identifiers the try-on model wears.</summary>
    public TAvatar EquipAvatar => equipAvatar;

    public string FreshTimeText => labelFreshTime?.Text ?? string.Empty;

    public string FreshDiamondText => labelFreshDiamond?.Text ?? string.Empty;

    /// <summary>Recolours the prices of the page on show, when the shop is open (after a recharge).</summary>
    public static void RefreshTextColor()
    {
        if (Visible && Instance is { } shop)
        {
            shop.OpenPage(shop.nowPage, false);
        }
    }

    /// <summary>Shows one page (and remembers whether an item-source jump opened the shop).</summary>
    public void OpenPage(int page, bool isSource)
    {
        if (page is < 0 or >= ShopRules.PageNum)
        {
            return;
        }
        isFromSource = isSource;
        if (isSource)
        {
            ShowResourceBar();
        }
        for (var i = 0; i < ShopRules.PageNum; i++)
        {
            pageObjects[i]?.SetActive(i == page);
            pageToggle[i]?.SetActive(i == page);
        }
        nowPage = page;
        initList(page);
    }

    public void updateUI() => OpenPage(nowPage, false);

    protected override void InitCom()
    {
        labelFreshTime = Find<UILabel>("BottomLeft/WarningsLabel");
        labelFreshDiamond = Find<UILabel>("BottomLeft/ResetBtn/PriceLabel");
        buttonFresh = Find<UIButton>("BottomLeft/ResetBtn");
        SetBtnFun(buttonFresh, OnFreshShop);
        SetBtnFun(Find<UIButton>("BottomLeft/BackBtn"), OnClose);
        modelParent = Find<UITexture>("Center/Left/ModelParent");
        for (var page = 0; page < ShopRules.PageNum; page++)
        {
            var name = page.ToString(CultureInfo.InvariantCulture);
            var tab = Transform.Find("Center/Right/Tabs/" + name);
            tab?.Find("FittingIcon")?.SceneObject.SetActive(false);
            pageToggle[page] = tab?.Find("Selected")?.SceneObject;
            var button = tab?.SceneObject.GetComponent<UIButton>();
            SetBtnFun(button, () => OnPage(name));
            pageObjects[page] = Transform.Find("Center/Right/Pages/" + name)?.SceneObject;
            pageScrollViews[page] = Transform.Find("Center/Right/Pages/" + name + "/ItemList/Grid");
        }
    }

    protected override void InitData() => copies.InitData(GameData.Team);

    protected override void OnShow(bool isShow)
    {
        base.OnShow(isShow);
        if (!isShow)
        {
            return;
        }
        ref var team = ref GameData.Team;
        // The try-on works on its own copy: what the player tries on is not worn until bought.
        equipAvatar = team.Player.Avatar with { };
        LoadModel();
        if (!freeRefreshSent && (team.ShopItems1 is null || TTeam.ToUtc(team.FreshShopTime) < WallClock.UtcNow))
        {
            freeRefreshSent = true;
            SendRefresh(FreeRefreshKind);
        }
        OpenPage(nowPage, false);
        SetText(labelFreshTime, string.Empty);
        SetText(labelFreshDiamond, GameData.FreshShopDiamond.ToString(CultureInfo.InvariantCulture));
        GameData.Setting.ShopTime = team.FreshShopTime;
        StoredDate.Write(nameof(ESave.ShopTime), team.FreshShopTime);
    }

    protected override void FixedUpdate()
    {
        ref var team = ref GameData.Team;
        if (TTeam.ToUtc(team.FreshShopTime) > WallClock.UtcNow)
        {
            SetText(labelFreshTime, TextConst.SecondString(team.FreshShopTime));
            return;
        }
        SetText(labelFreshTime, TextConst.S(ShopTexts.FreeRefresh));
        SetText(labelFreshDiamond, "0");
    }

    private static void ShowResourceBar() => UIResource.Get?.Show(ResourceMode, () => Visible = false);

    private void OnPage(string name)
    {
        if (int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var page))
        {
            OpenPage(page, false);
        }
    }

    /// <summary>The back button: closes the shop and goes back to the league screen under it, or to the lobby.</summary>
    private void OnClose()
    {
        var features = ScreenServices.Features;
        if (features.GymEngageVisible)
        {
            return;
        }
        Visible = false;
        if (!UIPVP.Visible)
        {
            ScreenServices.Lobby.ShowMainLobby();
            return;
        }
        // The resource bar was the shop's: the league screen under it shows none, and the bar's strip would cover
        // its close button and the rankings' tabs.
        UIResource.Get?.Hide();
    }

    private T? Find<T>(string path)
        where T : Component => Transform.Find(path)?.SceneObject.GetComponent<T>();

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
