using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;

namespace Courtside.Server.Commands.Developer;

/// <summary>
/// "gmwearvalueitem": the role wears the first storage entry of part item "ItemID" (kinds 11 to 16); what it wore in
/// that kind goes back to storage. The equipment screen exchanges only the buff items, so this puts a part on.
/// </summary>
public sealed class GmWearValueItemCommand : DeveloperCommand
{
    public const string NotStored = "No part item of that identifier is in storage.";

    public override string Word => "gmwearvalueitem";

    protected override (string Name, int Min, int Max)[] Fields => [("ItemID", 1, int.MaxValue)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        var storage = (team.ValueItems ?? []).ToList();
        var at = storage.FindIndex(v => v.ID == values[0]);
        if (at < 0 || context.Tables.Item(values[0]) is not { Kind: >= ItemKinds.FirstValueItem and < ItemKinds.FirstBuffItem } row)
        {
            return CommandReply.Error(NotStored);
        }
        var worn = team.Player.ValueItems ??= [];
        var wearing = storage[at];
        storage.RemoveAt(at);
        if (worn.TryGetValue(row.Kind, out var before))
        {
            storage.Add(before);
        }
        worn[row.Kind] = wearing;
        team.ValueItems = [.. storage];
        return CommandReply.Json(team);
    }
}
