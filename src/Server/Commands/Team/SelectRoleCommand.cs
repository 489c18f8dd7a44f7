/*
 * Swaps the current role with a banked one: the chosen role is taken from the store, the outgoing
 * one is put there, and the account record then points at the chosen one. PlayerBank stays as it
 * is, because it lists the current role as well.
 */
using Courtside.Server.Accounts.Records;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Team;

/// <summary>"selectrole": makes banked role "RoleIndex" the current role; the current one goes to the bank. Answers the whole account.</summary>
public sealed class SelectRoleCommand : ICommandHandler
{
    public const string RoleIndexField = "RoleIndex";

    public string Word => "selectrole";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(RoleIndexField, 0, int.MaxValue, out var roleIndex))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(RoleIndexField)));
        }
        return context.UpdateAccountAsync((team, scope) =>
        {
            if (team.Player.Lv > 0 && team.Player.RoleIndex == roleIndex)
            {
                return CommandReply.Error(RoleErrors.AlreadyCurrent);
            }
            // The store is asked only for an index that the account's own list contains.
            if (!(team.PlayerBank ?? []).Any(b => b.RoleIndex == roleIndex)
                || RoleBankStore.Take(scope, context.Session.AccountId, roleIndex) is not { } chosen)
            {
                return CommandReply.Error(RoleErrors.NoSuchRole);
            }
            // Level 0 means there is no current role, so nothing goes to the bank.
            if (team.Player.Lv > 0)
            {
                RoleBankStore.Put(scope, context.Session.AccountId, team.Player);
            }
            // Runs while the outgoing role is still team.Player; a chosen role without a mercenary
            // list starts from the defaults.
            chosen.MercenaryIDs = Accounts.Rewards.MercenaryRules.FollowOwned(team, chosen.MercenaryIDs ?? [.. Accounts.AccountRules.DefaultMercenaryIds]);
            team.Player = chosen;
            return CommandReply.Json(team);
        });
    }
}
