namespace Courtside.Server.Commands;

/// <summary>The messages of error replies. The client acts on "Please login first." and "Team not Found." by their exact text.</summary>
public static class ServerErrors
{
    public const string LoginFirst = "Please login first.";
    public const string TeamNotFound = "Team not Found.";
    public const string UnknownCommand = "Unknown command.";
    public const string DeveloperOff = "Developer commands are off.";
    public const string BadForm = "Malformed form.";
    public const string TooLarge = "Request too large.";
    public const string IdentityMismatch = "Identifier does not match the session.";
    public const string ServerFault = "Server error.";
    public const string AlreadyDone = "Request already done or too old.";

    public static string BadField(string name) => $"Missing or invalid field {name}.";
}
