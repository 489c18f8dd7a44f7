using Courtside.Server.Accounts.Records;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.Recharge;

/// <summary>
/// "eventitemexchange": exchanges the materials of the item exchange "id" (an event of kind 3) for its reward,
/// during the period of the second events page. The row's last item is the reward and the items before it are the
/// materials, taken where the account keeps them (<see cref="EventMaterials"/>). A row with a flag is exchanged
/// once; one without can be exchanged again.
/// </summary>
public sealed class EventItemExchangeCommand : ICommandHandler
{
    public const int Kind = 3;
    public const int Page = 1;
    private const int LeastItems = 2;

    public string Word => "eventitemexchange";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) => EventClaim.HandleAsync(context, Kind, Page, Spend);

    private static string? Spend(TTeam team, TEvent row, CommandContext context, out int[] rewards, out int[] nums)
    {
        rewards = [];
        nums = [];
        if (!EventClaim.TryItems(row, LeastItems, out var ids, out var counts))
        {
            return RechargeErrors.NoReward;
        }
        for (var i = 0; i < ids.Length - 1; i++)
        {
            if (context.Tables.Item(ids[i]) is not { } material || !EventMaterials.Take(team, material, counts[i]))
            {
                return RechargeErrors.MaterialsShort;
            }
        }
        rewards = [ids[^1]];
        nums = [counts[^1]];
        return null;
    }
}
