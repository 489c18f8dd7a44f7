/*
 * Decides for each of the three slots whether it holds a role, is free, or is locked by level or
 * by price. Bank entries fill the first slots; the rest depend on the team's MaxPlayerBank, its
 * highest level and the limits in LimitTable. Nothing is changed in the account, so it can be
 * called again whenever the slots need a refresh.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using static Courtside.Client.UI.Roster.RoleSlots.UICreateRolePlayerSlot.Data;

namespace Courtside.Client.UI.Roster.RoleSlots;

/// <summary>Turns the account's role bank into the data of the role slots, in bank order.</summary>
public static class UICreateRoleBuilder
{
    public const int SlotCount = 3;

    public static UICreateRolePlayerSlot.Data[] Build(TPlayerBank[]? bank)
    {
        // A null bank counts as an empty one.
        bank ??= Array.Empty<TPlayerBank>();
        ref var team = ref GameData.Team;
        var slots = new UICreateRolePlayerSlot.Data[SlotCount];
        for (var i = 0; i < SlotCount; i++)
        {
            // The order of the tests matters. With one role and a MaxPlayerBank of 2, slot 0 is
            // Valid, slot 1 is Empty and slot 2 is locked. Roles beyond the third are left out.
            if (i < bank.Length)
            {
                var role = bank[i];
                slots[i] = new UICreateRolePlayerSlot.Data
                {
                    PlayerID = role.ID,
                    RoleIndex = role.RoleIndex,
                    Position = (EPlayerPostion)(GameData.DPlayers.TryGetValue(role.ID, out var row) ? row.BodyType : 0),
                    Name = GameFunction.OwnPlayerName(role.Name),
                    Lv = role.Lv,
                    RemoveButtonVisible = true,
                    Status = EStatus.Valid,
                };
            }
            else if (i < team.MaxPlayerBank)
            {
                slots[i] = new UICreateRolePlayerSlot.Data { Status = EStatus.Empty };
            }
            else if (team.HighestLv < LimitTable.Ins.GetLv(EOpenID.CreateRole))
            {
                slots[i] = new UICreateRolePlayerSlot.Data { Status = EStatus.LockLv, Message = LimitTable.Ins.GetDisableHint(EOpenID.CreateRole) };
            }
            else
            {
                slots[i] = new UICreateRolePlayerSlot.Data
                {
                    Status = EStatus.LockDiamond,
                    Message = TextConst.Format(RoleSlotTexts.UnlockForDiamonds, LimitTable.Ins.GetDiamond(EOpenID.CreateRole)),
                };
            }
        }
        return slots;
    }
}
