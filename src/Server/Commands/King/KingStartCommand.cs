using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.King;

/// <summary>
/// "kingstart": challenges throne "Index" (0 to 4; "StageID" its stage, 31 + index): at most three challenges a day,
/// not the caller's own throne, not a throne being fought (answered with the short reply 9758); the price is the
/// throne's base price plus its defences, in diamonds. The throne is busy for the fight, which becomes the caller's run:
/// a fight the caller still had open on another throne is lost and frees that throne.
/// </summary>
public sealed class KingStartCommand : ICommandHandler
{
    public const string IndexField = "Index";
    public const string NoTries = "No king challenges are left today.";
    public const string OwnThrone = "The throne is the account's own.";
    public const string WrongStage = "The stage is not that throne's.";

    public string Word => "kingstart";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(IndexField, 0, KingStore.Thrones - 1, out var index))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(IndexField)));
        }
        if (!context.Form.TryInt(Stage.StageRules.StageIdField, 1, int.MaxValue, out var stageId))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(Stage.StageRules.StageIdField)));
        }
        if (stageId != KingRules.FirstKingStage + index)
        {
            return Task.FromResult(CommandReply.Error(WrongStage));
        }
        return context.UpdateAccountAsync((team, scope) =>
        {
            var accountId = context.Session.AccountId;
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(Stage.StageErrors.NoRole);
            }
            if (team.DailyCount.KingCount >= KingRules.DailyTries)
            {
                return CommandReply.Error(NoTries);
            }
            if (KingStore.Find(scope, index) is not { } throne)
            {
                return CommandReply.Error(ServerErrors.BadField(IndexField));
            }
            if (throne.HolderId == accountId)
            {
                return CommandReply.Error(OwnThrone);
            }
            if (throne.IsBusy(context.Now))
            {
                return CommandReply.Text(KingRules.BusyText);
            }
            if (!Wallet.SpendDiamond(team, KingRules.Price(throne)))
            {
                return CommandReply.Error(Stage.StageErrors.NoDiamond);
            }
            team.DailyCount.KingCount++;
            Match.RunStarts.Replace(context.Services, team, scope, accountId, StageRun.Started(stageId, context.Now), context.Now);
            KingStore.Put(scope, throne with { ChallengerId = accountId, FightUntil = context.Now + KingRules.FightTime });
            return CommandReply.Json(new TKingStartResult { DailyCount = team.DailyCount, Diamond = team.mDiamond, NowStageID = stageId });
        });
    }
}
