using Courtside.Server.Accounts.Records;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Group;

/// <summary>
/// The member a leader's tool acts on ("ID": its account identifier; "Name" is never read): it must be a member of
/// the caller's own group, and the caller a leader or vice-leader of it.
/// </summary>
public static class GroupTarget
{
    public const string IdField = "ID";

    public readonly record struct Target(int GroupId, int CallerKind, long AccountId, GroupMemberRecord Member);

    public static bool TryReadId(CommandContext context, out string id) =>
        context.Form.TryText(IdField, out id, CommandForm.DefaultTextLimit) && id.Length > 0;

    /// <summary>The target, or the refusal.</summary>
    public static (Target? Target, CommandReply? Refusal) Find(CommandContext context, WriteScope scope, TTeam team, string id, int leastCallerKind)
    {
        if (GroupCaller.Membership(context, scope, team) is not { } membership || membership.Kind < leastCallerKind)
        {
            return (null, CommandReply.Error(GroupReplies.NotAllowed));
        }
        if (GroupStore.MemberByIdentifier(scope.Command, id) is not { } found || found.GroupId != membership.GroupId)
        {
            return (null, CommandReply.Error(GroupReplies.NotAMember));
        }
        return (new Target(membership.GroupId, membership.Kind, found.AccountId, found.Member), null);
    }

    /// <summary>
    /// A leader's tool on a member of the group: finds the member (<see cref="Find"/>), lets the tool refuse it, makes
    /// the tool's change and posts the news the change gives (none when it gives none), naming the member and the
    /// caller. Answers "ok".
    /// </summary>
    public static Task<CommandReply> ActAsync(
        CommandContext context, string id, int leastCallerKind, Func<Target, string?> refusal, Func<WriteScope, Target, GroupEventRecord?> change) =>
        context.UpdateAccountAsync((team, scope) =>
        {
            var (target, notFound) = Find(context, scope, team, id, leastCallerKind);
            if (target is not { } found)
            {
                return notFound!;
            }
            if (refusal(found) is { } refused)
            {
                return CommandReply.Error(refused);
            }
            if (change(scope, found) is { } news)
            {
                news.PlayerID = found.Member.ID;
                news.Name = found.Member.Name;
                news.Name2 = team.Player.Name;
                GroupStore.Post(scope, found.GroupId, news, context.Now);
            }
            return CommandReply.Text(GroupReplies.Ok);
        });
}
