/*
 * Takes a practice shot from launch to counted basket. InitBasket has to run first, since it finds
 * the anchors and connects the trigger volumes and animation events to the handlers here. For each
 * shot JudgeBasketAnimationName picks a hoop path, then RealBallShoot reads where that path starts
 * and sends the ball there. From then on control comes from callbacks: the entry volume opens
 * IsReboundTime and may hand the ball to the hoop animation, whose end events arrive through
 * RealBallPath and release it, and the score volume closes the window and invokes HandleScore. The
 * outcome, the path name and the two flags carry the state between these steps.
 */
using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;
using Courtside.Engine.Tweens;

namespace Courtside.Client.Practice;

/// <summary>
/// The practice basket: its anchors, its entry and score volumes, the hoop paths by shot zone (sorted by the same
/// code as the match court's) and the launch of a shot. A basket counts when the ball passes the entry volume and
/// then the score volume without being touched in between.
/// </summary>
public sealed class StadiumCourt : Component
{
    public const float NoScoreImpulse = 80f;
    public const float ScoreReleaseSpeed = 2f;
    public const int HoopMissTrigger = 100;
    /// <summary>
    /// Net events numbered up to this one stop the ball in RealBallPath; a higher number, such as
    /// 100, only plays the net.
    /// </summary>
    public const int LastStoppingNet = 99;
    public const float TipInLift = 0.2f;
    public const float TipInRaise = 0.5f;
    public const float TipInHighSeconds = 0.5f;
    public const float TipInLowSeconds = 0.2f;
    public const float SpecialLayupSeconds = 0.4f;
    public const float NearShot = 5f;
    public const float MaxOffsetDistance = 10f;
    public const float OffsetPerMetre = 0.05f;
    public const string ShotTrigger = "Shot_";
    public const string DunkTrigger = "Dunk_";

    public SceneObject? Hood;
    public SceneObject? ShootPoint;
    public SceneObject? EffectPoint;
    public SceneObject? DunkPoint;
    public readonly SceneObject?[] LayupPoint = new SceneObject?[3];
    public SceneObject? BasketRangeCenter;
    public SceneObject? BasketAirBall;
    public Animator? BasketHoopAnimator;
    public HoopActionTimeline? HoopAction;
    public Transform? BasketHoopDummy;
    public StadiumBall? mBall;
    public EBasketSituation basketSituation;
    /// <summary>
    /// Read both by AnimationStart at launch and by ballTouchEntra when the path is triggered, so
    /// it must not change while a shot is in the air.
    /// </summary>
    public string BasketAnimationName = string.Empty;
    /// <summary>
    /// Keyed by the integer value of the shot zone. Both maps stay empty when the basket has no
    /// hoop timeline, and no path can then be picked.
    /// </summary>
    public readonly Dictionary<int, List<string>> DBasketAnimationName = new();
    public readonly Dictionary<int, List<string>> DBasketAnimationNoneState = new();
    /// <summary>
    /// Opened by ballTouchEntra and closed by a counted basket or by the controller's SetBall,
    /// which is how a ball taken between the two volumes fails to count.
    /// </summary>
    public bool IsReboundTime;
    public Action? HandleScore;

    /// <summary>The current shot has played its hoop path; a ball coming off the rim does not play it again.</summary>
    private bool pathPlayed;

    /// <summary>The hoop-path draws; the controller hands its own seeded source.</summary>
    public Random Random = new();

    /// <summary>Finds the anchors under the basket, binds the volumes and the hoop events and sorts the hoop paths.</summary>
    public void InitBasket(SceneObject basket)
    {
        var t = basket.Transform;
        Hood = t.Find(PracticeHoopTemplate.HoodName)?.SceneObject;
        ShootPoint = t.Find(PracticeHoopTemplate.ShootPointPath)?.SceneObject;
        EffectPoint = t.Find(PracticeHoopTemplate.EffectPointPath)?.SceneObject;
        DunkPoint = t.Find(PracticeHoopTemplate.DunkPointPath)?.SceneObject;
        for (var i = 0; i < LayupPoint.Length; i++)
        {
            // The index is shared with LayupPointPaths, so that list needs at least as many
            // entries as this array.
            LayupPoint[i] = t.Find(PracticeHoopTemplate.LayupPointPaths[i])?.SceneObject;
        }
        BasketRangeCenter = basket;
        BasketAirBall = t.Find(PracticeHoopTemplate.AirBallPath)?.SceneObject;
        BasketHoopAnimator = basket.GetComponent<Animator>();
        var action = t.Find(PracticeHoopTemplate.HoopActionName);
        HoopAction = action?.SceneObject.GetComponent<HoopActionTimeline>();
        BasketHoopDummy = action?.Find(HoopActionTimeline.DummyName);
        Bind(t.Find(PracticeHoopTemplate.ScorePath), ballTouchScore);
        Bind(t.Find(PracticeHoopTemplate.EntraPath), ballTouchEntra);
        // These handlers are added, whereas Bind assigns its own. A second InitBasket on the same
        // basket would therefore run every animation event twice.
        foreach (var forwarder in basket.GetComponentsInChildren<BasketAnimation>())
        {
            forwarder.AnimationEventDel += (_, e) => RealBallPath(e.StringParameter, e.IntParameter);
            forwarder.PlayEffectDel += (_, e) => PlayBasketEffect(e.StringParameter, e.IntParameter, e.FloatParameter);
            forwarder.PlayActionSoundDel += (_, e) => PlayActionSound(e.StringParameter);
        }
        if (HoopAction is not null)
        {
            CourtMgr.SortHoopPaths(HoopAction.ClipNames, DBasketAnimationName, DBasketAnimationNoneState);
        }
    }

