/*
 * Holds the text numbers, event numbers and format strings shared by the templates and views of
 * these screens.
 */
namespace Courtside.Client.UI.Profile.Info;

/// <summary>The numbers of the player information and portrait screens.</summary>
public static class InfoTexts
{
    public const int InfoTab = 3384;
    public const int StatsTab = 3385;
    public const int Career = 3386;
    public const int Weekly = 3387;
    public const int Portraits = 3388;
    /// <summary>
    /// The attribute's bonus number is added to this, not its attribute number.
    /// </summary>
    public const int AttributeNameBase = 3301;
    public const int ScreenEvent = 22;
    public const int OpenEvent = 551;
    public const int ResourceMode = 273;
    public const string MaxLevel = "Max";
    public const string ExperienceFormat = "{0} / {1}";
    public const string AttributeFormat = "G7";
}
