using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;

namespace Courtside.Server.Commands.Lottery;

/// <summary>A box's price taken in its own currency: 0 diamonds, 1 money, 2 league coins, 3 social coins.</summary>
public static class LotteryPayment
{
    /// <summary>Takes the price; the refusal when the currency is unknown or short (nothing taken then).</summary>
    public static string? Pay(TTeam team, int spendKind, int price)
    {
        if (price < 0)
        {
            return LotteryErrors.UnknownCurrency;
        }
        switch (spendKind)
        {
            case 0:
                return Wallet.SpendDiamond(team, price) ? null : LotteryErrors.NoDiamond;
            case 1:
                return Wallet.SpendMoney(team, price) ? null : LotteryErrors.NoMoney;
            case 2:
                if (team.mPVPCoin < price)
                {
                    return LotteryErrors.NoPvpCoin;
                }
                team.mPVPCoin -= price;
                return null;
            case 3:
                if (team.mSocialCoin < price)
                {
                    return LotteryErrors.NoSocialCoin;
                }
                team.mSocialCoin -= price;
                return null;
            default:
                return LotteryErrors.UnknownCurrency;
        }
    }
}
