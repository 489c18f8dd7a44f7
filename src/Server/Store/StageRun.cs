namespace Courtside.Server.Store;

/// <summary>
/// The account's current stage: started (not yet won), or won with the lucky draw's picks so far and the items drawn.
/// A stage identifier of 0 stands for any action stage (an action start names none).
/// </summary>
public sealed record StageRun(int StageId, bool Won, int Picks, IReadOnlyList<int> Drawn);
