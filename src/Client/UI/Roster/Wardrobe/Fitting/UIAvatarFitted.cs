/*
 * Holds the wardrobe's shared state and builds, fills and lays out its cells. InitCom looks up the
 * widgets, creates the hidden pool and loads the position filter; InitData then fills the cells,
 * sets up the preview avatar and drops expired items. UpdateAvatar is the full refresh from
 * GameData.Team, and it ends in UpdateView, which only filters, sorts and places the existing
 * cells. Equips and UnEquips record the selection by part, and backpackItems holds the backpack
 * items followed by the worn ones. Button handlers find their target through PressedIndex, which
 * reads a number from the scene object's name.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Popups;
using Courtside.Engine.Core;
using Courtside.Engine.Resources;
using Courtside.Engine.Storage;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Wardrobe.Fitting;

/// <summary>
/// The wardrobe: the role's avatar items of one part at a time, filtered by the body type they fit, tried on the
/// screen avatar, bought again, sold, and saved with one "changeavatar" when the player leaves. Closing destroys it.
/// </summary>
public sealed partial class UIAvatarFitted : UIBase
{
    public const string UIName = "UIAvatarFitted";
    public const int avatarPartCount = 7;
    public const int kindCenter = 1;
    public const int kindForward = 2;
    public const int kindGuard = 4;
    /// <summary>
    /// The three position flags together, 1 | 2 | 4 = 7. Filter button n and item position n both
    /// belong to bit 1 &lt;&lt; n.
    /// </summary>
    public const int AllPositions = kindCenter | kindForward | kindGuard;
    public const int PositionCount = 3;
    public const string CellTemplate = "Prefab/UI/Items/ItemAvatarBtn";
    public const string LeftPath = UIName + "/" + LeftInScreen;
    /// <summary>
    /// Relative to the screen's own transform, for Transform.Find; LeftPath adds the screen name
    /// for SceneObject.Find.
    /// </summary>
    private const string LeftInScreen = "MainView/Left/";
    public const string TabPath = LeftPath + "MainButton/";
    public const string KindPath = LeftPath + "Kind/";
    public const string ItemListPath = LeftPath + "ItemList";
    public const string EmptyLabelName = "EmptyLabel";
    public const string BackPath = UIName + "/BottomLeft/BackBtn";
    public const string SortPath = UIName + "/MainView/BottomLeft/SortBtn";
    public const string SellPath = UIName + "/MainView/BottomLeft/SellBtn";
    public const string SellCountPath = SellPath + "/SellCount";
    public const string CancelSellPath = SellCountPath + "/CancelBtn";
    public const string ModelPath = UIName + "/Model";
    public const string DisableGroupName = "disableGroup";
    public const float ColumnStep = 210f;
    public const float RowY = 135f;
    public const string TabSprite = "button_blue1";
    public const string CurrentTabSprite = "button_orange1";

    /// <summary>The mark under the tab of the part on show.</summary>
    public const string CurrentTabMark = "Selected";

    /// <summary>
    /// The order is fixed by the part kinds: the tab at index i shows part i + 1, so FaceBtn at
    /// index 5 opens part 6, the head dress.
    /// </summary>
    public static readonly string[] TabNames = ["HairBtn", "HandsBtn", "ClothesBtn", "PantsBtn", "ShoesBtn", "FaceBtn", "BacksBtn"];

    /// <summary>What each part shows when nothing is chosen for it, by part kind 1 to 7.</summary>
    private static readonly int[] PartDefaults = [0, 99001, 0, 99001, 99001, 99001, 0, 0];

    private static readonly ScreenSlot<UIAvatarFitted> Slot = new(UIName);

    /// <summary>
    /// Cells of the current part that pass the filter. Those that sell mode hides are counted as
    /// well, so it can exceed the number on show.
    /// </summary>
    private int enableCount;
    /// <summary>
    /// Part on show, 1 to 7; tab indices and the per-tab arrays are one lower.
    /// </summary>
    private int avatarPart = 1;
    private int totalPrice;
    /// <summary>
    /// Cell waiting for the purchase to be confirmed, or -1 for none.
    /// </summary>
    private int BuyIndex = -1;
    private bool isCloseUI;
    private SceneObject? SellCount;
    private Transform? disableGroup;
    /// <summary>
    /// Cells in account order: backpack items, then worn items, then blanked spares. The array
    /// grows but never shrinks, so its length can exceed the number of items held.
    /// </summary>
    private TItemAvatar[] backpackItems = [];
    private Transform? enablePool;
    private UIScrollView? scrollView;
    private SceneObject? emptyLabel;
    private UILabel? TotalPriceLabel;
    /// <summary>
    /// The selection, keyed by part. BackageSort is -1 for a worn item and the backpack index
    /// otherwise; ID 0 means the part is empty; BackageSortNoLimit is the index in backpackItems.
    /// </summary>
    private readonly Dictionary<int, TEquip> Equips = new();
    /// <summary>
    /// Worn items taken off or replaced since the last successful save, keyed by part. Reloading
    /// the selection does not clear it.
    /// </summary>
    private readonly Dictionary<int, TEquip> UnEquips = new();
    /// <summary>
    /// Working table of ChangeExpiredItem, emptied at the start of each run.
    /// </summary>
    private readonly Dictionary<int, TEquip> TakeOffEauips = new();
    private TAvatar EquipsAvatar;
    private readonly string[] btnPaths = new string[avatarPartCount];
    private readonly SceneObject?[] notice = new SceneObject?[avatarPartCount];
    private readonly UIButton?[] tabButtons = new UIButton?[avatarPartCount];
    private EAvatarMode Mode = EAvatarMode.Normal;
    private readonly SceneObject?[] kindSelect = new SceneObject?[PositionCount];
    private readonly bool[] isKindSelected = new bool[PositionCount];
    /// <summary>
    /// The filter as a bit mask. It must agree with isKindSelected, so both change together, and it
    /// stays between 1 and 7.
    /// </summary>
    private int kind = AllPositions;

    public static UIAvatarFitted? Instance => Slot.Instance;

    /// <summary>The clock the timed items run out by; tests move their own.</summary>
    public TimeProvider Clock { get; set; } = WallClock.Source;

    public static bool Visible => Slot.Visible;

    public static UIAvatarFitted? Get => Slot.Get;

    public int AvatarPart => avatarPart;

    public int PositionMask => kind;

    public int EnableCount => enableCount;

    public int TotalPrice => totalPrice;

    public EAvatarMode CurrentMode => Mode;

    public TAvatar DressedAvatar => EquipsAvatar;

    public IReadOnlyList<TItemAvatar> Cells => backpackItems;

    public IReadOnlyDictionary<int, TEquip> Selection => Equips;

    public IReadOnlyDictionary<int, TEquip> TakenOff => UnEquips;

    /// <summary>The cells on show in list order.</summary>
    public IEnumerable<TItemAvatar> ShownCells => backpackItems.Where(c => c.Self is { ActiveSelf: true })
        .OrderBy(c => c.Self!.Transform.LocalPosition.X).ThenByDescending(c => c.Self!.Transform.LocalPosition.Y);

    public static void UIShow(bool isShow)
    {
        if (isShow)
        {
            Slot.UIShow(true);
            UIResource.Get?.Show(WardrobeTexts.ResourceMode, null);
            ScreenServices.Server.LogScreen(WardrobeTexts.ScreenEvent);
            ScreenServices.Server.LogEvent(WardrobeTexts.OpenEvent);
            return;
        }
        // Closing a wardrobe that is not open does nothing, and the preview avatar is left as it
        // is.
        if (Slot.Instance is null)
        {
            return;
        }
        Slot.Destroy();
        if (UIPlayerAvatar.IsExist)
        {
            UIPlayerAvatar.Get.Enable = false;
        }
    }

    /// <summary>The position of the n-th shown cell: two rows, filled column by column.</summary>
    public static Vector3 GetItemPos(int n) => new(ColumnStep * (n / 2), n % 2 == 0 ? RowY : -RowY, 0f);

    public void DoAvatarTab()
    {
        if (PressedIndex() is { } index)
        {
            ChooseTab(index);
        }
    }

    /// <summary>Shows the part of tab <paramref name="index"/> (0 to 6) and clears its new-item mark.</summary>
    public void ChooseTab(int index)
    {
        if (index is < 0 or >= avatarPartCount)
        {
            return;
        }
        avatarPart = index + 1;
        // The mark is cleared before the refresh, because UpdateAvatar reads the notices to set
        // the "New" signs.
        GameData.SetAvatarNotice(avatarPart, 0);
        UpdateAvatar(false);
    }

    public void OnSelectKind()
    {
        if (PressedIndex() is { } index)
        {
            SelectKind(index);
        }
    }

    /// <summary>Toggles a position of the filter; the last selected one stays on.</summary>
    public void SelectKind(int index)
    {
        if (index is < 0 or >= PositionCount)
        {
            return;
        }
        var bit = 1 << index;
        // Refuses to clear the last bit. With kind 5, switching off index 2 leaves 5 - 4 = 1 and
        // is allowed; with kind 4 it would leave 0, so the press is ignored.
        if (isKindSelected[index] && kind - bit < 1)
        {
            return;
        }
        isKindSelected[index] = !isKindSelected[index];
        kind += isKindSelected[index] ? bit : -bit;
        ShowKindMarks();
        Settings.SetInt(nameof(ESave.AvatarPosition), kind);
        Settings.Save();
        UpdateView();
    }

    public void UpdateUI() => UpdateAvatar(false);

    /// <summary>Refills the cells from the account; with <paramref name="reloadSelection"/> the selection is the worn items again.</summary>
    public void UpdateAvatar(bool reloadSelection)
    {
        ref var team = ref GameData.Team;
        var backpack = team.Items ?? [];
        var worn = team.Player.Items ?? [];
        if (reloadSelection)
        {
            // The backpack length is needed because the cells of the worn items start right behind
            // it.
            ReadWornItems(backpack.Length, worn);
            ItemIdTranslateAvatar();
        }
        var count = backpack.Length + worn.Length;
        // Existing cells keep their index and are reused. The new places stay null until the loop
        // below fills them, so nothing may walk the array in between.
        if (backpackItems.Length < count)
        {
            var grown = new TItemAvatar[count];
            backpackItems.CopyTo(grown, 0);
            backpackItems = grown;
        }
        for (var i = 0; i < backpackItems.Length; i++)
        {
            if (backpackItems[i] is null)
            {
                // The clock is read through the property at each call, so a Clock set later also
                // applies to cells that already exist.
                backpackItems[i] = new TItemAvatar(() => Clock.GetUtcNow().UtcDateTime);
                backpackItems[i].Init(Assets.Spawn(CellTemplate), enablePool, disableGroup, i);
                backpackItems[i].InitBtttonFunction(OnBuy, OnEquip, OnSellSelect, OnOpenSuitAvatar);
            }
            var cell = backpackItems[i];
            // With 10 backpack items and 8 worn slots, cells 0 to 9 show the backpack, 10 to 17
            // the worn slots, and later ones are blanked.
            if (i < backpack.Length)
            {
                cell.UpdateView(backpack[i].ID, backpack[i].UseTime, backpack[i].UseKind, i);
            }
            else if (i < count)
            {
                var slot = worn[i - backpack.Length];
                // The -1 in place of a backpack index marks the cell as worn; saving, buying and
                // selling tell the two kinds apart by it.
                cell.UpdateView(slot.ID, slot.UseTime, slot.UseKind, -1);
            }
            else
            {
                // Spare cells left from a larger inventory are given ID 0 and no use kind, so that
                // they no longer show an old item.
                cell.UpdateView(0, Clock.GetUtcNow().UtcDateTime, TItemAvatar.UseKindNone, -1);
            }
        }
        // The Equip flags must be set before UpdateView, which leaves chosen items out of the sell
        // list.
        MarkEquipped();
        UpdateView();
        for (var i = 0; i < avatarPartCount; i++)
        {
            notice[i]?.SetActive(GameData.AvatarNoticeEnable(i + 1));
            if (tabButtons[i] is { } tab)
            {
                tab.NormalSprite = i + 1 == avatarPart ? CurrentTabSprite : TabSprite;
                tab.Transform.Find(CurrentTabMark)?.SceneObject.SetActive(i + 1 == avatarPart);
            }
        }
    }

    /// <summary>Shows the cells of the current part that pass the filter, ordered and laid out in two rows.</summary>
    public void UpdateView()
    {
        enableCount = 0;
        var shown = new List<TItemAvatar>();
        foreach (var cell in backpackItems)
        {
            var show = cell.Kind == avatarPart && PassesFilter(cell.Position);
            if (show)
            {
                cell.Mode = Mode;
                enableCount++;
                // Sell mode leaves out cells without a use kind, the chosen item and items that
                // sell for 0. This comes after the count, so enableCount is the same in both
                // modes.
                if (Mode == EAvatarMode.Sell && (cell.UseKind == TItemAvatar.UseKindNone || cell.Equip || cell.SellPrice == 0))
                {
                    show = false;
                }
            }
            cell.Enable = show;
            if (show)
            {
                shown.Add(cell);
            }
            cell.UpdateBtnUseState();
        }
        // Sorted by position, then the higher quality, then the higher use kind. The sort is
        // stable, so equal cells keep their account order.
        var ordered = shown.OrderBy(c => c.Position).ThenByDescending(c => c.Quality).ThenByDescending(c => c.UseKind).ToList();
        for (var n = 0; n < ordered.Count; n++)
        {
            // Cell 0 goes to (0, 135), cell 1 to (0, -135), cell 2 to (210, 135) and cell 5 to
            // (420, -135).
            ordered[n].LocalPosition = GetItemPos(n);
        }
        emptyLabel?.SetActive(ordered.Count == 0);
        scrollView?.ResetPosition();
    }

    /// <summary>The word over an empty list: shown while no cell of the part is on show.</summary>
    public bool EmptyShown => emptyLabel is { ActiveSelf: true };

    protected override void InitCom()
    {
        for (var i = 0; i < avatarPartCount; i++)
        {
            btnPaths[i] = TabPath + TabNames[i];
            // Looked up by the tab's path before the next call gives the button its index as a
            // name, which PressedIndex later parses.
            notice[i] = SceneObject.Find(btnPaths[i] + "/New");
            tabButtons[i] = SetBtnFunReName(btnPaths[i], DoAvatarTab, i.ToString(CultureInfo.InvariantCulture));
        }
        SetBtnFun(BackPath, OnReturn);
        SceneObject.Find(SortPath)?.SetActive(false);
        SetBtnFun(SellPath, OnSellMode);
        SetBtnFun(CancelSellPath, OnCancelSell);
        SellCount = SceneObject.Find(SellCountPath);
        TotalPriceLabel = SellCount?.Transform.Find("TotalPrice")?.SceneObject.GetComponent<UILabel>();
        SellCount?.SetActive(false);
        var list = SceneObject.Find(ItemListPath);
        emptyLabel = Transform.Find(LeftInScreen + EmptyLabelName)?.SceneObject;
        enablePool = list?.Transform;
        scrollView = list?.GetComponent<UIScrollView>();
        // Cells get this inactive group next to the list as their two parents; whatever hangs
        // under it is not drawn.
        var group = new SceneObject(DisableGroupName);
        group.Transform.SetParent(enablePool, false);
        group.SetActive(false);
        disableGroup = group.Transform;
        for (var i = 0; i < PositionCount; i++)
        {
            var index = i.ToString(CultureInfo.InvariantCulture);
            kindSelect[i] = SceneObject.Find(KindPath + index + "/Selected");
            SetBtnFun(KindPath + index, OnSelectKind);
        }
        ReadWornItems((GameData.Team.Items ?? []).Length, GameData.Team.Player.Items ?? []);
        ItemIdTranslateAvatar();
        // The filter has to be loaded before the first UpdateView: until then isKindSelected is
        // all false and only items for any position would pass.
        LoadPositionFilter();
    }

    protected override void InitData()
    {
        UpdateAvatar(true);
        GameData.Team.PlayerInit();
        var preview = UIPlayerAvatar.Get;
        preview.ShowUIPlayer(EUIPlayerMode.UIAvatarFitted, GameData.Team.Player.BodyType, GameData.Team.Player.Avatar);
        if (SceneObject.Find(ModelPath)?.GetComponent<UITexture>() is { } model)
        {
            model.Source = preview.Picture;
        }
        // Done last, once the cells are filled and the preview is showing the player, because it
        // reads the cells' expiry and changes the preview's avatar.
        ExpiredItemHandle();
    }

    /// <summary>Every physics step the timed cells count down.</summary>
    protected override void FixedUpdate()
    {
        foreach (var cell in backpackItems)
        {
            cell.UpdateTimeCD();
        }
    }

    /// <summary>
    /// A position that is neither AnyPosition nor 0 to 2 is rejected rather than used as an index.
    /// </summary>
    private bool PassesFilter(int position) =>
        position == TItemAvatar.AnyPosition || (position is >= 0 and < PositionCount && isKindSelected[position]);

    /// <summary>
    /// Rebuilds Equips from the worn slots. If two items have the same part, the later slot wins.
    /// </summary>
    private void ReadWornItems(int backpackCount, TItem[] worn)
    {
        Equips.Clear();
        for (var i = 0; i < worn.Length; i++)
        {
            // A filled slot takes its part from the item and an empty one from its own index. With
            // 10 backpack items, an item of kind 3 in slot 3 is stored under part 3 with
            // BackageSort -1 and cell index 13.
            var part = worn[i].ID > 0 ? GameFunction.GetItemKind(worn[i].ID) : i;
            if (part is >= 0 and <= avatarPartCount)
            {
                Equips[part] = new TEquip(part, worn[i].ID, -1, backpackCount + i);
            }
        }
    }

    /// <summary>
    /// Flags the chosen cell of the current part only, so it must run again when the tab, the cells
    /// or Equips change.
    /// </summary>
    private void MarkEquipped()
    {
        foreach (var cell in backpackItems)
        {
            cell.Equip = false;
        }
        if (!Equips.TryGetValue(avatarPart, out var chosen))
        {
            return;
        }
        foreach (var cell in backpackItems)
        {
            // The ID alone is not enough: the same item may be both worn and in the backpack, or
            // be there twice, and BackageSort tells the copies apart.
            if (cell.Kind == avatarPart && cell.ID == chosen.ID && cell.BackageSort == chosen.BackageSort)
            {
                cell.Equip = true;
            }
        }
    }

    /// <summary>The avatar of the selection: the player's own body, each part's item or the part's default.</summary>
    private void ItemIdTranslateAvatar()
    {
        ref var player = ref GameData.Team.Player;
        EquipsAvatar.Body = player.Avatar.Body;
        // Parts without an entry in Equips keep these defaults; the loop below overwrites the
        // others.
        EquipsAvatar.Hair = PartDefaults[1];
        EquipsAvatar.MHandDress = PartDefaults[2];
        EquipsAvatar.Cloth = PartDefaults[3];
        EquipsAvatar.Pants = PartDefaults[4];
        EquipsAvatar.Shoes = PartDefaults[5];
        EquipsAvatar.AHeadDress = PartDefaults[6];
        EquipsAvatar.ZBackEquip = PartDefaults[7];
        foreach (var (part, equip) in Equips)
        {
            // ReadWornItems can store an entry under part 0, which has no place on the avatar.
            if (part is < 1 or > avatarPartCount)
            {
                continue;
            }
            // An emptied part, or an item missing from the item table, falls back to the part's
            // default look.
            var value = equip.ID >= 1 && GameData.DItemData.TryGetValue(equip.ID, out var row) ? row.Avatar : PartDefaults[part];
            switch (part)
            {
                case 1: EquipsAvatar.Hair = value; break;
                case 2: EquipsAvatar.MHandDress = value; break;
                case 3: EquipsAvatar.Cloth = value; break;
                case 4: EquipsAvatar.Pants = value; break;
                case 5: EquipsAvatar.Shoes = value; break;
                case 6: EquipsAvatar.AHeadDress = value; break;
                case 7: EquipsAvatar.ZBackEquip = value; break;
            }
        }
    }

    private void LoadPositionFilter()
    {
        var key = nameof(ESave.AvatarPosition);
        if (!Settings.HasKey(key))
        {
            Settings.SetInt(key, AllPositions);
            Settings.Save();
        }
        // Masking drops unknown bits from the saved value: 12 becomes 4, while 8 becomes 0 and is
        // replaced by all positions, so that the filter is never empty.
        kind = Settings.GetInt(key, AllPositions) & AllPositions;
        if (kind < 1)
        {
            kind = AllPositions;
        }
        for (var i = 0; i < PositionCount; i++)
        {
            // Kind 5 selects indices 0 and 2 and leaves 1 off.
            isKindSelected[i] = (kind & (1 << i)) != 0;
        }
        ShowKindMarks();
    }

    private void ShowKindMarks()
    {
        for (var i = 0; i < PositionCount; i++)
        {
            kindSelect[i]?.SetActive(isKindSelected[i]);
        }
    }

    /// <summary>The index in the name of the pressed button, or of the cell it belongs to; none when there is no number.</summary>
    private static int? PressedIndex()
    {
        // Climbs from the pressed button to the nearest ancestor whose name is a number, so a
        // button inside a cell finds that cell.
        for (var t = UIButton.Current?.Transform; t is not null; t = t.Parent)
        {
            // NumberStyles.None accepts digits only, so the result is never negative and callers
            // working with cells check just the upper bound. A name too large for an int fails to
            // parse and the climb goes on.
            if (int.TryParse(t.SceneObject.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var index))
            {
                return index;
            }
        }
        return null;
    }

    /// <summary>
    /// Gives null when nothing numbered was pressed or the number lies beyond the cells.
    /// </summary>
    private TItemAvatar? PressedCell() =>
        PressedIndex() is { } index && index < backpackItems.Length ? backpackItems[index] : null;
}
