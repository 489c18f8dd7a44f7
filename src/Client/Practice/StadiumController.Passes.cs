using System.Numerics;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Tweens;

namespace Courtside.Client.Practice;

public sealed partial class StadiumController
{
    public const int ParabolaKind = BallTrigger.LobKind;
    public const int BounceKind = BallTrigger.BounceKind;
    public const int HandOffKind = BallTrigger.HandOffKind;
    public const int AlleyoopKind = BallTrigger.AlleyoopKind;
    public const float FastPassDistance = 2.5f;
    public const float MiddleDistance = 12f;
    public const float ShortParabola = BallTrigger.ShortLobDistance;
    public const float ParabolaGrace = BallTrigger.LobCatchGrace;
    public const float ShortParabolaEnd = BallTrigger.ShortLobEnd;
    public const float LongParabolaEnd = BallTrigger.LongLobEnd;
    public const float ParabolaFloor = BallTrigger.LobFloorHeight;
    public const float PassSpeedUnit = BallTrigger.PassSpeedUnit;
    public const float MinPassSpeed = BallTrigger.MinPassSpeedFactor;
    public const float MaxPassSpeed = BallTrigger.MaxPassSpeedFactor;
    public const float AlleyoopSeconds = BallTrigger.AlleyoopFeedSeconds;
    public const float ForwardBounceCatch = BallTrigger.ForwardBounceCatch;
    public const float BounceCatch = BallTrigger.BounceCatch;
    public static readonly Vector3 PassSpin = new(0f, 0f, 720f);
    public const int SpinVibrato = 10;

    /// <summary>Seconds after the throw past which a pass that nothing moves any more (an uncaught hand-off) is over.</summary>
    public const float StillPassSeconds = 1f;

    private float passThrownAt;

    /// <summary>A pass button or the AI: the holder passes to the player in that slot (0 the hero, 1 and 2 the mercenaries).</summary>
    public bool DoPass(int index)
    {
        if (BallOwner is not { } holder || StadiumStates.IsElbow(holder.CurrentState) || holder.IsPass)
        {
            return false;
        }
        return index is >= 0 and < PlayerCount && mPlayers[index] is { } receiver && receiver != holder && TryPass(receiver);
    }

    /// <summary>Chooses the pass by the distance (an air pass while somebody is in a jump shot) and starts it; a refused pass records no receiver.</summary>
    public bool TryPass(StadiumPlayer receiver)
    {
        if (BallOwner is not { } holder)
        {
            return false;
        }
        ESkillSituation situation;
        if (IsCanPassAir())
        {
            if (holder.AniState(EPlayerState.Pass4, receiver.Transform.Position))
            {
                mCatcher = receiver;
                return true;
            }
            situation = ESkillSituation.Pass2;
        }
        else
        {
            situation = PassSituation(receiver, Vector3.Distance(holder.Transform.Position, receiver.Transform.Position), Random.Next(2));
        }
        if (holder.PlayerSkillController?.DoPassiveSkill(situation, receiver.Transform.Position) != true)
        {
            IsCatcherAlleyoop = false;
            return false;
        }
        mCatcher = receiver;
        return true;
    }

    /// <summary>The pass of a distance: a hand-off close by, a chest or bounce pass by the coin, a lob beyond 12; an alley-oop feed to a receiver in the air.</summary>
    public ESkillSituation PassSituation(StadiumPlayer receiver, float d, int coin)
    {
        if (receiver.IsAlleyoop)
        {
            IsCatcherAlleyoop = true;
            return ESkillSituation.Pass0;
        }
        if (d <= FastPassDistance)
        {
            return ESkillSituation.Pass5;
        }
        if (d <= MiddleDistance)
        {
            return coin == 1 ? ESkillSituation.Pass0 : ESkillSituation.Pass2;
        }
        return ESkillSituation.Pass1;
    }

    public bool IsCanPassAir() => mPlayerList.Any(p => p.CurrentState is EPlayerState.Shoot0 or EPlayerState.Shoot2);

    public void OnPassing(int stateNo)
    {
        PassBall(IsCatcherAlleyoop ? AlleyoopKind : stateNo);
        IsCatcherAlleyoop = false;
    }

