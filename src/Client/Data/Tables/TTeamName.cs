/*
 * Passes each part's three language texts to LanguageText.Pick, with the English text filling both
 * the third and the fourth argument. TeamNameTable joins the parts from separate draws, so each
 * must fit beside parts of other rows.
 */
namespace Courtside.Client.Data.Tables;

/// <summary>The three parts of random team names, in three languages.</summary>
public struct TTeamName
{
    public string TeamName1TW;
    public string TeamName2TW;
    public string TeamName3TW;
    public string TeamName1EN;
    public string TeamName2EN;
    public string TeamName3EN;
    public string TeamName1CN;
    public string TeamName2CN;
    public string TeamName3CN;

    public readonly string TeamName1 => LanguageText.Pick(TeamName1TW, TeamName1CN, TeamName1EN, TeamName1EN);

    public readonly string TeamName2 => LanguageText.Pick(TeamName2TW, TeamName2CN, TeamName2EN, TeamName2EN);

    public readonly string TeamName3 => LanguageText.Pick(TeamName3TW, TeamName3CN, TeamName3EN, TeamName3EN);
}
