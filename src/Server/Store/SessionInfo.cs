namespace Courtside.Server.Store;

/// <summary>A live session: who is logged in with it.</summary>
public sealed record SessionInfo(string SessionId, long AccountId, string Identifier);
