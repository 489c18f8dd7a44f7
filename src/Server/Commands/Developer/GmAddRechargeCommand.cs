using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmaddrecharge": adds "Value" to the account's lifetime purchase total, which the purchase-total rewards read.</summary>
public sealed class GmAddRechargeCommand : GmAddValueCommand
{
    public override string Word => "gmaddrecharge";

    protected override void Add(TTeam team, int value, CommandContext context) =>
        team.LifetimeRecord.Recharge = Wallet.Clamp((long)team.LifetimeRecord.Recharge + value);
}
