namespace Courtside.Wire;

/// <summary>
/// A row of the "mission" data file: the counter it measures (<c>Kind</c>) in its period (<c>TimeKind</c>), the player
/// level it needs, its step thresholds and the rewards of each step; missions chain by identifier.
/// </summary>
public struct TMission
{
    public int ID;
    public int Kind;
    public int Lv;
    public int Order;
    public int Color;
    public int Score;
    public int PrivousID;
    public int Final;
    public int TimeKind;
    public int TimeValue;
    public int SpendKind;
    public int[]? Value;
    public int[]? Money;
    public int[]? Exp;
    public int[]? Diamond;
    public int[]? AwardID;
    public int[]? AwardNum;
    public string OpenUI = string.Empty;
    public string nameTW = string.Empty;
    public string nameCN = string.Empty;
    public string nameEN = string.Empty;
    public string nameJP = string.Empty;
    public string explainTW = string.Empty;
    public string explainCN = string.Empty;
    public string explainEN = string.Empty;
    public string explainJP = string.Empty;

    public TMission()
    {
    }

    /// <summary>At least one step, and every reward list absent or with one entry per step.</summary>
    public readonly bool IsValid
    {
        get
        {
            if (Value is not { Length: > 0 } steps)
            {
                return false;
            }
            return Fits(Money) && Fits(Exp) && Fits(Diamond) && Fits(AwardID) && Fits(AwardNum);

            bool Fits(int[]? list) => list is null || list.Length == steps.Length;
        }
    }

    /// <summary>The first step threshold above the value; the last threshold once every step is reached.</summary>
    public readonly int GetAppropriateValue(int value)
    {
        if (Value is not { Length: > 0 } steps)
        {
            return 0;
        }
        foreach (var threshold in steps)
        {
            if (threshold > value)
            {
                return threshold;
            }
        }
        return steps[^1];
    }
}
