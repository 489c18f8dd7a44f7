using Courtside.Server.Commands.Group;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmgrouplife": the computer-run groups live a moment now: waiting applications answered, chance donations and requests.</summary>
public sealed class GmGroupLifeCommand : ICommandHandler
{
    public string Word => "gmgrouplife";

    public CommandAccess Access => CommandAccess.Developer;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        await SeededGroups.LiveAsync(context.Services, context.Now, context.Cancellation).ConfigureAwait(false);
        return CommandReply.Empty;
    }
}
