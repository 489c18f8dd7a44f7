namespace Courtside.Server.Commands.Social;

/// <summary>
/// "lookavatar" ("Identifier": another account's): that account as a public friend entry (identity, league, club,
/// role and looks), of the caller's relation to it (kind 0 when none). Like "playerdata" it names another account.
/// </summary>
public sealed class LookAvatarCommand : ICommandHandler, INamesOtherAccount
{
    public string Word => "lookavatar";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryText(CommandForm.IdentifierField, out var identifier, MakeFriendCommand.FieldLimit) || identifier.Length == 0)
        {
            return CommandReply.Error(ServerErrors.BadField(CommandForm.IdentifierField));
        }
        if (await context.Services.Accounts.FindByIdentifierAsync(identifier, context.Cancellation).ConfigureAwait(false) is not { } other
            || other.Team.Player.Lv < 1)
        {
            return CommandReply.Error(MakeFriendCommand.NoSuchPlayer);
        }
        var own = await context.ReadAccountAsync().ConfigureAwait(false);
        var relation = own?.Friends?.GetValueOrDefault(identifier) ?? new TFriend();
        return CommandReply.Json(FriendEntries.Refreshed(relation, other.Team));
    }
}
