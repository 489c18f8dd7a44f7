namespace Courtside.Server.Commands.Chat;

/// <summary>The messages and limits of the chat commands.</summary>
public static class ChatErrors
{
    public const string NotInGroup = "The account is not in that group.";
    public const string NoAddressee = "No player has that name.";
    public const string BothAddressees = "A line goes to a group or to a player, not both.";
    public const string NoRole = Stage.StageErrors.NoRole;

    /// <summary>The longest chat line, in text elements (what a reader sees as characters), as the chat window allows.</summary>
    public const int MaxContext = 120;

    /// <summary>The most UTF-16 units a line's field may hold before its text elements are counted.</summary>
    public const int MaxContextUnits = MaxContext * 8;

    /// <summary>The shortest time between two lines of one account, in seconds.</summary>
    public const int LineInterval = 10;

    /// <summary>The client's text of a line too long ("The message is too long.").</summary>
    public const string TooLongText = "543";

    /// <summary>The client's text of lines sent too fast ("You are sending messages too fast.").</summary>
    public const string TooFastText = "5112";

    /// <summary>The most lines one query answers.</summary>
    public const int QueryLimit = 50;

    /// <summary>The lines the newest-lines query answers.</summary>
    public const int NewestLimit = 20;
}
