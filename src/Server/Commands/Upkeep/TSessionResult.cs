namespace Courtside.Server.Commands.Upkeep;

/// <summary>The reply of "checksession".</summary>
public sealed class TSessionResult
{
    public string sessionID = string.Empty;
}
