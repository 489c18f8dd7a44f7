namespace Courtside.Client.UI.PVPMatch;

/// <summary>The text identifiers of the matchmaking screen.</summary>
public static class PVPMatchTexts
{
    public const int Title = 9721;
    public const int Opponents = 9502;
    public const int Exit = 17167;
    public const int LeagueLevel = 9737;
}
