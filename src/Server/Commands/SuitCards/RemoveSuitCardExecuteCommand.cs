/*
 * Takes one entry off the account's launched suit cards by its position in that list, not by card
 * ID or table position, and replies with what remains.
 */
using Courtside.Server.Commands.Stage;
using Courtside.Wire;

namespace Courtside.Server.Commands.SuitCards;

/// <summary>"removesuitcardexecute": takes the suit card at "Index" of the launched list off; removal needs no budget.</summary>
public sealed class RemoveSuitCardExecuteCommand : ICommandHandler
{
    public const string IndexField = "Index";

    public string Word => "removesuitcardexecute";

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
            var launched = team.SuitCardCost ?? [];
            if (index >= launched.Length)
            {
                return CommandReply.Error(SuitCardErrors.NotLaunched);
            }
            // Later entries move down by one: removing index 1 of [7, 8, 9] leaves [7, 9], so a
            // further removal must use positions from the new list.
            team.SuitCardCost = [.. launched.Where((_, i) => i != index)];
            return CommandReply.Json(new TSuitCardResult { SuitCardCost = team.SuitCardCost });
        });
    }
}
