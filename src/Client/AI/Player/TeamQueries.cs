/*
 * Answers spatial questions about a team's players and opponents, as extension methods that keep
 * no state. The side is read from the team's first player and fixes which basket and which paint
 * apply; if it is unknown, the area tests are false and the shoot point is the origin.
 * ChangeDefPlayer differs from the queries in that it rewrites who marks whom.
 */
using System.Numerics;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>The side view's spatial queries that the player AI asks, over its player and opponent lists.</summary>
public static class TeamQueries
{
    private const float PaintHalfWidth = 2.9f;
    private const float PaintNear = 9f;
    private const float PaintFar = 16f;
    private const float BehindMargin = 3f;

    public static bool IsInFrontCourt(this Team team, Vector3 position) =>
        team.Side() is { } side && AICourt.IsInFrontCourt(side, position);

    public static bool IsInDefPaint(this Team team, Vector3 position)
    {
        if (team.Side() is not { } side || MathF.Abs(position.X) > PaintHalfWidth)
        {
            return false;
        }
        // Self defends the end with negative Z and Npc the one with positive Z, limits included.
        // For Self, Z -12 is inside because it lies between -16 and -9, while Z 12 is outside.
        return side == ETeamKind.Self
            ? position.Z >= -PaintFar && position.Z <= -PaintNear
            : position.Z >= PaintNear && position.Z <= PaintFar;
    }

    public static PlayerAI? FindNearestOpponentPlayer(this Team team, Vector3 position)
    {
        PlayerAI? best = null;
        var bestDis = float.MaxValue;
        foreach (var opponent in team.Opponents)
        {
            var dis = AICourt.FloorDistance(position, opponent.Transform.Position);
            // The strict comparison keeps the earlier of two equally near opponents; with no
            // opponents the result is null.
            if (dis < bestDis)
            {
                bestDis = dis;
                best = opponent;
            }
        }
        return best;
    }

    public static List<PlayerAI> FindOpponentPlayers(this Team team, Vector3 position, float dis)
    {
        var found = new List<PlayerAI>();
        foreach (var opponent in team.Opponents)
        {
            if (AICourt.FloorDistance(position, opponent.Transform.Position) <= dis)
            {
                found.Add(opponent);
            }
        }
        return found;
    }

    /// <summary>
    /// Searches a cone that opens from the player towards the basket: an opponent counts if he is
    /// within dis and his direction is off the basket line by no more than angle. The first match
    /// in list order is returned, which need not be the nearest.
    /// </summary>
    public static bool FindDefPlayer(this Team team, PlayerAI player, float dis, float angle, out PlayerAI? defPlayer)
    {
        defPlayer = null;
        var here = new Vector2(player.Transform.Position.X, player.Transform.Position.Z);
        var basket = team.GetShootPoint();
        var toBasket = new Vector2(basket.X, basket.Z) - here;
        foreach (var opponent in team.Opponents)
        {
            var there = new Vector2(opponent.Transform.Position.X, opponent.Transform.Position.Z);
            if (Vector2.Distance(here, there) <= dis && AICourt.AngleBetween(toBasket, there - here) <= angle)
            {
                defPlayer = opponent;
                return true;
            }
        }
        return false;
    }

    public static PlayerAI? RandomSameTeamPlayer(this Team team, PlayerAI except)
    {
        var candidates = new List<PlayerAI>();
        foreach (var player in team.Players)
        {
            if (player != except)
            {
                candidates.Add(player);
            }
        }
        // The cap keeps the index in range should the random value reach 1: with three candidates
        // 0.5 gives index 1, while 1 would give 3 and is cut to 2.
        return candidates.Count == 0 ? null : candidates[Math.Min(candidates.Count - 1, (int)(Foundation.GameRandom.Value * candidates.Count))];
    }

    public static bool IsAllOpponentsBehindMe(this Team team, Vector3 position)
    {
        var basket = team.GetShootPoint();
        var mine = AICourt.FloorDistance(position, basket);
        foreach (var opponent in team.Opponents)
        {
            // Being behind means being at least the margin farther from the basket. From a
            // distance of 5, an opponent at 7.9 fails the test and one at 8 passes. With no
            // opponents the answer is true.
            if (AICourt.FloorDistance(opponent.Transform.Position, basket) < mine + BehindMargin)
            {
                return false;
            }
        }
        return true;
    }

    public static Vector3 GetShootPoint(this Team team) =>
        team.Side() is { } side ? AICourt.ShootPoint(side) : Vector3.Zero;

    /// <summary>
    /// Swaps marks so that the mover's old opponent is not left free. If A marks X and B marks Y,
    /// moving A to Y gives X to B. The old mark is read before it is overwritten, and only the
    /// first mate found on the target is changed; if there is none, only the mover's mark changes.
    /// </summary>
    public static void ChangeDefPlayer(this Team team, PlayerAI mover, PlayerAI target)
    {
        var old = mover.Player?.DefPlayer;
        if (mover.Player is { } moving)
        {
            moving.DefPlayer = target.Player;
        }
        foreach (var mate in team.Players)
        {
            if (mate != mover && mate.Player is { } p && p.DefPlayer == target.Player)
            {
                p.DefPlayer = old;
                return;
            }
        }
    }

    public static PlayerAI? FindNearBallPlayer(this Team team, PlayerAI? excluded) =>
        AICourt.Ball is { } ball ? team.FindNearBallPlayer(ball, excluded) : null;

    /// <summary>
    /// Null when the list is empty or its first entry has no Player; later entries are not tried.
    /// </summary>
    private static ETeamKind? Side(this Team team) =>
        team.Players.Count > 0 && team.Players[0].Player is { } first ? first.Team : null;
}
