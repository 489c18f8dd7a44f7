namespace Courtside.Server.Commands.Chat;

/// <summary>The messages and limits of the chat commands.</summary>
public static class ChatErrors
{
    public const string NotInGroup = "The account is not in that group.";
    public const string NoAddressee = "No player has that name.";
    public const string BothAddressees = "A line goes to a group or to a player, not both.";
    public const string NoRole = Stage.StageErrors.NoRole;

    /// <summary>The longest chat line, in characters.</summary>
    public const int MaxContext = 200;

    /// <summary>The most lines one query answers.</summary>
    public const int QueryLimit = 50;

    /// <summary>The lines the newest-lines query answers.</summary>
    public const int NewestLimit = 20;
}
