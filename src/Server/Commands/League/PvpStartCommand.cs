using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.League;

/// <summary>
/// "pvpstart": starts a league match ("StageID", the <c>Stage</c> of the caller's league row) against the opponent the last search found:
/// the cool-down must have ended and a ticket is used. The booked match starts the next cool-down, so the reply
/// tells the client when the following match may start; the match becomes the account's run, which "pvpend" ends (a
/// run it replaces is settled as a leave, see <see cref="Match.RunStarts"/>).
/// </summary>
public sealed class PvpStartCommand : ICommandHandler
{
    public string Word => "pvpstart";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(Stage.StageRules.StageIdField, 1, int.MaxValue, out var stageId))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(Stage.StageRules.StageIdField)));
        }
        return context.UpdateAccountAsync((team, scope) =>
        {
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(Stage.StageErrors.NoRole);
            }
            if (StageKinds.Of(stageId) != StageKind.Pvp || context.Tables.Stage(stageId) is null)
            {
                return CommandReply.Error(LeagueErrors.NotALeagueStage);
            }
            if (context.Tables.LeagueOf(team.PVPIntegral) is { } league && league.Stage != stageId)
            {
                return CommandReply.Error(LeagueErrors.NotTheLeagueStage);
            }
            if (team.EnemyIDs is not { Length: > 0 })
            {
                return CommandReply.Error(LeagueErrors.NoOpponent);
            }
            if (team.PVPCD > context.Now)
            {
                return CommandReply.Error(LeagueErrors.CoolingDown);
            }
            if (team.PVPTicket < 1)
            {
                return CommandReply.Error(LeagueErrors.NoTickets);
            }
            return LeagueMatchStart.Begin(context, team, scope, stageId);
        });
    }
}
