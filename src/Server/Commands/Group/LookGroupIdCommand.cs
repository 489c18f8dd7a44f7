/*
 * Hands the account update two ways to look up the caller's membership, one from the account alone
 * and one that also has the write scope; both end in the same Reply, so the answer has one format.
 */
using System.Globalization;

namespace Courtside.Server.Commands.Group;

/// <summary>"lookgroupid": the caller's group number as decimal text, 0 when it is in none.</summary>
public sealed class LookGroupIdCommand : ICommandHandler
{
    public string Word => "lookgroupid";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) =>
        context.UpdateAccountAsync(team => Reply(GroupCaller.Membership(context, team)), alongside: null,
            (team, scope) => Reply(GroupCaller.Membership(context, scope, team)));

    private static CommandReply Reply((int GroupId, int Kind)? membership) =>
        CommandReply.Text((membership?.GroupId ?? 0).ToString(CultureInfo.InvariantCulture));
}
