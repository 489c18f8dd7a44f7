/*
 * Keeps the wardrobe's selection in memory and sends it to the server in one request when the
 * player leaves or enters sell mode. TryOn edits Equips, what each part is to wear, and UnEquips,
 * the worn items taken off or replaced, then redraws the preview avatar. OnSave turns both tables
 * into two lists, and ChangeAvatarDone stores the items from the reply and reloads the cells.
 * OnReturn runs ExpiredItemHandle before OnSave, so that expired items have left the selection
 * before it is compared and sent.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Popups;
using Courtside.Engine.Logging;

namespace Courtside.Client.UI.Roster.Wardrobe.Fitting;

/// <summary>Trying on and taking off, the expired items, and the one save of the selection.</summary>
public sealed partial class UIAvatarFitted
{
    public const string AddField = "AddIndexs";
    /// <summary>
    /// In a save this field lists part kinds to empty, while OnYesSell sends backpack indices under
    /// the same name.
    /// </summary>
    public const string RemoveField = "RemoveIndexs";

    /// <summary>Parts that may be left empty: hand dress, head dress and back.</summary>
    private static readonly int[] OptionalParts = [2, 6, 7];

    public void OnEquip()
    {
        if (Mode == EAvatarMode.Sell)
        {
            return;
        }
        // With one cell or none for parts 1, 3 and 4 there is nothing to change to, so the press
        // ends here.
        if (enableCount <= 1 && avatarPart is 1 or 3 or 4)
        {
            Log.Message("need two Item");
            return;
        }
        if (PressedIndex() is { } index && index < backpackItems.Length)
        {
            TryOn(index);
        }
    }

    /// <summary>Puts the item of cell <paramref name="index"/> on, or takes it off when it is on and its part may be empty.</summary>
    public void TryOn(int index)
    {
        var cell = backpackItems[index];
        ref var player = ref GameData.Team.Player;
        if (cell.Position != TItemAvatar.AnyPosition && cell.Position != player.BodyType)
        {
            UIHint.ShowHint(TextConst.S(WardrobeTexts.OtherPosition), UIHint.Black, true);
            return;
        }
        var part = cell.Kind;
        if (cell.Equip)
        {
            if (!OptionalParts.Contains(part))
            {
                return;
            }
            // The record takes the real ID; the entry written to Equips below has ID 0, which
            // stands for an empty part.
            RecordTakenOff(new TEquip(part, cell.ID, cell.BackageSort, index));
            cell.Equip = false;
            Equips[part] = new TEquip(part, 0, cell.BackageSort, index);
        }
        else
        {
            // Only backpack cells are refused for expiry; a worn cell has BackageSort -1 and skips
            // this test.
            if (cell.BackageSort >= 0 && cell.IsExpired)
            {
                UIHint.ShowHint(TextConst.S(WardrobeTexts.Expired), UIHint.Red, true);
                return;
            }
            foreach (var other in backpackItems)
            {
                other.Equip = other == cell;
            }
            // The replaced worn item must be remembered in case its replacement comes off later.
            // With A worn on part 6, trying B and then taking B off leaves ID 0 in Equips and A in
            // UnEquips, so the save empties part 6.
            if (Equips.TryGetValue(part, out var previous) && previous.ID >= 1)
            {
                RecordTakenOff(previous);
            }
            Equips[part] = new TEquip(part, cell.ID, cell.BackageSort, index);
            // Putting the same worn item back on cancels its record, so taking it off and on again
            // counts as no change.
            if (UnEquips.TryGetValue(part, out var off) && off.ID == cell.ID && off.BackageSort == cell.BackageSort)
            {
                UnEquips.Remove(part);
            }
        }
        ItemIdTranslateAvatar();
        UIPlayerAvatar.Get.ChangeAvatar(player.BodyType, EquipsAvatar);
    }

    /// <summary>Nothing to send: no backpack item chosen and no worn item taken off or replaced.</summary>
    public bool CheckSameEquip() => !Equips.Values.Any(e => e.BackageSort >= 0) && !UnEquips.Values.Any(e => e.ID >= 1);

    public void OnReturn()
    {
        ExpiredItemHandle();
        OnSave(true);
    }

    /// <summary>The suit album's item-source jump leaves the wardrobe through a save, as the back button does.</summary>
    public void clickSource() => OnReturn();

    public void OnSave(bool closeAfter)
    {
        // Stored in a field because ChangeAvatarDone needs it when the reply arrives.
        isCloseUI = closeAfter;
        if (CheckSameEquip())
        {
            UpdateAvatar(true);
            if (isCloseUI)
            {
                DoReturn();
            }
            return;
        }
        var added = Equips.Values.Where(e => e.ID >= 1 && e.BackageSort >= 0).Select(e => e.BackageSort).Order().ToArray();
        // A part is emptied only if its worn item went and nothing took its place. Backpack item
        // 12 put on part 3 gives AddIndexs [12] alone; worn part 6 taken off gives RemoveIndexs
        // [6].
        var emptied = UnEquips.Values.Where(e => e.ID >= 1 && Equips.TryGetValue(e.Kind, out var now) && now.ID == 0).Select(e => e.Kind).Order().ToArray();
        var form = new Dictionary<string, string>
        {
            [AddField] = JsonConvertWrapper.SerializeObject(added),
            [RemoveField] = JsonConvertWrapper.SerializeObject(emptied),
        };
        ScreenServices.Server.Command(URLConst.ChangeAvatar, ChangeAvatarDone, form, true);
    }

    /// <summary>Takes off the chosen items whose use time is over; true when there were any.</summary>
    public bool ExpiredItemHandle()
    {
        if (!CheckExpiredItem())
        {
            return false;
        }
        // The reload puts the worn items back into Equips, expired ones included, so
        // ChangeExpiredItem has to run after it. UnEquips is not touched by the reload.
        UpdateAvatar(true);
        ChangeExpiredItem();
        MarkEquipped();
        ItemIdTranslateAvatar();
        UIPlayerAvatar.Get.ChangeAvatar(GameData.Team.Player.BodyType, EquipsAvatar);
        return true;
    }

    private bool CheckExpiredItem()
    {
        var any = false;
        foreach (var equip in Equips.Values.ToArray())
        {
            if (CellOf(equip) is { IsExpired: true } cell)
            {
                cell.Equip = false;
                RecordTakenOff(equip);
                any = true;
            }
        }
        return any;
    }

    private void ChangeExpiredItem()
    {
        // Replacements are gathered here first, so that Equips is written only after the loop over
        // it has ended.
        TakeOffEauips.Clear();
        foreach (var equip in Equips.Values)
        {
            if (CellOf(equip) is { IsExpired: true })
            {
                RecordTakenOff(equip);
                TakeOffEauips[equip.Kind] = new TEquip(equip.Kind, 0, equip.BackageSort, equip.BackageSortNoLimit);
            }
        }
        foreach (var (part, equip) in TakeOffEauips)
        {
            Equips[part] = equip;
        }
    }

    /// <summary>
    /// Finds the cell through its index in backpackItems; an empty part (ID 0) or an index outside
    /// the array gives null, which callers read as not expired.
    /// </summary>
    private TItemAvatar? CellOf(TEquip equip) =>
        equip.ID >= 1 && equip.BackageSortNoLimit >= 0 && equip.BackageSortNoLimit < backpackItems.Length ? backpackItems[equip.BackageSortNoLimit] : null;

    /// <summary>Only a worn item is recorded: the save empties its part unless something else is put on.</summary>
    private void RecordTakenOff(TEquip equip)
    {
        if (equip.BackageSort == -1)
        {
            UnEquips[equip.Kind] = equip;
        }
    }

    private void ChangeAvatarDone(bool ok, string reply)
    {
        if (ok && SendHttp.CheckServerMessage(reply) && PopupReply.TryDecode<TTeam>(reply, UIName, out var changed))
        {
            ref var team = ref GameData.Team;
            // The account must hold the new items before UpdateAvatar(true), which rebuilds both
            // the cells and Equips from it.
            team.Items = changed.Items;
            team.Player.Items = changed.Player.Items;
            team.Player.SetAvatar();
            UnEquips.Clear();
            UpdateAvatar(true);
            team.PlayerInit();
            UIHint.ShowHint(TextConst.S(WardrobeTexts.Saved), UIHint.Black, true);
        }
        else
        {
            Log.Error(TextFormat.Format("Protocol:{0}", URLConst.ChangeAvatar));
        }
        // Runs after a failed save too, so leaving closes the screen whatever the reply was.
        if (isCloseUI)
        {
            DoReturn();
        }
    }

    private static void DoReturn()
    {
        UIShow(false);
        UIMainLobby.Get?.Show();
    }
}
