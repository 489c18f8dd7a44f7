using Courtside.Server.Store;

namespace Courtside.Server.Commands.Stage;

/// <summary>"ActionStart": starts an action stage (the form names none; the next "ActionWin" may report any action stage).</summary>
public sealed class ActionStartCommand : ICommandHandler
{
    public string Word => "ActionStart";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) =>
        context.UpdateAccountAsync((team, scope) =>
        {
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(StageErrors.NoRole);
            }
            StageRunStore.Put(scope, context.Session.AccountId, new StageRun(0, Won: false, Picks: 0, Drawn: []));
            return CommandReply.Empty;
        });
}
