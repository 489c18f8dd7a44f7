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
        return context.UpdateAccountAsync((team, scope) =>
        {
            var (target, refusal) = GroupTarget.Find(context, scope, team, id, GroupRules.ViceLeaderKind);
            if (target is not { } found)
            {
                return refusal!;
            }
            if (found.Member.Kind == GroupRules.LeaderKind)
            {
                return CommandReply.Error(GroupReplies.LeaderTarget);
            }
            if (found.Member.Kind != kind)
            {
                GroupStore.SetKind(scope, found.AccountId, kind);
                GroupStore.Post(scope, found.GroupId, new GroupEventRecord
                {
                    PlayerID = found.Member.ID,
                    Name = found.Member.Name,
                    Name2 = team.Player.Name,
                    Kind = GroupEventKinds.RoleChange,
                    Value = kind,
                    Num = found.Member.Kind,
                }, context.Now);
            }
            return CommandReply.Text(GroupReplies.Ok);
        });
    }
}
