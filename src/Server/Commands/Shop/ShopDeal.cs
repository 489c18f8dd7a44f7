using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Content.Tables;
using Courtside.Wire;

namespace Courtside.Server.Commands.Shop;

/// <summary>
/// How a shop page's goods are dealt: up to <see cref="PageSize"/> different items drawn evenly from the item rows
/// whose item sources name the page's shop, avatar parts only when they fit the role's body type. The draws take
/// turns among avatar parts, skill cards, the other goods sold one at a time and those sold in stacks, while each group
/// has candidates left, so a page that can sell every group shows every group. Each row's price, currency, level lock and amount follow from the item's kind and
/// quality alone.
/// </summary>
public static class ShopDeal
{
    public const int PageSize = 8;

    /// <summary>An avatar part's <c>Position</c> that fits every body type.</summary>
    public const int AnyBodyType = 3;

    /// <summary>Diamonds per quality step of an avatar part or a skill card on the general page.</summary>
    public const int DiamondPerQuality = 20;

    /// <summary>Money per quality step of the other goods of the general page.</summary>
    public const int MoneyPerQuality = 300;

    public const int PvpCoinPerQuality = 50;
    public const int SocialCoinPerQuality = 30;

    /// <summary>Goods that stack are sold this many units at the lowest quality, one unit fewer per step up.</summary>
    public const int MostUnits = 5;

    /// <summary>
    /// The goods of a page: rows naming its shop, avatar parts only when they fit the body type and the account does
    /// not hold them already (it could not buy them), drawn by turns among the groups.
    /// </summary>
    public static TSellItem[] Deal(GameTables tables, int page, int bodyType, Func<int, int> dice, Func<int, bool> held)
    {
        var code = ShopPage.SourceCode(page);
        var groups = tables.Items()
            .Where(i => i.UISource is { } sources && sources.Contains(code) && Fits(i, bodyType) && !(IsAvatarPart(i) && held(i.ID)))
            .GroupBy(Group)
            .OrderBy(g => g.Key)
            .Select(g => g.ToList())
            .ToList();
        var goods = new List<TSellItem>();
        var turn = 0;
        while (goods.Count < PageSize && groups.Count > 0)
        {
            var group = groups[turn];
            var at = dice(group.Count);
            goods.Add(Row(group[at], page, goods.Count));
            group.RemoveAt(at);
            if (group.Count == 0)
            {
                groups.RemoveAt(turn);
            }
            else
            {
                turn++;
            }
            turn = groups.Count == 0 ? 0 : turn % groups.Count;
        }
        return [.. goods];
    }

    public static TSellItem Row(TItemData item, int page, int index)
    {
        var quality = Math.Max(1, item.Quality);
        var (kind, price) = page switch
        {
            ShopPage.League => (SpendKind.PvpCoin, PvpCoinPerQuality * quality),
            ShopPage.Social => (SpendKind.SocialCoin, SocialCoinPerQuality * quality),
            _ when IsAvatarPart(item) || item.Kind == ItemKinds.SkillCard => (SpendKind.Diamond, DiamondPerQuality * quality),
            _ => (SpendKind.Money, MoneyPerQuality * quality),
        };
        return new TSellItem
        {
            ID = item.ID,
            Lv = page == ShopPage.Social ? 0 : quality,
            Index = index,
            Num = SoldSingly(item) || item.Kind == ItemKinds.SkillCard ? 1 : Math.Max(1, MostUnits + 1 - quality),
            SpendKind = kind,
            Price = price,
        };
    }

    /// <summary>The level a row needs: on the general page the role's highest level, on the league page the league level.</summary>
    public static bool Unlocked(TSellItem row, int page, int highestLv, int pvpLv) => page switch
    {
        ShopPage.General => highestLv >= row.Lv * 10 - 10,
        ShopPage.League => pvpLv >= row.Lv,
        _ => true,
    };

    private static int Group(TItemData item) =>
        IsAvatarPart(item) ? 0 : item.Kind == ItemKinds.SkillCard ? 1 : SoldSingly(item) ? 2 : 3;

    private static bool SoldSingly(TItemData item) => item.MaxStack == 1;

    private static bool IsAvatarPart(TItemData item) => item.Kind is >= 0 and <= ItemKinds.LastAvatarPart;

    private static bool Fits(TItemData item, int bodyType) =>
        !IsAvatarPart(item) || item.Position == AnyBodyType || item.Position == bodyType;
}
