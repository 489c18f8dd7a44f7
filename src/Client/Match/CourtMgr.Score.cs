/*
 * Carries a shot from the moment the ball meets a score volume until it is let go again as a made
 * or missed basket. ScoreMgr starts either a hoop path, whose animation events come back through
 * AnimationEvent and RealBallPath, or a swish, which a short tween guides and the lower volume or
 * the tween's end finishes. Both routes change the ball through SetBasketState. The Into flags let
 * a volume count once per shot, so ResetBasketEntra has to run before the next shot can enter the
 * same hoop.
 */
using System.Numerics;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Players;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Physics;
using Courtside.Engine.Timing;
using Courtside.Engine.Tweens;

namespace Courtside.Client.Match;

public sealed partial class CourtMgr
{
    public const int NoScoreTeam = -1;
    public const float SwishGuideSeconds = 0.15f;
    public const float ScoreReleaseSpeed = 2f;
    public const float MissImpulseBase = 70f;
    /// <summary>
    /// Added to MissImpulseBase for each metre of shot distance: a miss from 5 m is pushed with 5 *
    /// 2 + 70 = 80.
    /// </summary>
    public const float MissImpulsePerMetre = 2f;
    /// <summary>
    /// Net events up to this index stop the ball as they play; from 100 on the net moves and the
    /// ball keeps its velocity.
    /// </summary>
    public const int LastStoppingNetIndex = 99;

    /// <summary>
    /// Indexed by side, then by ScoreTrigger.Entry or ScoreTrigger.Lower. A slot is null when the
    /// court has no such volume, so readers test for it.
    /// </summary>
    public ScoreTrigger?[,] BasketEntra = new ScoreTrigger?[SideCount, 2];
    public AirBallTrigger?[] BasketAirBall = new AirBallTrigger?[SideCount];
    public HoopActionTimeline?[] BasketHoopAnimator = new HoopActionTimeline?[SideCount];
    public Transform?[] BasketHoopDummy = new Transform?[SideCount];
    public bool IsDebugAnimation;
    public int scoreTeam;
    public bool isSwishIn;

    private static GameController? ActiveReferee =>
        GameController.IsExist && GameController.Get.IsActiveAndEnabled ? GameController.Get : null;

    private static bool IsResetting => GameController.IsExist && GameController.Get.IsReset;

    /// <summary>A score volume saw the ball: the entry starts the hoop path or the swish, the lower volume ends a swish.</summary>
    public void ScoreMgr(int team, int intTrigger)
    {
        if (ActiveReferee is not { } game)
        {
            return;
        }
        // The attack clock is told on reports of both volumes, ahead of the Into checks below, so
        // a report that is rejected later has still reached it.
        if (game.BasketSituation == EBasketSituation.AirBall)
        {
            game.OverAttackTime();
        }
        else
        {
            game.ResetAttackTime();
        }
        if (intTrigger == ScoreTrigger.Lower)
        {
            // The lower volume counts only after the entry and only once. A ball that rises
            // through the net from below finds the entry's Into still false and stops here.
            if (BasketEntra[team, ScoreTrigger.Entry] is not { Into: true } || BasketEntra[team, ScoreTrigger.Lower] is not { Into: false } lower)
            {
                return;
            }
            lower.Into = true;
            // Only a swish is counted here. A hoop path gets its score from a net event with index
            // 0, and counting both would score the basket twice.
            if (game.BasketSituation == EBasketSituation.Swish)
            {
                PlayShoot(team, 0);
                SetBasketState(EPlayerState.BasketActionSwishEnd, team);
            }
            return;
        }
        // Only a shot in flight plays a hoop path: a free ball that falls through the hoop after landing (the floor
        // clears the entry flags) must not count the last shot again.
        if (intTrigger != ScoreTrigger.Entry || BasketEntra[team, ScoreTrigger.Entry] is not { Into: false } entry
            || !isBallOffensive || game.HasBallOwner || game.IsDunk || game.IsAlleyoop || game.isPassing || game.BasketSituation == EBasketSituation.AirBall)
        {
            return;
        }
        entry.Into = true;
        RealBallDoMoveFinish();
        switch (game.BasketSituation)
        {
            case EBasketSituation.Score or EBasketSituation.NoScore:
                DebugLine("RealBall IN:" + BasketAnimationName);
                SetBasketState(EPlayerState.BasketAnimationStart, team);
                if (BasketHoopAnimator[team] is { } hoop && BasketAnimationName.Length > 0)
                {
                    hoop.SetTrigger(BasketAnimationName);
                }
                break;
            case EBasketSituation.Swish:
                DebugLine("RealBall Swish IN:" + Time.GameTime);
                // Must be true before the guide starts, because IfSwishNoScore, which ends the
                // swish, does nothing without this flag.
                isSwishIn = true;
                SetBasketState(EPlayerState.BasketActionSwish, team);
                break;
        }
    }

