using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.Recharge;

/// <summary>
/// "buyfromshop": buys the coin (kind 0) or stamina (kind 1) offer at table position "Index" of the recharge file.
/// A coin offer costs its <c>Price</c> and gives the <c>Value</c> of its item in money; a stamina offer costs the
/// stamina ladder's price at today's counter of its slot (refused once sold out) and gives its own <c>Value</c> in
/// stamina. The price is paid in the offer's currency: 0 diamonds, 1 money.
/// </summary>
public sealed class BuyFromShopCommand : ICommandHandler
{
    public const string IndexField = "Index";
    public const int KindCoin = 0;
    public const int KindStamina = 1;
    public const int SpendDiamond = 0;
    public const int SpendMoney = 1;

    public string Word => "buyfromshop";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(IndexField, 0, int.MaxValue, out var index))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(IndexField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            var offers = context.Tables.Recharges();
            if (index >= offers.Count || offers[index] is not { Kind: KindCoin or KindStamina } offer)
            {
                return CommandReply.Error(RechargeErrors.NoOffer);
            }
            var gain = offer.Kind == KindCoin ? context.Tables.Item(offer.ItemID) is { Kind: ItemKinds.Money } item ? item.Value : 0 : offer.Value;
            if (gain < 1)
            {
                return CommandReply.Error(RechargeErrors.NoOffer);
            }
            var price = offer.Price;
            if (offer.Kind == KindStamina && !StaminaLadder.TryPrice(offer.Price, offer.Limit, offer.Order, team.DailyCount, out price))
            {
                return CommandReply.Error(RechargeErrors.SoldOut);
            }
            if (Pay(team, offer, price) is { } refused)
            {
                return CommandReply.Error(refused);
            }
            Give(team, offer, gain);
            return CommandReply.Json(TBuyFromShop.After(team));
        });
    }

    private static string? Pay(TTeam team, TRechargeItem offer, int price) => offer.SpendKind switch
    {
        _ when price < 0 => RechargeErrors.NoOffer,
        SpendDiamond => Wallet.SpendDiamond(team, price) ? null : Stage.StageErrors.NoDiamond,
        SpendMoney => Wallet.SpendMoney(team, price) ? null : RechargeErrors.NoMoney,
        _ => RechargeErrors.NotSoldFor,
    };

    private static void Give(TTeam team, TRechargeItem offer, int gain)
    {
        ref var record = ref team.LifetimeRecord;
        if (offer.Kind == KindCoin)
        {
            Wallet.AddMoney(team, gain);
            record.BuyMoney = Wallet.Clamp((long)record.BuyMoney + gain);
            record.BuyCoinQuantity = Wallet.Clamp((long)record.BuyCoinQuantity + 1);
            return;
        }
        team.mPower = Wallet.Clamp((long)team.mPower + gain);
        record.TotalAddPower = Wallet.Clamp((long)record.TotalAddPower + gain);
        record.BuyPower = Wallet.Clamp((long)record.BuyPower + gain);
        record.BuyStaminaQuantity = Wallet.Clamp((long)record.BuyStaminaQuantity + 1);
        StaminaLadder.Count(ref team.DailyCount, offer.Order);
    }
}
