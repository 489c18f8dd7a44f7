namespace Courtside.Server.Commands.Chat;

/// <summary>
/// "querychat": the chat lines the account sees that were sent after the given universal time ("UTCYear", "UTCMonth",
/// "UTCDay", "UTCHour", "UTCMinute", "UTCSecond"), oldest first, at most 50.
/// </summary>
public sealed class QueryChatCommand : ICommandHandler
{
    private static readonly (string Field, int Min, int Max)[] TimeFields =
    [
        ("UTCYear", 1, 9999), ("UTCMonth", 1, 12), ("UTCDay", 1, 31), ("UTCHour", 0, 23), ("UTCMinute", 0, 59), ("UTCSecond", 0, 59),
    ];

    public string Word => "querychat";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        var parts = new int[TimeFields.Length];
        for (var i = 0; i < TimeFields.Length; i++)
        {
            var (field, min, max) = TimeFields[i];
            if (!context.Form.TryInt(field, min, max, out parts[i]))
            {
                return CommandReply.Error(ServerErrors.BadField(field));
            }
        }
        if (parts[2] > DateTime.DaysInMonth(parts[0], parts[1]))
        {
            return CommandReply.Error(ServerErrors.BadField(TimeFields[2].Field));
        }
        var after = new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5], DateTimeKind.Utc);
        return await ChatReplies.VisibleAsync(context, after, ChatErrors.QueryLimit).ConfigureAwait(false);
    }
}
