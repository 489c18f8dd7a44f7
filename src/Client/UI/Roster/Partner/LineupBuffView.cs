using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Profile.Equipment;
using Courtside.Client.UI.Roster.Lineup;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Partner;

/// <summary>
/// The line-up's buff-item view: two slots (kinds 17 and 18, named 6 and 7) above the start button, shown while
/// buff items are visible to the account, each opening the picker of its kind.
/// </summary>
public sealed class LineupBuffView : Component
{
    public const string ViewName = "BuffView";
    public const string ViewPath = "BottomRight/" + ViewName;
    public const int FirstSlot = 6;
    public const int kind_item = 17;
    private const float SlotStep = 104f;

    private readonly UIEquipPartSlot?[] slots = new UIEquipPartSlot?[UIEquipList.BuffCount];
    private readonly UISprite?[] effects = new UISprite?[UIEquipList.BuffCount];
    private readonly UIValueItemData[] equipItemData = { UIValueItemDataBuilder.BuildEmpty(), UIValueItemDataBuilder.BuildEmpty() };
    private SceneObject? view;

    public IReadOnlyList<UIValueItemData> Items => equipItemData;

    public UIEquipPartSlot? SlotOf(int index) => slots[index];

    public bool Shown => view is { ActiveSelf: true };

    /// <summary>Adds the view to the line-up under its bottom-right corner and fills both slots from the account.</summary>
    public static LineupBuffView? Attach(UISelectRole lineup)
    {
        if (lineup.Transform.Find("BottomRight") is not { } corner)
        {
            return null;
        }
        var buffs = lineup.SceneObject.AddComponent<LineupBuffView>();
        buffs.Build(corner);
        buffs.initItem();
        buffs.Show(true);
        return buffs;
    }

    /// <summary>Shown only while buff items are visible to the account.</summary>
    public void Show(bool show) => view?.SetActive(show && GameData.IsOpenUIVisible(EOpenID.Buff));

    public void initItem()
    {
        for (var s = 0; s < UIEquipList.BuffCount; s++)
        {
            var worn = GameData.Team.Player.GetValueItem(kind_item + s);
            if (worn is not null)
            {
                if (GameData.DItemData.TryGetValue(worn.ID, out var row))
                {
                    setEquiptItem(s, UIValueItemDataBuilder.Build(row, worn.InlayItemIDs, worn.Num));
                }
                continue;
            }
            setEquiptItem(s, UIValueItemDataBuilder.BuildEmpty());
        }
    }

    /// <summary>Shows a record in a slot, with a red dot when the slot is empty and the storage holds an item of its kind.</summary>
    public void setEquiptItem(int s, UIValueItemData item)
    {
        var red = !item.IsValid && GameData.Team.getStorageBestValueItemTotalPoints(kind_item + s) > 0;
        equipItemData[s] = item;
        slots[s]?.Set(item, red);
        if (effects[s] is not { } effect)
        {
            return;
        }
        effect.SceneObject.SetActive(false);
        foreach (var bonus in item.Values.Values)
        {
            effect.SpriteName = bonus.Icon;
            effect.SceneObject.SetActive(true);
        }
    }

    /// <summary>A slot's touch: the picker of its kind, or the feature's lock hint.</summary>
    public void OnEquip(int slotName)
    {
        if (!GameData.IsOpenUIEnable(EOpenID.Buff))
        {
            UIHint.ShowHint(LimitTable.Ins.GetDisableHint(EOpenID.Buff), UIHint.Red, true);
            return;
        }
        UIEquipList.Visible = true;
        UIEquipList.Get?.InitItemData(slotName - FirstSlot, onItemChange);
    }

    private void onItemChange(int index, UIValueItemData data) => setEquiptItem(index, data);

    private void Build(Transform corner)
    {
        var panel = UIBuild.Sprite(corner, ViewName, "panel_dark", new Vector2(-168, 200), 230, 124, 2);
        panel.Alpha = 0.95f;
        view = panel.SceneObject;
        FrameBuild.Outlined(UIBuild.Label(panel.Transform, "Title", Foundation.TextConst.S(PartnerTexts.BuffItems), new Vector2(0, 50), UIStyle.TextCaption, UIStyle.Gold, 3));
        for (var s = 0; s < UIEquipList.BuffCount; s++)
        {
            var at = new Vector2((s - 0.5f) * SlotStep, -8);
            if (UIPrefabPath.LoadUI(UIPrefabPath.EquipPartSlot, panel.Transform, new Vector3(at, 0f), new Vector3(0.8f, 0.8f, 1f)) is not { } made)
            {
                continue;
            }
            made.Name = (FirstSlot + s).ToString(System.Globalization.CultureInfo.InvariantCulture);
            var slot = made.GetComponent<UIEquipPartSlot>()!;
            slot.Index = FirstSlot + s;
            slot.OnSlotClickListener += OnEquip;
            slots[s] = slot;
            var effect = UIBuild.Sprite(made.Transform, "Effect", "AttrKind_1", new Vector2(-40, 40), 30, 30, 9, Engine.UI.Widgets.UISpriteType.Simple);
            effect.SceneObject.SetActive(false);
            effects[s] = effect;
        }
    }
}
