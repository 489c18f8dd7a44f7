using Courtside.Server.Store;

namespace Courtside.Server.Commands.Group;

/// <summary>
/// "changeidentify" ("ID", "Kind": 1 member or 99 vice-leader): a leader or vice-leader sets the role of a member of
/// the group other than the leader and posts the change to the feed. Answers "ok".
/// </summary>
public sealed class ChangeIdentifyCommand : ICommandHandler
{
    public const string KindField = "Kind";

    public string Word => "changeidentify";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!GroupTarget.TryReadId(context, out var id))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(GroupTarget.IdField)));
        }
        if (!context.Form.TryInt(KindField, out var kind) || kind is not (GroupRules.MemberKind or GroupRules.ViceLeaderKind))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(KindField)));
        }
        return GroupTarget.ActAsync(context, id, GroupRules.ViceLeaderKind,
            found => found.Member.Kind == GroupRules.LeaderKind ? GroupReplies.LeaderTarget : null,
            (scope, found) =>
            {
                if (found.Member.Kind == kind)
                {
                    return null;
                }
                GroupStore.SetKind(scope, found.AccountId, kind);
                return new GroupEventRecord { Kind = GroupEventKinds.RoleChange, Value = kind, Num = found.Member.Kind };
            });
    }
}
