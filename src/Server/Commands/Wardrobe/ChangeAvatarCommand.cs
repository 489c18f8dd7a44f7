using Courtside.Server.Accounts.Records;
using Courtside.Server.Commands.SkillCards;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.Wardrobe;

/// <summary>
/// "changeavatar": puts on the backpack items at "AddIndexs" (avatar parts of kinds 1 to 7 that fit the role's body
/// type, are not expired, at most one per part) and empties the part kinds of "RemoveIndexs" (hand dress, head dress
/// and back always; the other parts only when their worn item is expired). Whatever comes off goes to the end of the
/// backpack. Both lists are ascending without repeats; a part may not be both put on and emptied. The shop puts a
/// bought item on with "AddIndexs" alone: an absent "RemoveIndexs" empties nothing.
/// </summary>
public sealed class ChangeAvatarCommand : ICommandHandler
{
    public const string AddField = "AddIndexs";
    public const string RemoveField = "RemoveIndexs";

    public string Word => "changeavatar";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (PositionList.Read(context.Form, AddField) is not { } added)
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(AddField)));
        }
        if ((context.Form.Has(RemoveField) ? PositionList.Read(context.Form, RemoveField) : []) is not { } emptied)
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(RemoveField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            if (Refusal(team, context.Tables, added, emptied, context.Now) is { } refusal)
            {
                return CommandReply.Error(refusal);
            }
            Apply(team, context.Tables, added, emptied);
            return CommandReply.Json(team);
        });
    }

    private static string? Refusal(TTeam team, GameTables tables, int[] added, int[] emptied, DateTime now)
    {
        if (team.Player.Lv < 1 || tables.Player(team.Player.ID) is not { } role)
        {
            return WardrobeErrors.NoRole;
        }
        var backpack = team.Items ?? [];
        if (!PositionList.IsAscendingWithin(added, backpack.Length))
        {
            return WardrobeErrors.BadPosition;
        }
        var addedKinds = new HashSet<int>();
        foreach (var position in added)
        {
            var item = backpack[position];
            if (tables.Item(item.ID) is not { } row || !AvatarItems.IsPart(row.Kind))
            {
                return WardrobeErrors.NotAnAvatarItem;
            }
            if (!AvatarItems.Fits(row, role.BodyType))
            {
                return WardrobeErrors.WrongBodyType;
            }
            if (AvatarItems.IsExpired(item, now))
            {
                return WardrobeErrors.Expired;
            }
            if (!addedKinds.Add(row.Kind))
            {
                return WardrobeErrors.SamePartTwice;
            }
        }
        if (emptied.Where((kind, i) => !AvatarItems.IsPart(kind) || (i > 0 && kind <= emptied[i - 1])).Any())
        {
            return WardrobeErrors.BadPart;
        }
        foreach (var kind in emptied)
        {
            if (addedKinds.Contains(kind))
            {
                return WardrobeErrors.PartPutOnAndEmptied;
            }
            var at = AvatarItems.WornAt(team, tables, kind);
            if (at < 0)
            {
                return WardrobeErrors.NothingWorn;
            }
            if (!AvatarItems.OptionalParts.Contains(kind) && !AvatarItems.IsExpired(team.Player.Items![at], now))
            {
                return WardrobeErrors.RequiredPart;
            }
        }
        return null;
    }

    private static void Apply(TTeam team, GameTables tables, int[] added, int[] emptied)
    {
        var backpack = team.Items ?? [];
        var putOn = added.Select(p => backpack[p]).ToArray();
        var offKinds = emptied.Concat(putOn.Select(i => tables.Item(i.ID)!.Value.Kind)).ToHashSet();
        var worn = team.Player.Items ?? [];
        bool comesOff(TItem item) => tables.Item(item.ID)?.Kind is { } kind && offKinds.Contains(kind);
        var cameOff = worn.Where(comesOff).ToArray();
        team.Player.Items = AvatarItems.InPartOrder(worn.Where(i => !comesOff(i)).Concat(putOn), tables);
        team.Items = [.. backpack.Where((_, i) => !added.Contains(i)), .. cameOff];
    }
}
