using Courtside.Client.Foundation;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    public const float ShotWeight = 50f;
    public const float HighArc = 80f;
    public const float HighArcSideAngle = 85f;
    public const float HighArcDistance = 5f;
    public const float LayupArc = 60f;
    public const float JumpShotArc = 50f;
    private const int ShotChoices = 4;

    public float extraScoreRate;
    public float shootAngle = 55f;
    public EBasketSituation BasketSituation = EBasketSituation.NoScore;
    public Random ShotRandom = new();

    public void AddExtraScoreRate(float rate) => extraScoreRate = rate;

    /// <summary>
    /// The ball owner shoots, or tips a rebound in while his tip-in window is open: false without an owner, while he
    /// already shoots or dunks, or when nothing can be drawn at his distance. The kind of shot is drawn by distance:
    /// a moving owner lays the ball up from mid-range and may dunk when sprinting; a standing one shoots.
    /// </summary>
    public bool DoShoot()
    {
        if (BallOwner is not { } owner || owner.IsShooting || owner.IsDunk)
        {
            return false;
        }
        bool started;
        if (owner.IsRebound)
        {
            started = owner.CanUseTipIn && owner.AniState(EPlayerState.TipIn, true);
        }
        else
        {
            ShootDistance = DistanceToShootPoint(owner);
            if (DrawShot(owner, ShootDistance) is not { } situation)
            {
                return false;
            }
            started = DoPassiveSkill(owner, situation, ShootTarget(owner));
        }
        if (started)
        {
            ReportShot(owner);
        }
        return started;
    }

    /// <summary>
    /// The kind of shot the owner makes at the distance, drawn by weight among those open to him; none when none is.
    /// His passive cards with a reach widen the distances of lay-ups, near shots and dunks, weighted by their rates.
    /// </summary>
    public ESkillSituation? DrawShot(PlayerBehaviour owner, float d)
    {
        var choices = new List<(ESkillSituation Situation, float Weight)>(ShotChoices);
        var open = !owner.IsShootBoundary;
        if (d > ShotRules.SwishLimit)
        {
            choices.Add((ESkillSituation.Shoot3, ShotWeight));
        }
        if (owner.isMoving)
        {
            if (open && d > ShotRules.MovingJumpShotDistance && d <= ShotRules.SwishLimit)
            {
                choices.Add((ESkillSituation.Shoot2, ShotWeight));
            }
            if (open && d > ShotRules.LayupMinDistance && d <= ShotRules.LayupDistance)
            {
                choices.Add((ESkillSituation.Layup0, ShotWeight));
            }
            else if (open && d > ShotRules.LayupPassiveBase && owner.GetPassiveAniRate(ESkillKind.Layup, d, ShotRules.LayupPassiveBase) is var layup and >= 1)
            {
                choices.Add((ESkillSituation.Layup0, layup));
            }
        }
        else if (open && d > ShotRules.NearShotDistance && d <= ShotRules.SwishLimit)
        {
            choices.Add((ESkillSituation.Shoot0, ShotWeight));
        }
        if (open && d <= ShotRules.NearShotDistance)
        {
            choices.Add((ESkillSituation.Shoot1, ShotWeight));
        }
        else if (open && owner.GetPassiveAniRate(ESkillKind.NearShoot, d, ShotRules.NearShotDistance) is var near and >= 1)
        {
            choices.Add((ESkillSituation.Shoot1, near));
        }
        var dunkReach = owner.isMoving ? ShotRules.MovingDunkDistance : ShotRules.NearShotDistance;
        if (owner.isSpeedup && !owner.IsPaintTrap)
        {
            if (d <= dunkReach && owner.Attr.DunkRate > 0f)
            {
                choices.Add((ESkillSituation.Dunk0, owner.Attr.DunkRate));
            }
            else if (owner.GetPassiveAniRate(ESkillKind.Dunk, d, dunkReach) is var dunk and >= 1)
            {
                choices.Add((ESkillSituation.Dunk0, dunk));
            }
        }
        if (choices.Count == 0)
        {
            return null;
        }
        var total = 0f;
        foreach (var choice in choices)
        {
            total += choice.Weight;
        }
        var pick = (float)(ShotRandom.NextDouble() * total);
        foreach (var choice in choices)
        {
            if (pick < choice.Weight)
            {
                return choice.Situation;
            }
            pick -= choice.Weight;
        }
        return choices[^1].Situation;
    }

    public float DistanceToShootPoint(PlayerBehaviour player)
    {
        if (!CourtMgr.IsExist)
        {
            return 0f;
        }
        var point = CourtMgr.Get.GetShootPoint(player.Team);
        return GetDis(player, new System.Numerics.Vector2(point.X, point.Z));
    }

    /// <summary>
    /// Rolls the outcome of a released shot with the shooter's rates at <see cref="ShootDistance"/>. The timing bonus
    /// belongs to this one shot: it is spent here. A good timing press spares the shot an air ball, a weak one its
    /// swish. A second roll of a shot not yet released (<paramref name="isTwiceCalculate"/>) neither counts an attempt
    /// nor spends the bonus, which the release rolls with again.
    /// </summary>
    public EBasketSituation calculationScoreRate(PlayerBehaviour player, EScoreType type, bool isActive, bool isTwiceCalculate = false)
    {
        BasketSituation = ShotRules.Roll(ShotRandom, ShotRates[player.PlayerIndex], type, extraScoreRate, ShootDistance, doubleType);
        if (BasketSituation is EBasketSituation.Score or EBasketSituation.Swish)
        {
            RecordOf(player).ShotError++;
        }
        if (isActive)
        {
            BasketSituation = EBasketSituation.Swish;
        }
        else
        {
            calculateShooting(player, ShootDistance);
        }
        if (isTwiceCalculate)
        {
            return BasketSituation;
        }
        CountAttempt(player);
        extraScoreRate = 0f;
        return BasketSituation;
    }

    /// <summary>
    /// A shot's attempt on the shooter's record: a three or a two by <see cref="ShootDistance"/>. The other client's
    /// shot is rolled there, so its attempt is counted here at its release, beside the basket the server credits him.
    /// </summary>
    private void CountAttempt(PlayerBehaviour player)
    {
        if (ShotRules.IsThreePointer(ShootDistance))
        {
            RecordOf(player).FG3++;
        }
        else
        {
            RecordOf(player).FG++;
        }
    }

    /// <summary>
    /// The streaks within range: a shooter who has missed often enough makes the next one, one who has made enough
    /// misses it (the miss wins when both are due); otherwise the outcome lengthens its streak.
    /// </summary>
    public void calculateShooting(PlayerBehaviour player, float dis)
    {
        if (dis > ShotRules.StreakLimit)
        {
            return;
        }
        var forced = false;
        if (player.IsNeedScore)
        {
            BasketSituation = ShotRandom.Next(2) == 0 ? EBasketSituation.Swish : EBasketSituation.Score;
            forced = true;
        }
        if (player.IsNeedNoScore)
        {
            BasketSituation = dis > ShotRules.ThreePointDistance && ShotRandom.Next(2) == 0
                ? EBasketSituation.AirBall
                : EBasketSituation.NoScore;
            player.shootNoScore++;
            forced = true;
        }
        if (forced)
        {
            return;
        }
        if (BasketSituation is EBasketSituation.Score or EBasketSituation.Swish)
        {
            player.shootScore++;
        }
        else
        {
            player.shootNoScore++;
        }
    }

    /// <summary>The score type of the release and its arc: high from close beside the hoop, flatter for a lay-up, flattest for a jump shot.</summary>
    public EScoreType calculationScoreType(PlayerBehaviour player, bool isActive)
    {
        judgeShootAngle(player);
        shootAngle = MathF.Abs(angleByPlayerHoop) <= HighArcSideAngle && ShootDistance < HighArcDistance ? HighArc
            : player.IsLayup ? LayupArc
            : JumpShotArc;
        if (isActive)
        {
            shootAngle = 66f - (0.6f * ShootDistance);
        }
        if (player.CurrentState == EPlayerState.TipIn)
        {
            RecordOf(player).TipinLaunch++;
            return EScoreType.LayUp;
        }
        return player.IsLayup ? EScoreType.LayUp : isActive ? EScoreType.UpHand : EScoreType.Normal;
    }

    private void ReleaseShot(PlayerBehaviour player)
    {
        if (CourtMgr.IsExist)
        {
            CourtMgr.Get.isBallOffensive = true;
        }
        var decided = TakeDecidedShot(player);
        if (!decided)
        {
            calculationScoreRate(player, calculationScoreType(player, false), false);
        }
        else if (player.rtKind == ERTPlayerKind.ServerControl)
        {
            CountAttempt(player);
        }
        SetBall(null);
        Shooter = player;
        if (CourtMgr.IsExist)
        {
            var court = CourtMgr.Get;
            court.ResetBasketEntra();
            if (!decided)
            {
                court.JudgeBasketAnimationName(judgeShootAngle(player));
            }
            court.RealBallShoot(player, shootAngle, BasketSituation);
        }
    }
}
