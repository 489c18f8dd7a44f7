using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Scene;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Profile.Actions;
using Courtside.Engine.Core;
using Courtside.Engine.Tweens;

namespace Courtside.Client.UI.Profile.Equipment;

/// <summary>
/// The equipment screen's state and panel logic: the eight slots as edited on screen, the storage lists of each
/// kind, slot touches, exchanges and take-offs, what they send, and the inlay flight.
/// </summary>
public sealed class UIEquipmentMain : Component, IInlayFlight
{
    public const int SlotCount = 8;
    public const int FirstBuffSlot = 6;
    private const float FlightSeconds = 0.25f;
    private const float FlightLife = 0.5f;

    /// <summary>A material touch: its state, the slot, its position, its storage stack and its item.</summary>
    public delegate void MaterialAction(UIEquipMaterialItemData.EStatus status, int slotIndex, int position, int storageIndex, int materialItemID);

    public event Action? OnBackListener;
    public event MaterialAction? OnMaterialListener;

    private Dictionary<EAttribute, float> mBasicAttr = new();
    private UIValueItemData[] mPlayerValueItems = Enumerable.Range(0, SlotCount).Select(_ => UIValueItemDataBuilder.BuildEmpty()).ToArray();
    private bool[] mIsInitPlayerValueItemValid = new bool[SlotCount];
    private List<List<UIValueItemData>> mListItems = Enumerable.Range(0, SlotCount).Select(_ => new List<UIValueItemData>()).ToList();
    private UIEquipPlayer? mPlayerInfo;
    private UIEquipDetail? mDetail;
    private UIEquipItemList? mEquipList;
    private UIEquipMaterialList? mMaterialList;

    public UIValueItemData[] PlayerValueItems
    {
        get => mPlayerValueItems;
        set => mPlayerValueItems = value;
    }

    public List<List<UIValueItemData>> ListItems
    {
        get => mListItems;
        set => mListItems = value;
    }

    public Dictionary<EAttribute, float> BasicAttr => mBasicAttr;

    public UIEquipMaterialList? MaterialList => mMaterialList;

    public UIEquipPlayer? PlayerPanel => mPlayerInfo;

    public UIEquipDetail? Detail => mDetail;

    public UIEquipItemList? ExchangeList => mEquipList;

    /// <summary>The value-item kind a slot takes.</summary>
    public static int SlotKind(int slot) => Data.Account.TPlayer.MinValueItemKind + slot;

    public static bool isNumberEquip(int index) => index >= FirstBuffSlot && index < SlotCount;

    public void Init()
    {
        mPlayerInfo = GetComponent<UIEquipPlayer>();
        mDetail = GetComponent<UIEquipDetail>();
        mEquipList = GetComponent<UIEquipItemList>();
        mMaterialList = GetComponent<UIEquipMaterialList>();
        mPlayerInfo?.Init(this);
        mDetail?.Init(this);
        mMaterialList?.Init(this);
        if (mPlayerInfo is not null)
        {
            mPlayerInfo.OnSlotClickListener += OnSlotClick;
        }
        if (mDetail is not null)
        {
            mDetail.OnItemClickListener += OnDetailItemClick;
            mDetail.OnDemountListener += OnDemount;
        }
        if (mEquipList is not null)
        {
            mEquipList.OnClickListener += OnExchange;
        }
    }

    /// <summary>Takes copies of the data and redraws: hexagon, slot icons, the detail and materials of the current slot; the exchange list closes.</summary>
    public void SetData(Dictionary<EAttribute, float> basicAttr, UIValueItemData[] slots, List<List<UIValueItemData>> storage)
    {
        mBasicAttr = new Dictionary<EAttribute, float>(basicAttr);
        mPlayerValueItems = slots.ToArray();
        mListItems = storage.Select(l => l.ToList()).ToList();
        mIsInitPlayerValueItemValid = mPlayerValueItems.Select(r => r.IsValid).ToArray();
        mPlayerInfo?.UpdateUI();
        var slot = mDetail?.SlotIndex ?? 0;
        mDetail?.Set(slot, mPlayerValueItems[slot]);
        mMaterialList?.Set(mPlayerValueItems[slot].Materials);
        mEquipList?.Hide();
    }

    public bool IsDataChanged() => mPlayerValueItems.Any(r => r.StorageIndex != UIValueItemData.StorageIndexNone);

    public int[] GetExchangeData() => mPlayerValueItems.Select(r => r.StorageIndex).ToArray();

