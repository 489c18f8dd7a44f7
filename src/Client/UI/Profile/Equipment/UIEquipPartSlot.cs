using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Equipment;

/// <summary>
/// One equipment slot: an item icon under its anchor, which reports its touch with the slot's number (6 and 7 are the
/// buff slots), and the slot's toggle, whose ring marks the slot chosen.
/// </summary>
public sealed class UIEquipPartSlot : Component
{
    public const string IconAnchor = "Anchor";
    public const int FirstBuffSlot = 6;
    public const string SelectedName = "Selected";
    public const int SlotGroup = 1306;

    private UIEquipItem? mItem;

    /// <summary>Raised with <see cref="Index"/> when the icon is touched.</summary>
    public event Action<int>? OnSlotClickListener;

    public int Index { get; set; }

    public UIEquipItem? Item => mItem ??= Build();

    public bool Selected => GetComponent<UIToggle>() is { Value: true };

    /// <summary>Switches this slot's toggle on, and so every other slot's off.</summary>
    public void Select() => GetComponent<UIToggle>()?.Set(true, false);

    /// <summary>Draws the record; the count shows only on a buff slot holding some.</summary>
    public void Set(UIValueItemData data, bool redPoint) => Item?.Set(data, redPoint, Index >= FirstBuffSlot && data.Num > 0);

    protected override void Awake() => mItem ??= Build();

    private UIEquipItem? Build()
    {
        var parent = Transform.FindChild(IconAnchor) ?? Transform;
        var icon = UIPrefabPath.LoadUI(UIPrefabPath.UIEquipItem, parent);
        var item = icon?.GetComponent<UIEquipItem>();
        if (item is not null)
        {
            item.Bind();
            item.OnClickListener += () =>
            {
                OnSlotClickListener?.Invoke(Index);
                Select();
            };
        }
        return item;
    }
}
