/*
 * Raises the ticket balance by the submitted value, casting to long before the sum so that
 * Wallet.Clamp receives a total that has not wrapped.
 */
using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmaddpvpticket": adds "Value" (0 to 10^8) league tickets.</summary>
public sealed class GmAddPvpTicketCommand : GmAddValueCommand
{
    public override string Word => "gmaddpvpticket";

    protected override void Add(TTeam team, int value, CommandContext context) => team.PVPTicket = Wallet.Clamp((long)team.PVPTicket + value);
}
