using Courtside.Server.Accounts.Records;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.Recharge;

/// <summary>
/// "rechargeexchange": claims the purchase-total reward "id" (an event of kind 2) during the period of the first
/// events page, once the account's lifetime purchase total reaches the row's <c>Value</c>; every item of the row is
/// given and the row's flag set. A row without a flag cannot be claimed: it could be claimed without end.
/// </summary>
public sealed class RechargeExchangeCommand : ICommandHandler
{
    public const int Kind = 2;
    public const int Page = 0;

    public string Word => "rechargeexchange";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) => EventClaim.HandleAsync(context, Kind, Page, Reached);

    private static string? Reached(TTeam team, TEvent row, CommandContext context, out int[] rewards, out int[] nums)
    {
        if (!EventClaim.TryItems(row, 1, out rewards, out nums))
        {
            return RechargeErrors.NoReward;
        }
        if (row.Flag <= 0)
        {
            return RechargeErrors.NoFlag;
        }
        return team.LifetimeRecord.Recharge >= row.Value ? null : RechargeErrors.RechargeShort;
    }
}
