namespace Courtside.Wire;

/// <summary>
/// Where fed experience takes a skill card: the level reached (each level's need taken from the experience in turn,
/// stopping at a level without a need, never above the top star) and the experience kept within that level. The
/// reinforcement screen previews with it and the server applies it, so both end in the same place.
/// </summary>
public static class CardExperience
{
    /// <param name="upgradeExp">The experience each level needs, by level.</param>
    public static int checkLvUp(int[]? upgradeExp, int maxStar, int lv, int exp, int added)
    {
        if (added <= 0)
        {
            return lv;
        }
        var total = exp + added;
        var need = Need(upgradeExp, lv);
        while (need > 0 && total >= need)
        {
            lv++;
            var next = Need(upgradeExp, lv);
            if (next < 1)
            {
                break;
            }
            total -= need;
            if (total < next)
            {
                break;
            }
            need = next;
        }
        return Math.Min(lv, maxStar);
    }

    public static int getFinalExp(int[]? upgradeExp, int maxStar, int lv, int originalExp, int newLv, int added)
    {
        if (newLv >= maxStar)
        {
            return Need(upgradeExp, newLv);
        }
        if (added < 1)
        {
            return originalExp;
        }
        var rest = originalExp + added;
        for (var i = 0; i < newLv - lv; i++)
        {
            if (lv + i < maxStar && rest >= Need(upgradeExp, lv + i))
            {
                rest -= Need(upgradeExp, lv + i);
            }
        }
        return rest;
    }

    /// <summary>The need of a level; 0 outside the list.</summary>
    public static int Need(int[]? upgradeExp, int lv) => upgradeExp is not null && lv >= 0 && lv < upgradeExp.Length ? upgradeExp[lv] : 0;
}
