using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Commands.Stage;

namespace Courtside.Server.Commands.Equipment;

/// <summary>
/// "valueitemexchange": changes what the role wears. "TeamValueItemIndices" holds one number per kind 11 to 18: -2
/// keeps the worn item, -1 takes it off, 0 or more wears that entry of storage (as storage stood before the exchange;
/// each entry once, of the kind it is worn as). Items taken off go back to storage (a buff item onto its stack).
/// "TeamStackValueItemIndices" (two numbers, for kinds 17 and 18) must be -2, -1 or a storage position; the server
/// finds the stacks itself. Answers the whole account.
/// </summary>
public sealed class ValueItemExchangeCommand : ICommandHandler
{
    public const string IndicesField = "TeamValueItemIndices";
    public const string StackIndicesField = "TeamStackValueItemIndices";
    public const int Keep = -2;
    public const int TakeOff = -1;
    private const int Kinds = ItemKinds.LastValueItem - ItemKinds.FirstValueItem + 1;
    private const int BuffKinds = ItemKinds.LastValueItem - ItemKinds.FirstBuffItem + 1;
    private const int ArrayTextLimit = 256;

    public string Word => "valueitemexchange";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (ReadArray(context.Form, IndicesField, Kinds) is not { } indices)
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(IndicesField)));
        }
        if (ReadArray(context.Form, StackIndicesField, BuffKinds) is not { } stackIndices)
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(StackIndicesField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(StageErrors.NoRole);
            }
            var storage = team.ValueItems ?? [];
            if (stackIndices.Any(i => i != Keep && i != TakeOff && (i < 0 || i >= storage.Length))
                || indices.Any(i => i < Keep || i >= storage.Length)
                || indices.Where(i => i >= 0).Distinct().Count() != indices.Count(i => i >= 0))
            {
                return CommandReply.Error(EquipmentErrors.BadStoragePosition);
            }
            var worn = team.Player.ValueItems ??= [];
            var returned = new List<TValueItem>();
            for (var i = 0; i < Kinds; i++)
            {
                var kind = ItemKinds.FirstValueItem + i;
                if (indices[i] == Keep)
                {
                    continue;
                }
                if (indices[i] >= 0 && context.Tables.Item(storage[indices[i]].ID)?.Kind != kind)
                {
                    return CommandReply.Error(EquipmentErrors.WrongKind);
                }
                if (worn.Remove(kind, out var before))
                {
                    returned.Add(before);
                }
                if (indices[i] >= 0)
                {
                    worn[kind] = storage[indices[i]];
                }
            }
            var kept = storage.Where((_, position) => !indices.Contains(position));
            foreach (var item in returned)
            {
                kept = ValueItemStacks.Returned(kept, item, ItemKinds.IsBuffItem(context.Tables.Item(item.ID)?.Kind ?? 0));
            }
            team.ValueItems = [.. kept];
            return CommandReply.Json(team);
        });
    }

    /// <summary>A field holding a JSON array of exactly <paramref name="length"/> whole numbers.</summary>
    private static int[]? ReadArray(CommandForm form, string field, int length)
    {
        if (!form.TryText(field, out var text, ArrayTextLimit))
        {
            return null;
        }
        FormJson.Read<int[]>(field, text, null, out var values);
        return values is { } && values.Length == length ? values : null;
    }
}
