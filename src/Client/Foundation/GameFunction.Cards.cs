using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation.Display;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Foundation;

/// <summary>Star rows, quality names and the sprite names of cards, suits and currencies.</summary>
public static partial class GameFunction
{
    private const int LowestNamedQuality = 2;
    private const int HighestNamedQuality = 5;
    private const int ItemQualityText = 7216;
    private const int SkillQualityText = 4601;
    private const int SuitStarsFull = 7;
    private const int SuitStarsSix = 6;
    private const int SuitStarsFive = 5;
    private const int HighestSuitLight = 3;

    private static readonly string[] QualityBGPaths = { "QualityBG", "ItemView/QualitySquare/QualityBG", "ItemView/QualityOctagon/QualityBG" };

    /// <summary>
    /// Fills a star row: star i is filled below <paramref name="lv"/>, shown below <paramref name="max"/>, and takes the
    /// quality. <paramref name="sizeX"/> is the row's star width, which the stars keep from their template.
    /// </summary>
    public static void ShowStar(SkillCardStar?[] stars, int lv, int quality, int max, int sizeX)
    {
        for (var i = 0; i < stars.Length; i++)
        {
            if (stars[i] is not { } star)
            {
                continue;
            }
            if (i < lv)
            {
                star.ShowStar();
            }
            else
            {
                star.HideStar();
            }
            if (i <= max - 1)
            {
                star.Show();
            }
            else
            {
                star.Hide();
            }
            star.SetQuality(quality);
        }
    }

    /// <summary>The star row of the passive-card views, filled as <see cref="ShowStar"/> fills it.</summary>
    public static void ShowStar_Item(SkillCardStar?[] stars, int lv, int quality, int max, int sizeX) =>
        ShowStar(stars, lv, quality, max, sizeX);

    /// <summary>The name of an item quality: texts 7217 to 7220 for 2 to 5, text 7216 for any other.</summary>
    public static string QualityName(int quality) => TextConst.S(ItemQualityText + NamedQualityStep(quality));

    /// <summary>The name of a card quality: texts 4602 to 4605 for 2 to 5, text 4601 for any other.</summary>
    public static string QualityNameSkill(int quality) => TextConst.S(SkillQualityText + NamedQualityStep(quality));

    /// <summary>The quality background of an item view, wherever its template keeps it; none when it has none.</summary>
    public static Transform? FindQualityBG(Transform obj)
    {
        foreach (var path in QualityBGPaths)
        {
            if (obj.Find(path) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The icon of a currency; the empty text for none.</summary>
    public static string SpendKindTexture(ECoinKind kind) => kind switch
    {
        ECoinKind.Diamond => "Icon_Gem",
        ECoinKind.Money => "Icon_Coin",
        ECoinKind.PVP => "Icon_TokenPvp",
        ECoinKind.Social => "Icon_TokenSocial",
        ECoinKind.Exp => "Icon_EXP",
        ECoinKind.Stamina => "Icon_Stamina",
        _ => string.Empty,
    };

    /// <summary>The resource bar's animation of a currency; diamonds and every other kind play the diamond one.</summary>
    public static EResourceAnimation GetResourceType(ECoinKind kind) => kind switch
    {
        ECoinKind.Money => EResourceAnimation.Money,
        ECoinKind.PVP => EResourceAnimation.PVP,
        ECoinKind.Social => EResourceAnimation.Social,
        _ => EResourceAnimation.Diamond,
    };

    /// <summary>
    /// The card frame of a card's star count (1 for an unknown card), small or large; a given label of a known card
    /// takes the colour of that count with a black outline.
    /// </summary>
    public static string CardLevelName(int skillID, UILabel? name, bool small)
    {
        var stars = 1;
        if (GameData.DSkillData.TryGetValue(skillID, out var row))
        {
            stars = row.MaxStar;
            if (name is not null)
            {
                name.Color = TextConst.Color(stars);
                name.EffectColor = Color.Black;
            }
        }
        var count = stars.ToString(CultureInfo.InvariantCulture);
        return small ? GameConst.Pic_ItemQuality + count : GameConst.Pic_ItemQuality + "L" + count;
    }

    public static string GetSkillAPSprite(int skillID) => "APIcon3";

    public static string CardLevelBallName(int skillID) => "Levelball3";

    public static string CardSuitItemBg(int skillID) => "SuitItemBg3";

    /// <summary>The star background of a suit of 5, 6 or 7 parts; the 7-part one for any other count.</summary>
    public static string CardSuitItemStarBg(int count) =>
        "SuitItem" + (count is >= SuitStarsFive and <= SuitStarsFull ? count : SuitStarsFull).ToString(CultureInfo.InvariantCulture) + "LBg";

    /// <summary>
    /// Lights a suit's stars for its owned parts: with 7 or 5 parts the first <paramref name="current"/> stars, with 6
    /// parts stars 1 to <paramref name="current"/> (star 0 stays dark); a count out of range lights nothing.
    /// </summary>
    public static void CardSuitItemStar(SceneObject?[] stars, int count, int current)
    {
        foreach (var star in stars)
        {
            star?.SetActive(false);
        }
        for (var i = 0; i < stars.Length; i++)
        {
            var lit = count switch
            {
                SuitStarsFull => current is >= 0 and <= SuitStarsFull && i < current,
                SuitStarsSix => current is >= 1 and <= SuitStarsSix && i >= 1 && i <= current,
                SuitStarsFive => current is >= 0 and <= SuitStarsFive && i < current,
                _ => false,
            };
            if (lit)
            {
                stars[i]?.SetActive(true);
            }
        }
    }

    /// <summary>The light of a suit of 1 to 3 parts; "SuitLight0" for any other count.</summary>
    public static string CardSuitLightName(int count) =>
        "SuitLight" + (count is >= 1 and <= HighestSuitLight ? count : 0).ToString(CultureInfo.InvariantCulture);

    private static int NamedQualityStep(int quality) =>
        quality is >= LowestNamedQuality and <= HighestNamedQuality ? quality - 1 : 0;
}
