/*
 * Removes one role inside a single account update that also has a store scope. The current role is
 * held in the account record and the others in the role bank store, while PlayerBank lists both
 * kinds, so the code first settles where the role is. Refusals come before the account is changed;
 * then the list shrinks, a successor is chosen if needed, and the deleted role's cards and items
 * join the account's storage.
 */
using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Team;

/// <summary>
/// "deleterole": deletes role "RoleIndex". Its skill cards and value items go back to storage. Deleting the current
/// role makes the first banked role current, or, with none left, leaves the account without a role (team level 0).
/// </summary>
public sealed class DeleteRoleCommand : ICommandHandler
{
    public string Word => "deleterole";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(SelectRoleCommand.RoleIndexField, 0, int.MaxValue, out var roleIndex))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(SelectRoleCommand.RoleIndexField)));
        }
        return context.UpdateAccountAsync((team, scope) =>
        {
            var bank = team.PlayerBank ?? [];
            if (!bank.Any(b => b.RoleIndex == roleIndex))
            {
                return CommandReply.Error(RoleErrors.NoSuchRole);
            }
            var accountId = context.Session.AccountId;
            var current = team.Player.Lv > 0 && team.Player.RoleIndex == roleIndex;
            // Null here means the bank lists the index but the store yielded no role for it.
            var deleted = current ? team.Player : RoleBankStore.Take(scope, accountId, roleIndex);
            if (deleted is null)
            {
                return CommandReply.Error(RoleErrors.NoSuchRole);
            }
            team.PlayerBank = bank.Where(b => b.RoleIndex != roleIndex).ToArray();
            if (current)
            {
                // The list no longer holds the deleted role, so it cannot be picked again. Select
                // is lazy and FirstOrDefault stops at the first role found, so later banked roles
                // are not taken from the store.
                var next = team.PlayerBank.Select(b => RoleBankStore.Take(scope, accountId, b.RoleIndex)).FirstOrDefault(p => p is not null);
                team.Player = next ?? new TPlayer { Identifier = team.Identifier, RoleIndex = roleIndex, Lv = 0 };
            }
            team.SkillCards = [.. team.SkillCards ?? [], .. deleted.SkillCards ?? []];
            var storage = (team.ValueItems ?? []).ToList();
            foreach (var item in (deleted.ValueItems ?? []).Values)
            {
                // Each pass feeds the previous result back in, so later items see the stacks
                // already returned. An item the table lacks counts as kind 0.
                storage = ValueItemStacks.Returned(storage, item, ItemKinds.IsBuffItem(context.Tables.Item(item.ID)?.Kind ?? 0));
            }
            team.ValueItems = [.. storage];
            return CommandReply.Json(new DeleteRoleReply { Player = team.Player, PlayerBank = team.PlayerBank, SkillCards = team.SkillCards });
        });
    }
}
