/*
 * Lets the player change the items in two buff slots, keeping the edits local until the screen
 * closes. InitItemData opens one slot and draws its storage items as rows; its first call runs
 * Fill, which loads both slots, so an edit to one survives switching to the other. OnEquip and
 * OnDemount edit the shared playerItems and storageItems arrays and end in Changed, which redraws
 * the rows and then tells the line-up. OnClose sends the storage indexes of both slots in one
 * exchange, or just closes when neither record carries one.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Profile.Actions;
using Courtside.Client.UI.Profile.Equipment;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;

namespace Courtside.Client.UI.Roster.Partner;

/// <summary>
/// The line-up's buff-item picker: the storage items of one buff kind to wear, swap or take off. Every change is
/// reported to the line-up at once; closing sends them in one exchange and waits for its answer, and a refused
/// exchange gives the line-up back what the account wears.
/// </summary>
public sealed class UIEquipList : UIBase
{
    public const string UIName = "UIEquipList";
    public const string ClosePath = "UIEquipList/Center/NoBtn";
    public const string DemountPath = "UIEquipList/Center/DemountBtn";
    public const string ScrollViewPath = "UIEquipList/Center/ScrollView";
    public const string EmptyPath = "UIEquipList/Center/EmptyLabel";
    public const int BuffCount = 2;
    public const int FirstBuffKind = 17;
    public const float RowStep = 210f;

    /// <summary>A change of one buff slot: its index (0 for kind 17, 1 for kind 18) and its new record.</summary>
    public delegate void ItemChangeCallback(int index, UIValueItemData data);

    private static readonly ScreenSlot<UIEquipList> Slot = new(UIName);

    private ItemChangeCallback? itemChangeCallback;
    private int mItemIndex;
    private UIValueItemData[] playerItems = Array.Empty<UIValueItemData>();
    /// <summary>
    /// Candidates per slot, indexed like playerItems; items move between the two, so both must be
    /// edited together.
    /// </summary>
    private List<UIValueItemData>[] storageItems = Array.Empty<List<UIValueItemData>>();
    private readonly List<UIEquipListButton> itemButtonList = new();
    private Transform? scrollView;
    private SceneObject? uiEmpty;
    /// <summary>
    /// Set once the exchange is sent, so a second press of close cannot send it again before the
    /// answer.
    /// </summary>
    private bool closing;

    public static UIEquipList? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public IReadOnlyList<UIValueItemData> PlayerItems => playerItems;

    public IReadOnlyList<UIValueItemData> Storage(int index) => storageItems[index];

    public IReadOnlyList<UIEquipListButton> Rows => itemButtonList;

    public bool EmptyShown => uiEmpty is { ActiveSelf: true };

    public void InitItemData(int index, ItemChangeCallback callback)
    {
        // Old rows go first, as their positions may no longer match the list.
        foreach (var row in itemButtonList)
        {
            row.SceneObject.World.DestroyImmediate(row.SceneObject);
        }
        itemButtonList.Clear();
        itemChangeCallback = callback;
        mItemIndex = index;
        // Only an empty array triggers loading; later calls keep the edits made so far instead of
        // reading the account again.
        if (playerItems.Length == 0)
        {
            Fill();
        }
        var list = storageItems[index];
        for (var p = 0; p < list.Count; p++)
        {
            // A row that cannot be created is skipped, so itemButtonList may be shorter than the
            // list; each row is therefore given p, its list position. Row 2 sits at x = 420.
            if (scrollView is null || UIPrefabPath.LoadUI(UIPrefabPath.UIEquipListButton, scrollView, new Vector3(RowStep * p, 0f, 0f)) is not { } made)
            {
                continue;
            }
            made.Name = p.ToString(CultureInfo.InvariantCulture);
            var row = made.GetComponent<UIEquipListButton>()!;
            row.Init(OnEquip, p);
            row.Set(list[p], true);
            row.RedPointVisible = !playerItems[index].IsValid;
            itemButtonList.Add(row);
        }
        uiEmpty?.SetActive(list.Count == 0);
    }

    /// <summary>The slot takes the storage item; what it held takes the item's place when it is an item.</summary>
    public void OnEquip(int position)
    {
        var list = storageItems[mItemIndex];
        if (position < 0 || position >= list.Count)
        {
            return;
        }
        var taken = list[position];
        var held = playerItems[mItemIndex];
        if (held.IsValid)
        {
            // With storage [A, B, C] and position 1, a valid held H gives [A, H, C]; an invalid
            // held record gives [A, C], so it never becomes a row.
            list[position] = held;
        }
        else
        {
            list.RemoveAt(position);
        }
        playerItems[mItemIndex] = taken;
        Changed();
    }

    public void OnDemount()
    {
        var held = playerItems[mItemIndex];
        if (held.Status == UIValueItemData.EStatus.CannotDemount)
        {
            return;
        }
        storageItems[mItemIndex].Add(held);
        playerItems[mItemIndex] = UIValueItemDataBuilder.BuildDemount();
        Changed();
    }

    /// <summary>Sends the changes of both slots and closes once answered; a refusal puts the line-up's slots back as the account has them.</summary>
    public void OnClose()
    {
        if (closing)
        {
            return;
        }
        // No storage index on either slot means there is nothing to send, so the screen closes
        // without an exchange.
        if (playerItems.All(r => r.StorageIndex == UIValueItemData.StorageIndexNone))
        {
            Visible = false;
            return;
        }
        closing = true;
        // One entry per value item kind, counted from MinValueItemKind and preset to none; only
        // the entries for kinds 17 and 18 are overwritten below.
        var exchange = Enumerable.Repeat(UIValueItemData.StorageIndexNone, TPlayer.MaxValueItemKind - TPlayer.MinValueItemKind + 1).ToArray();
        for (var i = 0; i < BuffCount; i++)
        {
            exchange[FirstBuffKind - TPlayer.MinValueItemKind + i] = playerItems[i].StorageIndex;
        }
        var callback = itemChangeCallback;
        ValueItemCommands.Current.Exchange(exchange, [UIValueItemData.StorageIndexNone, UIValueItemData.StorageIndexNone], ok =>
        {
            if (!ok)
            {
                // The line-up was told of each edit as it happened, so both slots are reported
                // again from the account data.
                for (var i = 0; i < BuffCount; i++)
                {
                    callback?.Invoke(i, Worn(i));
                }
            }
            Visible = false;
        });
    }

    /// <summary>The record of what the account wears in a buff slot, or an empty one.</summary>
    public static UIValueItemData Worn(int index)
    {
        // The lookup goes by kind: index 1 reads kind 18. A missing item and an ID without a
        // DItemData row both give the empty record.
        var worn = GameData.Team.Player.GetValueItem(FirstBuffKind + index);
        return worn is not null && GameData.DItemData.TryGetValue(worn.ID, out var row)
            ? UIValueItemDataBuilder.Build(row, worn.RevisionInlayItemIDs, worn.Num)
            : UIValueItemDataBuilder.BuildEmpty();
    }

    protected override void InitCom()
    {
        SetBtnFun(ClosePath, OnClose);
        SetBtnFun(DemountPath, OnDemount);
        scrollView = SceneObject.Find(ScrollViewPath)?.Transform;
        uiEmpty = SceneObject.Find(EmptyPath);
    }

    protected override void OnDestroy()
    {
        itemButtonList.Clear();
        foreach (var list in storageItems)
        {
            list.Clear();
        }
        playerItems = Array.Empty<UIValueItemData>();
        storageItems = Array.Empty<List<UIValueItemData>>();
        base.OnDestroy();
    }

    private void Fill()
    {
        playerItems = new UIValueItemData[BuffCount];
        storageItems = new List<UIValueItemData>[BuffCount];
        var stored = GameData.Team.ValueItems ?? Array.Empty<TValueItem>();
        for (var i = 0; i < BuffCount; i++)
        {
            playerItems[i] = Worn(i);
            storageItems[i] = new List<UIValueItemData>();
            for (var p = 0; p < stored.Length; p++)
            {
                if (!GameData.DItemData.TryGetValue(stored[p].ID, out var row))
                {
                    Log.Error(string.Format("Can't find ItemData, {0}", stored[p].ID));
                    continue;
                }
                if (row.Kind == FirstBuffKind + i)
                {
                    var record = UIValueItemDataBuilder.Build(row, stored[p].RevisionInlayItemIDs, stored[p].Num);
                    // The index is the position in the whole storage array, not in this filtered
                    // list: items of this kind at 2 and 5 become entries 0 and 1 but keep 2 and 5,
                    // which OnClose sends.
                    record.StorageIndex = p;
                    storageItems[i].Add(record);
                }
            }
        }
    }

    private void Changed()
    {
        // The rows are rebuilt before the callback runs, so their positions already match the
        // edited list when the line-up hears of the change.
        var callback = itemChangeCallback;
        var index = mItemIndex;
        InitItemData(index, callback!);
        callback?.Invoke(index, playerItems[index]);
    }
}
