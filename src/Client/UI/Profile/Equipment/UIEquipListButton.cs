/*
 * Shows one item as a clickable row. One of the Init methods sets the row's index and who hears
 * its clicks, then Set fills in the item's looks. Set does not touch the red dot, so the owner can
 * light it through RedPointVisible after Init has turned it off.
 */
using System.Globalization;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Equipment;

/// <summary>One row of a storage list: the item's icon, name, count, summed bonuses and inlay marks, and a red dot for the best row.</summary>
public sealed class UIEquipListButton : EquipParts
{
    public const int AttrCount = 3;

    public UISprite? Icon;
    public UISprite? Frame;
    public UILabel? AmountLabel;
    public UILabel? NameLabel;
    public UISprite[] Attrs = Array.Empty<UISprite>();
    /// <summary>
    /// Names and values sit beneath their Attr object, so hiding the slot hides them too.
    /// </summary>
    public UILabel[] AttrNames = Array.Empty<UILabel>();
    public UILabel[] AttrValues = Array.Empty<UILabel>();
    public UISprite? RedPoint;
    public UISprite[] InlaySlots = Array.Empty<UISprite>();
    public UISprite[] Inlays = Array.Empty<UISprite>();
    private UIEquipItemList? mParent;
    private Action<int>? onClickListener;
    private int mIndex;

    public int Index => mIndex;

    public bool RedPointShown => RedPoint is { SceneObject.ActiveSelf: true };

    public string AmountText => AmountLabel?.Text ?? string.Empty;

    public bool RedPointVisible
    {
        set => RedPoint?.SceneObject.SetActive(value);
    }

    protected override void FindParts()
    {
        Icon = Child<UISprite>("Icon");
        Frame = GetComponent<UISprite>();
        AmountLabel = Child<UILabel>("Amount");
        NameLabel = Child<UILabel>("Name");
        RedPoint = Child<UISprite>("RedPoint");
        // Parts that are not found are dropped, so these arrays can be shorter than AttrCount and
        // differ in length from one another.
        Attrs = Enumerable.Range(0, AttrCount).Select(i => Child<UISprite>("Attr" + i)).OfType<UISprite>().ToArray();
        AttrNames = Enumerable.Range(0, AttrCount).Select(i => Child<UILabel>("Attr" + i + "/Name")).OfType<UILabel>().ToArray();
        AttrValues = Enumerable.Range(0, AttrCount).Select(i => Child<UILabel>("Attr" + i + "/Value")).OfType<UILabel>().ToArray();
        InlaySlots = Enumerable.Range(0, UIEquipItem.InlayCount).Select(i => Child<UISprite>(UIEquipItem.InlaySlotName + i)).OfType<UISprite>().ToArray();
        Inlays = InlaySlots.Select(s => s.Transform.FindChild(UIEquipItem.InlayMarkName)?.SceneObject.GetComponent<UISprite>()).OfType<UISprite>().ToArray();
        GetComponent<UIButton>()?.OnClick.Add(OnClick);
    }

    /// <summary>
    /// For a row inside a UIEquipItemList: clicks go to the list's NotifyClick with this index.
    /// </summary>
    public void Init(UIEquipItemList list, int index)
    {
        Bind();
        mParent = list;
        mIndex = index;
        RedPointVisible = false;
    }

    /// <summary>
    /// For use without a list: clicks call the given action with this index. A list set by the
    /// other Init is kept.
    /// </summary>
    public void Init(Action<int> onClick, int index)
    {
        Bind();
        onClickListener = onClick;
        mIndex = index;
        RedPointVisible = false;
    }

    public void Set(UIValueItemData data, bool showAmount)
    {
        Bind();
        ItemRowLooks.ShowName(NameLabel, data.Name, data.NameColor);
        if (Icon is not null)
        {
            Icon.Atlas = data.Atlas;
            Icon.SpriteName = data.Icon;
        }
        ItemRowLooks.ShowFrame(Frame, data.Frame);
        if (AmountLabel is not null)
        {
            AmountLabel.SceneObject.SetActive(showAmount);
            AmountLabel.Text = data.Num.ToString(CultureInfo.InvariantCulture);
        }
        // ShowBonuses hides every slot, then calls back for at most Attrs.Length bonuses, so
        // Attrs[n] is in range here. The name and value arrays may be shorter and need their own
        // checks. With 3 slots and 4 bonuses the fourth is not drawn.
        ItemRowLooks.ShowBonuses(Attrs, data.AllValues.Values, (n, bonus) =>
        {
            Attrs[n].SpriteName = bonus.Icon;
            if (n < AttrNames.Length)
            {
                AttrNames[n].Text = bonus.Name;
            }
            if (n < AttrValues.Length)
            {
                AttrValues[n].Text = bonus.Value.ToString(CultureInfo.InvariantCulture);
            }
        });
        // Walks all slots, not just the item's, so leftovers from an earlier Set are switched off
        // without a separate pass. An item with 2 inlay entries shows slots 0 and 1 and hides the
        // rest.
        for (var i = 0; i < InlaySlots.Length; i++)
        {
            InlaySlots[i].SceneObject.SetActive(i < data.Inlay.Length);
            if (i < Inlays.Length)
            {
                // The length test must come first, as it stops data.Inlay[i] from being read past
                // its end.
                Inlays[i].SceneObject.SetActive(i < data.Inlay.Length && data.Inlay[i]);
            }
        }
    }

    /// <summary>
    /// Notifies both targets when both have been set, the list first; one that was never set is
    /// skipped.
    /// </summary>
    public void OnClick()
    {
        mParent?.NotifyClick(mIndex);
        onClickListener?.Invoke(mIndex);
    }
}
