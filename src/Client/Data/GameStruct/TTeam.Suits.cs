using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.Data.GameStruct;

public partial class TTeam
{
    public const int SuitCardBudget = 10;

    private const int FirstSuitItemBonusCount = 2;

    public bool isContainSuitCard(int[]? items)
    {
        var gotItemCount = GotItemCount;
        return items is not null && gotItemCount is not null && items.Any(id => gotItemCount.GetValueOrDefault(id) != 0);
    }

    public static bool isSuitCardTheList(int[]? items, int itemID) => items is not null && items.Contains(itemID);

    /// <summary>How many of the suit card's groups hold an obtained item.</summary>
    public int SuitCardCompleteCount(int suitcardID)
    {
        var self = this;
        return GameData.DSuitCard.TryGetValue(suitcardID, out var row) ? row.Items.Count(group => self.isContainSuitCard(group)) : 0;
    }

    public static int SuitCardMax(int suitcardID) =>
        GameData.DSuitCard.TryGetValue(suitcardID, out var row) ? row.Items.Count(group => group is { Length: > 0 }) : 0;

    public bool IsSuitCardGetCard(int suitcardID, int itemID)
    {
        var self = this;
        return GameData.DSuitCard.TryGetValue(suitcardID, out var row) && row.Items.Any(group => isSuitCardTheList(group, itemID) && self.isContainSuitCard(group));
    }

    /// <summary>The stars of a group: the obtained card of the highest base star (a later one winning a tie), its best owned level plus its base stars.</summary>
    public int findSuitCardStars(int[]? itemids)
    {
        if (itemids is null || itemids.Length == 0)
        {
            return 0;
        }
        var best = 0;
        var kept = 0;
        foreach (var itemID in itemids)
        {
            if (GameData.DItemData.TryGetValue(itemID, out var item) && GameData.DSkillData.TryGetValue(item.Avatar, out var card)
                && IsGetItem(itemID) && card.BasicStar >= best)
            {
                best = card.BasicStar;
                kept = itemID;
            }
        }
        if (kept <= 0)
        {
            return 0;
        }
        var cardID = GameData.DItemData[kept].Avatar;
        return GetSkillCardStar(cardID) + GameData.DSkillData[cardID].BasicStar;
    }

    /// <summary>The bonus level reached with <paramref name="count"/> stars: the last threshold not above it; 0 when none is reached.</summary>
    public static int GetStarLevel(int count, TSuitCard suitcard)
    {
        var thresholds = suitcard.StarNum ?? Array.Empty<int>();
        for (var i = thresholds.Length - 1; i >= 0; i--)
        {
            if (thresholds[i] <= count)
            {
                return i;
            }
        }
        return 0;
    }

    public bool IsExecuteSuitCard(int suitcardID) => SuitCardCost is not null && SuitCardCost.Contains(suitcardID);

    public int GetExecuteSuitCardIndex(int suitcardID) => SuitCardCost is null ? -1 : Array.IndexOf(SuitCardCost, suitcardID);

    public int SuitCardExecuteCost =>
        SuitCardCost?.Sum(id => GameData.DSuitCard.TryGetValue(id, out var row) ? row.CardPower : 0) ?? 0;

    public int SuitCardExtraCost => SuitCardBudget - SuitCardExecuteCost;

    /// <summary>Some suit card is complete, not executed and fits the cost points still free.</summary>
    public bool SuitCardRedPoint
    {
        get
        {
            foreach (var row in GameData.DSuitCard.Values)
            {
                var complete = row.Item3 is not null
                    ? isContainSuitCard(row.Item1) && isContainSuitCard(row.Item2) && isContainSuitCard(row.Item3)
                    : isContainSuitCard(row.Item1) && isContainSuitCard(row.Item2);
                if (complete && !IsExecuteSuitCard(row.ID) && row.CardPower <= SuitCardExtraCost)
                {
                    return true;
                }
            }
            return false;
        }
    }

