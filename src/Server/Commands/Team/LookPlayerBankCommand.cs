namespace Courtside.Server.Commands.Team;

/// <summary>"lookplayerbank": the account's roles (<c>PlayerBank</c>) and the index of the current one.</summary>
public sealed class LookPlayerBankCommand : ICommandHandler
{
    public string Word => "lookplayerbank";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) =>
        context.UpdateAccountAsync(team => CommandReply.Json(new LookupPlayerBanksReply
        {
            SelectedRoleIndex = team.Player.RoleIndex,
            PlayerBank = team.PlayerBank ?? [],
        }));
}
