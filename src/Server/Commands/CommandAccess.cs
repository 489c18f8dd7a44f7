namespace Courtside.Server.Commands;

/// <summary>Who may send a command.</summary>
public enum CommandAccess
{
    /// <summary>The start-up and login chain: no session needed.</summary>
    Open,

    /// <summary>A logged-in account: the session is checked and names the account.</summary>
    Session,

    /// <summary>A logged-in account on a server started in developer mode.</summary>
    Developer,
}
