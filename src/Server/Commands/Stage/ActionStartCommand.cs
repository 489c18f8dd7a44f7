using Courtside.Server.Content.Tables;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Stage;

/// <summary>
/// "ActionStart": starts the daily extreme action, once a day (while today's <c>ActionCount</c> is below 1). The server
/// picks the action stage: the action stages of the table in identifier order, the day's action number
/// (<c>ExtremeNo</c>) choosing among them. The stage becomes the account's run, which "ActionWin" may then report once.
/// </summary>
public sealed class ActionStartCommand : ICommandHandler
{
    /// <summary>Daily extreme actions an account may start a day.</summary>
    public const int DailyActions = 1;

    public string Word => "ActionStart";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) =>
        context.UpdateAccountAsync((team, scope) =>
        {
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(StageErrors.NoRole);
            }
            if (team.DailyCount.ActionCount >= DailyActions)
            {
                return CommandReply.Error(StageErrors.ActionUsed);
            }
            var actions = context.Tables.Stages().Where(s => StageKinds.Of(s.ID) == StageKind.Action).OrderBy(s => s.ID).ToList();
            if (actions.Count == 0)
            {
                return CommandReply.Error(StageErrors.UnknownStage);
            }
            var stage = actions[Math.Abs(team.DailyCount.ExtremeNo) % actions.Count];
            team.DailyCount.ActionCount++;
            Match.RunStarts.Replace(context.Services, team, scope, context.Session.AccountId, StageRun.Started(stage.ID, context.Now), context.Now);
            return CommandReply.Json(new TActionResult { DailyCount = team.DailyCount, StageID = stage.ID });
        });
}
