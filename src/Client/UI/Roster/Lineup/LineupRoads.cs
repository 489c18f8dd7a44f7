namespace Courtside.Client.UI.Roster.Lineup;

/// <summary>The stage row's <c>FriendKind</c> values that pick the line-up's roads.</summary>
public static class LineupRoads
{
    /// <summary>The opponents come from the account's recommended players, then from the stage.</summary>
    public const int AdviceOpponents = 1;

    /// <summary>No line-up screen: the stage starts at once.</summary>
    public const int DirectStart = 4;
}
