namespace Courtside.Server.Commands.Social;

/// <summary>
/// "looksocialevent" (its time fields and "FriendID" are optional and only checked for shape): the social events of
/// the account and its friends. The server keeps no social events yet, so the list is empty.
/// </summary>
public sealed class LookSocialEventCommand : ICommandHandler
{
    private static readonly (string Field, int Min, int Max)[] TimeFields =
    [
        ("UTCYear", 1, 9999), ("UTCMonth", 1, 12), ("UTCDay", 1, 31), ("UTCHour", 0, 23), ("UTCMinute", 0, 59), ("UTCSecond", 0, 59),
    ];

    public string Word => "looksocialevent";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        foreach (var (field, min, max) in TimeFields)
        {
            if (context.Form.Has(field) && !context.Form.TryInt(field, min, max, out _))
            {
                return Task.FromResult(CommandReply.Error(ServerErrors.BadField(field)));
            }
        }
        if (!context.Form.OptionalText(MakeFriendCommand.FriendIdField, MakeFriendCommand.FieldLimit))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(MakeFriendCommand.FriendIdField)));
        }
        return Task.FromResult(CommandReply.Json(Array.Empty<TSocialEvent>()));
    }
}
