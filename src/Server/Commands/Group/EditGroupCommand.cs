using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Group;

/// <summary>
/// "editgroup" ("Group": the settings as a group record): a leader or vice-leader changes the group's settings; 500
/// diamonds for each of the name, the area and the logo that changes (the description, join mode and join level are
/// free); the name must stay unique. Answers the group with the editor's diamonds after the price.
/// </summary>
public sealed class EditGroupCommand : ICommandHandler
{
    public const string GroupField = "Group";

    public string Word => "editgroup";

    public CommandAccess Access => CommandAccess.Session;

    public static int PriceOf(GroupRecord current, GroupRecord wanted) =>
        GroupRules.EditPricePerChange * ((current.Name != wanted.Name ? 1 : 0) + (current.Area != wanted.Area ? 1 : 0) + (current.Logo != wanted.Logo ? 1 : 0));

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        var (settings, refusal) = GroupSettingsForm.Read(context, GroupField);
        if (settings is null)
        {
            return Task.FromResult(refusal!);
        }
        return context.UpdateAccountAsync((team, scope) =>
        {
            if (GroupCaller.Membership(context, scope, team) is not { } membership || !GroupRules.CanManage(membership.Kind))
            {
                return CommandReply.Error(GroupReplies.NotAllowed);
            }
            var current = GroupStore.Group(scope.Command, membership.GroupId)!;
            if (GroupStore.NameTaken(scope.Command, settings.Name, membership.GroupId))
            {
                return CommandReply.Error(GroupReplies.NameTaken);
            }
            if (!Wallet.SpendDiamond(team, PriceOf(current, settings)))
            {
                return CommandReply.Error(GroupReplies.NoDiamonds);
            }
            GroupStore.UpdateSettings(scope, membership.GroupId, settings);
            var group = GroupStore.Group(scope.Command, membership.GroupId)!;
            group.Diamond = team.mDiamond;
            return CommandReply.Json(group);
        });
    }
}
