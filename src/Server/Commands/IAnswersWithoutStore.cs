namespace Courtside.Server.Commands;

/// <summary>
/// A command answered from the server's own settings and files, never from the store: it is answered at once while a
/// new store's computer-run players are still being seeded, so a client's first requests do not wait for them.
/// </summary>
public interface IAnswersWithoutStore;
