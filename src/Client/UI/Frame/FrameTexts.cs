/*
 * Keeps the numeric text identifiers of the shared labels as constants, repeats them in one array
 * for code that must walk the whole set, and turns an identifier into plain digits. The array is
 * written out by hand, so a constant added above it stays out of that walk until it is listed
 * there too.
 */
namespace Courtside.Client.UI.Frame;

/// <summary>The text identifiers the shared templates carry in their labels.</summary>
public static class FrameTexts
{
    public const int Yes = 264;
    public const int Ok = 4111;
    public const int No = 4112;
    public const int GoRecharge = 3705;
    public const int Close = 4113;
    public const int Sources = 4114;
    public const int Next = 4115;
    public const int LevelUp = 4116;
    public const int RankUp = 4117;
    public const int NewFeatures = 4118;
    public const int PotentialGained = 4119;
    public const int ItemUpgraded = 4120;
    public const int Rewards = 9394;
    public const int Start = 9305;
    public const int TapToContinue = 6404;
    public const int Loading = 10106;
    public const int MessageTitle = 503;
    public const int ItemSourceTitle = 4121;
    public const int Level = 4122;
    public const int RecommendedCard = 4123;

    /// <summary>Every identifier above, for content checks and the demo.</summary>
    public static readonly int[] All =
    {
        Yes, Ok, No, GoRecharge, Close, Sources, Next, LevelUp, RankUp, NewFeatures, PotentialGained, ItemUpgraded,
        Rewards, Start, TapToContinue, Loading, MessageTitle, ItemSourceTitle, Level, RecommendedCard,
    };

    /// <summary>
    /// Gives the identifier's digits and not the text it refers to: Id(264) returns "264", whatever
    /// the current culture.
    /// </summary>
    public static string Id(int id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
