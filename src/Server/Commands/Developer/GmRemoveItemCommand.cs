using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmremoveitem": takes item "ItemID" out of storage: the wardrobe, the value items, the materials and the fragments.</summary>
public sealed class GmRemoveItemCommand : DeveloperCommand
{
    public override string Word => "gmremoveitem";

    protected override (string Name, int Min, int Max)[] Fields => [("ItemID", 1, int.MaxValue)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        var id = values[0];
        team.Items = (team.Items ?? []).Where(i => i.ID != id).ToArray();
        team.ValueItems = (team.ValueItems ?? []).Where(i => i.ID != id).ToArray();
        team.MaterialItems = (team.MaterialItems ?? []).Where(i => i.ID != id).ToArray();
        team.FragmentItems?.Remove(id);
        return CommandReply.Json(team);
    }
}