    /// <summary>For kinds 17 and 18: the storage position of the stack of the item the account shows worn, else −1.</summary>
    public int[] getStackData()
    {
        ref var team = ref GameData.Team;
        var stacks = new int[SlotCount - FirstBuffSlot];
        for (var i = 0; i < stacks.Length; i++)
        {
            var kind = Data.Account.TPlayer.MinValueItemKind + FirstBuffSlot + i;
            var worn = team.Player.GetValueItem(kind);
            stacks[i] = worn is null || team.ValueItems is null ? -1 : Array.FindIndex(team.ValueItems, v => v.ID == worn.ID);
        }
        return stacks;
    }

    /// <summary>The slot's item is at least as good as everything of its kind in storage.</summary>
    public bool IsBestValueItem(int index)
    {
        if (index < 0 || index >= SlotCount)
        {
            return false;
        }
        var list = mListItems[index];
        return list.Count == 0 || mPlayerValueItems[index].GetTotalPoints() >= list.Max(r => r.GetTotalPoints());
    }

    public void OnSlotClick(int index)
    {
        if (mPlayerInfo is not null)
        {
            mPlayerInfo.CurrentSlotIndex = index;
        }
        mDetail?.Set(index, mPlayerValueItems[index]);
        mMaterialList?.Set(mPlayerValueItems[index].Materials);
        if (OpensListOnTouch(index))
        {
            ShowList(index, true);
        }
        else
        {
            mEquipList?.Hide();
        }
    }

    /// <summary>
    /// A buff slot and an empty part slot open their storage list at a touch (an empty slot has no materials to show);
    /// a worn part item shows its upgrade materials, and its large icon opens the list.
    /// </summary>
    public bool OpensListOnTouch(int index) => isNumberEquip(index) || !mPlayerValueItems[index].IsValid;

    public void OnBackClick() => OnBackListener?.Invoke();

    public void NotifyMaterialClick(UIEquipMaterialItemData.EStatus status, int position, int storageIndex, int materialItemID) =>
        OnMaterialListener?.Invoke(status, mPlayerInfo?.CurrentSlotIndex ?? 0, position, storageIndex, materialItemID);

    /// <summary>Flies the inlay effect from the material's slot into the item's mark, then calls back.</summary>
    public void PlayInlayAnimation(int materialIndex, Action onComplete)
    {
        var start = mMaterialList?.GetPosition(materialIndex) ?? Vector3.Zero;
        var end = mDetail?.GetInlayPosition(materialIndex) ?? Vector3.Zero;
        Foundation.Effects.EffectTemplates.EnsureRegistered(World.Resources);
        if (UIPrefabPath.LoadUI(UIPrefabPath.UIFXAddValueItemInlay, Transform) is not { } effect)
        {
            onComplete();
            return;
        }
        effect.Transform.Position = end;
        var localEnd = effect.Transform.LocalPosition;
        effect.Transform.Position = start;
        effect.AddComponent<DelayDestory>().AliveTimeInSeconds = FlightLife;
        Tween.LocalMove(effect.Transform, localEnd, FlightSeconds).OnComplete(onComplete);
    }

    private void OnDetailItemClick(int index) =>
        ShowList(index, true);

    /// <summary>The slot takes the row; what it held takes the row's place in the list when it is an item.</summary>
    private void OnExchange(int position)
    {
        var slot = mDetail?.SlotIndex ?? 0;
        var list = mListItems[slot];
        if (position < 0 || position >= list.Count)
        {
            return;
        }
        var taken = list[position];
        var held = mPlayerValueItems[slot];
        if (held.IsValid)
        {
            list[position] = held;
        }
        else
        {
            list.RemoveAt(position);
        }
        mPlayerValueItems[slot] = taken;
        Redraw(slot);
        ShowList(slot, false);
    }

    /// <summary>Takes the slot's item back to storage: an item worn when the data was set comes off; one put on here just leaves.</summary>
    private void OnDemount(int slot)
    {
        var held = mPlayerValueItems[slot];
        if (!held.IsValid)
        {
            return;
        }
        mListItems[slot].Add(held);
        mPlayerValueItems[slot] = mIsInitPlayerValueItemValid[slot] ? UIValueItemDataBuilder.BuildDemount() : UIValueItemDataBuilder.BuildEmpty();
        Redraw(slot);
        if (mEquipList is { Visible: true })
        {
            ShowList(slot, true);
        }
    }

    /// <summary>The slot's storage list under the name of the slot's kind.</summary>
    private void ShowList(int slot, bool reset) =>
        mEquipList?.Show(SlotKind(slot), mPlayerValueItems[slot], mListItems[slot], reset, isNumberEquip(slot));

    private void Redraw(int slot)
    {
        mPlayerInfo?.UpdateUI();
        mDetail?.Set(slot, mPlayerValueItems[slot]);
        mMaterialList?.Set(mPlayerValueItems[slot].Materials);
    }
}
