using Courtside.Server.Accounts.Records;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.Wardrobe;

/// <summary>
/// The rules of avatar items, in the backpack (<c>TTeam.Items</c>) or worn (<c>TPlayer.Items</c>, one item per part
/// kind, kept in part-kind order): their use kinds, whether they are expired, and what fits a body type.
/// </summary>
public static class AvatarItems
{
    public const int Unlimited = 0;
    public const int Timed = 1;
    public const int ExpiredKind = 2;
    public const int FirstPart = 1;
    public const int LastPart = 7;

    /// <summary>An item of this position fits every body type.</summary>
    public const int AnyBodyType = 3;

    /// <summary>The parts that may always be left empty: hand dress, head dress and back.</summary>
    public static readonly IReadOnlySet<int> OptionalParts = new HashSet<int> { 2, 6, 7 };

    /// <summary>The item's use time is over: marked expired, or timed with its end passed.</summary>
    public static bool IsExpired(TItem item, DateTime now) =>
        item.UseKind == ExpiredKind || (item.UseKind == Timed && item.UseTime.ToUniversalTime() <= now);

    public static bool IsPart(int kind) => kind is >= FirstPart and <= LastPart;

    public static bool Fits(TItemData row, int bodyType) => row.Position == AnyBodyType || row.Position == bodyType;

    /// <summary>The position in the worn list of the item of a part kind; -1 when nothing is worn there.</summary>
    public static int WornAt(TTeam team, GameTables tables, int kind) =>
        Array.FindIndex(team.Player.Items ?? [], i => tables.Item(i.ID)?.Kind == kind);

    /// <summary>The worn items in part-kind order (the body first); items the table lacks go last.</summary>
    public static TItem[] InPartOrder(IEnumerable<TItem> worn, GameTables tables) =>
        [.. worn.OrderBy(i => tables.Item(i.ID)?.Kind ?? int.MaxValue)];
}