    public Vector3 ShootPointPosition => ShootPoint?.Transform.Position ?? Vector3.Zero;

    /// <summary>Where the chosen hoop path takes the ball over; none when the hoop does not carry it.</summary>
    public Vector3? AnimationStart => HoopAction?.ArrivalPoint(BasketAnimationName);

    public void JudgeBasketAnimationName(EBasketDistanceAngle zone, EBasketSituation situation)
    {
        // Only made and missed shots have paths. For a swish, an air ball or a zone without
        // entries the previous name is left in place.
        var map = situation switch
        {
            EBasketSituation.Score => DBasketAnimationName,
            EBasketSituation.NoScore => DBasketAnimationNoneState,
            _ => null,
        };
        if (map is not null && map.TryGetValue((int)zone, out var list) && list.Count > 0)
        {
            BasketAnimationName = list[Random.Next(list.Count)];
        }
    }

    /// <summary>Launches the ball for the decided outcome; a made or missed shot without a hoop path start is not launched.</summary>
    public void RealBallShoot(StadiumPlayer player, StadiumBall ball, float angle, float d, EBasketSituation situation)
    {
        basketSituation = situation;
        // Re-arms ballTouchEntra for this shot; without it the entry volume would ignore every
        // shot after the first one that played a path.
        pathPlayed = false;
        var from = ball.Transform.Position;
        var nearCenter = d < NearShot && player.Data.BodyType == 0;
        if (situation == EBasketSituation.AirBall)
        {
            Launch(ball, BasketAirBall?.Transform.Position ?? ShootPointPosition, angle, 0f);
            return;
        }
        if (player.IsTipIn)
        {
            var target = situation == EBasketSituation.Swish ? ShootPointPosition : AnimationStart;
            if (target is { } t)
            {
                // A ball clearly above the target is brought to a point over it, more slowly. With
                // the target at height 3, a ball at 3.5 is 0.5 above and moves to 3.5 in 0.5
                // seconds, while one at 3.1 goes straight to 3 in 0.2 seconds.
                var high = from.Y - t.Y > TipInLift;
                Tween.Move(ball.Transform, high ? t + new Vector3(0f, TipInRaise, 0f) : t, high ? TipInHighSeconds : TipInLowSeconds);
            }
            return;
        }
        var special = player.skillKind == StadiumPlayer.LayupSpecialKind;
        if (situation == EBasketSituation.Swish)
        {
            if (special)
            {
                Tween.Move(ball.Transform, ShootPointPosition, SpecialLayupSeconds);
            }
            else
            {
                Launch(ball, ShootPointPosition, angle, nearCenter ? 1f : 0f);
            }
            return;
        }
        // Tested before the special layup, so that layup also needs a path start although it is
        // moved to the shoot point.
        if (AnimationStart is not { } start)
        {
            return;
        }
        if (special)
        {
            Tween.Move(ball.Transform, ShootPointPosition, SpecialLayupSeconds);
            return;
        }
        // The offset grows with the flat distance to the path start and is capped: 6 gives 0.3,
        // while 10 or more gives 0.5. A near shot by body type 0 takes 1 instead.
        Launch(ball, start, angle, nearCenter ? 1f : MathF.Min(MaxOffsetDistance, MathUtils.Find2DDis(from, start)) * OffsetPerMetre);
    }

    private static void Launch(StadiumBall ball, Vector3 target, float angle, float offset) =>
        ball.MoveVelocity = GameFunction.GetVelocity(ball.Transform.Position, target, angle, offset);

