using Courtside.Server.Store;

namespace Courtside.Server.Commands.Group;

/// <summary>
/// "lookgroup": without a form the groups a player may join (up to 20 with room, highest score first); with "GroupID"
/// that one group (an empty list when there is none). Each with its members and score.
/// </summary>
public sealed class LookGroupCommand : ICommandHandler
{
    public const string GroupIdField = "GroupID";

    public string Word => "lookgroup";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.Has(GroupIdField))
        {
            var open = await context.Services.Groups.ReadAsync(sql => GroupStore.WithRoom(sql, GroupRules.ListedGroups), context.Cancellation)
                .ConfigureAwait(false);
            return CommandReply.Json(open);
        }
        if (!context.Form.TryInt(GroupIdField, 0, int.MaxValue, out var groupId))
        {
            return CommandReply.Error(ServerErrors.BadField(GroupIdField));
        }
        var group = await context.Services.Groups.ReadAsync(sql => GroupStore.Group(sql, groupId), context.Cancellation).ConfigureAwait(false);
        return CommandReply.Json(group is null ? new List<GroupRecord>() : [group]);
    }
}
