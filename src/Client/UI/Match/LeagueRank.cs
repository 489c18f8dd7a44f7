using Courtside.Client.Data;

namespace Courtside.Client.UI.Match;

/// <summary>A league standing's change as a result screen shows it: levels, points, level names and point bands.</summary>
public sealed class TPVPRank
{
    public int BeforeLv;
    public int AfterLv;
    public int BeforeScore;
    public int AfterScore;
    public string BeforeName = string.Empty;
    public string AfterName = string.Empty;
    public int BeforeLowScore;
    public int AfterLowScore;
    public int BeforeHighScore;
    public int AfterHighScore;
    public int AddPickupScore;

    /// <summary>Fills the change from two standings; false, leaving it as it was, when the league table lacks a level.</summary>
    public bool Set(PVPSide before, PVPSide after)
    {
        var beforeLv = Foundation.GameFunction.GetPVPLv(before.PVPIntegral);
        var afterLv = Foundation.GameFunction.GetPVPLv(after.PVPIntegral);
        if (!GameData.DPVPData.TryGetValue(beforeLv, out var b) || !GameData.DPVPData.TryGetValue(afterLv, out var a))
        {
            return false;
        }
        BeforeLv = beforeLv;
        AfterLv = afterLv;
        BeforeScore = before.PVPIntegral;
        AfterScore = after.PVPIntegral;
        BeforeName = b.Name;
        BeforeLowScore = b.LowScore;
        BeforeHighScore = b.HighScore;
        AfterName = a.Name;
        AfterLowScore = a.LowScore;
        AfterHighScore = a.HighScore;
        AddPickupScore = after.PickupScore - before.PickupScore;
        return true;
    }

    /// <summary>The bar has reached the new level: its name and band become the ones shown.</summary>
    public void AddLevel()
    {
        BeforeName = AfterName;
        BeforeLowScore = AfterLowScore;
        BeforeHighScore = AfterHighScore;
    }
}

/// <summary>
/// The running count of league points on a result screen: one point per physics step from the points before towards
/// the points after, over the band of the level the bar shows.
/// </summary>
public sealed class TPVPValue
{
    public bool IsDeflation;
    public bool IsShowRank;
    public int MinusValue;
    public int NowMin;
    public int NowMax;
    public int NowValue;

    public bool IsRunRankExp => IsShowRank && MinusValue > 0;

    /// <summary>Where the bar fills from its band's low end, 0 to 1.</summary>
    public float Fill => Foundation.GameFunction.GetPercent(NowValue - NowMin, 0f, NowMax - NowMin);

    public void SetValue(TPVPRank rank)
    {
        MinusValue = Math.Abs(rank.AfterScore - rank.BeforeScore);
        NowMin = rank.BeforeLowScore;
        NowMax = rank.BeforeHighScore;
        NowValue = rank.BeforeScore;
    }

    public void AddLevel(TPVPRank rank)
    {
        NowMin = rank.AfterLowScore - 1;
        NowMax = rank.AfterHighScore;
    }

    public void SetFinal(TPVPRank rank)
    {
        NowMin = rank.AfterLowScore;
        NowMax = rank.AfterHighScore;
        NowValue = rank.AfterHighScore;
    }

    public void Reset() => IsDeflation = IsShowRank = false;

    /// <summary>
    /// One step of a win's count: a point up, or, once the points leave the band shown, the new level's band (without
    /// a point). The band changes only while it is not yet the new level's, so a count that passes several levels
    /// still ends.
    /// </summary>
    public ECountStep StepUp(TPVPRank rank)
    {
        if (!IsRunRankExp)
        {
            return ECountStep.None;
        }
        if (NowValue >= 1 && (NowValue < NowMin || NowValue >= NowMax) && NowMax != rank.AfterHighScore)
        {
            AddLevel(rank);
            rank.AddLevel();
            return ECountStep.Level;
        }
        NowValue++;
        MinusValue--;
        return ECountStep.Point;
    }

    /// <summary>
    /// One step of a loss's count: a point down while the points stay in the band shown, else the level drop, once a
    /// match and never below the first level.
    /// </summary>
    public ECountStep StepDown(TPVPRank rank)
    {
        if (!IsRunRankExp)
        {
            return ECountStep.None;
        }
        if (NowValue >= rank.BeforeLowScore)
        {
            NowValue--;
            MinusValue--;
            return ECountStep.Point;
        }
        if ((rank.BeforeLv == 1 && rank.AfterLv == 1) || IsDeflation)
        {
            return ECountStep.None;
        }
        IsDeflation = true;
        return ECountStep.Level;
    }
}

/// <summary>What one step of a league count did.</summary>
public enum ECountStep
{
    None,
    Point,
    Level,
}
