using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Group;

/// <summary>
/// "buildgroup" ("TeamData": the settings as a group record): a caller in no group founds a group with a name no
/// other group has, for 300 diamonds, and leads it. The server sets the identifier, score, build time and members.
/// Answers the group with the founder's diamonds after the price.
/// </summary>
public sealed class BuildGroupCommand : ICommandHandler
{
    public const string TeamDataField = "TeamData";

    public string Word => "buildgroup";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        var (settings, refusal) = GroupSettingsForm.Read(context, TeamDataField);
        if (settings is null)
        {
            return Task.FromResult(refusal!);
        }
        return context.UpdateAccountAsync((team, scope) =>
        {
            if (GroupCaller.Membership(context, scope, team) is not null)
            {
                return CommandReply.Error(GroupReplies.InGroup);
            }
            if (GroupStore.NameTaken(scope.Command, settings.Name, 0))
            {
                return CommandReply.Error(GroupReplies.NameTaken);
            }
            if (!Wallet.SpendDiamond(team, GroupRules.BuildPrice))
            {
                return CommandReply.Error(GroupReplies.NoDiamonds);
            }
            var groupId = GroupStore.Insert(scope, settings, context.Now);
            GroupStore.AddMember(scope, groupId, context.Session.AccountId, GroupRules.LeaderKind, context.Now);
            team.GroupID = groupId;
            var group = GroupStore.Group(scope.Command, groupId)!;
            group.Diamond = team.mDiamond;
            return CommandReply.Json(group);
        });
    }
}
