namespace Courtside.Client.Players;

public sealed partial class PlayerBehaviour
{
    private const float NoScoreLimitBase = 100f;
    private const float ScoreLimitShare = 10f;

    public int shootScore;
    public int shootNoScore;
    public int shootScoreLimit;
    public int shootNoScoreLimit;

    /// <summary>Sets the streak limits from the player's base three-point chance, in percent.</summary>
    public void SetShotStreakLimits(float chance)
    {
        shootNoScoreLimit = chance > 0f ? (int)MathF.Round(NoScoreLimitBase / chance, MidpointRounding.ToEven) : 0;
        shootScoreLimit = (int)MathF.Round(chance / ScoreLimitShare, MidpointRounding.ToEven);
    }

    /// <summary>After enough misses the next shot is made; a limit of 0 forces nothing.</summary>
    public bool IsNeedScore => TakeStreak(ref shootNoScore, shootNoScoreLimit);

    /// <summary>After enough makes the next shot misses; a weak shooter's limit of 0 forces nothing.</summary>
    public bool IsNeedNoScore => TakeStreak(ref shootScore, shootScoreLimit);

    private static bool TakeStreak(ref int count, int limit)
    {
        if (limit <= 0 || count < limit)
        {
            return false;
        }
        count = 0;
        return true;
    }
}
