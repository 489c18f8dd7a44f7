using Courtside.Server.Store;

namespace Courtside.Server.Commands.Group;

/// <summary>
/// "lookgroupevent" ("GroupID" must be the caller's own group; "Kind" is not read; the optional "UTCYear" to
/// "UTCSecond"): the group's events after that time, all of them without one, oldest first, at most 100.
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
        var events = await context.Services.Groups.ReadAsync(sql =>
            GroupStore.MembershipOf(sql, accountId) is { } membership && membership.GroupId == groupId
                ? GroupStore.Events(sql, groupId, after, GroupRules.MaxEvents)
                : null, context.Cancellation).ConfigureAwait(false);
        return events is null ? CommandReply.Error(GroupReplies.NotInGroup) : CommandReply.Json(events);
    }
}
