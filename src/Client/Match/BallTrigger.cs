/*
 * Flies a pass from the ball's owner to the catcher and turns the ball's trigger contacts into
 * calls on the GameController. PassBall picks the flight: a lob is stepped by FixedUpdate through
 * CalculationParabolaMove, a hand-off only starts the catcher's animation, and the other kinds run
 * on tweens. Lob steps and tweens both call passUpdate, which starts the catch near the catcher,
 * and the flight finishes through passEnd. PassKind, Passing and the Parabola fields carry the
 * state between those calls, so PassBall sets them first. Contacts take their own path, from
 * Contact through touchPlayer to the game.
 */
using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Physics;
using Courtside.Engine.Tweens;

namespace Courtside.Client.Match;

/// <summary>
/// The ball's trigger child: flies passes from the passer to the catcher by their kind (straight, lob, bounce,
/// hand-off, alley-oop feed), starts the catch near the catcher, and reports the ball's contacts with players' body
/// volumes, the floor and the walls to the referee.
/// </summary>
public sealed class BallTrigger : Component
{
    public const string TriggerTag = "RealBallTrigger";
    public const string FloorTag = "Floor";
    public const string WallTag = "Wall";
    public const int LobKind = 1;
    public const int BounceKind = 2;
    public const int HandOffKind = 3;
    public const int AlleyoopKind = 99;
    /// <summary>
    /// Bounds of the random factor on PassSpeedUnit: 3 to 5 times 11 gives 33 to 55 units per
    /// second, so a pass over 11 units takes between 0.33 and 0.2 seconds at time scale 1.
    /// </summary>
    public const float MinPassSpeedFactor = 3f;
    public const float MaxPassSpeedFactor = 5f;
    public const float PassSpeedUnit = 11f;
    public const float AlleyoopFeedSeconds = 0.5f;
    public const float ShortLobDistance = 8f;
    public const float LobCatchGrace = 0.2f;
    public const float ShortLobEnd = 2.8f;
    public const float LongLobEnd = 2.5f;
    public const float LobFloorHeight = 0.5f;
    public const float ForwardBounceCatch = 2f;
    public const float BounceCatch = 4f;
    public const float SpinDegreesPerStep = 10f;
    public const int BodyTypeCenter = 0;
    public const int BodyTypeForward = 1;

    /// <summary>The kind of the current or last pass, -1 before the first.</summary>
    public int PassKind = -1;

    public bool Parabolamove;
    public bool Passing;
    /// <summary>
    /// Holds the ball's position at release, the start of the lob and not its end; the end is read
    /// from the catcher at each step.
    /// </summary>
    public Vector3 Parabolatarget;
    public float ParabolaTime;
    /// <summary>
    /// Distance from ball to catcher at release. It stays fixed during the flight, so a lob keeps
    /// its short or long curve and limits even while the catcher runs.
    /// </summary>
    public float ParabolaDis;
    public TBallCurve? BallHeight;
    public float ballLifeTime;
    /// <summary>
    /// A distance in spite of its name: passUpdate starts the catch of a bounce pass when the ball
    /// is nearer than this. PassBall sets it by the catcher's body type.
    /// </summary>
    public float flatPassTime = BounceCatch;
    public float parabolapassNear = 5f;
    public float parabolapassFar = 6f;
    public float dispass = 3.5f;

    private bool isAutoRotate;

    /// <summary>
    /// Reads true only while the ball is not stopped, so a stop suspends the spin without clearing
    /// the stored flag. A missing ball counts as not stopped.
    /// </summary>
    public bool IsAutoRotate
    {
        get => isAutoRotate && !(Ball?.Stop ?? false);
        set => isAutoRotate = value;
    }

    private RealBall? Ball => Transform.Parent?.SceneObject.GetComponent<RealBall>();

    private static GameController? Game => GameController.IsExist ? GameController.Get : null;