    /// <summary>
    /// Reached from the air-ball volumes. It ends the flight and opens the rebound at once, since
    /// no hoop path will follow: ScoreMgr turns away an entry while the situation is AirBall.
    /// </summary>
    public void AirBallMgr(int team)
    {
        if (BasketAirBall[team] is { } volume)
        {
            volume.Into = true;
        }
        RealBall.EndShotFlight();
        if (GameController.IsExist)
        {
            GameController.Get.OpenRebound();
            GameController.Get.ShowShootSate(false, team);
        }
    }

    /// <summary>One step of the basket sequence of a side; nothing while the match is being reset.</summary>
    public void SetBasketState(EPlayerState state, int team)
    {
        if (IsResetting)
        {
            return;
        }
        var game = GameController.Get;
        switch (state)
        {
            case EPlayerState.BasketAnimationStart:
                RealBall.Gravity = false;
                RealBall.Parent = BasketHoopDummy[team];
                game.OnHoopAnimationStart();
                break;
            case EPlayerState.BasketActionEnd:
                DebugLine("RealBall Score Out:" + BasketAnimationName);
                isBallOffensive = false;
                RealBall.EndShotFlight();
                game.ShowShootSate(true, team);
                RealBall.SetBallOwnerNull();
                RealBallDoMoveFinish();
                RealBall.AddForce(new Vector3(ScoreReleaseSpeed, 0f, 0f), ForceMode.VelocityChange);
                game.OnScoredBallReleased();
                break;
            case EPlayerState.BasketActionSwish:
                scoreTeam = team;
                GuideSwish(team);
                break;
            case EPlayerState.BasketActionSwishEnd:
                // Killing the tween keeps its OnComplete from firing later. The end of the swish
                // is then run by hand, and does nothing if the tween had finished first.
                RealBallDoMoveFinish();
                IfSwishNoScore();
                isBallOffensive = false;
                break;
            case EPlayerState.BasketActionNoScoreEnd:
                DebugLine("RealBall NoScore Out:" + BasketAnimationName);
                isBallOffensive = false;
                RealBall.EndShotFlight();
                game.ShowShootSate(false, team);
                RealBall.SetBallOwnerNull();
                RealBall.AddForce(new Vector3(1f, 0f, 0f) * ((game.ShootDistance * MissImpulsePerMetre) + MissImpulseBase), ForceMode.Impulse);
                RealBallDoMoveFinish();
                game.OnMissedBallReleased();
                break;
        }
    }

    /// <summary>An event of a hoop or basket animation: the net plays, the hoop path ends or lets a miss go.</summary>
    public void RealBallPath(int team, string animationName, int index)
    {
        if (IsResetting)
        {
            return;
        }
        switch (animationName)
        {
            case HoopActionTimeline.NetEvent:
                PlayShoot(team, index);
                if (index <= LastStoppingNetIndex)
                {
                    RealBall.MoveVelocity = Vector3.Zero;
                }
                break;
            case HoopActionTimeline.ScoreEndEvent:
                SetBasketState(EPlayerState.BasketActionEnd, team);
                RealBall.SetBallOwnerNull();
                break;
            case HoopActionTimeline.MissEndEvent:
                SetBasketState(EPlayerState.BasketActionNoScoreEnd, team);
                RealBall.SetBallOwnerNull();
                break;
        }
    }

    public void AnimationEvent(int team, AnimationEvent e) => RealBallPath(team, e.StringParameter, e.IntParameter);

