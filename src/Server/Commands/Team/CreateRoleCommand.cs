using System.Text.Json;
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Team;

/// <summary>
/// "createrole": gives a new account (team level 0) its first role: the chosen player definition ("PlayerID", one of
/// the role definitions 1 to 3 that the player table holds) at level 1, wearing the chosen parts ("ItemIDs": a JSON
/// array of the eight avatar part identifiers, 0 for none). Answers the whole account. An account that already has
/// its role is refused.
/// </summary>
public sealed class CreateRoleCommand : ICommandHandler
{
    public const string PlayerIdField = "PlayerID";
    public const string ItemIdsField = "ItemIDs";
    public const string AlreadyCreated = "The role is already created.";
    public const int AvatarParts = 8;
    public const int FirstRoleLevel = 1;
    public const int LastRoleDefinition = 3;
    public const string UnknownDefinition = "No such role definition.";
    private const int MaxPartsText = 256;

    public string Word => "createrole";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(PlayerIdField, 1, LastRoleDefinition, out var definition))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(PlayerIdField)));
        }
        if (!context.Form.TryText(ItemIdsField, out var partsText, MaxPartsText) || ReadParts(partsText) is not { } parts)
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(ItemIdsField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            if (team.Player.Lv > 0)
            {
                return CommandReply.Error(AlreadyCreated);
            }
            if (context.Tables.Player(definition) is null)
            {
                return CommandReply.Error(UnknownDefinition);
            }
            team.Player.ID = definition;
            team.Player.Lv = FirstRoleLevel;
            team.Player.Items = parts.Where(id => id > 0).Select(id => new TItem { ID = id, UseTime = context.Now }).ToArray();
            return CommandReply.Json(team);
        });
    }

    /// <summary>Exactly eight whole numbers, none negative; none for anything else.</summary>
    private static int[]? ReadParts(string text)
    {
        try
        {
            var parts = JsonSerializer.Deserialize<int[]>(text);
            return parts is { Length: AvatarParts } && parts.All(id => id >= 0) ? parts : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
