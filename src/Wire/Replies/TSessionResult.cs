namespace Courtside.Wire.Replies;

/// <summary>The reply of "checksession": the session the server holds for the account.</summary>
public struct TSessionResult
{
    public string? sessionID;
}
