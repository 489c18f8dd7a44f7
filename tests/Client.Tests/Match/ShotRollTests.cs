using Courtside.Client.Match;
using Courtside.Client.Tests.Players;

namespace Courtside.Client.Tests.Match;

/// <summary>The one roll of a shot's outcome that the match and the practice court share.</summary>
public class ShotRollTests
{
    /// <summary>A base rate above the highest made roll; the full three-point rate leaves it whole at any distance.</summary>
    private const float Sure = ShotRules.RollScale + 1f;
    private const float FullThreeRate = 100f;

    [Theory]
    [InlineData(Sure, EScoreType.Normal, 5f, EDoubleType.None, EBasketSituation.Swish)]
    [InlineData(Sure, EScoreType.LayUp, 5f, EDoubleType.Perfect, EBasketSituation.Swish)]
    [InlineData(Sure, EScoreType.Normal, 5f, EDoubleType.Weak, EBasketSituation.Score)]
    [InlineData(Sure, EScoreType.Normal, ShotRules.SwishLimit + 1f, EDoubleType.None, EBasketSituation.Score)]
    [InlineData(0f, EScoreType.Normal, 12f, EDoubleType.None, EBasketSituation.AirBall)]
    [InlineData(0f, EScoreType.Normal, 12f, EDoubleType.Weak, EBasketSituation.AirBall)]
    [InlineData(0f, EScoreType.Normal, 12f, EDoubleType.Good, EBasketSituation.NoScore)]
    [InlineData(0f, EScoreType.Normal, 12f, EDoubleType.Perfect, EBasketSituation.NoScore)]
    [InlineData(0f, EScoreType.Normal, ShotRules.ThreePointDistance, EDoubleType.None, EBasketSituation.NoScore)]
    [InlineData(Sure, EScoreType.None, 5f, EDoubleType.None, EBasketSituation.NoScore)]
    public void TheTimingTheDistanceAndTheKindDecideWhatTheRollsMake(float baseRate, EScoreType type, float distance, EDoubleType timing, EBasketSituation expected)
    {
        var rates = new PlayerShotRates(baseRate, FullThreeRate)
        {
            ScoreRate = new TScoreRate(0) { NormalSwishRate = 100, LayUpSwishRate = 100, NormalAirBallRate = 100 },
        };

        // The highest made roll, the lowest swish and air-ball rolls.
        var outcome = ShotRules.Roll(new FixedRandom(0, 0.99), rates, type, 0f, distance, timing);

        Assert.Equal(expected, outcome);
    }
}