    /// <summary>Adds the bonuses of the executed suit cards at their star levels to the player.</summary>
    public void AddSuitCardEffect(int[]? suitCardCost)
    {
        if (!GameData.IsOpenUIEnable(EOpenID.SuitCard) || suitCardCost is null)
        {
            return;
        }
        foreach (var id in suitCardCost)
        {
            if (!GameData.DSuitCard.TryGetValue(id, out var row))
            {
                continue;
            }
            var level = SuitCardLevel(row);
            suitCardEffectValue(At(row.AttrKind1, level), At(row.Value1, level));
            suitCardEffectValue(At(row.AttrKind2, level), At(row.Value2, level));
        }
    }

    /// <summary>Adds a bonus of kind 1 to 12 to the player's attribute of that kind.</summary>
    public void suitCardEffectValue(int attr, float value)
    {
        if (attr is >= (int)EBonus.Point2 and <= (int)EBonus.Pass)
        {
            Player.AddAttribute(attr, value);
        }
    }

    /// <summary>The card-space change of an executed suit card at its current level; 0 while suit cards are locked.</summary>
    public int SuitCardCostEffect(int id)
    {
        if (!GameData.IsOpenUIEnable(EOpenID.SuitCard) || SuitCardCost is null || !GameData.DSuitCard.TryGetValue(id, out var row))
        {
            return 0;
        }
        var total = 0;
        foreach (var executed in SuitCardCost)
        {
            if (executed != id)
            {
                continue;
            }
            var level = SuitCardLevel(row);
            total += costSuitCardSpace(At(row.AttrKind1, level), At(row.Value1, level));
            total += costSuitCardSpace(At(row.AttrKind2, level), At(row.Value2, level));
        }
        return total;
    }

    public static int costSuitCardSpace(int attr, int value) => attr == TSuitCard.CostBonusKind ? value : 0;

    /// <summary>Adds the bonuses of the avatar suits of which two or more items are owned in the given map.</summary>
    public void AddSuitItemEffect(Dictionary<int, int>? gotAvatar)
    {
        if (GotAvatar is null || !GameData.IsOpenUIEnable(EOpenID.SuitItem))
        {
            return;
        }
        foreach (var row in GameData.DSuitItem.Values)
        {
            var n = SuitItemCompleteCountFriend(gotAvatar, row.ID);
            if (n < FirstSuitItemBonusCount || row.AttrKind is null)
            {
                continue;
            }
            for (var i = 0; i < row.AttrKind.Length && i <= n - FirstSuitItemBonusCount; i++)
            {
                suitCardEffectValue(row.AttrKind[i], At(row.Value, i));
            }
        }
    }

    public static bool IsGetAvatarFriend(Dictionary<int, int>? gotAvatar, int itemID) => gotAvatar is not null && gotAvatar.GetValueOrDefault(itemID) != 0;

    public int SuitItemCompleteCount(int id)
    {
        var self = this;
        return GameData.DSuitItem.TryGetValue(id, out var row) ? (row.Items ?? Array.Empty<int>()).Count(item => self.IsGetAvatar(item)) : 0;
    }

    public static int SuitItemCompleteCountFriend(Dictionary<int, int>? gotAvatar, int id) =>
        GameData.DSuitItem.TryGetValue(id, out var row) ? (row.Items ?? Array.Empty<int>()).Count(item => IsGetAvatarFriend(gotAvatar, item)) : 0;

    public int SuitItemCardCompleteCount(int id)
    {
        var self = this;
        return GameData.DSuitItem.TryGetValue(id, out var row) ? (row.Card ?? Array.Empty<int>()).Count(item => self.CheckSkillCardItemIDGet(item)) : 0;
    }

    /// <summary>The bonus level of a suit card from the stars of its three groups.</summary>
    private int SuitCardLevel(TSuitCard row) =>
        GetStarLevel(findSuitCardStars(row.Item1) + findSuitCardStars(row.Item2) + findSuitCardStars(row.Item3), row);

    private static int At(int[]? values, int index) => values is not null && index >= 0 && index < values.Length ? values[index] : 0;
}
