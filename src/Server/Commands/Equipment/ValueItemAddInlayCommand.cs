using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Commands.Stage;
using Courtside.Server.Accounts;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.Equipment;

/// <summary>
/// "valueitemaddinlay": inlays material stack "MaterialItemIndex" (its position in storage) into the worn part item of
/// kind "ValueItemKind" (11 to 16): the material must be one the item row asks for, at a position not inlaid yet, and
/// the stack must hold the row's count of it, which is used up.
/// </summary>
public sealed class ValueItemAddInlayCommand : ICommandHandler
{
    public const string KindField = "ValueItemKind";
    public const string MaterialIndexField = "MaterialItemIndex";

    public string Word => "valueitemaddinlay";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(KindField, ItemKinds.FirstValueItem, ItemKinds.FirstBuffItem - 1, out var kind))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(KindField)));
        }
        if (!context.Form.TryInt(MaterialIndexField, 0, int.MaxValue, out var index))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(MaterialIndexField)));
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
            var stacks = team.MaterialItems ?? [];
            if (index >= stacks.Length)
            {
                return CommandReply.Error(EquipmentErrors.NoMaterial);
            }
            var stack = stacks[index];
            var materials = row.Materials();
            var inlays = Padded(worn.InlayItemIDs, materials.Count);
            var slot = Enumerable.Range(0, materials.Count).FirstOrDefault(i => materials[i].Item == stack.ID && inlays[i] <= 0, -1);
            if (slot < 0)
            {
                return CommandReply.Error(EquipmentErrors.NotAMaterialOfTheItem);
            }
            if (stack.Num < materials[slot].Num)
            {
                return CommandReply.Error(EquipmentErrors.NotEnoughMaterial);
            }
            stacks[index].Num -= materials[slot].Num;
            team.MaterialItems = stacks.Where(s => s.Num > 0).ToArray();
            inlays[slot] = stack.ID;
            worn.InlayItemIDs = inlays;
            MissionCounters.Count(team, (ref TTeamRecord r) => r.ValueItemInlayNum++);
            return CommandReply.Json(new ValueItemAddInlayReply
            {
                Player = team.Player,
                MaterialItems = team.MaterialItems,
                LifetimeRecord = team.LifetimeRecord,
            });
        });
    }

    /// <summary>The inlay identifiers, one per material position (0 for an empty one).</summary>
    public static int[] Padded(int[]? inlays, int positions)
    {
        var padded = new int[Math.Max(positions, inlays?.Length ?? 0)];
        inlays?.CopyTo(padded, 0);
        return padded;
    }
}
