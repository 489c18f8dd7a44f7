using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.League;

/// <summary>
/// "realtimestart": a live match ("StageID", a live stage 61 to 70 of the stage table) has begun on the real-time
/// channel; it uses a league ticket and becomes the account's run. Only a member of a match both clients are ready
/// for may start it, once. As a booked league match does, it starts the next cool-down, which the reply carries, and
/// as a server search does, it charges the search fee of the account's league level (the reply carries the money left).
/// </summary>
public sealed class RealTimeStartCommand : ICommandHandler
{
    public const string NotALiveStage = "The stage is not a live stage.";
    public const string NoLiveMatch = "No live match has started.";

    public string Word => "realtimestart";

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
            if (StageKinds.Of(stageId) != StageKind.RealTimePvp || context.Tables.Stage(stageId) is null)
            {
                return CommandReply.Error(NotALiveStage);
            }
            if (team.PVPTicket < 1)
            {
                return CommandReply.Error(LeagueErrors.NoTickets);
            }
            if (team.mMoney < SearchFee(context, team))
            {
                return CommandReply.Error(LeagueErrors.NoMoney);
            }
            if (context.Services.RealTime?.TakeLiveStart(context.Session.AccountId, context.Now) != true)
            {
                return CommandReply.Error(NoLiveMatch);
            }
            Wallet.SpendMoney(team, SearchFee(context, team));
            return LeagueMatchStart.Begin(context, team, scope, stageId);
        });
    }

    /// <summary>A live match is found by a league search as a server-found one is, and costs its fee: the league row's search cost in money.</summary>
    public static int SearchFee(CommandContext context, Accounts.Records.TTeam team) =>
        Math.Max(context.Tables.LeagueOf(team.PVPIntegral)?.SearchCost ?? 0, 0);
}
