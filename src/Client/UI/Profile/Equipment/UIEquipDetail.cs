/*
 * Shows one equipment slot's item in detail and turns clicks on it into events that carry the
 * slot's index. Init has to run first: it loads the icon prefab, looks up the widgets and wires
 * the click handlers. Set then redraws the panel from one record and stores the index those
 * handlers send. The record's status decides which of the two buttons is visible, how it looks and
 * whether it is enabled. Widgets that are not found stay null and are skipped.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Equipment;

/// <summary>The detail panel of the selected slot: the large icon, name, description, bonuses, upgrade price and the upgrade or take-off button.</summary>
public sealed class UIEquipDetail : Component
{
    public const string ButtonNormal = "button_orange1";
    public const string ButtonDisable = "button_gray";
    public const string RootPath = "Window/Detail/";

    public event Action<int>? OnItemClickListener;
    public event Action<int>? OnUpgradeListener;
    public event Action<int>? OnDemountListener;

    public UIButton? UpgradeButton;
    public UILabel? UpgradeMoneyLabel;
    public SceneObject? UpgradeRedPoint;
    public UIButton? DemountButton;
    public UILabel? NameLabel;
    public UILabel? Desc;
    public UILabel? LevelNotEnoughLabel;
    private UIEquipItem? mEquipItem;
    private UIEquipDetailAttr[] mAttrs = Array.Empty<UIEquipDetailAttr>();
    private UIEquipmentMain? mMain;
    /// <summary>
    /// The click handlers read this when the click comes, so the events name the slot of the latest
    /// Set; it is 0 until then.
    /// </summary>
    private int mSlotIndex;

    public int SlotIndex => mSlotIndex;

    public UIEquipItem? Item => mEquipItem;

    public IReadOnlyList<UIEquipDetailAttr> Attrs => mAttrs;

    public bool UpgradeShown => UpgradeButton is { SceneObject.ActiveSelf: true };

    public bool DemountShown => DemountButton is { SceneObject.ActiveSelf: true };

    /// <summary>
    /// Call it once per panel: another call would load a second icon under ItemParent and add the
    /// button handlers again.
    /// </summary>
    public void Init(UIEquipmentMain main)
    {
        mMain = main;
        var root = Transform.Find(RootPath.TrimEnd('/'));
        if (Transform.Find(RootPath + "ItemParent") is { } parent)
        {
            mEquipItem = UIPrefabPath.LoadUI(UIPrefabPath.UIEquipItem, parent)?.GetComponent<UIEquipItem>();
            mEquipItem?.Bind();
            if (mEquipItem is not null)
            {
                mEquipItem.OnClickListener += () => OnItemClickListener?.Invoke(mSlotIndex);
            }
        }
        UpgradeButton = Find<UIButton>("UpgradeBtn");
        UpgradeMoneyLabel = Find<UILabel>("UpgradeBtn/Money");
        UpgradeRedPoint = Transform.Find(RootPath + "UpgradeBtn/RedPoint")?.SceneObject;
        DemountButton = Find<UIButton>("DemountBtn");
        NameLabel = Find<UILabel>("Name");
        Desc = Find<UILabel>("Desc");
        LevelNotEnoughLabel = Find<UILabel>("LevelNotEnough");
        UpgradeButton?.OnClick.Add(() => OnUpgradeListener?.Invoke(mSlotIndex));
        DemountButton?.OnClick.Add(() => OnDemountListener?.Invoke(mSlotIndex));
        mAttrs = root?.SceneObject.GetComponentsInChildren<UIEquipDetailAttr>(true).ToArray() ?? Array.Empty<UIEquipDetailAttr>();
    }

    public void Set(int slotIndex, UIValueItemData data)
    {
        mSlotIndex = slotIndex;
        // The icon's dot lights when the main screen says the slot's item is not the best one;
        // without a main screen it stays off.
        mEquipItem?.Set(data, mMain is not null && !mMain.IsBestValueItem(slotIndex), false);
        SetText(NameLabel, data.Name);
        SetText(Desc, data.Desc);
        SetText(UpgradeMoneyLabel, data.UpgradeMoney.ToString(CultureInfo.InvariantCulture));
        // Both buttons and the upgrade dot go off first, so each case turns on just what it needs
        // and an unexpected status leaves neither button visible.
        UpgradeButton?.SceneObject.SetActive(false);
        UpgradeRedPoint?.SetActive(false);
        DemountButton?.SceneObject.SetActive(false);
        switch (data.Status)
        {
            case UIValueItemData.EStatus.CannotUpgrade:
                // Only the sprite turns grey. ShowButton leaves the button enabled, so a click
                // still raises OnUpgradeListener.
                ShowButton(UpgradeButton, ButtonDisable);
                break;
            case UIValueItemData.EStatus.Upgradeable:
                ShowButton(UpgradeButton, ButtonNormal);
                UpgradeRedPoint?.SetActive(true);
                break;
            case UIValueItemData.EStatus.Demount:
                ShowButton(DemountButton, ButtonNormal);
                break;
            case UIValueItemData.EStatus.CannotDemount:
                ShowButton(DemountButton, ButtonDisable);
                // Has to come after ShowButton, which sets IsEnabled to true; unlike the grey
                // upgrade button, this one is really disabled.
                if (DemountButton is not null)
                {
                    DemountButton.IsEnabled = false;
                }
                break;
            default:
                Log.Error(string.Format("NotImplemented, Operation:{0}", data.Status));
                break;
        }
        // Hides the rows of the previous item, because the loop below turns on only as many as the
        // new item has bonuses.
        foreach (var attr in mAttrs)
        {
            attr.Clear();
        }
        var n = 0;
        foreach (var (attribute, bonus) in data.Values)
        {
            // Bonuses beyond the rows found are not drawn: with 3 rows and 4 bonuses the fourth is
            // left out.
            if (n >= mAttrs.Length)
            {
                break;
            }
            mAttrs[n++].Set(bonus, data.GetInlayValue(attribute));
        }
        if (LevelNotEnoughLabel is not null)
        {
            LevelNotEnoughLabel.SceneObject.SetActive(data.LevelNotEnoughText.Length > 0);
            LevelNotEnoughLabel.Text = data.LevelNotEnoughText;
        }
    }

    public Vector3 GetInlayPosition(int position) => mEquipItem?.GetInlayPosition(position) ?? Vector3.Zero;

    /// <summary>
    /// Enables the button each time because an earlier CannotDemount may have left it disabled. The
    /// sprite name goes to both the sprite component and NormalSprite so the two agree. The
    /// button's object must carry a UISprite.
    /// </summary>
    private static void ShowButton(UIButton? button, string sprite)
    {
        if (button is null)
        {
            return;
        }
        button.SceneObject.SetActive(true);
        button.IsEnabled = true;
        button.GetComponent<UISprite>()!.SpriteName = sprite;
        button.NormalSprite = sprite;
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private T? Find<T>(string path) where T : Component => Transform.Find(RootPath + path)?.SceneObject.GetComponent<T>();
}
