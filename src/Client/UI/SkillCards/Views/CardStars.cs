using Courtside.Client.Foundation;

namespace Courtside.Client.UI.SkillCards.Views;

/// <summary>
/// A card's stars written as its star row draws them: one gold star for each star the card has, one grey star for
/// each it can still gain. The information popup and the new-card reveal write them this way, so neither can claim
/// more stars than the card shows.
/// </summary>
public static class CardStars
{
    /// <summary>Texts 7216 to 7220 hold one to five stars.</summary>
    public const int StarsTextBase = 7215;

    private const string Gained = "[FFC93C]";
    private const string Missing = "[5A6275]";
    private const string Close = "[-]";

    public static string Text(int stars, int maxStar)
    {
        var top = Math.Clamp(maxStar, 0, CardTemplates.Stars);
        var lit = Math.Clamp(stars, 0, top);
        return Run(Gained, lit) + Run(Missing, top - lit);
    }

    private static string Run(string colour, int count) => count > 0 ? colour + TextConst.S(StarsTextBase + count) + Close : string.Empty;
}