    /// <summary>The ball passed the entry volume: the rebound window opens; a made or missed shot plays its hoop path, once a shot.</summary>
    public void ballTouchEntra()
    {
        if (pathPlayed)
        {
            return;
        }
        // Set before the outcome is looked at, so a swish, which leaves at the next test and keeps
        // its own flight, can still count at the score volume.
        IsReboundTime = true;
        if (basketSituation is not (EBasketSituation.Score or EBasketSituation.NoScore) || mBall is not { } ball)
        {
            return;
        }
        pathPlayed = true;
        PlayShoot(HoopMissTrigger);
        // The ball is handed over only if the timeline accepts the path name; otherwise it flies
        // on by itself, with the path already marked as played.
        if (BasketHoopDummy is not null && HoopAction is not null && HoopAction.SetTrigger(BasketAnimationName))
        {
            // The tween, gravity and velocity are all stopped before parenting, because any of
            // them would pull the ball away from the animated dummy.
            Tween.Kill(ball.Transform);
            ball.Gravity = false;
            ball.MoveVelocity = Vector3.Zero;
            ball.Parent = BasketHoopDummy;
        }
    }

    /// <summary>The ball dropped through the ring with the window open: the basket counts.</summary>
    public void ballTouchScore()
    {
        if (!IsReboundTime)
        {
            return;
        }
        // Closed before anything else happens, so touching the score volume again counts nothing
        // until the entry volume reopens the window.
        IsReboundTime = false;
        PlayShoot(0);
        // Every counted basket is released this way, whatever its outcome was, and the ball is
        // already free when HandleScore runs.
        SetBasketState(EPlayerState.BasketActionSwishEnd);
        HandleScore?.Invoke();
    }

    public void SetBasketState(EPlayerState state)
    {
        if (mBall is not { } ball)
        {
            return;
        }
        // Each ending frees the ball first and pushes it afterwards; any other state leaves the
        // ball untouched.
        switch (state)
        {
            case EPlayerState.BasketActionEnd:
                RealBallDoMoveFinish(ball);
                ball.AddForce(new Vector3(ScoreReleaseSpeed, 0f, 0f), ForceMode.VelocityChange);
                break;
            case EPlayerState.BasketActionNoScoreEnd:
                ball.SpotLight = true;
                RealBallDoMoveFinish(ball);
                ball.AddForce(new Vector3(NoScoreImpulse, 0f, 0f), ForceMode.Impulse);
                break;
            case EPlayerState.BasketActionSwishEnd:
                RealBallDoMoveFinish(ball);
                // Clears the speed left from the flight so that the downward push alone starts the
                // drop.
                ball.MoveVelocity = Vector3.Zero;
                ball.AddForce(-Vector3.UnitY, ForceMode.VelocityChange);
                break;
        }
    }

    private static void RealBallDoMoveFinish(StadiumBall ball)
    {
        ball.SetBallOwnerNull();
        // A tip-in or special layup may still be tweening here and would otherwise keep dragging
        // the released ball to its target.
        Tween.Kill(ball.Transform);
        ball.TriggerEnable = true;
    }

    /// <summary>
    /// Translates events from the hoop animation into ball releases and net movement; unknown event
    /// names are ignored.
    /// </summary>
    public void RealBallPath(string eventName, int number)
    {
        switch (eventName)
        {
            case HoopActionTimeline.ScoreEndEvent:
                SetBasketState(EPlayerState.BasketActionEnd);
                break;
            case HoopActionTimeline.MissEndEvent:
                SetBasketState(EPlayerState.BasketActionNoScoreEnd);
                break;
            case HoopActionTimeline.NetEvent:
                PlayShoot(number);
                if (number <= LastStoppingNet && mBall is { } ball)
                {
                    ball.MoveVelocity = Vector3.Zero;
                }
                break;
        }
    }

    /// <summary>
    /// The number becomes part of the trigger name, so 0 fires "Shot_0" and 100 fires "Shot_100".
    /// Invariant formatting keeps the name independent of the machine's culture.
    /// </summary>
    public void PlayShoot(int n) => BasketHoopAnimator?.SetTrigger(ShotTrigger + n.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void PlayDunk(int n) => BasketHoopAnimator?.SetTrigger(DunkTrigger + n.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void PlayBasketEffect(string effectName, int parent, float life)
    {
        if (effectName.Length == 0)
        {
            return;
        }
        // Any non-zero value parents the effect to EffectPoint, while zero plays it unparented at
        // the shoot point's position.
        if (parent != 0)
        {
            EffectManager.Get.PlayEffect(effectName, Vector3.Zero, EffectPoint, lifeTime: life);
        }
        else
        {
            EffectManager.Get.PlayEffect(effectName, ShootPointPosition, lifeTime: life);
        }
    }

    private static void PlayActionSound(string name)
    {
        if (name.Length > 0)
        {
            AudioMgr.Get.PlaySound(name);
        }
    }

    private static void Bind(Transform? volume, Action handler)
    {
        // A volume that is missing or has no trigger component is skipped silently, and its
        // handler is then never called.
        if (volume?.SceneObject.GetComponent<StadiumBasketTrigger>() is { } trigger)
        {
            trigger.HandleTriggerEnter = handler;
        }
    }
}
