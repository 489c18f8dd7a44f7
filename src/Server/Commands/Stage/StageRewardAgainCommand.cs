using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Accounts.Stages;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Stage;

/// <summary>
/// "stagerewardagain": a paid lucky pick after a won stage ("StageID", the account's won run). The first pick came
/// free with the win; the second costs 20 diamonds, the third 100, and no more are allowed. Each pick draws one more
/// of the stage's candidates, by their rates, among those not drawn yet.
/// </summary>
public sealed class StageRewardAgainCommand : ICommandHandler
{
    public string Word => "stagerewardagain";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        return StageRules.OnPlayableStageAsync(context, (team, scope, stage) =>
        {
            var stageId = stage.ID;
            var run = StageRunStore.Find(scope, context.Session.AccountId);
            if (run is not { Won: true } || run.StageId != stageId)
            {
                return CommandReply.Error(StageErrors.NotWon);
            }
            var candidates = stage.Rewards ?? [];
            if (candidates.Length == 0 || run.Picks < 1)
            {
                return CommandReply.Error(StageErrors.NoDraw);
            }
            if (run.Picks >= StageRules.PickPrices.Count)
            {
                return CommandReply.Error(StageErrors.NoPicksLeft);
            }
            if (!Wallet.SpendDiamond(team, StageRules.PickPrices[run.Picks]))
            {
                return CommandReply.Error(StageErrors.NoDiamond);
            }
            var dice = context.Services.Options.Dice;
            var drawn = WeightedDraw.Draw(candidates, stage.RewardRates, [.. run.Drawn], dice);
            if (drawn == 0)
            {
                drawn = WeightedDraw.Draw(candidates, stage.RewardRates, [], dice);
            }
            if (!RewardGrant.Give(team, context.Tables, drawn, 1, context.Now))
            {
                return CommandReply.Error(StageErrors.UnknownItem);
            }
            Social.StageDrawEvents.Record(context.Tables, scope, context.Session.AccountId, drawn, context.Now);
            StageRunStore.Put(scope, context.Session.AccountId, run with { Picks = run.Picks + 1, Drawn = [.. run.Drawn, drawn] });
            return CommandReply.Json(TStageRewardAgain.After(team, drawn, candidates));
        });
    }
}
