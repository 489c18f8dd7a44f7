using System.Collections;
using System.Numerics;
using Courtside.Client.Players;
using Courtside.Engine.Routines;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    /// <summary>Seconds a teammate told to shoot by the controlled player's button plays without his AI.</summary>
    public const float TeammateShotAISeconds = 1.8f;

    /// <summary>No side is bringing the ball in: the action buttons may act.</summary>
    public bool CandoBtn => Situation is not (EGameSituation.GamerPickBall or EGameSituation.GamerInbounds
        or EGameSituation.NPCPickBall or EGameSituation.NPCInbounds);

    /// <summary>
    /// The controlled player's shoot button; <paramref name="isShoot"/> false is the short press that fakes. With the
    /// ball he shoots (true when a shot started) or fakes toward his basket, which a shooting boundary refuses. A
    /// teammate with the ball shoots on his word, his AI held off meanwhile; that reports false. Without the ball in
    /// his team he jumps for the rebound unless he already does. Nothing before play starts or while a side brings
    /// the ball in.
    /// </summary>
    public bool DoShoot(bool isShoot)
    {
        if (!IsStart || !CandoBtn || Joysticker is not { } me)
        {
            return false;
        }
        if (BallOwner == me)
        {
            if (isShoot)
            {
                return DoShoot();
            }
            return !me.IsShootBoundary && me.AniState(EPlayerState.FakeShoot, ShootTarget(me));
        }
        if (BallOwner is { } mate && mate.Team == me.Team)
        {
            disablePlayerAIForShortTime(mate, TeammateShotAISeconds);
            DoShoot();
            return false;
        }
        return !me.IsRebound && Rebound(me);
    }

    /// <summary>Switches the player's AI off for a while, so that what he was told to do is not overruled at once.</summary>
    public void disablePlayerAIForShortTime(PlayerBehaviour player, float delayTime)
    {
        if (AIOf(player) is { } ai)
        {
            ai.Enabled = false;
            StartCoroutine(enableAIAfter(player, delayTime));
        }
    }

    /// <summary>The AI comes back unless the player is gone or the match has ended, whose show keeps every AI off.</summary>
    private IEnumerator enableAIAfter(PlayerBehaviour player, float delayTime)
    {
        yield return new WaitForSeconds(delayTime);
        if (!IsFinish && !player.IsDestroyed && AIOf(player) is { } ai)
        {
            ai.Enabled = true;
        }
    }

    private static Vector3 ShootTarget(PlayerBehaviour owner) =>
        CourtMgr.IsExist ? CourtMgr.Get.GetShootPoint(owner.Team) : owner.Transform.Position + owner.Transform.Forward;
}
