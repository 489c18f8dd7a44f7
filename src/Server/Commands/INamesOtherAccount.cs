namespace Courtside.Server.Commands;

/// <summary>
/// A command whose "Identifier" field names the account it looks at rather than the caller, so the dispatcher does
/// not hold it to the session's identifier. Such a command only reads the account it names.
/// </summary>
public interface INamesOtherAccount;