    /// <summary>
    /// The throw: the ball leaves the holder and flies by its kind to the receiver's catch point. Without a receiver
    /// the pass is over at once and the ball falls free.
    /// </summary>
    public bool PassBall(int kind)
    {
        if (mBall is not { } ball)
        {
            return false;
        }
        ball.Trigger!.IsAutoRotate = true;
        Passer = BallOwner;
        SetBall(null);
        PassKind = kind;
        passThrownAt = Engine.Timing.Time.GameTime;
        ball.SetBallState(EPlayerState.Pass0);
        if (mCatcher is not { } receiver)
        {
            EndPass();
            return false;
        }
        var catchPoint = receiver.CatchBallPoint?.Transform.Position ?? receiver.Transform.Position;
        var dist = Vector3.Distance(catchPoint, ball.Transform.Position);
        var t = dist / (PassSpeedUnit * (MinPassSpeed + ((MaxPassSpeed - MinPassSpeed) * Random.NextSingle())));
        switch (kind)
        {
            case ParabolaKind:
                Parabolamove = true;
                ParabolaTime = 0f;
                Parabolatarget = ball.Transform.Position;
                ParabolaDis = Vector3.Distance(ball.Transform.Position, receiver.Transform.Position);
                BallHeight = Passer?.Data.BodyType switch
                {
                    0 => ball.Curve?.Ball_Center,
                    1 => ball.Curve?.Ball_Forward,
                    _ => ball.Curve?.Ball_Guard,
                };
                ballLifeTime = BallHeight?.LifeTime ?? 0f;
                return true;
            case BounceKind:
                var floorPoint = receiver.CatchFloorBallPoint?.Transform.Position ?? receiver.Transform.Position;
                var mid = GetMiddlePosition(Passer?.Transform.Position ?? ball.Transform.Position, floorPoint);
                Tween.Path(ball.Transform, [mid, floorPoint], t).SetEase(Ease.Linear).OnUpdate(passUpdate).OnComplete(passEnd);
                Tween.PunchRotation(ball.Transform, PassSpin, t, SpinVibrato, 1f);
                flatPassTime = receiver.Data.BodyType == 1 ? ForwardBounceCatch : BounceCatch;
                return true;
            case HandOffKind:
                if (Passer is { } passer)
                {
                    receiver.AniState(EPlayerState.CatchFlat, passer.Transform.Position);
                }
                return true;
            default:
                Tween.Move(ball.Transform, catchPoint, kind == AlleyoopKind ? AlleyoopSeconds : t).SetEase(Ease.Linear).OnUpdate(passUpdate).OnComplete(passEnd);
                Tween.PunchRotation(ball.Transform, PassSpin, kind == AlleyoopKind ? AlleyoopSeconds : t, SpinVibrato, 1f);
                return true;
        }
    }

    /// <summary>The pass is over without a catch: no receiver, no passer, and the ball falls under gravity.</summary>
    private void EndPass()
    {
        Parabolamove = false;
        mCatcher = null;
        Passer = null;
        mBall?.SetBallOwnerNull();
    }

    /// <summary>A moved pass arrived: when nobody caught it, it is over and the ball drops free instead of hanging in the air.</summary>
    public void passEnd()
    {
        if (BallOwner is null && Passer is not null)
        {
            EndPass();
        }
    }

    /// <summary>A thrown ball that neither a tween nor the lob moves, and nobody took, drops free.</summary>
    private void EndStillPass()
    {
        if (Passer is not null && BallOwner is null && mBall is { State: EPlayerState.Pass0 } ball && !Tween.IsTweening(ball.Transform)
            && Engine.Timing.Time.GameTime - passThrownAt > StillPassSeconds)
        {
            EndPass();
        }
    }

    public static Vector3 GetMiddlePosition(Vector3 p1, Vector3 p2) => new((p1.X + p2.X) / 2f, 0f, (p1.Z + p2.Z) / 2f);

    /// <summary>Moves a lob by hand along its height curve; at its end an uncaught ball ends the pass and drops free.</summary>
    public void CalculationParabolaMove()
    {
        if (!Parabolamove)
        {
            EndStillPass();
            return;
        }
        if (mCatcher is not { } receiver || Passer is null || mBall is not { } ball)
        {
            Parabolamove = false;
            return;
        }
        ParabolaTime += Engine.Timing.Time.DeltaTime;
        var shortLob = ParabolaDis < ShortParabola;
        var curve = shortLob ? ball.Curve?.ShortBall : BallHeight;
        var life = shortLob ? curve?.LifeTime ?? 0f : ballLifeTime;
        if (curve is null || life <= 0f)
        {
            EndPass();
            return;
        }
        var y = curve.aniCurve.Evaluate(ParabolaTime);
        if (y < 0f)
        {
            y = ParabolaFloor;
        }
        var to = receiver.Transform.Position;
        var x = Parabolatarget.X + ((to.X - Parabolatarget.X) / life * ParabolaTime);
        var z = Parabolatarget.Z + ((to.Z - Parabolatarget.Z) / life * ParabolaTime);
        ball.Transform.Position = new Vector3(x, y, z);
        if (ParabolaTime >= life)
        {
            Parabolamove = false;
            if (BallOwner is null)
            {
                EndPass();
                ball.SetBallState(EPlayerState.Steal0);
                return;
            }
        }
        passUpdate();
    }