    /// <summary>The net of a side plays; index 0 is a made basket and counts it.</summary>
    public void PlayShoot(int team, int index)
    {
        if (index == 0 && GameController.IsExist)
        {
            // The side number is cast straight to ETeamKind, so the two numberings have to stay in
            // step.
            GameController.Get.PlusScore((ETeamKind)team, false, true);
        }
        Hood[team]?.SetActive(true);
        BasketAnimator[team]?.SetTrigger("Shot_" + index);
    }

    /// <summary>Ends a swish once: the rim is solid again and the ball drops through the net.</summary>
    public void IfSwishNoScore()
    {
        if (!isSwishIn)
        {
            return;
        }
        // Cleared first, since the tween's end and the lower volume both lead here and only the
        // first of them may release the ball.
        isSwishIn = false;
        DebugLine("RealBall Swish Out:" + Time.GameTime);
        if (scoreTeam == NoScoreTeam)
        {
            return;
        }
        RealBall.EndShotFlight();
        if (GameController.IsExist)
        {
            GameController.Get.ShowShootSate(true, scoreTeam);
        }
        // Undoes the ignore set in GuideSwish; without this the ball would go on passing through
        // the basket's colliders.
        LayerMgr.Get.IgnoreLayerCollision(ELayer.BasketCollider, ELayer.RealBall, false);
        RealBall.MoveVelocity = Vector3.Zero;
        RealBall.AddForce(new Vector3(0f, -1f, 0f), ForceMode.VelocityChange);
        scoreTeam = NoScoreTeam;
    }

    /// <summary>Stops the ball's running tweens without completing them and switches its trigger back on.</summary>
    public void RealBallDoMoveFinish()
    {
        Tween.System.Kill(RealBall.Transform);
        RealBall.TriggerEnable = true;
    }

    /// <summary>A new shot sequence: every volume may see the ball again and the air-ball layer is solid.</summary>
    public void ResetBasketEntra()
    {
        LayerMgr.Get.IgnoreLayerCollision(ELayer.IgnoreRaycast, ELayer.RealBall, false);
        if (GameController.IsExist)
        {
            GameController.Get.CloseReboundTime();
        }
        foreach (var volume in BasketAirBall)
        {
            if (volume is not null)
            {
                volume.Into = false;
            }
        }
        // Walks both dimensions, so the entry and lower volumes of both sides are cleared. An
        // entry left at true would make ScoreMgr reject the next shot.
        foreach (var volume in BasketEntra)
        {
            if (volume is not null)
            {
                volume.Into = false;
            }
        }
    }

    /// <summary>
    /// Slides the ball to the lower volume in 0.15 s, with the basket's collisions off so that it
    /// can't catch on the way. Unless both volumes exist, it leaves the ball and the collisions
    /// alone.
    /// </summary>
    private void GuideSwish(int team)
    {
        if (BasketEntra[team, ScoreTrigger.Entry] is not { } entry || BasketEntra[team, ScoreTrigger.Lower] is not { } lower)
        {
            return;
        }
        LayerMgr.Get.IgnoreLayerCollision(ELayer.BasketCollider, ELayer.RealBall, true);
        var e = entry.Transform.Position;
        var l = lower.Transform.Position;
        var local = lower.Transform.LocalPosition;
        var b = RealBall.Transform.Position;
        var limitX = MathF.Abs(local.X);
        var limitZ = MathF.Abs(local.Z);
        // The ball's offset from the entry is mirrored round the lower volume and held within that
        // volume's local offset. With a limit of 0.05, a ball 0.1 past the entry in X gives -0.1,
        // clamped to -0.05. Abs keeps the lower bound from exceeding the upper, which Math.Clamp
        // would answer with an exception.
        var target = new Vector3(l.X + Math.Clamp(e.X - b.X, -limitX, limitX), l.Y, l.Z + Math.Clamp(e.Z - b.Z, -limitZ, limitZ));
        Tween.Move(RealBall.Transform, target, SwishGuideSeconds).OnComplete(IfSwishNoScore);
    }

    private void DebugLine(string line)
    {
        if (IsDebugAnimation && ActiveReferee is not null)
        {
            Log.Warning(line);
        }
    }
}
