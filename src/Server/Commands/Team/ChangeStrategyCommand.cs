/*
 * Validates the posted strategy number against a fixed range, then stores it on the current role
 * inside an account update and answers with an empty reply.
 */
namespace Courtside.Server.Commands.Team;

/// <summary>"changestrategy": the role's attack strategy ("Strategy": 0 normal, 1 two-point shots, 2 three-point shots).</summary>
public sealed class ChangeStrategyCommand : ICommandHandler
{
    public const string StrategyField = "Strategy";
    /// <summary>
    /// Inclusive upper bound of the range check: 2 is accepted, 3 is refused as a bad field.
    /// </summary>
    public const int LastStrategy = 2;

    public string Word => "changestrategy";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(StrategyField, 0, LastStrategy, out var strategy))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(StrategyField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            team.Player.Strategy = strategy;
            return CommandReply.Empty;
        });
    }
}
