using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Commands.Stage;
using Courtside.Server.Accounts;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.Equipment;

/// <summary>
/// "valueitemupgrade": turns the worn part item of kind "ValueItemKind" (11 to 16) into its row's <c>UpgradeItem</c>,
/// when every material the row asks for is inlaid, the role has reached the row's <c>UpgradeLv</c> and the money
/// covers its <c>UpgradeMoney</c>. The upgraded item starts without inlays. Answers the whole account.
/// </summary>
public sealed class ValueItemUpgradeCommand : ICommandHandler
{
    public string Word => "valueitemupgrade";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(ValueItemAddInlayCommand.KindField, ItemKinds.FirstValueItem, ItemKinds.FirstBuffItem - 1, out var kind))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(ValueItemAddInlayCommand.KindField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(StageErrors.NoRole);
            }
            if (team.Player.ValueItems?.GetValueOrDefault(kind) is not { } worn || context.Tables.Item(worn.ID) is not { } row)
            {
                return CommandReply.Error(EquipmentErrors.NothingWorn);
            }
            if (context.Tables.Item(row.UpgradeItem) is null)
            {
                return CommandReply.Error(EquipmentErrors.TopLevel);
            }
            var inlays = worn.InlayItemIDs ?? [];
            if (!row.Materials().All(m => inlays.Contains(m.Item)))
            {
                return CommandReply.Error(EquipmentErrors.InlayNotFull);
            }
            if (team.Player.Lv < row.UpgradeLv)
            {
                return CommandReply.Error(EquipmentErrors.LevelTooLow);
            }
            if (!Wallet.SpendMoney(team, row.UpgradeMoney))
            {
                return CommandReply.Error(EquipmentErrors.NoMoney);
            }
            team.Player.ValueItems![kind] = new TValueItem { ID = row.UpgradeItem, Num = worn.Num, InlayItemIDs = [] };
            MissionCounters.Count(team, (ref TTeamRecord r) => r.ValueItemUpgradeNum++);
            return CommandReply.Json(team);
        });
    }
}
