/*
 * Handles the "gmadditem" word: the base class reads and bounds the item id and the count, Apply
 * passes them to RewardGrant.Give, and its result picks the reply, the whole account or the
 * UnknownItem error.
 */
using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmadditem": gives "Num" (1 to 9999) of item "ItemID" as a reward would.</summary>
public sealed class GmAddItemCommand : DeveloperCommand
{
    public const string UnknownItem = "The item table has no such item.";

    public override string Word => "gmadditem";

    protected override (string Name, int Min, int Max)[] Fields => [("ItemID", 1, int.MaxValue), ("Num", 1, 9999)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context) =>
        RewardGrant.Give(team, context.Tables, values[0], values[1], context.Now) ? CommandReply.Json(team) : CommandReply.Error(UnknownItem);
}
