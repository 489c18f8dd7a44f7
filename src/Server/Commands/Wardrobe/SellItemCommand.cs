using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Commands.SkillCards;

namespace Courtside.Server.Commands.Wardrobe;

/// <summary>
/// "sellitem": sells the backpack items at "RemoveIndexs" (ascending, without repeats, at least one) for the sum of
/// their <c>Sell</c> prices in money; an item without a sell price refuses the whole sale.
/// </summary>
public sealed class SellItemCommand : ICommandHandler
{
    public const string RemoveField = "RemoveIndexs";

    public string Word => "sellitem";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (PositionList.Read(context.Form, RemoveField) is not { Length: > 0 } sold)
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(RemoveField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            var backpack = team.Items ?? [];
            if (!PositionList.IsAscendingWithin(sold, backpack.Length))
            {
                return CommandReply.Error(WardrobeErrors.BadPosition);
            }
            long total = 0;
            foreach (var position in sold)
            {
                if (context.Tables.Item(backpack[position].ID) is not { Sell: > 0 } row)
                {
                    return CommandReply.Error(WardrobeErrors.NotForSale);
                }
                total += row.Sell;
            }
            team.Items = [.. backpack.Where((_, i) => !sold.Contains(i))];
            Wallet.AddMoney(team, total);
            return CommandReply.Json(team);
        });
    }
}
