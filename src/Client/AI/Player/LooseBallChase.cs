using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Core;

namespace Courtside.Client.AI;

/// <summary>
/// A ball left on the floor during an attack (a missed or blocked shot that nobody caught) belongs to whoever
/// touches it first: each side's player nearest to it runs for it, the others play on.
/// </summary>
public static class LooseBallChase
{
    public const string MoveName = "LooseBall";

    /// <summary>Nobody holds the ball and neither a pass nor a shot is on its way.</summary>
    public static bool IsLoose
    {
        get
        {
            var game = GameController.Get;
            return !game.HasBallOwner && game.Catcher is null && game.Shooter is null && !game.isPassing && AICourt.Ball is not null;
        }
    }

    /// <summary>Sends the player after a loose ball when it is its side's nearest; true when it runs for it.</summary>
    public static bool Chase(PlayerAI ai, PlayerBehaviour player)
    {
        if (!IsLoose || !ai.isNearestBall() || AICourt.Ball is not { } ball)
        {
            return false;
        }
        if (player.TargetPosName != MoveName)
        {
            player.ResetMove(true);
            player.TargetPos = RunOnto(player, ball, true, MoveName);
        }
        return true;
    }

    /// <summary>How far from the run's end the ball may be before the run is aimed at it again.</summary>
    public const float LeftRunDistance = 2f * PlayerBehaviour.MoveCheckValue;

    /// <summary>Runs onto the ball again once the last run is over or the ball has gone from where it led.</summary>
    public static void KeepAfter(PlayerBehaviour player)
    {
        if (AICourt.Ball is not { } ball)
        {
            return;
        }
        if (player.TargetPosNum == 0)
        {
            player.TargetPos = RunOnto(player, ball, false, string.Empty);
        }
        else if (BallLeftTheRun(player, ball))
        {
            player.ResetMove(true);
            player.TargetPos = RunOnto(player, ball, false, string.Empty);
        }
    }

    /// <summary>
    /// The ball has come down away from where the run leads (a run ends one catching reach past the ball it was
    /// aimed at); a ball still in the air is left to come down first.
    /// </summary>
    private static bool BallLeftTheRun(PlayerBehaviour player, Transform ball)
    {
        if (ball.Position.Y > RealBall.FloorRestHeight)
        {
            return false;
        }
        var target = player.GetAllMoveData()[0].Target;
        var spot = new Vector2(ball.Position.X, ball.Position.Z);
        return Vector2.Distance(target, spot) > LeftRunDistance;
    }

    /// <summary>
    /// A move that ends on the ball's spot: a move is over once the player is within
    /// <see cref="PlayerBehaviour.MoveCheckValue"/> of its target, which lies that far beyond the ball on the
    /// player's way, so the player's body, and with it its catching volumes, reaches the ball.
    /// </summary>
    public static TMoveData RunOnto(PlayerBehaviour player, Transform ball, bool speedup, string name)
    {
        var here = MathUtils.Convert2D(player.Transform.Position);
        var spot = MathUtils.Convert2D(ball.Position);
        var way = spot - here;
        var target = way == Vector2.Zero ? spot : spot + (Vector2.Normalize(way) * PlayerBehaviour.MoveCheckValue);
        var move = new TMoveData { Speedup = speedup, TacticalName = name };
        move.SetTarget(target.X, target.Y);
        return move;
    }
}
