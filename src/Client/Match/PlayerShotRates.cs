namespace Courtside.Client.Match;

/// <summary>A player's shooting rates as the referee rolls them: base rate, three-point rate and the modifiers.</summary>
public struct PlayerShotRates
{
    public float PointRate2;
    public float PointRate3;
    public TScoreRate ScoreRate;

    public PlayerShotRates(float pointRate2, float pointRate3)
    {
        PointRate2 = pointRate2;
        PointRate3 = pointRate3;
        ScoreRate = new TScoreRate(0);
    }
}
