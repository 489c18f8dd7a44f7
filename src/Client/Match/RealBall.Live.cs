using System.Numerics;
using Courtside.Client.Net.RealTime;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

/// <summary>The ball in a live match: the other client's report of a free ball puts it where that client has it.</summary>
public sealed partial class RealBall
{
    /// <summary>How far the reported ball may be from this one before it is put there.</summary>
    public const float LiveBallDrift = 0.5f;

    /// <summary>
    /// The ball may be re-placed from a report: not while it is dribbled, dunked, laid up, passed, shot, tipped in,
    /// tossed for the jump ball or in a shot's flight, where its own path decides.
    /// </summary>
    public bool havetoSyncState => State is not (EPlayerState.Dribble0 or EPlayerState.Dunk0 or EPlayerState.Dunk1 or EPlayerState.Dunk3
        or EPlayerState.Dunk5 or EPlayerState.Dunk7 or EPlayerState.DunkBasket or EPlayerState.TipIn or EPlayerState.JumpBall
        or EPlayerState.Shooting or EPlayerState.Shoot20
        or (>= EPlayerState.Layup0 and <= EPlayerState.Layup3) or (>= EPlayerState.Pass0 and <= EPlayerState.Pass9)
        or (>= EPlayerState.Shoot0 and <= EPlayerState.Shoot7));

    /// <summary>3-10: a free ball more than <see cref="LiveBallDrift"/> from the reported one takes its place, angles and velocity.</summary>
    public void Rec_BallPosition(TSend3_10 r)
    {
        var reported = new Vector3(r.x, r.y, r.z);
        var angles = new Vector3(r.dx, r.dy, r.dz);
        var velocity = new Vector3(r.vx, r.vy, r.vz);
        if (!havetoSyncState || Parent is not null || Holder is not null || !IsFinite(reported) || !IsFinite(angles) || !IsFinite(velocity)
            || Vector3.Distance(reported, Transform.Position) <= LiveBallDrift)
        {
            return;
        }
        Transform.Position = reported;
        Transform.EulerAngles = angles;
        Body.Velocity = velocity;
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
