/*
 * Ends a club upgrade early for payment. HandleAsync parses both form fields before it touches the
 * account, then runs the checks, the payment and the changes in one UpdateAccountAsync callback,
 * so a refusal stores nothing. The building's level stays as it is, because GymUpdateBuildCommand
 * already raised it when the upgrade began.
 */
using Courtside.Server.Accounts.Rewards;

namespace Courtside.Server.Commands.Gym;

/// <summary>
/// "gymbuycd" ("Index": the queue, "BuildIndex": its building): finishes a running upgrade for diamonds, priced by
/// the shared ladder at the server's clock. The upgrade ends now and the queue is free again.
/// </summary>
public sealed class GymBuyCDCommand : ICommandHandler
{
    public string Word => "gymbuycd";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(GymUpdateBuildCommand.IndexField, out var queue))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(GymUpdateBuildCommand.IndexField)));
        }
        if (!context.Form.TryInt(GymUpdateBuildCommand.BuildIndexField, out var building))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(GymUpdateBuildCommand.BuildIndexField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            if (!ClubRules.HasClub(team))
            {
                return CommandReply.Error(GymErrors.NoClub);
            }
            var queues = team.GymQueue!;
            // The range tests come before the indexing, so a queue of -1 is refused and does not
            // throw.
            if (!ClubRules.IsBuilding(building) || queue < 0 || queue >= queues.Length || queues[queue].BuildIndex != building)
            {
                return CommandReply.Error(GymErrors.NoUpgrade);
            }
            ref var build = ref team.GymBuild![building];
            // An end time equal to now counts as ended, as in GymRefreshQueueCommand, which frees
            // such a queue without a charge.
            if (build.Time <= context.Now)
            {
                return CommandReply.Error(GymErrors.UpgradeEnded);
            }
            if (!Wallet.SpendDiamond(team, GymUpgradeLadder.Price(build.Time, context.Now)))
            {
                return CommandReply.Error(GymErrors.NoDiamond);
            }
            // For the collector, Time is also the clock its coins are counted from, so gathering
            // starts at this moment.
            build.Time = context.Now;
            queues[queue].BuildIndex = TGymQueue.Free;
            return CommandReply.Json(ClubRules.Result(team));
        });
    }
}
