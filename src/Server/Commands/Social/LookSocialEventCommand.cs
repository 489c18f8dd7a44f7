namespace Courtside.Server.Commands.Social;

/// <summary>
/// "looksocialevent": the social events of the account and its friends of the last seven days, oldest first, at most 50. With the six time
/// fields ("UTCYear" to "UTCSecond", all or none) only those after that time; with "FriendID" only that friend's
/// (the client asks so right after a new friendship), newest 50.
/// </summary>
public sealed class LookSocialEventCommand : ICommandHandler
{
    private static readonly (string Field, int Min, int Max)[] TimeFields =
    [
        ("UTCYear", 1, 9999), ("UTCMonth", 1, 12), ("UTCDay", 1, 31), ("UTCHour", 0, 23), ("UTCMinute", 0, 59), ("UTCSecond", 0, 59),
    ];

    public string Word => "looksocialevent";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        var parts = new int[TimeFields.Length];
        var given = 0;
        for (var i = 0; i < TimeFields.Length; i++)
        {
            var (field, min, max) = TimeFields[i];
            if (!context.Form.Has(field))
            {
                continue;
            }
            if (!context.Form.TryInt(field, min, max, out parts[i]))
            {
                return CommandReply.Error(ServerErrors.BadField(field));
            }
            given++;
        }
        if (given is > 0 and < 6 || (given == TimeFields.Length && parts[2] > DateTime.DaysInMonth(parts[0], parts[1])))
        {
            return CommandReply.Error(ServerErrors.BadField(TimeFields[0].Field));
        }
        if (!context.Form.OptionalText(MakeFriendCommand.FriendIdField, MakeFriendCommand.FieldLimit))
        {
            return CommandReply.Error(ServerErrors.BadField(MakeFriendCommand.FriendIdField));
        }
        DateTime? after = given == 0 ? null : new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5], DateTimeKind.Utc);
        var friend = context.Form.Raw(MakeFriendCommand.FriendIdField) is { Length: > 0 } id ? id : null;
        var events = await context.Services.SocialEvents
            .VisibleAsync(context.Session.AccountId, friend is null ? after : null, friend, SocialRules.KeptSince(context.Now), context.Cancellation)
            .ConfigureAwait(false);
        return CommandReply.Json(events);
    }
}
