using Courtside.Client.Foundation;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    public const float RollScale = 100f;
    public const int RollRange = 100;

    public float extraScoreRate;
    public float shootAngle = 55f;
    public EBasketSituation BasketSituation = EBasketSituation.NoScore;
    public Random ShotRandom = new();

    public void AddExtraScoreRate(float rate) => extraScoreRate = rate;

    /// <summary>The ball owner shoots, or tips a rebound in while his tip-in window is open: false without an owner or while he already shoots or dunks.</summary>
    public bool DoShoot()
    {
        if (BallOwner is not { } owner || owner.IsShooting || owner.IsDunk)
        {
            return false;
        }
        if (owner.IsRebound)
        {
            return owner.CanUseTipIn && owner.AniState(EPlayerState.TipIn, true);
        }
        ShootDistance = DistanceToShootPoint(owner);
        var state = ShootDistance > ShotRules.SwishLimit ? EPlayerState.Shoot3
            : ShootDistance <= 3f ? EPlayerState.Shoot1
            : EPlayerState.Shoot0;
        return owner.AniState(state, true);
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
    /// belongs to this one shot: it is spent here.
    /// </summary>
    public EBasketSituation calculationScoreRate(PlayerBehaviour player, EScoreType type, bool isActive)
    {
        var rates = ShotRates[player.PlayerIndex];
        var rate = rates.ScoreRate;
        var baseRate = rates.PointRate2;
        var r1 = (float)(ShotRandom.NextDouble() * RollScale) + 1f;
        var r2 = ShotRandom.Next(RollRange) + 1;
        if (type == EScoreType.None)
        {
            BasketSituation = EBasketSituation.NoScore;
        }
        else
        {
            var chance = GameFunction.ShootingCalculate(rates.PointRate3, baseRate, ShotRules.ScoreRateOf(rate, type), extraScoreRate, ShootDistance);
            if (r1 <= chance)
            {
                var r3 = ShotRandom.Next(RollRange) + 1;
                var swish = GameFunction.ShootingCalculate(rates.PointRate3, baseRate, ShotRules.SwishRateOf(rate, type), extraScoreRate, ShotRules.NoFalloff);
                BasketSituation = r3 <= swish && ShootDistance <= ShotRules.SwishLimit ? EBasketSituation.Swish : EBasketSituation.Score;
                RecordOf(player).ShotError++;
            }
            else
            {
                var airBall = r2 <= ShotRules.AirBallRateOf(rate, type) && ShootDistance > ShotRules.ThreePointDistance;
                BasketSituation = airBall ? EBasketSituation.AirBall : EBasketSituation.NoScore;
            }
        }
        if (isActive)
        {
            BasketSituation = EBasketSituation.Swish;
        }
        if (ShotRules.IsThreePointer(ShootDistance))
        {
            RecordOf(player).FG3++;
        }
        else
        {
            RecordOf(player).FG++;
        }
        extraScoreRate = 0f;
        return BasketSituation;
    }

    public EScoreType calculationScoreType(PlayerBehaviour player, bool isActive)
    {
        shootAngle = isActive ? 66f - (0.6f * ShootDistance) : player.IsLayup ? 60f : 50f;
        return player.IsLayup ? EScoreType.LayUp : isActive ? EScoreType.UpHand : EScoreType.Normal;
    }

    private void ReleaseShot(PlayerBehaviour player)
    {
        if (CourtMgr.IsExist)
        {
            CourtMgr.Get.isBallOffensive = true;
        }
        calculationScoreRate(player, calculationScoreType(player, false), false);
        SetBall(null);
        Shooter = player;
        if (CourtMgr.IsExist)
        {
            var court = CourtMgr.Get;
            court.ResetBasketEntra();
            court.JudgeBasketAnimationName(judgeShootAngle(player));
            court.RealBallShoot(player, shootAngle, BasketSituation);
        }
    }
}
