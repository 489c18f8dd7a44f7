/*
 * Sells the third build queue inside one UpdateAccountAsync callback: the checks come first, then
 * the payment, then the opening, so a refusal stores nothing.
 */
using Courtside.Server.Accounts.Rewards;

namespace Courtside.Server.Commands.Gym;

/// <summary>"gymbuyqueue": opens the third queue for 1000 diamonds, whether or not the second is open yet.</summary>
public sealed class GymBuyQueueCommand : ICommandHandler
{
    public string Word => "gymbuyqueue";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) =>
        context.UpdateAccountAsync(team =>
        {
            if (!ClubRules.HasClub(team))
            {
                return CommandReply.Error(GymErrors.NoClub);
            }
            ref var third = ref team.GymQueue![ClubRules.ThirdQueue];
            if (third.IsOpen)
            {
                return CommandReply.Error(GymErrors.QueueOpen);
            }
            // Paying comes after the open check, so a queue that is already open costs nothing.
            if (!Wallet.SpendDiamond(team, ClubRules.ThirdQueueDiamonds))
            {
                return CommandReply.Error(GymErrors.NoDiamond);
            }
            third.IsOpen = true;
            // GymUpdateBuildCommand starts an upgrade only in a queue that is both open and Free,
            // so both values are set.
            third.BuildIndex = TGymQueue.Free;
            return CommandReply.Json(ClubRules.Result(team));
        });
}
