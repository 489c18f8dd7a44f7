using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Rewards;

namespace Courtside.Server.Commands.Team;

/// <summary>
/// "addmaxplayerbank": opens one more role slot (up to three) for the diamond price of the role feature's limit row,
/// once the highest role level reaches that row's level.
/// </summary>
public sealed class AddMaxPlayerBankCommand : ICommandHandler
{
    /// <summary>The feature of the limit table that opens further roles.</summary>
    public const int CreateRoleFeature = 10;

    public string Word => "addmaxplayerbank";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) =>
        context.UpdateAccountAsync(team =>
        {
            if (team.MaxPlayerBank >= RoleBank.MaxSlots)
            {
                return CommandReply.Error(RoleErrors.AllSlotsOpen);
            }
            var limit = context.Tables.Limit(CreateRoleFeature);
            if (RoleBank.HighestLv(team) < (limit?.Lv ?? 0))
            {
                return CommandReply.Error(RoleErrors.LevelTooLow);
            }
            if (!Wallet.SpendDiamond(team, limit?.Diamond ?? 0))
            {
                return CommandReply.Error(Stage.StageErrors.NoDiamond);
            }
            team.MaxPlayerBank++;
            return CommandReply.Json(new AddMaxPlayerBankReply { Diamond = team.mDiamond, MaxPlayerBank = team.MaxPlayerBank });
        });
}
