using System.Globalization;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Equipment;

/// <summary>
/// The attribute rows of the equipment level-up notice: each bonus the item had before its upgrade, with its value
/// before and after. A row carries its bonus kind as its object's name, which its touch reads back for the hint.
/// </summary>
public struct TEquipmentGroup
{
    public const int Rows = 3;
    public const string RowName = "AttrValue";
    public const string KindSprite = "AttrKind_";
    public const int KindText = 10500;

    public SceneObject?[] AttrView;
    public UISprite?[] AttrKind;
    public UILabel?[] AttrKindLabel;
    public UILabel?[] ValueLabel0;
    public UILabel?[] ValueLabel1;

    /// <summary>Finds the rows "AttrValue0" to "AttrValue2" under the panel; a touch on a row calls the listener with it.</summary>
    public void Init(Transform panel, Action<SceneObject> listener)
    {
        AttrView = new SceneObject?[Rows];
        AttrKind = new UISprite?[Rows];
        AttrKindLabel = new UILabel?[Rows];
        ValueLabel0 = new UILabel?[Rows];
        ValueLabel1 = new UILabel?[Rows];
        for (var i = 0; i < Rows; i++)
        {
            if (panel.Find(RowName + i.ToString(CultureInfo.InvariantCulture)) is not { } row)
            {
                continue;
            }
            AttrView[i] = row.SceneObject;
            AttrKind[i] = row.Find("AttrKind")?.SceneObject.GetComponent<UISprite>();
            AttrKindLabel[i] = row.Find("AttrKind/KindLabel")?.SceneObject.GetComponent<UILabel>();
            ValueLabel0[i] = row.Find("ValueLabel0")?.SceneObject.GetComponent<UILabel>();
            ValueLabel1[i] = row.Find("ValueLabel1")?.SceneObject.GetComponent<UILabel>();
            UIEventListener.Get(row.SceneObject).Click = listener;
        }
    }

    public readonly void showAllView()
    {
        for (var i = 0; i < Rows; i++)
        {
            SetShown(i, true);
        }
    }

    public readonly void valueShow(int row, int before, int after, EBonus kind)
    {
        var number = ((int)kind).ToString(CultureInfo.InvariantCulture);
        if (AttrKind[row] is { } sprite)
        {
            sprite.SpriteName = KindSprite + number;
        }
        if (AttrKindLabel[row] is { } label)
        {
            label.Text = TextConst.S(KindText + (int)kind);
        }
        if (AttrView[row] is { } view)
        {
            view.Name = number;
        }
        if (ValueLabel0[row] is { } from)
        {
            from.Text = before.ToString(CultureInfo.InvariantCulture);
        }
        if (ValueLabel1[row] is { } to)
        {
            to.Text = after.ToString(CultureInfo.InvariantCulture);
            to.SceneObject.SetActive(before != after);
        }
    }

    public readonly void valueHide(int row) => SetShown(row, false);

    /// <summary>
    /// One row per bonus of the item before the upgrade (its kinds, and a value of at least 1), the values read fresh
    /// from the item table; rows without a bonus are hidden.
    /// </summary>
    public readonly void UpgradeViewForLevelUp(TItemData before, TItemData after)
    {
        showAllView();
        var items = ItemTable.Ins;
        if (!items.Has(before.ID) || !items.Has(after.ID))
        {
            return;
        }
        var from = items.Get(before.ID);
        var to = items.Get(after.ID);
        for (var r = 0; r < Rows; r++)
        {
            if (from.BonusValues[r] >= 1)
            {
                valueShow(r, from.BonusValues[r], to.BonusValues[r], before.Bonus[r]);
            }
            else
            {
                valueHide(r);
            }
        }
    }

    private readonly void SetShown(int row, bool shown)
    {
        AttrView[row]?.SetActive(shown);
        AttrKind[row]?.SceneObject.SetActive(shown);
        AttrKindLabel[row]?.SceneObject.SetActive(shown);
        ValueLabel0[row]?.SceneObject.SetActive(shown);
        ValueLabel1[row]?.SceneObject.SetActive(shown);
    }
}
