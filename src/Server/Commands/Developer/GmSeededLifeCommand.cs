using Courtside.Server.Seeding;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmseededlife": the computer-run players live a day now (their games, follows, news and likes), as at the start of a new day.</summary>
public sealed class GmSeededLifeCommand : ICommandHandler
{
    public string Word => "gmseededlife";

    public CommandAccess Access => CommandAccess.Developer;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        await SeededLife.LiveDayAsync(context.Services, context.Services.Options.Seeding.Seed, context.Now, context.Cancellation).ConfigureAwait(false);
        return CommandReply.Empty;
    }
}
