/*
 * Shows granted rewards as a row of cells. The static adders open the popup through the slot,
 * create a cell under the grid, fill it and place it; AddItem hands currency packs to AddExp,
 * which also records cell and amount by kind. OnReturn, wired to both the button and the
 * background, turns those records into flights to the resource bar. Nothing in this class changes
 * a balance itself.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The reward popup: one row of award cells, one per reward of a grant. The first addition builds and shows it;
/// closing flies the currency cells' amounts into the resource bar, runs the one-shot callback and destroys it.
/// </summary>
public sealed class UIGetItem : UIBase
{
    public const string UIName = "UIGetItem";
    public const string TitlePath = "UIGetItem/Window/Center/Title";
    public const string AnchorPath = "UIGetItem/Window/Center/ScrollView/Grid";
    public const string ClosePath = "UIGetItem/Window/Center/NoBtn";
    public const string BackgroundPath = "UIGetItem/Background";
    public const float CellStep = 150f;
    public const float FirstCellX = -230f;

    /// <summary>
    /// Sizes both record arrays and bounds the kinds AddExp stores, so only kinds 0 to 3 can fly on
    /// closing.
    /// </summary>
    private const int Currencies = 4;

    private static readonly ScreenSlot<UIGetItem> Slot = new(UIName);

    private readonly List<SceneObject> itemList = new();
    /// <summary>
    /// Indexed by kind, in step with recordValue; null means no cell of that kind was added.
    /// </summary>
    private readonly SceneObject?[] recordItem = new SceneObject?[Currencies];
    private readonly int[] recordValue = new int[Currencies];
    private Transform? itemAnchor;
    private UILabel? labelTitle;

    /// <summary>Run once when the popup is closed, then cleared.</summary>
    public Action? LevelupCallback;

    public static UIGetItem? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public IReadOnlyList<SceneObject> Cells => itemList;

    /// <summary>Adds count pieces of an item; a currency item adds its amount (the row's value) times the count.</summary>
    public static void AddItem(int id, int count)
    {
        // An unknown id leaves before the popup is opened, so it can't bring up an empty window.
        if (!GameData.DItemData.TryGetValue(id, out var row))
        {
            return;
        }
        switch (row.Kind)
        {
            case TItemData.KindMoneyPack:
                // A count of zero or less is taken as one: a row value of 100 gives 300 for a
                // count of 3 and 100 for a count of 0.
                AddExp((int)ECoinKind.Money, row.Value * Math.Max(1, count), 1);
                return;
            case TItemData.KindDiamondPack:
                AddExp((int)ECoinKind.Diamond, row.Value * Math.Max(1, count), 1);
                return;
            case TItemData.KindPVPCoinPack:
                AddExp((int)ECoinKind.PVP, row.Value * Math.Max(1, count), 1);
                return;
            case TItemData.KindSocialCoinPack:
                AddExp((int)ECoinKind.Social, row.Value * Math.Max(1, count), 1);
                return;
        }
        // Showing comes first because it is what creates the instance read on the next line.
        Visible = true;
        if (Slot.Instance is not { } popup || popup.NewCell() is not { } cell)
        {
            return;
        }
        if (cell.GetComponent<ItemAwardGroup>() is { } award)
        {
            award.Show(row, false);
            // A single piece keeps whatever Show put in the cell; three pieces read "X3".
            if (count > 1)
            {
                award.SetAmountText("X" + count.ToString(CultureInfo.InvariantCulture));
            }
        }
        LayerMgr.Get.SetLayer(cell, ELayer.TopUI);
        popup.Place(cell);
    }

    /// <summary>Adds a currency or experience cell of an <see cref="ECoinKind"/>; quality is not used.</summary>
    public static void AddExp(int kind, int value, int quality)
    {
        Visible = true;
        if (Slot.Instance is not { } popup || popup.NewCell() is not { } cell)
        {
            return;
        }
        cell.GetComponent<ItemAwardGroup>()?.ShowOther(kind, value);
        popup.Place(cell);
        // Keeps the array index in range; a cell of another kind is still shown and placed, but
        // nothing flies from it.
        if (kind is >= 0 and < Currencies)
        {
            popup.recordItem[kind] = cell;
            popup.recordValue[kind] = value;
        }
    }

    public void SetTitle(string text)
    {
        if (labelTitle is not null)
        {
            labelTitle.Text = text;
        }
    }

    /// <summary>Closes the popups a cell may have opened, flies the currencies, runs the callback, then destroys the popup.</summary>
    public void OnReturn()
    {
        ScreenServices.Features.ClosePlayerInfo();
        UIItemHint.Visible = false;
        var diffs = new List<ResDiff>();
        for (var kind = 0; kind < Currencies; kind++)
        {
            if (recordItem[kind] is { IsDestroyed: false } cell)
            {
                diffs.Add(new ResDiff
                {
                    WorldStartPoint = cell.Transform.Position,
                    Res = CoinSprites.GetResourceType((ECoinKind)kind),
                    DiffValue = recordValue[kind],
                });
            }
        }
        // The start points were read from live cells, so this must stay ahead of hiding, which
        // destroys them. Without a resource bar the flight is skipped.
        UIResource.Get?.PlayAnimation(diffs.ToArray());
        // The field is cleared before the call, so a callback that closes the popup again can't
        // run a second time.
        var callback = LevelupCallback;
        LevelupCallback = null;
        callback?.Invoke();
        Visible = false;
    }

    protected override void InitCom()
    {
        // These absolute paths resolve because the base runs InitCom while the screen is still at
        // the top of the scene, before it is moved under the 2D root.
        itemAnchor = SceneObject.Find(AnchorPath)?.Transform;
        labelTitle = SceneObject.Find(TitlePath)?.GetComponent<UILabel>();
        SetBtnFun(ClosePath, OnReturn);
        SetBtnFun(BackgroundPath, OnReturn);
    }

    protected override void OnShow(bool isShow)
    {
        base.OnShow(isShow);
        // Lifts the whole popup to the top layer when the recharge screen is in front.
        if (isShow && ScreenServices.Shop.RechargeVisible && ScreenServices.Shop.RechargeOnTop)
        {
            LayerMgr.Get.SetLayerAllChildren(SceneObject, ELayer.TopUI);
        }
    }

    private SceneObject? NewCell()
    {
        var cell = UIPrefabPath.LoadUI(UIPrefabPath.ItemAwardGroup, itemAnchor ?? Transform);
        if (cell is not null)
        {
            // The cell isn't in the list yet, so the count is its zero-based index: "0", "1" and
            // so on.
            cell.Name = itemList.Count.ToString(CultureInfo.InvariantCulture);
        }
        return cell;
    }

    private void Place(SceneObject cell)
    {
        // Uses the count before the cell is added, giving x = -230, -80, 70 for the first three.
        cell.Transform.LocalPosition = new Vector3((CellStep * itemList.Count) + FirstCellX, 0f, 0f);
        cell.Transform.LocalScale = Vector3.One;
        itemList.Add(cell);
        if (itemAnchor is not null)
        {
            var p = itemAnchor.LocalPosition;
            // Shifts the grid by the negated midpoint of the row, which needs the count after
            // adding. With three cells the midpoint is -230 + 150 = -80, so the grid moves to 80
            // and the cells appear at -150, 0 and 150.
            itemAnchor.LocalPosition = new Vector3(-(FirstCellX + (CellStep * (itemList.Count - 1) / 2f)), p.Y, p.Z);
        }
    }
}
