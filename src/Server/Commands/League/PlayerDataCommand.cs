/*
 * Looks up one account by exactly one of two keys and answers with a single TTeamRank. The form is
 * checked before the store is asked, so a malformed request costs no lookup. The account is only
 * read, and its team and lifetime record go through PublicTeam before they are sent.
 */
using Courtside.Server.Accounts;

namespace Courtside.Server.Commands.League;

/// <summary>
/// "playerdata": another player's card, found by account identifier ("Identifier") or by role name ("Name"); answers
/// what other players may see of the account (<see cref="PublicTeam"/>) with its records.
/// </summary>
public sealed class PlayerDataCommand : ICommandHandler, INamesOtherAccount
{
    public const string NameField = "Name";
    public const string NotFound = "No such player.";
    private const int NameLimit = 64;

    public string Word => "playerdata";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        var form = context.Form;
        var byId = form.Has(CommandForm.IdentifierField);
        // Equal flags mean both fields came or neither did. With both, the refusal names "Name";
        // with neither, it names "Identifier".
        if (byId == form.Has(NameField))
        {
            return CommandReply.Error(ServerErrors.BadField(byId ? NameField : CommandForm.IdentifierField));
        }
        var field = byId ? CommandForm.IdentifierField : NameField;
        if (!form.TryText(field, out var key, NameLimit) || key.Length == 0)
        {
            return CommandReply.Error(ServerErrors.BadField(field));
        }
        var accounts = context.Services.Accounts;
        var found = byId
            ? await accounts.FindByIdentifierAsync(key, context.Cancellation).ConfigureAwait(false)
            : await accounts.FindByNameAsync(key, context.Cancellation).ConfigureAwait(false);
        // A player level below 1 means no role exists yet, so such an account gets the same answer
        // as an unknown key.
        if (found is not { } other || other.Team.Player.Lv < 1)
        {
            return CommandReply.Error(NotFound);
        }
        var team = other.Team;
        return CommandReply.Json(new TTeamRank
        {
            Score = team.PVPIntegral,
            PVPWin = team.LifetimeRecord.PVPWin,
            Team = PublicTeam.Of(team),
            TeamRecord = PublicTeam.Record(team.LifetimeRecord),
            PlayerRecord = team.Player.LifetimeRecord,
        });
    }
}
