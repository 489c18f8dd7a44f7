using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Recharge;

/// <summary>The reply of "buyfromshop": the account's totals and counters after the purchase.</summary>
public sealed class TBuyFromShop
{
    public int Diamond;
    public int Money;
    public int Power;
    public TDailyCount DailyCount;
    public TTeamRecord LifetimeRecord;

    public static TBuyFromShop After(TTeam team) => new()
    {
        Diamond = team.mDiamond,
        Money = team.mMoney,
        Power = team.mPower,
        DailyCount = team.DailyCount,
        LifetimeRecord = team.LifetimeRecord,
    };
}
