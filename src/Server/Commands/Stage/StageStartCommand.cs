using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Accounts.Stages;
using Courtside.Server.Content.Tables;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Stage;

/// <summary>
/// "stagestart": starts a campaign or instance stage ("StageID"). The stage must be open to the role, not an
/// only-once stage already won, and have a play left today; its stamina cost is paid (after regeneration), the day's
/// play is counted, the worn buff items (value-item kinds 17 and 18) lose one use, and the stage becomes the account's run.
/// </summary>
public sealed class StageStartCommand : ICommandHandler
{
    public string Word => "stagestart";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(StageRules.StageIdField, 1, int.MaxValue, out var stageId))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(StageRules.StageIdField)));
        }
        var accountId = context.Session.AccountId;
        var run = StageRun.Started(stageId, context.Now);
        return StageRules.OnPlayableStageAsync(context, stageId, (team, stage) => Start(context, team, stage),
            scope => Match.RunStarts.TryReplaceAlone(context.Services, scope, accountId, run),
            (team, scope, stage) =>
            {
                var reply = Start(context, team, stage);
                if (!reply.IsError)
                {
                    Match.RunStarts.Replace(context.Services, team, scope, accountId, run, context.Now);
                }
                return reply;
            });
    }

    /// <summary>The start's checks and changes of the account; the run is written beside them.</summary>
    private static CommandReply Start(CommandContext context, TTeam team, StageRow stage)
    {
        var stageId = stage.ID;
        if (StageKinds.Of(stageId) == StageKind.Action)
        {
            return CommandReply.Error(StageErrors.ActionByStart);
        }
        var player = team.Player;
        if (stage.CostKind != StageRow.ECostKind.Stamina)
        {
            return CommandReply.Error(StageErrors.UnsupportedCost);
        }
        if (stage.ChallengeOnlyOnce && StageProgress.IsPassed(player, context.Tables, stage))
        {
            return CommandReply.Error(StageErrors.OnlyOnce);
        }
        if (!StageProgress.IsOpen(player, context.Tables, stage))
        {
            return CommandReply.Error(StageErrors.NotOpen);
        }
        var plays = StageRules.Count(player.StageDailyChallengeNums, stageId);
        if (plays >= stage.DailyChallengeNum)
        {
            return CommandReply.Error(StageErrors.NoPlaysLeft);
        }
        (team.mPower, team.PowerCD) = StaminaRules.Regenerate(team.mPower, team.PowerCD, context.Now);
        if (!Wallet.SpendPower(team, stage.CostValue))
        {
            return CommandReply.Error(StageErrors.NoPower);
        }
        player.StageDailyChallengeNums ??= [];
        player.StageDailyChallengeNums[stageId] = plays + 1;
        player.ConsumeValueItems = WearValueItems(player);
        return CommandReply.Json(new StageStartReply
        {
            Power = team.mPower,
            PowerCD = team.PowerCD,
            ConsumeValueItems = player.ConsumeValueItems,
            PlayerValueItems = player.ValueItems ?? [],
        });
    }

    /// <summary>
    /// The worn buff items (kinds 17 and 18, which stack) lose one use ("Num"); one that reaches 0 is taken off. Gives
    /// the identifiers of the items that lost a use.
    /// </summary>
    private static int[] WearValueItems(TPlayer player)
    {
        var worn = new List<int>();
        foreach (var (kind, item) in (player.ValueItems ?? []).ToList())
        {
            if (!ItemKinds.IsBuffItem(kind))
            {
                continue;
            }
            worn.Add(item.ID);
            item.Num--;
            if (item.Num <= 0)
            {
                player.ValueItems!.Remove(kind);
            }
        }
        return [.. worn];
    }
}
