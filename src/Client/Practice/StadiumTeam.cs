/*
 * Holds the roster and surroundings of one practice side, and answers where a position's home is
 * and who stands nearest the ball. Players join through AddPlayer, which also points them back at
 * this team. The ball must be set in RealBall before a nearest-player search can find anyone.
 */
using System.Numerics;
using System.Text;
using Courtside.Client.Data.Tables;
using Courtside.Client.Players;
using Courtside.Engine.Core;

namespace Courtside.Client.Practice;

/// <summary>One side of the practice court for the AI: its mercenaries, their home spots, the ball and the shoot point.</summary>
public sealed class StadiumTeam
{
    public const float NearHomePositionDis = 0.5f;

    private readonly ETeamKind mTeamKind;
    private readonly List<StadiumPlayerAI> mPlayers = new();
    private readonly Dictionary<EPlayerPostion, Vector2> mHomePositions;
    private readonly StringBuilder mBuilder = new();

    public StadiumTeam(ETeamKind teamKind, Dictionary<EPlayerPostion, Vector2> homePositions)
    {
        mTeamKind = teamKind;
        // Copied, so later changes to the caller's dictionary do not move this side's home spots.
        mHomePositions = new Dictionary<EPlayerPostion, Vector2>(homePositions);
    }

    public Transform? RealBall;
    public Transform? ShootPoint;

    public IReadOnlyList<StadiumPlayerAI> Players => mPlayers;

    /// <summary>
    /// Empties the roster only: the players' Team links, the ball, the shoot point and the home
    /// spots stay as they were.
    /// </summary>
    public void Clear() => mPlayers.Clear();

    public void AddPlayer(StadiumPlayerAI? player)
    {
        if (player is null)
        {
            return;
        }
        mPlayers.Add(player);
        // The back link is set together with the roster entry, so a player added to another team
        // afterwards points at that one.
        player.Team = this;
    }

    /// <summary>
    /// A position without an entry gets the origin, which a caller cannot tell from a real spot at
    /// (0, 0).
    /// </summary>
    public Vector2 GetHomePosition(EPlayerPostion position) => mHomePositions.TryGetValue(position, out var spot) ? spot : Vector2.Zero;

    /// <summary>The player of this side nearest the ball on the floor, other than the one excluded; the earlier one on a tie.</summary>
    public StadiumPlayerAI? FindNearBallPlayer(StadiumPlayerAI? excluded)
    {
        if (RealBall is not { } ball)
        {
            return null;
        }
        StadiumPlayerAI? best = null;
        var bestDistance = float.MaxValue;
        foreach (var p in mPlayers)
        {
            // Destroyed players stay in the roster until Clear, so they are skipped here before
            // their transform is read.
            if (p == excluded || p.IsDestroyed)
            {
                continue;
            }
            var d = Foundation.MathUtils.Find2DDis(p.Transform.Position, ball.Position);
            if (d < bestDistance)
            {
                best = p;
                bestDistance = d;
            }
        }
        return best;
    }

    public override string ToString()
    {
        mBuilder.Clear();
        mBuilder.Append('\n').Append("Team:").Append(mTeamKind).Append(", ");
        foreach (var p in mPlayers)
        {
            mBuilder.Append('\n').Append(p);
        }
        return mBuilder.Append('\n').ToString();
    }
}
