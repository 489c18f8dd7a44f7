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
        return context.UpdateAccountAsync((team, scope) =>
        {
            var (target, refusal) = GroupTarget.Find(context, scope, team, id, GroupRules.LeaderKind);
            if (target is not { } found)
            {
                return refusal!;
            }
            if (found.AccountId == context.Session.AccountId)
            {
                return CommandReply.Error(GroupReplies.LeaderTarget);
            }
            GroupStore.SetKind(scope, found.AccountId, GroupRules.LeaderKind);
            GroupStore.SetKind(scope, context.Session.AccountId, GroupRules.MemberKind);
            GroupStore.Post(scope, found.GroupId, new GroupEventRecord
            {
                PlayerID = found.Member.ID,
                Name = found.Member.Name,
                Name2 = team.Player.Name,
                Kind = GroupEventKinds.News,
                Cause = GroupEventKinds.NewLeader,
            }, context.Now);
            return CommandReply.Text(GroupReplies.Ok);
        });
    }
}
