/*
 * Fills the detail view of one bundle. Bind must run first, because it stores the row and finds
 * the widgets that the other methods use; then UpdateView1 or UpdateView2 fills the contents,
 * depending on the view's layout. Both finish with the shared texts and the status line. The buy
 * button leads only to the RealMoneyOffer message, so nothing here changes the account.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Recharge;

/// <summary>A bundle's view on the bundles tab: title, explanation, contents, its model's anchor and its status.</summary>
public struct TItemMallKind21
{
    /// <summary>
    /// Bounds both the ItemView0 to ItemView6 lookups in Bind and the cells made in UpdateView2.
    /// </summary>
    public const int Slots = 7;

    public SceneObject? mSelf;
    public TMall mMall;
    public int mIndex;
    public ItemAwardGroup? ItemAward;
    public UILabel? DiamondsGet;
    public Transform?[] ItemPosition;
    public SceneObject? View3D;
    public UITexture? ModelPicture;
    public UILabel? ItemName;
    public UILabel? ItemExplain;
    public UILabel? BuyLabel;

    public void Bind(SceneObject view, TMall mall, int index)
    {
        (mSelf, mMall, mIndex) = (view, mall, index);
        var t = view.Transform;
        ItemAward = t.Find("Window/ItemView0/ItemAwardGroup")?.SceneObject.GetComponent<ItemAwardGroup>();
        DiamondsGet = t.Find("Window/ItemView1/DiamondsGroup/GetLabel")?.SceneObject.GetComponent<UILabel>();
        // Allocated here because a default struct leaves the array null; UpdateView2 indexes it
        // without a check. A slot the layout lacks stays null and is passed over.
        ItemPosition = new Transform?[Slots];
        for (var i = 0; i < Slots; i++)
        {
            ItemPosition[i] = t.Find("Window/ItemGroup/ItemView" + i.ToString(CultureInfo.InvariantCulture));
        }
        View3D = t.Find("Window/3DView")?.SceneObject;
        ModelPicture = t.Find("Window/3DView/ModelPicture")?.SceneObject.GetComponent<UITexture>();
        ItemName = t.Find("Window/ItemName")?.SceneObject.GetComponent<UILabel>();
        ItemExplain = t.Find("Window/ItemExplain")?.SceneObject.GetComponent<UILabel>();
        BuyLabel = t.Find("Window/BuyBtn/Btn/Label")?.SceneObject.GetComponent<UILabel>();
        if (t.Find("Window/BuyBtn/Price")?.SceneObject.GetComponent<UILabel>() is { } price)
        {
            price.Text = RealMoneyOffer.PriceText(mall.Price);
        }
        // Adds a handler on each call, so binding the same view twice would make one tap answer
        // twice.
        t.Find("Window/BuyBtn/Btn")?.SceneObject.GetComponent<UIButton>()?.OnClick.Add(RealMoneyOffer.Tapped);
    }

    /// <summary>Views 0 and 1: the first item of the bundle and its diamonds.</summary>
    public readonly void UpdateView1(int number)
    {
        Name(number);
        if (ItemAward is not null)
        {
            // A null or empty item list hides the award cell. When the list has an item that is
            // not in the item table, neither branch runs and the cell keeps its state.
            if (mMall.Item is not { Length: > 0 } items)
            {
                ItemAward.Hide();
            }
            else if (GameData.DItemData.TryGetValue(items[0], out var item))
            {
                ItemAward.Show(item, false);
            }
        }
        if (DiamondsGet is not null)
        {
            DiamondsGet.Text = mMall.Diamonds.ToString(CultureInfo.InvariantCulture);
        }
        Texts();
        // The argument is negated because Refresh asks whether the bundle can still be had, while
        // the achievement says it is already owned.
        Refresh(!GameData.Team.HaveAchievement(mMall.Kind));
    }

    /// <summary>View 2: up to seven item cells of the bundle, each in the slot of its position.</summary>
    public readonly void UpdateView2(int number)
    {
        var items = mMall.Item ?? [];
        // The smaller count wins: a bundle of 3 items fills slots 0 to 2, and one of 9 items stops
        // after slot 6.
        for (var i = 0; i < Math.Min(Slots, items.Length); i++)
        {
            // A skipped item leaves its own slot empty; later items keep their positions instead
            // of moving up.
            if (ItemPosition[i] is not { } slot || !GameData.DItemData.TryGetValue(items[i], out var item))
            {
                continue;
            }
            // Cells are loaded anew under the slot on each call and none are removed here, so this
            // is meant to run once per view.
            var cell = UIPrefabPath.LoadUI(UIPrefabPath.ItemAwardGroup, slot, Vector3.Zero, Vector3.One);
            cell?.GetComponent<ItemAwardGroup>()?.Show(item, false);
        }
        Name(number);
        Texts();
        Refresh(!GameData.Team.HaveAchievement(mMall.Kind));
    }

    /// <summary>The status line: "on sale" in white while the account lacks the bundle, "sold out" in red once it has it.</summary>
    public readonly void Refresh(bool can)
    {
        if (BuyLabel is not null)
        {
            BuyLabel.Text = TextConst.S(can ? RechargeTexts.OnSale : RechargeTexts.SoldOut);
            BuyLabel.Color = can ? Color.White : new Color(1f, 0f, 0f, 1f);
        }
    }

    public readonly bool Visible
    {
        set => mSelf?.SetActive(value);
    }

    private readonly void Name(int number)
    {
        if (mSelf is not null)
        {
            mSelf.Name = number.ToString(CultureInfo.InvariantCulture);
        }
    }

    private readonly void Texts()
    {
        if (ItemName is not null)
        {
            ItemName.Text = mMall.Title;
        }
        if (ItemExplain is not null)
        {
            ItemExplain.Text = mMall.Explain;
        }
    }
}
