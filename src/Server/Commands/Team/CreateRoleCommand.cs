using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Team;

/// <summary>
/// "createrole": gives the account a new role: the chosen player definition ("PlayerID", one of the role definitions
/// 1 to 3 that the player table holds) at level 1, wearing the chosen parts ("ItemIDs": a JSON array of the eight
/// avatar part identifiers, 0 for none), which must be the role-creation table's parts of the definition's position. A new account (team level 0) gets its first role; an account with a role
/// needs a free role slot, and its current role goes to the bank. The new role is equipped with its starting deck
/// (<see cref="StartingDeck"/>). Answers the whole account.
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
    public const string PartsNotOffered = "The parts are not the role-creation parts of the position.";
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
        return context.UpdateAccountWithWritesAsync((team, writes) =>
        {
            var bank = team.PlayerBank ?? [];
            if (team.Player.Lv > 0 && bank.Length >= team.MaxPlayerBank)
            {
                return CommandReply.Error(AlreadyCreated);
            }
            if (context.Tables.Player(definition) is not { } row)
            {
                return CommandReply.Error(UnknownDefinition);
            }
            if (!RoleCreationParts.Allowed(context.Tables, row.BodyType, parts))
            {
                return CommandReply.Error(PartsNotOffered);
            }
            var firstSerial = StartingDeck.FirstSerial(team);
            if (team.Player.Lv > 0)
            {
                var banked = team.Player;
                writes.Add(scope => RoleBankStore.Put(scope, context.Session.AccountId, banked));
                team.Player = new TPlayer
                {
                    Identifier = team.Identifier,
                    RoleIndex = bank.Select(b => b.RoleIndex).Append(team.Player.RoleIndex).Max() + 1,
                    MercenaryIDs = team.Player.MercenaryIDs,
                };
            }
            team.Player.ID = definition;
            team.Player.Lv = FirstRoleLevel;
            team.Player.Items = parts.Where(id => id > 0).Select(id => new TItem { ID = id, UseTime = context.Now }).ToArray();
            team.Player.SkillCards = StartingDeck.For(context.Tables, firstSerial);
            team.PlayerBank = [.. bank, RoleBank.EntryOf(team.Player)];
            return CommandReply.Json(team);
        });
    }

    /// <summary>Exactly eight whole numbers, none negative; none for anything else.</summary>
    private static int[]? ReadParts(string text)
    {
        FormJson.Read<int[]>(ItemIdsField, text, null, out var parts);
        return parts is { Length: AvatarParts } && parts.All(id => id >= 0) ? parts : null;
    }
}
