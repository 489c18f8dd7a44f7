using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Accounts.Stages;
using Courtside.Server.Commands.Match;
using Courtside.Server.Content.Tables;
using Courtside.Server.Store;
using Courtside.Server.Accounts;

namespace Courtside.Server.Commands.Stage;

/// <summary>
/// A stage win ("StageID", "Points", "LostPoints"): the stage must be the account's started run (or a free only-once
/// campaign stage that is the role's next one) and the points must meet the stage's score goal.
/// Gives the stage row's money, experience (with level-ups) and diamonds, on the account's first clear its sure rewards
/// for the role's position, and one random item drawn from its candidates by their rates (the free lucky pick); adds the stars
/// earned and moves the progress past the stage. "stagewin" reports campaign and instance stages, "ActionWin" action stages.
/// </summary>
public abstract class StageWinCommand : ICommandHandler
{
    public const string PointsField = "Points";
    public const string LostPointsField = "LostPoints";

    public abstract string Word { get; }

    public CommandAccess Access => CommandAccess.Session;

    /// <summary>Whether the command reports action stages (else campaign and instance stages).</summary>
    protected abstract bool ReportsActions { get; }

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(StageRules.StageIdField, 1, int.MaxValue, out var stageId))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(StageRules.StageIdField)));
        }
        if (!context.Form.TryInt(PointsField, 0, StageRules.MaxPoints, out var points))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(PointsField)));
        }
        if (!context.Form.TryInt(LostPointsField, 0, StageRules.MaxPoints, out var lostPoints))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(LostPointsField)));
        }
        var accountId = context.Session.AccountId;
        var (readRun, readCleared) = context.Services.StageRuns.Find(accountId, stageId);
        var chosen = new TableWrites();
        var claims = false;
        return StageRules.OnPlayableStageAsync(context, stageId,
            (team, stage) =>
            {
                chosen.Clear();
                claims = false;
                return Report(context, team, stage, points, lostPoints, readRun, () => claims = !readCleared, chosen);
            },
            scope =>
            {
                if (!StageRun.Same(StageRunStore.Find(scope, accountId), readRun) || (claims && !FirstClearStore.TryClaim(scope, accountId, stageId)))
                {
                    return false;
                }
                chosen.Run(scope);
                return true;
            },
            (team, scope, stage) =>
            {
                var writes = new TableWrites();
                var reply = Report(context, team, stage, points, lostPoints, StageRunStore.Find(scope, accountId),
                    () => FirstClearStore.TryClaim(scope, accountId, stageId), writes);
                if (!reply.IsError)
                {
                    writes.Run(scope);
                }
                return reply;
            });
    }

    /// <summary>
    /// The win worked out from the account's run and its claim of the first clear; the run's new state and the news of
    /// the draw go to <paramref name="writes"/>.
    /// </summary>
    private CommandReply Report(CommandContext context, TTeam team, StageRow stage, int points, int lostPoints, StageRun? run,
        Func<bool> claimFirstClear, TableWrites writes)
    {
        var stageId = stage.ID;
        var action = StageKinds.Of(stageId) == StageKind.Action;
        if (action != ReportsActions)
        {
            return CommandReply.Error(StageErrors.WrongKind);
        }
        // The score is judged as the match judges it: by the stage's score goal, which a side can meet while behind on
        // points (score at least N, concede at most N) and which a stage of counting goals alone does not have.
        if (!ScoreGoal.Reached(ScoreGoal.KindOf(stage.Hint), stage.Bit1Num, points, lostPoints))
        {
            return CommandReply.Error(StageErrors.NotAWin);
        }
        var started = run is { Won: false } && run.StageId == stageId;
        if (!started && !IsFreeNextOnlyOnce(team.Player, stage))
        {
            return CommandReply.Error(StageErrors.NotStarted);
        }
        // The stars come from these points, so they must be reachable since the start; a free tutorial stage
        // won without a start has no stars to earn.
        if (started && !MatchPlausibility.ScoresReachable(stageId, points, lostPoints, context.Now - run!.StartedAt))
        {
            return CommandReply.Error(StageErrors.Unreachable);
        }
        var firstPass = !action && !StageProgress.IsPassed(team.Player, context.Tables, stage);
        var firstClear = firstPass && claimFirstClear();
        var reward = Win(team, context, stage, points, lostPoints, firstClear, paysWin: firstClear || !stage.ChallengeOnlyOnce);
        if (reward is null)
        {
            return CommandReply.Error(StageErrors.UnknownItem);
        }
        var accountId = context.Session.AccountId;
        var drawn = reward.RandomItemID;
        writes.Add(scope => Social.StageDrawEvents.Record(context.Tables, scope, accountId, drawn, context.Now));
        var won = new StageRun(stageId, Won: true, Picks: drawn > 0 ? 1 : 0, Drawn: drawn > 0 ? [drawn] : [],
            started ? run!.StartedAt : context.Now, Recorded: !started || run!.Recorded);
        writes.Add(scope => StageRunStore.Put(scope, accountId, won));
        return CommandReply.Json(reward);
    }

    /// <summary>
    /// A free only-once campaign stage that is the role's next stage (the scripted tutorial stages) may be won without a
    /// start: it can be won once only, so this gives no more than a start would.
    /// </summary>
    private static bool IsFreeNextOnlyOnce(TPlayer player, StageRow stage) =>
        stage.ChallengeOnlyOnce && stage.CostValue == 0 && StageKinds.Of(stage.ID) == StageKind.MainStage && stage.ID == player.NextMainStageID;

    /// <summary>
    /// Applies the win to the account; null when a reward names an item the table lacks. The sure rewards come with the
    /// account's first clear only; an only-once stage another role of the account has cleared already pays no money,
    /// diamonds or lucky pick either (<paramref name="paysWin"/> false), only the role's experience.
    /// </summary>
    private static TStageReward? Win(TTeam team, CommandContext context, StageRow stage, int points, int lostPoints, bool firstClear, bool paysWin)
    {
        var tables = context.Tables;
        var player = team.Player;
        var money = paysWin ? stage.Money : 0;
        var diamond = paysWin ? stage.Diamond : 0;
        Wallet.AddMoney(team, money);
        Wallet.AddDiamond(team, diamond);
        LevelRules.AddExp(player, tables, stage.Exp);
        var sure = firstClear ? StageProgress.SureRewards(stage, tables.Player(player.ID)?.BodyType ?? 0) : [];
        var candidates = paysWin ? stage.Rewards ?? [] : [];
        var drawn = WeightedDraw.Draw(candidates, stage.RewardRates, [], context.Services.Options.Dice);
        foreach (var item in sure.Append(drawn).Where(id => id > 0))
        {
            if (!RewardGrant.Give(team, tables, item, 1, context.Now))
            {
                return null;
            }
        }
        StageProgress.AddStars(player, stage, points, lostPoints);
        StageProgress.Pass(player, tables, stage);
        CountWin(team, StageKinds.Of(stage.ID));
        var reply = TStageReward.After(team);
        reply.AddMoney = money;
        reply.AddExp = stage.Exp;
        reply.AddDiamond = diamond;
        reply.SurelyItemIDs = sure;
        reply.RandomItemID = drawn;
        reply.CandidateItemIDs = candidates;
        return reply;
    }

    private static void CountWin(TTeam team, StageKind kind)
    {
        MissionCounters.Count(team, (ref TTeamRecord record) =>
        {
            switch (kind)
            {
                case StageKind.MainStage:
                    record.PVEWin++;
                    break;
                case StageKind.Instance:
                    record.InstanceWin++;
                    break;
                case StageKind.Action:
                    record.ActionWin++;
                    break;
            }
        });
    }
}
