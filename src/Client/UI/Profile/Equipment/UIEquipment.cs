/*
 * Builds the equipment records from the account and turns touches into queued actions. InitCom
 * subscribes to UIEquipmentMain and its detail panel; updateUI hands them fresh records;
 * OnMaterial, OnUpgrade and OnBack gather steps and pass them to Run. The edited slots live in
 * UIEquipmentMain, and SetData replaces them, so pending exchanges have to be sent before a
 * rebuild.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Profile.Actions;
using Courtside.Engine.Logging;

namespace Courtside.Client.UI.Profile.Equipment;

/// <summary>
/// The value-item equipment: eight slots beside the hexagon, the detail panel, the materials and the exchange list of
/// the buff slots. Exchanges stay on screen until the next inlay, upgrade or leaving sends them first; each sequence
/// runs on the action queue, one at a time, and ends by rebuilding the screen from the account.
/// </summary>
public sealed class UIEquipment : UIBase
{
    public const string UIName = "UIEquipment";
    public const string BackPath = UIName + "/Window/BackBtn";
    private const int ScreenEvent = 13;
    private const int OpenEvent = 201;

    private static readonly ScreenSlot<UIEquipment> Slot = new(UIName);

    private UIEquipmentMain? mMain;
    private ActionQueue? mActionQueue;

    public static UIEquipment? Get => Slot.Get;

    public static UIEquipment? Instance => Slot.Instance;

    public static bool Visible => Slot.Visible;

    public UIEquipmentMain? Main => mMain;

    public ActionQueue? Queue => mActionQueue;

    public void Show()
    {
        Show(true);
        UIResource.Get?.Show(Info.InfoTexts.ResourceMode, null);
        updateUI();
        ScreenServices.Server.LogScreen(ScreenEvent);
        ScreenServices.Server.LogEvent(OpenEvent);
    }

    public void Hide() => Slot.Destroy();

    /// <summary>Rebuilds every record from the account: basic attributes, the worn items and the storage of each kind.</summary>
    public void updateUI()
    {
        ref var team = ref GameData.Team;
        // Without a table row for the player the error is logged and the screen keeps the records
        // it had.
        if (!GameData.DPlayers.TryGetValue(team.Player.ID, out var row))
        {
            Log.Error(string.Format("Can't find GreatePlayer({0})", team.Player.ID));
            return;
        }
        var basic = new Dictionary<EAttribute, float>();
        foreach (var attribute in Enum.GetValues<EAttribute>())
        {
            // The basic value is the player's table value plus the potential added to that
            // attribute, without any item.
            basic[attribute] = GameFunction.DefinitionValue(row, attribute) + team.Player.GetPotentialValue(attribute);
        }
        var slots = new UIValueItemData[UIEquipmentMain.SlotCount];
        var storage = new List<List<UIValueItemData>>();
        for (var i = 0; i < slots.Length; i++)
        {
            var kind = TPlayer.MinValueItemKind + i;
            // A slot with nothing worn, or with an item missing from the table, gets the empty
            // record, so each of the eight places is filled.
            slots[i] = team.Player.GetValueItem(kind) is { } worn && GameData.DItemData.TryGetValue(worn.ID, out var item)
                ? UIValueItemDataBuilder.Build(item, worn.RevisionInlayItemIDs, worn.Num)
                : UIValueItemDataBuilder.BuildEmpty();
            storage.Add(new List<UIValueItemData>());
        }
        // A null storage is read as an empty one, leaving the eight lists empty.
        var stored = team.ValueItems ?? Array.Empty<TValueItem>();
        for (var p = 0; p < stored.Length; p++)
        {
            if (!GameData.DItemData.TryGetValue(stored[p].ID, out var item))
            {
                Log.Error(string.Format("Can't find ItemData, {0}", stored[p].ID));
                continue;
            }
            // Inverse of the kind computed above: the lowest kind goes to slot 0, the one two
            // above it to slot 2. Items of kinds outside the eight slots are skipped.
            var slot = item.Kind - TPlayer.MinValueItemKind;
            if (slot is >= 0 and < UIEquipmentMain.SlotCount)
            {
                var record = UIValueItemDataBuilder.Build(item, stored[p].RevisionInlayItemIDs, stored[p].Num);
                // The position in the account's whole storage, not in this slot's list. Once the
                // record is put on, GetExchangeData sends this number, so it must not be
                // renumbered when the lists change.
                record.StorageIndex = p;
                storage[slot].Add(record);
            }
        }
        mMain?.SetData(basic, slots, storage);
    }

    /// <summary>Leaving sends pending exchanges first; whatever their result, the lobby follows.</summary>
    public void OnBack()
    {
        if (mMain is null || !mMain.IsDataChanged())
        {
            ToLobby();
            return;
        }
        Run(new ActionQueue.IAction[] { Exchange() }, _ => ToLobby());
    }

    public void OnMaterial(UIEquipMaterialItemData.EStatus status, int slotIndex, int position, int storageIndex, int materialItemID)
    {
        switch (status)
        {
            case UIEquipMaterialItemData.EStatus.Enough:
                // The inlay action gets the slot's kind, not the item, so an item put on only on
                // screen has to be sent first. The animation follows the inlay, and the rebuild
                // comes last.
                var steps = PendingExchange();
                steps.Add(new ValueItemAddInlayAction(slotIndex + TPlayer.MinValueItemKind, storageIndex));
                steps.Add(new PlayAddInlayAnimation(mMain!, position));
                Run(steps, _ => updateUI());
                break;
            case UIEquipMaterialItemData.EStatus.Inlayed:
                Log.Message("Alreay Inaly");
                break;
            case UIEquipMaterialItemData.EStatus.Lack:
                if (GameData.DItemData.TryGetValue(materialItemID, out var material))
                {
                    // The screen closes only when the player follows a source; otherwise it stays
                    // as it is.
                    UIItemSource.Get?.ShowMaterial(material, followed =>
                    {
                        if (followed)
                        {
                            Hide();
                        }
                    });
                }
                break;
            default:
                Log.Error(string.Format("Not Implemented. Status:{0}", status));
                break;
        }
    }

    /// <summary>Upgrades the worn part item of the slot, with the level-up notice when the item has a next level.</summary>
    public void OnUpgrade(int slotIndex)
    {
        var kind = slotIndex + TPlayer.MinValueItemKind;
        var steps = PendingExchange();
        steps.Add(new ValueItemUpgradeAction(kind));
        // The notice needs table rows for both the worn item and its UpgradeItem. If either is
        // missing only the notice is left out; the upgrade action is already queued.
        if (GameData.Team.Player.GetValueItem(kind) is { } worn && GameData.DItemData.TryGetValue(worn.ID, out var before)
            && GameData.DItemData.TryGetValue(before.UpgradeItem, out var after))
        {
            steps.Add(new ShowLevelUp(before, after));
        }
        Run(steps, _ => updateUI());
    }

    protected override void InitCom()
    {
        mMain = GetComponent<UIEquipmentMain>();
        mActionQueue = SceneObject.AddComponent<ActionQueue>();
        // Init assigns Detail, so it has to run before Detail is read below; otherwise OnUpgrade
        // would not be subscribed.
        mMain?.Init();
        if (mMain is not null)
        {
            mMain.OnBackListener += OnBack;
            mMain.OnMaterialListener += OnMaterial;
            if (mMain.Detail is { } detail)
            {
                detail.OnUpgradeListener += OnUpgrade;
            }
        }
        // The button goes through UIEquipmentMain, whose OnBackListener leads to OnBack.
        SetBtnFun(BackPath, () => mMain?.OnBackClick());
    }

    /// <summary>
    /// Returns a new list on each call, empty when nothing was exchanged, so callers can append
    /// their own steps behind the exchange.
    /// </summary>
    private List<ActionQueue.IAction> PendingExchange() =>
        mMain is not null && mMain.IsDataChanged() ? new List<ActionQueue.IAction> { Exchange() } : new List<ActionQueue.IAction>();

    /// <summary>
    /// The first array has one number per slot: -2 for an untouched slot, -1 for one taken off,
    /// otherwise a storage position. Putting storage item 5 on slot 2 gives 5 at index 2. Callers
    /// must have checked mMain for null.
    /// </summary>
    private ValueItemChangeAction Exchange() => new(mMain!.GetExchangeData(), mMain.getStackData());

    /// <summary>Starts a sequence; one asked for while another runs is refused by the queue.</summary>
    private void Run(IEnumerable<ActionQueue.IAction> steps, Action<bool> done)
    {
        // A refused request is dropped and its done callback is not called, so Back with pending
        // exchanges does not leave the screen while a sequence runs. The check stands before Clear
        // so that a running sequence keeps its steps.
        if (mActionQueue is null || mActionQueue.IsRunning)
        {
            return;
        }
        mActionQueue.Clear();
        foreach (var step in steps)
        {
            mActionQueue.AddAction(step);
        }
        mActionQueue.Execute(done);
    }

    private void ToLobby()
    {
        UIMainLobby.Get?.Show();
        Hide();
    }
}
