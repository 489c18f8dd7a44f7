using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.Gym;

/// <summary>
/// "gymupdatebuild" ("Index": the queue, "BuildIndex": the building; the client's "MaterialIndex" is not trusted,
/// the material is found by its item): starts an upgrade in an open idle queue. The building must be below the
/// table's top, not already upgrading and, the gym excepted, not rise above the gym's level; the price is taken in
/// the row's currency and the material from its stack. The level rises at once and <c>Time</c> is when it ends.
/// </summary>
public sealed class GymUpdateBuildCommand : ICommandHandler
{
    public const string IndexField = "Index";
    public const string BuildIndexField = "BuildIndex";

    public string Word => "gymupdatebuild";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) =>
        ClubRules.UpdateClubAsync(context, IndexField, BuildIndexField, (team, queue, building) => Upgrade(context, team, queue, building));

    private static CommandReply Upgrade(CommandContext context, TTeam team, int queue, int building)
    {
        if (!ClubRules.IsBuilding(building))
        {
            return CommandReply.Error(GymErrors.UnknownBuilding);
        }
        var queues = team.GymQueue!;
        if (queue < 0 || queue >= queues.Length || !queues[queue].IsOpen || queues[queue].BuildIndex != TGymQueue.Free)
        {
            return CommandReply.Error(GymErrors.QueueNotIdle);
        }
        if (queues.Any(q => q.BuildIndex == building))
        {
            return CommandReply.Error(GymErrors.BuildingRunning);
        }
        ref var build = ref team.GymBuild![building];
        var upgrade = context.Tables.Architecture(build.LV)?.Upgrade(building);
        if (upgrade is not { } step || step.Time <= 0 || step.Cost < 1 || context.Tables.Architecture(build.LV + 1) is null)
        {
            return CommandReply.Error(GymErrors.TopLevel);
        }
        if (building != ClubRules.GymIndex && build.LV + 1 > team.GymBuild[ClubRules.GymIndex].LV)
        {
            return CommandReply.Error(GymErrors.AboveGym);
        }
        var stacks = (team.MaterialItems ?? []).ToList();
        var stack = stacks.FindIndex(m => m.ID == step.Material);
        if (step.Material > 0 && step.MaterialNum > 0 && (stack < 0 || stacks[stack].Num < step.MaterialNum))
        {
            return CommandReply.Error(GymErrors.NoMaterial);
        }
        var paid = step.SpendKind switch
        {
            ClubRules.SpendDiamond => Wallet.SpendDiamond(team, step.Cost) ? null : GymErrors.NoDiamond,
            ClubRules.SpendMoney => Wallet.SpendMoney(team, step.Cost) ? null : GymErrors.NoMoney,
            _ => GymErrors.TopLevel,
        };
        if (paid is not null)
        {
            return CommandReply.Error(paid);
        }
        if (step.Material > 0 && step.MaterialNum > 0)
        {
            var left = stacks[stack].Num - step.MaterialNum;
            if (left > 0)
            {
                stacks[stack] = new TMaterialItem(step.Material, left);
            }
            else
            {
                stacks.RemoveAt(stack);
            }
            team.MaterialItems = stacks.ToArray();
        }
        build.LV++;
        build.Time = context.Now.AddHours(step.Time);
        queues[queue].BuildIndex = building;
        team.StatiumLv = ClubRules.StatiumLv(team);
        return CommandReply.Json(ClubRules.Result(team));
    }
}
