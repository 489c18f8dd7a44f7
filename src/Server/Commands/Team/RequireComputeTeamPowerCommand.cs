/*
 * Recomputes stamina from the stored total, its stamp and the request's time, writing both values
 * back together so that the next call continues from the new stamp.
 */
using Courtside.Server.Accounts;

namespace Courtside.Server.Commands.Team;

/// <summary>"requirecomputeteampower": regenerates the account's stamina and answers {Power, PowerCD}.</summary>
public sealed class RequireComputeTeamPowerCommand : ICommandHandler
{
    public string Word => "requirecomputeteampower";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) =>
        context.UpdateAccountAsync(team =>
        {
            (team.mPower, team.PowerCD) = StaminaRules.Regenerate(team.mPower, team.PowerCD, context.Now);
            // Reads the values just stored, so the reply matches the account.
            return CommandReply.Json(new PowerRefresh { Power = team.mPower, PowerCD = team.PowerCD });
        });
}
