using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Store;

/// <summary>The outcome of a device login: the account record (holding the new session) and whether it was just created.</summary>
public sealed record DeviceLogin(long AccountId, TTeam Team, string SessionId, bool Created);
