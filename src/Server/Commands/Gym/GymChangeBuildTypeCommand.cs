namespace Courtside.Server.Commands.Gym;

/// <summary>
/// "gymchangebuildtype" ("ItemID", "BuildIndex"): the building wears an owned skin of its own kind. A new collector
/// skin keeps the coins gathered so far (up to its cap): its clock is set so that it shows them at its own speed.
/// </summary>
public sealed class GymChangeBuildTypeCommand : ICommandHandler
{
    public string Word => "gymchangebuildtype";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(GymBuyTypeCommand.ItemField, out var itemId))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(GymBuyTypeCommand.ItemField)));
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
            if (!ClubRules.IsBuilding(building) || ClubRules.BuildingOfSkin(context.Tables.Item(itemId)) != building)
            {
                return CommandReply.Error(GymErrors.NotASkin);
            }
            if (!(team.GymOwn ?? []).Contains(itemId))
            {
                return CommandReply.Error(GymErrors.SkinNotOwned);
            }
            ref var build = ref team.GymBuild![building];
            if (building == ClubRules.CollectorIndex && build.ItemID != itemId)
            {
                var (speed, cap) = ClubRules.Collector(context.Tables, team);
                var coins = CollectorClock.Coins(build.Time, context.Now, speed, cap);
                build.ItemID = itemId;
                var (newSpeed, newCap) = ClubRules.Collector(context.Tables, team);
                build.Time = CollectorClock.Rebased(context.Now, coins, newSpeed, newCap);
            }
            build.ItemID = itemId;
            return CommandReply.Json(new TGymBuildResult { Diamond = team.mDiamond, GymOwn = team.GymOwn ?? [], GymBuild = team.GymBuild });
        });
    }
}