    /// <summary>The passer's release moment: the ball leaves his hand towards the catcher; false without both or during a pass.</summary>
    public bool PassBall(int kind)
    {
        if (Game is not { } game || game.Catcher is not { } catcher || game.BallOwner is not { } owner || game.isPassing || Ball is not { } ball)
        {
            return false;
        }
        IsAutoRotate = true;
        // The code below uses the owner captured by the guard, so it does not depend on what
        // BallOwner holds after the release.
        game.ReleasePass(owner);
        Passing = true;
        PassKind = kind;
        ball.SetBallState(EPlayerState.Pass0);
        var bt = ball.Transform;
        var d = Vector3.Distance(CatchPoint(catcher), bt.Position);
        var speed = GameRandom.Range(MinPassSpeedFactor, MaxPassSpeedFactor) * PassSpeedUnit;
        var time = d / speed;
        // A time scale of zero or less counts as 1, which keeps the divisions below finite. At
        // scale 0.5 a flight of 0.3 seconds lasts 0.6.
        var scale = owner.TimeScale > 0f ? owner.TimeScale : 1f;
        switch (kind)
        {
            case LobKind:
                // A lob gets no tween: this flag makes FixedUpdate move the ball, starting from
                // the time and position stored here.
                Parabolamove = true;
                ParabolaTime = 0f;
                Parabolatarget = bt.Position;
                ParabolaDis = Vector3.Distance(bt.Position, catcher.Transform.Position);
                BallHeight = LobCurveOf(owner.Attribute.BodyType);
                ballLifeTime = BallHeight?.LifeTime ?? 1f;
                break;
            case BounceKind:
                // The ball goes down to floor height halfway to the catcher, then up or along to
                // his floor catch point, or to his own position when he has none.
                var floor = catcher.CatchFloorBallPoint?.Transform.Position ?? catcher.Transform.Position;
                var middle = GetMiddlePosition(owner.Transform.Position, floor);
                Tween.Path(bt, [middle, floor], time / scale).SetEase(Ease.Linear).OnUpdate(passUpdate).OnComplete(passEnd);
                Spin(bt, time / scale);
                flatPassTime = catcher.Attribute.BodyType == BodyTypeForward ? ForwardBounceCatch : BounceCatch;
                break;
            case HandOffKind:
                catcher.AniState(EPlayerState.CatchFlat, owner.Transform.Position);
                break;
            default:
                var seconds = kind == AlleyoopKind ? AlleyoopFeedSeconds : time;
                Tween.Move(bt, CatchPoint(catcher), seconds / scale).SetEase(Ease.Linear).OnUpdate(passUpdate).OnComplete(passEnd);
                Spin(bt, time / scale);
                break;
        }
        return true;
    }

    /// <summary>The floor point halfway between two positions.</summary>
    public static Vector3 GetMiddlePosition(Vector3 p1, Vector3 p2) => new((p1.X + p2.X) / 2f, 0f, (p1.Z + p2.Z) / 2f);

    /// <summary>Stops a running lob and the ball.</summary>
    public void Reset()
    {
        if (Ball is { } ball)
        {
            ball.MoveVelocity = Vector3.Zero;
        }
        Parabolamove = false;
    }

    private TBallCurve? LobCurveOf(int bodyType)
    {
        if (Ball?.Curves is not { } curves)
        {
            return null;
        }
        return bodyType switch
        {
            BodyTypeForward => curves.Ball_Forward,
            BodyTypeCenter => curves.Ball_Center,
            _ => curves.Ball_Guard,
        };
    }

    private static Vector3 CatchPoint(PlayerBehaviour catcher) =>
        catcher.CatchBallPoint?.Transform.Position ?? catcher.Transform.Position + RealBall.HeldOffset;

    private static void Spin(Transform t, float seconds) =>
        Tween.PunchRotation(t, new Vector3(0f, 0f, 720f), seconds, 10, 1f);

    /// <summary>Near the catcher the catch starts; the end of a lob or of an alley-oop feed ends the pass.</summary>
    public void passUpdate()
    {
        // Nothing happens while the passer's time is frozen or in the first 0.2 seconds of a lob.
        // Without that delay a lob thrown from 4 units away could start its catch at once, being
        // already inside the near limit of 5.
        if (Game is not { } game || game.Passer is not { } passer || game.Catcher is not { } catcher || passer.TimeScale == 0f
            || (Parabolamove && ParabolaTime < LobCatchGrace) || Ball is not { } ball)
        {
            return;
        }
        // Measured in space, so height counts: a ball 4 units away along the floor and 3 above the
        // catcher's position is at 5, not yet inside a limit of 5.
        var d = Vector3.Distance(ball.Transform.Position, catcher.Transform.Position);
        switch (PassKind)
        {
            case LobKind:
                var shortLob = ParabolaDis < ShortLobDistance;
                // A lob passes two limits in turn. One released at 7 units is short: its catch
                // starts below 5, which clears Passing, and only then can the second branch end
                // the pass at 2.8 or less.
                if (d < (shortLob ? parabolapassNear : parabolapassFar) && Passing)
                {
                    StartCatch(catcher, passer);
                }
                else if (d <= (shortLob ? ShortLobEnd : LongLobEnd))
                {
                    Parabolamove = false;
                    passEnd();
                    return;
                }
                break;
            case AlleyoopKind:
                // The feed ends early once the catcher is no longer in his alley-oop move;
                // otherwise the tween's completion ends it.
                if (catcher.CurrentState != EPlayerState.Alleyoop)
                {
                    passEnd();
                    return;
                }
                break;
            default:
                if (d < (PassKind == BounceKind ? flatPassTime : dispass) && Passing)
                {
                    StartCatch(catcher, passer);
                }
                break;
        }
        // Kinds 0 to 3 keep the passer turned to the catcher; the alley-oop kind, 99, falls
        // outside the range.
        if (PassKind is >= 0 and <= HandOffKind)
        {
            passer.LookAt(catcher.Transform.Position.X, catcher.Transform.Position.Z);
        }
    }

