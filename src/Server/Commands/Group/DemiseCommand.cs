using Courtside.Server.Store;

namespace Courtside.Server.Commands.Group;

/// <summary>
/// "demise" ("ID": a member of the group; "Name" is never read): the leader hands the lead to that member and becomes
/// a member. Posts the new leader to the feed and answers "ok".
/// </summary>
public sealed class DemiseCommand : ICommandHandler
{
    public string Word => "demise";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!GroupTarget.TryReadId(context, out var id))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(GroupTarget.IdField)));
        }
        return GroupTarget.ActAsync(context, id, GroupRules.LeaderKind,
            found => found.AccountId == context.Session.AccountId ? GroupReplies.LeaderTarget : null,
            (scope, found) =>
            {
                GroupStore.SetKind(scope, found.AccountId, GroupRules.LeaderKind);
                GroupStore.SetKind(scope, context.Session.AccountId, GroupRules.MemberKind);
                return new GroupEventRecord { Kind = GroupEventKinds.News, Cause = GroupEventKinds.NewLeader };
            });
    }
}