    /// <summary>Starts the receiver's catch when the ball comes close; a hand-moved lob that comes very close ends its flight.</summary>
    public void passUpdate()
    {
        if (mCatcher is not { } receiver || Passer is not { } passer || mBall is not { } ball || (Parabolamove && ParabolaTime < ParabolaGrace))
        {
            return;
        }
        var dist = Vector3.Distance(ball.Transform.Position, receiver.Transform.Position);
        switch (PassKind)
        {
            case AlleyoopKind:
                break;
            case BounceKind:
                if (dist < flatPassTime)
                {
                    doPassAnimation(receiver, PassKind);
                }
                break;
            case ParabolaKind:
                var near = ParabolaDis < ShortParabola;
                if (dist < (near ? parabolapassNear : parabolapassFar))
                {
                    doPassAnimation(receiver, PassKind);
                }
                if (dist <= (near ? ShortParabolaEnd : LongParabolaEnd))
                {
                    Parabolamove = false;
                }
                break;
            default:
                if (dist < dispass)
                {
                    doPassAnimation(receiver, PassKind);
                }
                break;
        }
        if (PassKind is >= 0 and <= HandOffKind)
        {
            passer.LookAt(receiver.Transform.Position.X, receiver.Transform.Position.Z);
        }
    }

    public void doPassAnimation(StadiumPlayer receiver, int kind)
    {
        var state = kind switch
        {
            ParabolaKind => EPlayerState.CatchParabola,
            BounceKind => EPlayerState.CatchFloor,
            _ => EPlayerState.CatchFlat,
        };
        if (Passer is { } passer)
        {
            receiver.AniState(state, passer.Transform.Position);
        }
    }

    /// <summary>A player touched the loose ball: he takes it when it is free for him (the pass's receiver only, while one is recorded).</summary>
    public void BallTouchPlayer(StadiumPlayer? player)
    {
        if (BallOwner is not null || player is null || player.IsBallOwner || !player.isCanCatchBall || player.IsInAir
            || mBall is not { State: not EPlayerState.Shooting } || (mCatcher is not null && mCatcher != player))
        {
            return;
        }
        SetBall(player);
    }

    /// <summary>The ball reached the floor: the shot is over; a free ball with no pass in flight sends a mercenary to fetch it.</summary>
    public void BallTouchFloor()
    {
        Shooter = null;
        if (mCourt is not null)
        {
            mCourt.IsReboundTime = false;
        }
        if (mBall is { State: EPlayerState.Shooting } shot)
        {
            shot.State = EPlayerState.Start;
        }
        if (BallOwner is null && Passer is null && mBall is not null)
        {
            mBall.SpotLight = true;
            StadiumAIController.Get.ChangeState(EStadiumGameSituation.Practice);
        }
    }

    public bool DoSteal()
    {
        if (mJoysticker is not { } hero || mBall is null)
        {
            return false;
        }
        var target = BallOwner is { } holder ? holder.Transform.Position : mBall.Transform.Position;
        hero.LookAt(target.X, target.Z);
        return hero.PlayerSkillController?.DoPassiveSkill(ESkillSituation.Steal0, target) == true;
    }

    /// <summary>A block at the flying ball or the holder; near a free rebound, or while a shot flies with the window open, a rebound.</summary>
    public bool DoBlock()
    {
        if (mJoysticker is not { } hero || hero.IsInAir || mBall is not { } ball || mCourt is null)
        {
            return false;
        }
        var skills = hero.PlayerSkillController;
        if (ball.State == EPlayerState.Shooting || ball.State.ToString().Contains("Dunk", StringComparison.Ordinal))
        {
            return mCourt.IsReboundTime ? DoRebound(hero) : skills?.DoPassiveSkill(ESkillSituation.Block0, ball.Transform.Position) == true;
        }
        if (BallOwner is { } holder)
        {
            hero.LookAt(holder.Transform.Position.X, holder.Transform.Position.Z);
            return skills?.DoPassiveSkill(ESkillSituation.Block0, holder.Transform.Position) == true;
        }
        if (Shooter is null && hero.InReboundDistance && mCourt.IsReboundTime)
        {
            return DoRebound(hero);
        }
        return skills?.DoPassiveSkill(ESkillSituation.Block0, ball.Transform.Position) == true;
    }

    public void DoPush()
    {
        if (mJoysticker is not { } hero)
        {
            return;
        }
        hero.PlayerSkillController?.DoPassiveSkill(hero.IsBallOwner ? ESkillSituation.Elbow0 : ESkillSituation.Push0, Vector3.Zero);
    }

    public bool DoRebound(StadiumPlayer player) =>
        mBall is { } ball && player.PlayerSkillController?.DoPassiveSkill(ESkillSituation.Rebound0, ball.Transform.Position) == true;
}
