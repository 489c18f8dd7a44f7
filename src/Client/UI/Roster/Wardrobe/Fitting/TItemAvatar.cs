/*
 * Drives the widgets of one wardrobe cell. Init binds the cell to a scene object once,
 * InitBtttonFunction attaches the press handlers, and UpdateView fills the cell from the item
 * table; after that UpdateTimeCD has to be called repeatedly to keep a timed item's countdown
 * going. Use kind, end time and mode together decide what is on show: UpdateBtnUseState reads them
 * for the buttons and the expired strip, and UpdateTimeCD turns a timed item into an expired one
 * when its time runs out.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Lobby;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Wardrobe.Fitting;

/// <summary>
/// One cell of the wardrobe's list: an avatar item in the backpack or worn, with its name, icon, quality, body type,
/// suit progress, potential, buy-again and sell prices, the worn and sell marks and a timed item's countdown. The
/// wardrobe owns the cells, wires their buttons and places them, and gives them its clock.
/// </summary>
public sealed class TItemAvatar(Func<DateTime> utcNow)
{
    /// <summary>
    /// Only kinds 1 and 2 have branches of their own in the switches below; other values,
    /// UseKindNone included, are handled as having no time limit.
    /// </summary>
    public const int UseKindTimed = 1;
    public const int UseKindExpired = 2;
    public const int UseKindNone = -1;
    public const int AnyPosition = 3;
    /// <summary>
    /// Outside kinds 1 to 7 UpdateBtnUseState does nothing, and kinds above 7 get neither suit
    /// badge nor position icon.
    /// </summary>
    public const int FirstPart = 1;
    public const int LastPart = 7;

    private static readonly Color SuitOwned = Color.White;
    private static readonly Color SuitMissing = new(0.5f, 0.5f, 0.5f, 1f);

    private SceneObject? self;
    private Transform? DisablePool;
    private Transform? EnablePool;
    private int id;
    private int usekind = UseKindNone;
    private bool isEquip;
    private bool isSelect;
    private EAvatarMode mode = EAvatarMode.Normal;
    private UILabel? name;
    private UILabel? usetime;
    private UILabel? getModeLabel;
    private UILabel? PriceLabel;
    private UILabel? BuyInfoLabel;
    private UISprite? pic;
    private UISprite? qualityBG;
    private UISprite? OutLine;
    private UIButton? equipBtn;
    private UIButton? sellBtn;
    private UILabel? sellPrice;
    private UIButton? buyBtn;
    private UISprite? TrimBottom;
    private UISprite? SellSelect;
    private UISprite? EquipedIcon;
    private UILabel? labelSuitCount;
    private UISprite? spriteSuit;
    private UIButton? buttonSuit;
    private TimeSpan currentTime;
    private UISprite? spritePosition;

    public int BackageSort { get; private set; } = -1;

    public int Position { get; private set; }

    public int Quality { get; private set; }

    public int Kind { get; private set; }

    public bool IsInit { get; private set; }

    public DateTime EndUseTime { get; private set; }

    public EAvatarMode Mode
    {
        get => mode;
        // Stores the mode only; the buttons follow at the next UpdateBtnUseState.
        set => mode = value;
    }

    public int UseKind
    {
        get => usekind;
        set => usekind = value;
    }

    /// <summary>
    /// 0 after UpdateView was given an item that is not in the table.
    /// </summary>
    public int ID => id;

    public bool Selected
    {
        get => isSelect;
        set
        {
            isSelect = value;
            SellSelect?.SceneObject.SetActive(value);
        }
    }

    public bool Equip
    {
        get => isEquip;
        set
        {
            isEquip = value;
            EquipedIcon?.SceneObject.SetActive(value);
        }
    }

    public int SellPrice => GameData.DItemData.TryGetValue(id, out var row) ? row.Sell : 0;

    /// <summary>The diamonds buying the item again costs; 0 when it cannot be bought.</summary>
    public int BuyPrice => GameData.DItemData.TryGetValue(id, out var row) ? row.Buy : 0;

    public TimeSpan UseTime
    {
        get => currentTime;
        set
        {
            currentTime = value;
            if (usetime is not null)
            {
                // The cast drops the fraction, so 90.9 seconds left are passed on as 90.
                usetime.Text = TextConst.SecondString((int)value.TotalSeconds);
            }
        }
    }

    public Vector3 LocalPosition
    {
        set
        {
            if (self is not null)
            {
                self.Transform.LocalPosition = value;
            }
        }
    }

    /// <summary>Shown under the enable pool, or hidden at the origin of the disable pool.</summary>
    public bool Enable
    {
        get
        {
            if (self is null)
            {
                // Reading needs a bound cell and logs an error without one, whereas setting is
                // then silently ignored.
                Log.Error("Must be Inited TItemAvatarPart.gameobject");
                return false;
            }
            return self.ActiveSelf;
        }
        set
        {
            if (self is null)
            {
                return;
            }
            if (value)
            {
                self.SetActive(true);
                self.Transform.SetParent(EnablePool, false);
                return;
            }
            self.SetActive(false);
            self.Transform.SetParent(DisablePool, false);
            // The cell's old place is lost here, so one that is shown again needs its
            // LocalPosition set anew.
            self.Transform.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>The cell's object, named with its index.</summary>
    public SceneObject? Self => self;

    /// <summary>The buy-again button is on show.</summary>
    public bool BuyShown => buyBtn is { SceneObject.ActiveSelf: true };

    public bool SellPlateShown => sellBtn is { SceneObject.ActiveSelf: true };

    public bool ExpiredStripShown => TrimBottom is { SceneObject.ActiveSelf: true };

    public string TimeText => usetime?.Text ?? string.Empty;

    public bool TimeShown => usetime is { SceneObject.ActiveSelf: true };

    public bool PositionIconShown => spritePosition is { SceneObject.ActiveSelf: true };

    public bool SuitBadgeShown => buttonSuit is { SceneObject.ActiveSelf: true };

    public bool PotentialShown => getModeLabel is { SceneObject.ActiveSelf: true };

    public string PotentialText => getModeLabel?.Text ?? string.Empty;

    /// <summary>The item's use time is over: marked expired, or timed with its end passed.</summary>
    public bool IsExpired => usekind == UseKindExpired || (usekind == UseKindTimed && EndUseTime.ToUniversalTime() < utcNow());

    public void Init(SceneObject? obj, Transform? enablePool, Transform? disablePool, int index)
    {
        // Only the first call with an object binds. A later call keeps that object and its pools,
        // works out IsInit again and puts the mode back to Normal.
        if (self is null && obj is not null)
        {
            self = obj;
            self.Name = index.ToString(CultureInfo.InvariantCulture);
            EnablePool = enablePool;
            DisablePool = disablePool;
            self.Transform.SetParent(enablePool, false);
            self.Transform.LocalScale = Vector3.One;
            Bind(self.Transform);
        }
        // Names the widgets a cell must have. The quality background, suit badge, position icon
        // and price labels are not among them, so a cell lacking those still counts as ready.
        IsInit = self is not null && name is not null && usetime is not null && getModeLabel is not null && pic is not null
            && OutLine is not null && TrimBottom is not null && sellBtn is not null && SellSelect is not null
            && EquipedIcon is not null && equipBtn is not null && buyBtn is not null;
        mode = EAvatarMode.Normal;
    }

    /// <summary>
    /// Adds handlers without removing earlier ones, so it should run once per cell, and after Init:
    /// before binding the buttons are null and nothing is attached.
    /// </summary>
    public void InitBtttonFunction(Action buy, Action equip, Action sell, Action suit)
    {
        buyBtn?.OnClick.Add(buy);
        if (equipBtn is not null)
        {
            // A press on the cell itself runs both equip and sell whatever the mode is, so the
            // handlers have to tell from Mode which of them acts.
            equipBtn.OnClick.Add(equip);
            equipBtn.OnClick.Add(sell);
        }
        sellBtn?.OnClick.Add(sell);
        buttonSuit?.OnClick.Add(suit);
    }

    /// <summary>
    /// Fills the cell but does not show it; Enable, Selected and Equip are left to the caller when
    /// an item is found.
    /// </summary>
    public void UpdateView(int itemID, DateTime useTime, int useKind, int backageSort)
    {
        if (itemID <= 0 || !GameData.DItemData.TryGetValue(itemID, out var row))
        {
            // With Kind and id at 0, UpdateBtnUseState returns at once for the empty cell. End
            // time, use kind and backpack index keep their last values.
            Kind = 0;
            id = 0;
            Enable = false;
            return;
        }
        id = itemID;
        Position = row.Position;
        Quality = row.Quality;
        if (name is not null)
        {
            name.Text = row.Name;
        }
        if (pic is not null)
        {
            pic.SpriteName = "Item_" + row.Icon;
        }
        if (qualityBG is not null)
        {
            qualityBG.Color = TextConst.ColorBG(row.Quality);
        }
        if (OutLine is not null)
        {
            OutLine.SpriteName = "MercenaryTrim_" + row.Quality.ToString(CultureInfo.InvariantCulture);
        }
        // Kind, end time and use kind have to be stored before UpdateBtnUseState is called below,
        // since it reads them from the cell.
        Kind = GameFunction.GetItemKind(itemID);
        EndUseTime = useTime;
        usekind = useKind;
        BackageSort = backageSort;
        if (sellPrice is not null)
        {
            sellPrice.Text = row.Sell.ToString(CultureInfo.InvariantCulture);
        }
        if (PriceLabel is not null)
        {
            PriceLabel.Text = NumFormater.Convert(row.Buy);
            // The colour reflects the diamonds held at this moment and is not worked out again
            // until the next UpdateView.
            PriceLabel.Color = GameData.CoinEnoughTextColor(GameData.Team.CoinEnough((int)ECoinKind.Diamond, row.Buy), (int)ECoinKind.Diamond);
        }
        if (BuyInfoLabel is not null)
        {
            BuyInfoLabel.Text = string.Empty;
        }
        if (getModeLabel is not null)
        {
            // Sets the text only; whether the label is on show also depends on the mode, so
            // UpdateBtnUseState decides that.
            getModeLabel.Text = row.Potential >= 1 ? TextFormat.Format(TextConst.S(WardrobeTexts.Potential), row.Potential) : string.Empty;
        }
        SetSuitItem(id, buttonSuit, spriteSuit, labelSuitCount);
        UpdateBtnUseState();
        if (spritePosition is not null)
        {
            // A position icon tells the player nothing about an item that fits any position, so
            // such items get none.
            var shown = row.Kind <= LastPart && row.Position != AnyPosition;
            spritePosition.SceneObject.SetActive(shown);
            if (shown)
            {
                spritePosition.SpriteName = GameFunction.PositionIcon(row.Position);
            }
        }
    }

    /// <summary>The suit badge: the suit's progress, shown once suits are on show and the suit album is part of the client.</summary>
    public static void SetSuitItem(int itemID, UIButton? button, UISprite? sprite, UILabel? count)
    {
        // Works only on the widgets passed in and touches none of them unless all three are there.
        if (button is null || sprite is null || count is null)
        {
            return;
        }
        if (!GameData.IsOpenUIVisible(EOpenID.SuitItem) || !LobbyRoutes.ScreenExists(LobbyRoutes.SuitAlbum))
        {
            button.SceneObject.SetActive(false);
            return;
        }
        // The badge needs a table row, a part kind and a suit entry together. With 2 of a suit's 5
        // pieces the label reads 2/5.
        if (GameData.DItemData.TryGetValue(itemID, out var row) && row.Kind <= LastPart && GameData.DSuitItem.TryGetValue(row.SuitItem, out var suit))
        {
            button.SceneObject.SetActive(true);
            count.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", GameData.Team.SuitItemCompleteCount(row.SuitItem), suit.ItemLength);
        }
        else
        {
            button.SceneObject.SetActive(false);
        }
        // Colours are set only while the badge and its parents are active, so a cell has to be
        // enabled before its UpdateView; otherwise the button keeps its earlier colours.
        if (button.SceneObject.ActiveInHierarchy)
        {
            var colour = GameData.Team.IsGetItem(itemID) ? SuitOwned : SuitMissing;
            // The three states share one colour, so hovering or pressing does not hide whether the
            // item is owned.
            button.DefaultColor = colour;
            button.HoverColor = colour;
            button.PressedColor = colour;
        }
    }

    /// <summary>
    /// The buttons for the mode and the use kind: the sell plate in sell mode; otherwise buying again, offered only on a
    /// timed or expired item that has a price (an unlimited item has nothing left to buy).
    /// </summary>
    public void UpdateBtnUseState()
    {
        if (Kind is < FirstPart or > LastPart || id == 0)
        {
            return;
        }
        var selling = mode == EAvatarMode.Sell;
        sellBtn?.SceneObject.SetActive(selling);
        // The "or" joins the two kinds inside the pattern, so all three conditions must hold: a
        // timed item priced 50 shows the button in normal mode, and hides it in sell mode or with
        // a price of 0.
        buyBtn?.SceneObject.SetActive(!selling && usekind is UseKindTimed or UseKindExpired && BuyPrice > 0);
        switch (usekind)
        {
            case UseKindExpired:
                if (usetime is not null)
                {
                    usetime.Text = TextConst.S(WardrobeTexts.Expired);
                }
                TrimBottom?.SceneObject.SetActive(true);
                break;
            case UseKindTimed:
                // A timed item may have run out before UpdateTimeCD changes its kind, so the strip
                // is judged by the end time. ToUniversalTime takes a time of unspecified kind as
                // local time.
                TrimBottom?.SceneObject.SetActive(EndUseTime.ToUniversalTime() < utcNow());
                break;
            default:
                TrimBottom?.SceneObject.SetActive(false);
                break;
        }
        if (getModeLabel is not null)
        {
            var potential = GameData.DItemData.TryGetValue(id, out var row) ? row.Potential : 0;
            getModeLabel.SceneObject.SetActive(!selling && potential > 0);
        }
    }

    /// <summary>
    /// Hidden cells are skipped, so their use kind can lag behind the clock; IsExpired compares the
    /// end time as well and so does not depend on this call.
    /// </summary>
    public void UpdateTimeCD()
    {
        if (self is not { ActiveSelf: true })
        {
            return;
        }
        switch (usekind)
        {
            case UseKindExpired:
                usetime?.SceneObject.SetActive(true);
                if (getModeLabel is not null)
                {
                    // Switches the label component, which is separate from the object's active
                    // state set in UpdateBtnUseState; both must be on for the label to show.
                    getModeLabel.Enabled = false;
                }
                break;
            case UseKindTimed:
                var left = EndUseTime.ToUniversalTime() - utcNow();
                // Zero already counts as over: with an end of 12:00:00, 90 seconds are left at
                // 11:58:30, and at 12:00:00 the item becomes expired.
                if (left.TotalSeconds <= 0)
                {
                    usekind = UseKindExpired;
                    UpdateBtnUseState();
                    // Leaves before UseTime is set, which would overwrite the expired text just
                    // written; the next call takes the expired branch.
                    return;
                }
                usetime?.SceneObject.SetActive(true);
                UseTime = left;
                break;
            default:
                usetime?.SceneObject.SetActive(false);
                if (getModeLabel is not null)
                {
                    // Undoes the expired branch's switch, since the same cell can be refilled with
                    // an item that has no time limit.
                    getModeLabel.Enabled = true;
                }
                break;
        }
    }

    private void Bind(Transform t)
    {
        name = Find<UILabel>(t, "ItemName");
        usetime = Find<UILabel>(t, "DeadlineLabel");
        getModeLabel = Find<UILabel>(t, "GetModeLabel");
        pic = Find<UISprite>(t, "ItemPic");
        qualityBG = Find<UISprite>(t, "ItemPic/QualityBG");
        OutLine = Find<UISprite>(t, "ItemPic/OutLine");
        TrimBottom = Find<UISprite>(t, "TrimBottom");
        sellBtn = Find<UIButton>(t, "SellBtn");
        if (sellBtn is not null)
        {
            // Turns off the button component only; UpdateBtnUseState still shows and hides the
            // plate's object, and with it the price label beneath.
            sellBtn.Enabled = false;
            sellPrice = Find<UILabel>(sellBtn.Transform, "SellLabel");
        }
        SellSelect = Find<UISprite>(t, "SellSelect");
        if (SellSelect is not null && Find<UILabel>(SellSelect.Transform, "SellLabel") is { } sellMark)
        {
            sellMark.Text = TextConst.S(WardrobeTexts.SellMark);
        }
        if (Find<UILabel>(t, "EquipedIcon/Label") is { } worn)
        {
            worn.Text = TextConst.S(WardrobeTexts.Worn);
        }
        labelSuitCount = Find<UILabel>(t, "SuitItem/CountLabel");
        spriteSuit = Find<UISprite>(t, "SuitItem");
        buttonSuit = Find<UIButton>(t, "SuitItem");
        EquipedIcon = Find<UISprite>(t, "EquipedIcon");
        // The equip button sits on the cell's root object, not on a child as the other buttons do.
        equipBtn = t.SceneObject.GetComponent<UIButton>();
        buyBtn = Find<UIButton>(t, "BuyBtn");
        spritePosition = Find<UISprite>(t, "PositionIcon");
        if (buyBtn is not null)
        {
            // Both labels are children of the buy button, so they appear and vanish with it.
            PriceLabel = Find<UILabel>(buyBtn.Transform, "PriceLabel");
            BuyInfoLabel = Find<UILabel>(buyBtn.Transform, "InfoLabel");
        }
        // Has to follow the search for SellSelect, because the setter hides the mark through that
        // field.
        Selected = false;
    }

    /// <summary>
    /// A path that is not found gives null instead of an exception, so users of these fields must
    /// check them, and Init tests the required ones for IsInit.
    /// </summary>
    private static T? Find<T>(Transform parent, string path) where T : Component => parent.Find(path)?.SceneObject.GetComponent<T>();
}
