namespace Courtside.Client.Match;

/// <summary>The distances and chances of the shot rules.</summary>
public static class ShotRules
{
    public const float ThreePointDistance = 10.6f;
    public const float SwishLimit = 15f;
    public const float StreakLimit = 13f;
    public const float NoFalloff = -1f;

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
