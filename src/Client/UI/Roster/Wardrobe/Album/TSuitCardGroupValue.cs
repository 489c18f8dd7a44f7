using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.UI.Roster.Wardrobe.Album;

/// <summary>The computed state of one suit card: the card shown in each slot, the star total, the level and its bonuses.</summary>
public struct TSuitCardGroupValue
{
    public const int Slots = 3;
    public const int Bonuses = 2;

    public int Index;
    public TSuitCard SuitCard;
    public TItemData[] Items = [];
    public int[] ItemsLv = [];
    public bool[] IsGetItem = [];
    public int[] AttrKinds = [];
    public int[] AttrValues = [];
    public bool IsExecute;
    public bool IsGetAllCard;
    public int NowStar;
    public int NextStar;
    public int ExecuteLevel;
    public bool IsHighLevel;

    public TSuitCardGroupValue()
    {
    }

    public void Init()
    {
        IsGetAllCard = true;
        Items = new TItemData[Slots];
        ItemsLv = new int[Slots];
        IsGetItem = new bool[Slots];
        AttrKinds = new int[Bonuses];
        AttrValues = new int[Bonuses];
    }

    /// <summary>
    /// The set at position <paramref name="index"/> of the table as the account holds it: each slot shows its best
    /// owned card (the greatest base stars, a later one on ties) at the account's best level of it, and adds those
    /// stars and that level to the total; a missing slot list neither shows nor counts.
    /// </summary>
    public static TSuitCardGroupValue Of(int index, TSuitCard row, TTeam team)
    {
        var v = new TSuitCardGroupValue { Index = index, SuitCard = row };
        v.Init();
        var lists = row.Items;
        for (var s = 0; s < Slots; s++)
        {
            if (lists[s] is not { } list)
            {
                continue;
            }
            var best = findItemIDMax(list, team);
            v.IsGetItem[s] = best is not null;
            if (best is { } item)
            {
                v.Items[s] = item;
                v.ItemsLv[s] = team.GetSkillCardStar(item.Avatar);
                v.NowStar += GameData.DSkillData[item.Avatar].BasicStar + v.ItemsLv[s];
                continue;
            }
            v.IsGetAllCard = false;
            v.Items[s] = list.Length > 0 && GameData.DItemData.TryGetValue(list[0], out var first) ? first : default;
        }
        v.ExecuteLevel = v.IsGetAllCard ? TTeam.GetStarLevel(v.NowStar, row) : 0;
        v.AttrKinds[0] = At(row.AttrKind1, v.ExecuteLevel);
        v.AttrKinds[1] = At(row.AttrKind2, v.ExecuteLevel);
        v.AttrValues[0] = At(row.Value1, v.ExecuteLevel);
        v.AttrValues[1] = At(row.Value2, v.ExecuteLevel);
        var levels = row.StarNum?.Length ?? 0;
        v.IsHighLevel = v.ExecuteLevel >= levels - 1;
        v.IsExecute = team.IsExecuteSuitCard(row.ID);
        if (!v.IsHighLevel)
        {
            v.NextStar = row.StarNum![v.ExecuteLevel + 1];
        }
        return v;
    }

    private static TItemData? findItemIDMax(int[] list, TTeam team)
    {
        TItemData? best = null;
        var bestStar = int.MinValue;
        foreach (var id in list)
        {
            if (GameData.DItemData.TryGetValue(id, out var item) && GameData.DSkillData.TryGetValue(item.Avatar, out var card)
                && team.IsGetItem(id) && card.BasicStar >= bestStar)
            {
                best = item;
                bestStar = card.BasicStar;
            }
        }
        return best;
    }

    private static int At(int[]? values, int index) => values is not null && index >= 0 && index < values.Length ? values[index] : 0;
}
