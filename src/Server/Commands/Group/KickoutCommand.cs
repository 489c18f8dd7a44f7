using Courtside.Server.Store;

namespace Courtside.Server.Commands.Group;

/// <summary>
/// "kickout" ("ID"): a leader or vice-leader removes a member of the group other than the leader and other than
/// itself; the member's group chat ends with it. Posts the removal to the feed and answers "ok".
/// </summary>
public sealed class KickoutCommand : ICommandHandler
{
    public string Word => "kickout";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!GroupTarget.TryReadId(context, out var id))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(GroupTarget.IdField)));
        }
        return context.UpdateAccountAsync((team, scope) =>
        {
            var (target, refusal) = GroupTarget.Find(context, scope, team, id, GroupRules.ViceLeaderKind);
            if (target is not { } found)
            {
                return refusal!;
            }
            if (found.AccountId == context.Session.AccountId)
            {
                return CommandReply.Error(GroupReplies.SelfTarget);
            }
            if (found.Member.Kind == GroupRules.LeaderKind)
            {
                return CommandReply.Error(GroupReplies.LeaderTarget);
            }
            GroupStore.RemoveMember(scope, found.AccountId);
            GroupCaller.SetGroupOf(context, scope, found.AccountId, 0);
            GroupStore.Post(scope, found.GroupId, new GroupEventRecord
            {
                PlayerID = found.Member.ID,
                Name = found.Member.Name,
                Name2 = team.Player.Name,
                Kind = GroupEventKinds.News,
                Cause = GroupEventKinds.Removed,
            }, context.Now);
            return CommandReply.Text(GroupReplies.Ok);
        });
    }
}
