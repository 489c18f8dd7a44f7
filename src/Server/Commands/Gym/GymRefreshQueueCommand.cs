
namespace Courtside.Server.Commands.Gym;

/// <summary>
/// "gymrefreshqueue" ("Index" and "BuildIndex": JSON lists of queues and their buildings that the client found
/// due): frees each listed queue that still holds that building and whose upgrade has ended by the server's clock;
/// the others stay as they are.
/// </summary>
public sealed class GymRefreshQueueCommand : ICommandHandler
{
    private const int MaxListed = 3;

    public string Word => "gymrefreshqueue";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        var queues = Ints(context.Form, GymUpdateBuildCommand.IndexField);
        var buildings = Ints(context.Form, GymUpdateBuildCommand.BuildIndexField);
        if (queues is null || buildings is null || queues.Length != buildings.Length)
        {
            return Task.FromResult(CommandReply.Error(GymErrors.BadQueueList));
        }
        return ClubRules.UpdateClubAsync(context, team =>
        {
            var club = team.GymQueue!;
            for (var i = 0; i < queues.Length; i++)
            {
                var (queue, building) = (queues[i], buildings[i]);
                if (queue >= 0 && queue < club.Length && ClubRules.IsBuilding(building) && club[queue].BuildIndex == building
                    && team.GymBuild![building].Time <= context.Now)
                {
                    club[queue].BuildIndex = TGymQueue.Free;
                }
            }
            return CommandReply.Json(ClubRules.Result(team));
        });
    }

    /// <summary>A short list of numbers in square brackets; null for anything else.</summary>
    private static int[]? Ints(CommandForm form, string field)
    {
        var text = form.Raw(field);
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }
        FormJson.Read<int[]>(field, text, null, out var list);
        return list is { Length: <= MaxListed } ? list : null;
    }
}
