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
        return GroupTarget.ActAsync(context, id, GroupRules.ViceLeaderKind,
            found => found.AccountId == context.Session.AccountId ? GroupReplies.SelfTarget
                : found.Member.Kind == GroupRules.LeaderKind ? GroupReplies.LeaderTarget
                : null,
            (scope, found) =>
            {
                GroupStore.RemoveMember(scope, found.AccountId);
                GroupCaller.SetGroupOf(context, scope, found.AccountId, 0);
                return new GroupEventRecord { Kind = GroupEventKinds.News, Cause = GroupEventKinds.Removed };
            });
    }
}
