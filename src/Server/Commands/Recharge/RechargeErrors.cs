/*
 * Holds the refusal texts of the shop purchase and of the event claims, which EventClaim and the
 * cost step of each command return.
 */
namespace Courtside.Server.Commands.Recharge;

/// <summary>The messages of refused recharge-screen and event commands.</summary>
public static class RechargeErrors
{
    /// <summary>
    /// Also covers an offer that would give less than 1 or has a negative price.
    /// </summary>
    public const string NoOffer = "No coin or stamina offer at that index.";
    public const string SoldOut = "That offer is sold out for today.";
    public const string NotSoldFor = "That offer is not sold for that currency.";
    public const string NoMoney = "Not enough money.";
    public const string NoEvent = "No event of that kind with that id.";
    public const string NotBegun = "The event has not begun.";
    public const string Over = "The event is over.";
    public const string Claimed = "That reward has already been claimed.";
    public const string NoFlag = "That reward has no claim flag.";
    public const string RechargeShort = "The purchase total has not reached that reward.";
    public const string MaterialsShort = "Not enough of the items to exchange.";
    /// <summary>
    /// Also used when a row's items and counts differ in length.
    /// </summary>
    public const string NoReward = "The event has no reward to give.";
}
