using System.Numerics;

namespace Courtside.Client.Net.RealTime;

/// <summary>
/// Turns the local user's stick moves in a live match into move reports (3-3): a move is reported only when it
/// really moved the player and ends far enough from the last point reported; it waits in the live outbox for the
/// next send tick.
/// </summary>
public sealed class RealPVPCtrlProxy(LiveOutbox outbox)
{
    /// <summary>The least distance between two reported stick targets.</summary>
    public const float Min_MoveDistance = 0.05f;

    /// <summary>The last target reported, the origin before the first.</summary>
    public Vector3 LastPos { get; private set; }

    public void OnJoystickMove(int myIndex, Vector3 from, Vector3 to, bool speedup)
    {
        if (from == to || Vector3.Distance(to, LastPos) < Min_MoveDistance)
        {
            return;
        }
        LastPos = to;
        outbox.Move(myIndex, from.X, from.Z, to.X, to.Z, speedup);
    }
}
