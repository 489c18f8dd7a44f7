using Courtside.Server.Commands.Stage;
using Courtside.Wire;

namespace Courtside.Server.Commands.SuitCards;

/// <summary>
/// "addsuitcardexecute": launches the suit card at "Index" of the suit-card table in file order. The set must not be
/// launched, every one of its groups must hold an obtained item, and its <c>CardPower</c> must fit the budget.
/// </summary>
public sealed class AddSuitCardExecuteCommand : ICommandHandler
{
    public const string IndexField = "Index";

    public string Word => "addsuitcardexecute";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(IndexField, 0, int.MaxValue, out var index))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(IndexField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(StageErrors.NoRole);
            }
            if (!SuitCardRules.IsOpen(context.Tables, team))
            {
                return CommandReply.Error(SuitCardErrors.FeatureLocked);
            }
            var rows = context.Tables.SuitCards();
            if (index >= rows.Count)
            {
                return CommandReply.Error(SuitCardErrors.NoSuitCard);
            }
            var row = rows[index];
            var launched = team.SuitCardCost ?? [];
            if (launched.Contains(row.ID))
            {
                return CommandReply.Error(SuitCardErrors.AlreadyLaunched);
            }
            if (!SuitCardRules.IsComplete(team, row))
            {
                return CommandReply.Error(SuitCardErrors.NotComplete);
            }
            if (SuitCardRules.InUse(context.Tables, team) + row.CardPower > SuitCardRules.Budget(context.Tables, team))
            {
                return CommandReply.Error(SuitCardErrors.OverBudget);
            }
            team.SuitCardCost = [.. launched, row.ID];
            return CommandReply.Json(new TSuitCardResult { SuitCardCost = team.SuitCardCost });
        });
    }
}
