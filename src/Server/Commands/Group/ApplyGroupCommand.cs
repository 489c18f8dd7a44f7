using Courtside.Server.Store;

namespace Courtside.Server.Commands.Group;

/// <summary>
/// "applygroup" ("GroupID"): a caller in no group, whose role's level reaches the group's join level, applies to a
/// group with room. A free group takes it at once and answers the group; a group by approval posts the application
/// (once while one waits) and answers "5085".
/// </summary>
public sealed class ApplyGroupCommand : ICommandHandler
{
    public const string GroupIdField = "GroupID";

    public string Word => "applygroup";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(GroupIdField, 1, int.MaxValue, out var groupId))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(GroupIdField)));
        }
        return context.UpdateAccountAsync((team, scope) =>
        {
            if (GroupCaller.Membership(context, scope, team) is not null)
            {
                return CommandReply.Error(GroupReplies.InGroup);
            }
            if (GroupStore.Group(scope.Command, groupId) is not { } group)
            {
                return CommandReply.Error(GroupReplies.NoSuchGroup);
            }
            if (GroupStore.MemberCount(scope.Command, groupId) >= GroupRules.MaxMembers)
            {
                return CommandReply.Error(GroupReplies.GroupFull);
            }
            if (team.Player.Lv < group.Lv)
            {
                return CommandReply.Error(GroupReplies.LevelTooLow);
            }
            if (group.Apply != GroupRules.FreeJoin)
            {
                if (GroupStore.PendingApplication(scope.Command, groupId, team.Identifier) is null)
                {
                    GroupStore.Post(scope, groupId, GroupCaller.EventOf(team, GroupEventKinds.News, GroupEventKinds.Applied), context.Now);
                }
                return CommandReply.Text(GroupReplies.Applied);
            }
            GroupStore.AddMember(scope, groupId, context.Session.AccountId, GroupRules.MemberKind, context.Now);
            GroupStore.Post(scope, groupId, GroupCaller.EventOf(team, GroupEventKinds.News, GroupEventKinds.Joined), context.Now);
            team.GroupID = groupId;
            return CommandReply.Json(GroupStore.Group(scope.Command, groupId));
        });
    }
}
