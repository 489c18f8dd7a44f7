/*
 * Charges for continuing a lost match, provided the account's stored run is the named stage and is
 * not won. The run is looked up through the scope of the account update and is only read here, so
 * it stays open for a later win report. Nothing but the diamond balance is changed by this handler
 * itself.
 */
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Stage;

/// <summary>"stagecontinue": continues the account's started, not yet won stage ("ID") after a lost match, for 20 diamonds.</summary>
public sealed class StageContinueCommand : ICommandHandler
{
    public const string IdField = "ID";

    public string Word => "stagecontinue";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(IdField, 1, int.MaxValue, out var stageId))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(IdField)));
        }
        return context.UpdateAccountAsync((team, scope) =>
        {
            var run = StageRunStore.Find(scope, context.Session.AccountId);
            // One refusal covers three cases: no run, a run already won, and a run of another
            // stage, such as ID 12 sent while stage 11 is stored.
            if (run is null || run.Won || run.StageId != stageId)
            {
                return CommandReply.Error(StageErrors.NotStarted);
            }
            // Comes after the run check, so a request without a matching run costs nothing.
            if (!Wallet.SpendDiamond(team, StageRules.ContinuePrice))
            {
                return CommandReply.Error(StageErrors.NoDiamond);
            }
            return CommandReply.Json(new TContinueResult { Diamond = team.mDiamond, Power = team.mPower, LifetimeRecord = team.LifetimeRecord });
        });
    }
}
