namespace Courtside.Server.Store;

/// <summary>
/// A live session: who is logged in with it, and the stamp of its previous game-time report (or of its login) as the
/// session's look-up found it.
/// </summary>
public sealed record SessionInfo(string SessionId, long AccountId, string Identifier, long GameTimeStamp);
