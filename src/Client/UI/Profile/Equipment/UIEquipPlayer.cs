/*
 * Draws the attribute hexagon and the slot icons from the records that UIEquipmentMain holds. Init
 * loads the widgets once; UpdateUI reads the records afresh and has to be called after each change
 * to them. A touch runs from a slot through OnSlotClick to the subscribers of OnSlotClickListener.
 */
using System.Globalization;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Display;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.Attributes;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Profile.Equipment;

/// <summary>The player panel: the hexagon of basic attributes plus every slot's items, and the eight slot icons.</summary>
public sealed class UIEquipPlayer : Component
{
    public const string RootPath = "Window/Player/";
    public const int SlotCount = 8;

    public event Action<int>? OnSlotClickListener;

    private readonly List<UIEquipPartSlot> mPartSlots = new();
    private UIAttributes? mAttributes;
    private UIEquipmentMain? mMain;

    /// <summary>
    /// Starts at 0, so Init marks slot 0 unless another was set before. UIEquipmentMain also reads
    /// it to tell which slot a touched material belongs to.
    /// </summary>
    public int CurrentSlotIndex { get; set; }

    public IReadOnlyList<UIEquipPartSlot> Slots => mPartSlots;

    public UIAttributes? Hexagon => mAttributes;

    public void Init(UIEquipmentMain main)
    {
        mMain = main;
        if (Transform.Find(RootPath + "HexagonParent") is { } holder && UIPrefabPath.LoadUI(UIPrefabPath.AttriuteHexagon, holder) is { } chart)
        {
            GameFunction.InitDefaultText(chart);
            mAttributes = chart.GetComponent<UIAttributes>();
            if (mAttributes is not null)
            {
                mAttributes.EnableTitle = false;
            }
        }
        for (var i = 0; i < SlotCount; i++)
        {
            // A slot whose anchor or widget is missing is left out, so a place in mPartSlots need
            // not equal the slot number; use Index to match a slot with its record.
            if (Transform.Find(RootPath + "Slots/" + i.ToString(CultureInfo.InvariantCulture)) is not { } anchor
                || UIPrefabPath.LoadUI(UIPrefabPath.EquipPartSlot, anchor)?.GetComponent<UIEquipPartSlot>() is not { } slot)
            {
                continue;
            }
            slot.SceneObject.Name = string.Format(CultureInfo.InvariantCulture, "{0}({1})", slot.SceneObject.Name, i);
            slot.Index = i;
            slot.OnSlotClickListener += OnSlotClick;
            mPartSlots.Add(slot);
        }
        // Marks the slot through its toggle without going through OnSlotClick, so
        // OnSlotClickListener is not raised here.
        mPartSlots.Find(s => s.Index == CurrentSlotIndex)?.Select();
    }

    public void OnSlotClick(int index)
    {
        // Stored before the event goes out, so that listeners reading CurrentSlotIndex already see
        // the new slot.
        CurrentSlotIndex = index;
        OnSlotClickListener?.Invoke(index);
    }

    /// <summary>The hexagon from the basic attributes and every slot's sums, then the slot icons with their red dots and counts.</summary>
    public void UpdateUI()
    {
        if (mMain is null)
        {
            return;
        }
        if (mAttributes is not null)
        {
            mAttributes.SetVisible(true);
            foreach (var (group, attribute) in Corners)
            {
                // Materials count whether inlaid or not. A basic value of 50 with slots adding 10
                // and 5 gives 65, which is then divided by AttributeMax to get the corner's share.
                var sum = mMain.BasicAttr.GetValueOrDefault(attribute) + mMain.PlayerValueItems.Sum(r => r.GetSumValue(attribute));
                mAttributes.SetValue(group, sum / GameConst.AttributeMax, false);
            }
        }
        foreach (var slot in mPartSlots)
        {
            var record = mMain.PlayerValueItems[slot.Index];
            // The red dot shows when storage holds an item with more points, a material is ready
            // to inlay, or the item can be upgraded. A tie is no reason: 12 points worn against 12
            // stored counts as best.
            slot.Set(record, !mMain.IsBestValueItem(slot.Index) || record.HasInlayMaterial || record.Status == UIValueItemData.EStatus.Upgradeable);
        }
    }

    private static readonly (EAttributeGroup Group, EAttribute Attribute)[] Corners =
    {
        (EAttributeGroup.Block, EAttribute.Block), (EAttributeGroup.Steal, EAttribute.Steal), (EAttributeGroup.Point2, EAttribute.Point2),
        (EAttributeGroup.Point3, EAttribute.Point3), (EAttributeGroup.Dunk, EAttribute.Dunk), (EAttributeGroup.Rebound, EAttribute.Rebound),
    };
}
