using Courtside.Server.Store;

namespace Courtside.Server.Commands.Group;

/// <summary>
/// "lookgroupevent" ("GroupID" must be the caller's own group; "Kind" is not read; the optional "UTCYear" to
/// "UTCSecond"): the group's events after that time, all of them without one, oldest first, at most 100. With a time,
/// the caller's own requests that have been given something come too, whenever they were posted, so that the
/// requester sees what arrived; each own request so given carries the caller's item lists as they now stand.
/// </summary>
public sealed class LookGroupEventCommand : ICommandHandler
{
    public const string GroupIdField = "GroupID";
    public static readonly string[] TimeFields = ["UTCYear", "UTCMonth", "UTCDay", "UTCHour", "UTCMinute", "UTCSecond"];
    private static readonly (int Min, int Max)[] TimeBounds = [(1, 9999), (1, 12), (1, 31), (0, 23), (0, 59), (0, 59)];

    public string Word => "lookgroupevent";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(GroupIdField, 0, int.MaxValue, out var groupId))
        {
            return CommandReply.Error(ServerErrors.BadField(GroupIdField));
        }
        DateTime? after = null;
        if (context.Form.Has(TimeFields[0]))
        {
            var parts = new int[TimeFields.Length];
            for (var i = 0; i < TimeFields.Length; i++)
            {
                if (!context.Form.TryInt(TimeFields[i], TimeBounds[i].Min, TimeBounds[i].Max, out parts[i]))
                {
                    return CommandReply.Error(ServerErrors.BadField(TimeFields[i]));
                }
            }
            if (parts[2] > DateTime.DaysInMonth(parts[0], parts[1]))
            {
                return CommandReply.Error(ServerErrors.BadField(TimeFields[2]));
            }
            after = new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5], DateTimeKind.Utc);
        }
        var accountId = context.Session.AccountId;
        var self = context.Session.Identifier;
        var found = await context.Services.Groups.ReadAsync<(List<GroupEventRecord> Events, List<GroupEventRecord> Helped)?>(sql =>
        {
            if (GroupStore.MembershipOf(sql, accountId) is not { } membership || membership.GroupId != groupId)
            {
                return null;
            }
            var events = GroupStore.Events(sql, groupId, after, GroupRules.MaxEvents);
            var helped = after is null ? [] : GroupStore.Events(sql, groupId, null, GroupRules.MaxEvents).Where(e => IsHelpedRequest(e, self) && events.All(n => n._id != e._id));
            return (Events: events, Helped: helped.ToList());
        }, context.Cancellation).ConfigureAwait(false);
        if (found is not { } reply)
        {
            return CommandReply.Error(GroupReplies.NotInGroup);
        }
        var all = reply.Events.Concat(reply.Helped).ToList();
        if (!all.Any(e => IsHelpedRequest(e, self)) || await context.ReadAccountAsync().ConfigureAwait(false) is not { } team)
        {
            return CommandReply.Json(all);
        }
        return CommandReply.Json(all.Select(e => IsHelpedRequest(e, self) ? OwnRequestRecord.Of(e, team) : (object)e).ToList());
    }

    /// <summary>The caller's own request that has been given something.</summary>
    private static bool IsHelpedRequest(GroupEventRecord e, string self) => e.Kind == GroupEventKinds.Request && e.PlayerID == self && e.Num > 0;
}
