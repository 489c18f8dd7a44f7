/*
 * Opens the second build queue without charge, on the client's request, when the player's level
 * allows it. The check and the change share one UpdateAccountAsync callback.
 */
using Courtside.Server.Accounts;

namespace Courtside.Server.Commands.Gym;

/// <summary>"gymcheckqueue": opens the second queue once the player's level reaches the queue feature's level.</summary>
public sealed class GymCheckQueueCommand : ICommandHandler
{
    public string Word => "gymcheckqueue";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) =>
        context.UpdateAccountAsync(team =>
        {
            if (!ClubRules.HasClub(team))
            {
                return CommandReply.Error(GymErrors.NoClub);
            }
            ref var second = ref team.GymQueue![ClubRules.SecondQueue];
            if (second.IsOpen)
            {
                return CommandReply.Error(GymErrors.QueueOpen);
            }
            // The needed level comes from the limit table; a missing row counts as 0. A level
            // equal to the limit passes.
            if (team.Player.Lv < (context.Tables.Limit(ClubRules.QueueFeature)?.Lv ?? 0))
            {
                return CommandReply.Error(GymErrors.QueueLevel);
            }
            second.IsOpen = true;
            // An open queue must also hold Free before GymUpdateBuildCommand accepts an upgrade in
            // it.
            second.BuildIndex = TGymQueue.Free;
            return CommandReply.Json(ClubRules.Result(team));
        });
}
