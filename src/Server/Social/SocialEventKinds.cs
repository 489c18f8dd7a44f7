namespace Courtside.Server.Social;

/// <summary>The kinds of social events the client words, with the values and causes it reads.</summary>
public static class SocialEventKinds
{
    /// <summary>A relation between two accounts; the value says which.</summary>
    public const int Relation = 1;

    /// <summary>A mission finished; the value is the mission.</summary>
    public const int Mission = 3;

    /// <summary>An item got; the value is the item, the cause where it came from.</summary>
    public const int Item = 4;

    public const int FollowedValue = 3;
    public const int BecameFriendsValue = 4;

    /// <summary>The cause of an item drawn after a won stage.</summary>
    public const int StageDrawCause = 1;
}