    private void StartCatch(PlayerBehaviour catcher, PlayerBehaviour passer)
    {
        // Clearing the flag keeps later updates of the same pass from starting the catch again.
        Passing = false;
        var state = PassKind switch
        {
            LobKind => EPlayerState.CatchParabola,
            BounceKind => EPlayerState.CatchFloor,
            _ => EPlayerState.CatchFlat,
        };
        catcher.AniState(state, passer.Transform.Position);
    }

    /// <summary>The pass has arrived: the referee hands the ball over.</summary>
    public void passEnd()
    {
        Game?.SetEndPass();
    }

    protected override void FixedUpdate()
    {
        CalculationParabolaMove();
        // The parent ball is what moves; this child is put back on its centre at each step, so
        // contacts are felt where the ball is.
        Transform.LocalPosition = Vector3.Zero;
        if (IsAutoRotate && Ball is { } ball)
        {
            var bt = ball.Transform;
            bt.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -SpinDegreesPerStep * MathF.PI / 180f) * bt.Rotation;
        }
    }

    private void CalculationParabolaMove()
    {
        if (!Parabolamove)
        {
            return;
        }
        if (Game is not { } game || game.Catcher is not { } catcher || game.Passer is not { } passer || Ball is not { } ball)
        {
            Parabolamove = false;
            return;
        }
        IsAutoRotate = true;
        // Lob time runs at the passer's time scale, so slowing or freezing him slows or freezes
        // the ball too.
        ParabolaTime += Engine.Timing.Time.FixedDeltaTime * passer.TimeScale;
        var curve = ParabolaDis < ShortLobDistance ? ball.Curves?.ShortBall : BallHeight;
        var life = curve?.LifeTime ?? ballLifeTime;
        var y = curve?.aniCurve.Evaluate(ParabolaTime) ?? LobFloorHeight;
        if (y < 0f)
        {
            y = LobFloorHeight;
        }
        // The ground position is blended towards where the catcher is now, so the lob follows him.
        // On the short curve, 0.3 of 0.6 seconds gives a share of 0.5: halfway there, at the peak
        // height of 3. A life of zero counts as arrived.
        var share = life > 0f ? MathF.Min(ParabolaTime / life, 1f) : 1f;
        var c = catcher.Transform.Position;
        ball.Transform.Position = new Vector3(
            Parabolatarget.X + ((c.X - Parabolatarget.X) * share), y, Parabolatarget.Z + ((c.Z - Parabolatarget.Z) * share));
        if (ParabolaTime >= life)
        {
            if (!game.HasBallOwner)
            {
                ball.SetBallState(EPlayerState.Steal0, passer);
            }
            Parabolamove = false;
        }
        // Runs after the move so that the distance is current, and also on the last step, where
        // the cleared flag lifts the opening delay.
        passUpdate();
    }

    protected override void OnTriggerEnter(Collider other) => Contact(other, true);

    protected override void OnTriggerStay(Collider other) => Contact(other, false);

    private void Contact(Collider other, bool isEnter)
    {
        // touchPlayer must be asked first: it also reports contacts that continue, while the floor
        // below matters only on entering.
        if (touchPlayer(other.SceneObject, isEnter) || !isEnter)
        {
            return;
        }
        if (other.SceneObject.Tag == FloorTag)
        {
            Game?.BallOnFloor();
            IsAutoRotate = false;
        }
    }

    /// <summary>A contact with a player's body volume, reported to the referee; false when the object is no player volume.</summary>
    private bool touchPlayer(SceneObject touched, bool isEnter)
    {
        var dir = BallTouch.FromName(touched.Name, touched.Layer == GameLayers.Of(ELayer.Intercept));
        if (dir == BallTouch.None || Game is not { } game)
        {
            return false;
        }
        // Jump-ball hand volumes carry the player's index in their name, so no player is searched
        // for: leading digits 1 and 2 mean index 5.
        if (dir == BallTouch.Hands && game.Situation == EGameSituation.JumpBall)
        {
            game.BallTouchPlayer(BallTouch.JumpBallIndex(touched.Name), dir, isEnter);
            return false;
        }
        if (touched.Transform.Parent?.Parent is null)
        {
            return false;
        }
        var player = FindPlayer(touched.Transform);
        if (player is null)
        {
            Log.Error("player null");
            return false;
        }
        if (!isEnter)
        {
            // A continuing contact is passed on unconditionally; a new one counts only if
            // PassingStealBall accepts it or the ball can be rebounded.
            game.BallTouchPlayer(player, dir, false);
        }
        else if (game.PassingStealBall(player, dir) || game.ballState == EBallState.CanRebound)
        {
            game.BallTouchPlayer(player, dir, true);
        }
        return true;
    }

    private static PlayerBehaviour? FindPlayer(Transform? t)
    {
        // Climbs from the volume itself to the root and takes the nearest player on the way.
        for (; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<PlayerBehaviour>() is { } player)
            {
                return player;
            }
        }
        return null;
    }
}
