namespace Courtside.Client.UI.Roster.Lineup;

/// <summary>The stage row's <c>FriendKind</c> values that pick the line-up's roads.</summary>
public static class LineupRoads
{
    /// <summary>The opponents come from the account's recommended players, then from the stage.</summary>
    public const int AdviceOpponents = 1;

    /// <summary>The partners are the account's friends.</summary>
    public const int OnlineFriends = 2;

    /// <summary>Friends, and the partner popup groups its rows the league way.</summary>
    public const int OnlineFriendsGrouped = 3;

    /// <summary>No line-up screen: the stage starts at once.</summary>
    public const int DirectStart = 4;
}
