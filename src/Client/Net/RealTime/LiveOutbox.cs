namespace Courtside.Client.Net.RealTime;

/// <summary>
/// The move reports (3-3) of this side's players between two send ticks. The AI renews a running player's target
/// nearly every physics step and the stick moves the user's player every frame, far more often than the server
/// relays; only each player's latest target waits here, and the send tick reports it. A player's target still
/// waiting when he does something else is sent before that, so the other client sees his moves and actions in the
/// order they happened.
/// </summary>
public sealed class LiveOutbox
{
    /// <summary>The game time between two send ticks, in seconds.</summary>
    public const float SendInterval = 0.2f;

    private readonly SortedDictionary<int, TSend3_3> moves = [];

    /// <summary>How many players' targets wait for the send tick.</summary>
    public int Waiting => moves.Count;

    /// <summary>The player's newest target; one still waiting for him is replaced, not sent.</summary>
    public void Move(int index, float fromX, float fromZ, float toX, float toZ, bool speedup)
    {
        if (!moves.TryGetValue(index, out var move))
        {
            move = new TSend3_3();
            moves[index] = move;
        }
        move.SetData(index, fromX, fromZ, toX, toZ, speedup);
    }

    /// <summary>The send tick: every waiting target goes out, in player order.</summary>
    public void Flush()
    {
        foreach (var move in moves.Values)
        {
            Send(move);
        }
        moves.Clear();
    }

    /// <summary>The player acts: his waiting target goes out first.</summary>
    public void FlushPlayer(int index)
    {
        if (moves.Remove(index, out var move))
        {
            Send(move);
        }
    }

    /// <summary>The live match no longer reports: waiting targets are forgotten.</summary>
    public void Clear() => moves.Clear();

    private static void Send(TSend3_3 move)
    {
        if (GSocket.IsExist)
        {
            GSocket.Get.Send(RealTimeGroups.Match, RealTimeGroups.Move, move);
        }
    }
}
