using System.Globalization;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Group;

/// <summary>
/// "handleapply" ("_id": the application, "Kind": 1 to accept, 0 to refuse): a leader or vice-leader of the group
/// answers a waiting application. Accepting needs the applicant still in no group and room left; it joins the
/// applicant and answers "5099". Refusing answers empty. Either way the application event shows the answer and who gave it.
/// </summary>
public sealed class HandleApplyCommand : ICommandHandler
{
    public const string EventField = "_id";
    public const string KindField = "Kind";
    public const int Accept = 1;

    public string Word => "handleapply";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryText(EventField, out var text) || !long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var eventId))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(EventField)));
        }
        if (!context.Form.TryInt(KindField, 0, 1, out var kind))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(KindField)));
        }
        return context.UpdateAccountAsync((team, scope) =>
        {
            if (GroupCaller.Membership(context, scope, team) is not { } membership || !GroupRules.CanManage(membership.Kind))
            {
                return CommandReply.Error(GroupReplies.NotAllowed);
            }
            return Answer(context, scope, membership.GroupId, eventId, kind == Accept, team.Player.Name);
        });
    }

    /// <summary>Answers an application of the group in the write under way; shared with the computer-run leaders.</summary>
    public static CommandReply Answer(CommandContext context, WriteScope scope, int groupId, long eventId, bool accept, string answeredBy) =>
        Answer(scope, groupId, eventId, accept, answeredBy, context.Now);

    public static CommandReply Answer(WriteScope scope, int groupId, long eventId, bool accept, string answeredBy, DateTime now)
    {
        if (GroupStore.Event(scope.Command, eventId) is not { } found || found.GroupId != groupId
            || found.Event.Kind != GroupEventKinds.News || found.Event.Cause != GroupEventKinds.Applied)
        {
            return CommandReply.Error(GroupReplies.NoSuchApplication);
        }
        var application = found.Event;
        application.Name2 = answeredBy;
        if (!accept)
        {
            application.Cause = GroupEventKinds.Refused;
            GroupStore.UpdateEvent(scope, application);
            return CommandReply.Empty;
        }
        if (GroupStore.AccountIdOf(scope.Command, application.PlayerID) is not { } applicant
            || GroupStore.MembershipOf(scope.Command, applicant) is not null)
        {
            return CommandReply.Error(GroupReplies.ApplicantTaken);
        }
        if (GroupStore.MemberCount(scope.Command, groupId) >= GroupRules.MaxMembers)
        {
            return CommandReply.Error(GroupReplies.GroupFull);
        }
        GroupStore.AddMember(scope, groupId, applicant, GroupRules.MemberKind, now);
        AccountStore.ChangeIn(scope, applicant, now, other => other.GroupID = groupId);
        application.Cause = GroupEventKinds.Joined;
        GroupStore.UpdateEvent(scope, application);
        return CommandReply.Text(GroupReplies.Accepted);
    }
}
