using Courtside.Client.Foundation;

namespace Courtside.Client.Match;

/// <summary>The distances and chances of the shot rules.</summary>
public static class ShotRules
{
    public const float ThreePointDistance = 10.6f;
    public const float SwishLimit = 15f;
    public const float StreakLimit = 13f;
    public const float NoFalloff = -1f;

    /// <summary>The made roll is a real number from 1 to 101; the swish and air-ball rolls whole numbers from 1 to 100.</summary>
    public const float RollScale = 100f;
    public const int RollRange = 100;

    /// <summary>Within this distance of the shoot point the shot is a near shot.</summary>
    public const float NearShotDistance = 3f;

    /// <summary>A moving owner lays the ball up from beyond the first distance up to the second.</summary>
    public const float LayupMinDistance = 4f;
    public const float LayupDistance = 8f;

    /// <summary>The base distance a lay-up passive card's reach adds to, beyond the lay-up distance.</summary>
    public const float LayupPassiveBase = 7f;

    /// <summary>A moving owner's jump shot starts beyond this distance.</summary>
    public const float MovingJumpShotDistance = 7f;

    /// <summary>A sprinting owner may dunk from this far when moving (from the near-shot distance when standing).</summary>
    public const float MovingDunkDistance = 6f;

    public static bool IsThreePointer(float distance) => distance >= ThreePointDistance;

    /// <summary>
    /// The rolled outcome of a shot of <paramref name="type"/> from <paramref name="distance"/>: made by the shooter's
    /// chance with the timing bonus and the fall-off with distance; a made shot a swish by its own chance within the
    /// swish limit unless the timing was weak; a miss an air ball by its chance beyond the three-point line unless the
    /// timing was good. A shot of no scoring kind misses, after the same two rolls.
    /// </summary>
    public static EBasketSituation Roll(Random random, in PlayerShotRates shooter, EScoreType type, float extraRate, float distance, EDoubleType timing)
    {
        var made = (float)(random.NextDouble() * RollScale) + 1f;
        var air = random.Next(RollRange) + 1;
        if (type == EScoreType.None)
        {
            return EBasketSituation.NoScore;
        }
        if (made <= GameFunction.ShootingCalculate(shooter.PointRate3, shooter.PointRate2, ScoreRateOf(shooter.ScoreRate, type), extraRate, distance))
        {
            var swish = random.Next(RollRange) + 1;
            return swish <= GameFunction.ShootingCalculate(shooter.PointRate3, shooter.PointRate2, SwishRateOf(shooter.ScoreRate, type), extraRate, NoFalloff)
                && distance <= SwishLimit && timing != EDoubleType.Weak
                ? EBasketSituation.Swish
                : EBasketSituation.Score;
        }
        return air <= AirBallRateOf(shooter.ScoreRate, type) && distance > ThreePointDistance && timing is not (EDoubleType.Good or EDoubleType.Perfect)
            ? EBasketSituation.AirBall
            : EBasketSituation.NoScore;
    }

    public static int ScoreRateOf(in TScoreRate rate, EScoreType type) => type switch
    {
        EScoreType.DownHand => rate.DownHandScoreRate,
        EScoreType.UpHand => rate.UpHandScoreRate,
        EScoreType.Normal => rate.NormalScoreRate,
        EScoreType.NearShot => rate.NearShotScoreRate,
        EScoreType.LayUp => rate.LayUpScoreRate,
        _ => 0,
    };

    public static int SwishRateOf(in TScoreRate rate, EScoreType type) => type switch
    {
        EScoreType.DownHand => rate.DownHandSwishRate,
        EScoreType.UpHand => rate.UpHandSwishRate,
        EScoreType.Normal => rate.NormalSwishRate,
        EScoreType.NearShot => rate.NearShotSwishRate,
        EScoreType.LayUp => rate.LayUpSwishRate,
        _ => 0,
    };

    public static int AirBallRateOf(in TScoreRate rate, EScoreType type) => type switch
    {
        EScoreType.DownHand => rate.DownHandAirBallRate,
        EScoreType.UpHand => rate.UpHandAirBallRate,
        EScoreType.Normal => rate.NormalAirBallRate,
        EScoreType.NearShot => rate.NearShotAirBallRate,
        EScoreType.LayUp => rate.LayUpAirBallRate,
        _ => 0,
    };
}

