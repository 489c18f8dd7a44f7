using Courtside.Server.Store;

namespace Courtside.Server.Commands.Group;

/// <summary>
/// "quitgroup": the caller leaves its group, and its group chat ends; a leader only when alone, and the group then
/// closes with its feed. Answers "5081".
/// </summary>
public sealed class QuitGroupCommand : ICommandHandler
{
    public string Word => "quitgroup";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) =>
        context.UpdateAccountAsync((team, scope) =>
        {
            if (GroupCaller.Membership(context, scope, team) is not { } membership)
            {
                return CommandReply.Error(GroupReplies.NotInGroup);
            }
            if (membership.Kind == GroupRules.LeaderKind)
            {
                if (GroupStore.MemberCount(scope.Command, membership.GroupId) > 1)
                {
                    return CommandReply.Error(GroupReplies.LeaderNotAlone);
                }
                GroupStore.Delete(scope, membership.GroupId);
            }
            else
            {
                GroupStore.RemoveMember(scope, context.Session.AccountId);
            }
            team.GroupID = 0;
            return CommandReply.Text(GroupReplies.Left);
        });
}
