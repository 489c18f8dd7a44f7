using Courtside.Client.Data;

namespace Courtside.Client.UI.Profile.Portraits;

/// <summary>
/// The portraits a role can wear: 0 to 2 always, and every picture number of an open skill whose card items exist,
/// in item-table order; a card portrait is owned once a card item carrying it was ever obtained.
/// </summary>
public static class HeadPortraitList
{
    public const int FreePortraits = 3;
    public const int SkillCardKind = 21;

    /// <summary>Picture numbers below this are not card portraits (3 is never listed).</summary>
    public const int FirstCardPicture = 4;

    /// <summary>Each portrait number with the card items that carry it.</summary>
    public static Dictionary<int, List<int>> Build()
    {
        var list = new Dictionary<int, List<int>>();
        for (var n = 0; n < FreePortraits; n++)
        {
            list[n] = new List<int>();
        }
        foreach (var item in GameData.DItemData.Values)
        {
            if (PictureOf(item.ID) is { } picture && GameData.DSkillData[item.Avatar].Open >= 1 && picture >= FirstCardPicture)
            {
                if (!list.TryGetValue(picture, out var items))
                {
                    list[picture] = items = new List<int>();
                }
                items.Add(item.ID);
            }
        }
        return list;
    }

    /// <summary>The picture number of a skill-card item whose skill is known; none for any other item.</summary>
    public static int? PictureOf(int itemID) =>
        GameData.DItemData.TryGetValue(itemID, out var item) && item.Kind == SkillCardKind && GameData.DSkillData.TryGetValue(item.Avatar, out var skill)
            ? skill.PictureNo
            : null;

    /// <summary>The first item ever obtained, in the account's order, that carries the portrait; none when there is none.</summary>
    public static int? FirstGot(int portrait)
    {
        foreach (var id in GameData.Team.GotItemCount?.Keys ?? Enumerable.Empty<int>())
        {
            if (PictureOf(id) == portrait)
            {
                return id;
            }
        }
        return null;
    }

    public static bool HasItem(int portrait) => portrait < FreePortraits || FirstGot(portrait) is not null;

    /// <summary>The place of the i-th button: the three free portraits on the top row, the card portraits in rows of five under it.</summary>
    public static System.Numerics.Vector2 Place(int i)
    {
        const float step = 135f;
        const float left = -270f;
        if (i < FreePortraits)
        {
            return new System.Numerics.Vector2((step * i) + left, 120f);
        }
        var j = i - FreePortraits;
        return new System.Numerics.Vector2((j % 5 * step) + left, (-140f * (j / 5)) - 60f);
    }
}
