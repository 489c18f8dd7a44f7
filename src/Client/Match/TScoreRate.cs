/*
 * Carries a player's shot percentages as plain public fields: a base rate each for two- and
 * three-point shots, then a score, swish and air-ball rate for each of five shot styles. As a
 * struct it is copied on assignment, and a default value has every rate at zero, so only the
 * one-argument constructor fills in the numbers.
 */
namespace Courtside.Client.Match;

/// <summary>The shot-outcome modifiers of a player, in percent.</summary>
public struct TScoreRate
{
    public int TwoScoreRate;
    public int ThreeScoreRate;
    public int DownHandScoreRate;
    public int DownHandSwishRate;
    public int DownHandAirBallRate;
    public int UpHandScoreRate;
    public int UpHandSwishRate;
    public int UpHandAirBallRate;
    public int NormalScoreRate;
    public int NormalSwishRate;
    public int NormalAirBallRate;
    public int NearShotScoreRate;
    public int NearShotSwishRate;
    public int NearShotAirBallRate;
    public int LayUpScoreRate;
    public int LayUpSwishRate;
    public int LayUpAirBallRate;

    /// <summary>The standard modifiers; the argument only tells this constructor from the empty one.</summary>
    public TScoreRate(int unused)
    {
        _ = unused;
        TwoScoreRate = 70;
        ThreeScoreRate = 50;
        // Rates are signed: a style may lower scoring or swishes, and nothing here clamps them to
        // 0–100.
        DownHandScoreRate = -60;
        DownHandSwishRate = -50;
        DownHandAirBallRate = 35;
        UpHandScoreRate = 20;
        UpHandSwishRate = -30;
        UpHandAirBallRate = 15;
        NormalScoreRate = 0;
        NormalSwishRate = 0;
        NormalAirBallRate = 5;
        NearShotScoreRate = 30;
        NearShotSwishRate = -5;
        NearShotAirBallRate = 2;
        LayUpScoreRate = 40;
        LayUpSwishRate = -10;
        LayUpAirBallRate = 1;
    }
}
