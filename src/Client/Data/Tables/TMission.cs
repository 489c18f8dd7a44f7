namespace Courtside.Client.Data.Tables;

/// <summary>A mission: what it counts, its step thresholds and the rewards of each step; missions chain by identifier.</summary>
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
    private string nameTW = string.Empty;
    private string nameCN = string.Empty;
    private string nameEN = string.Empty;
    private string nameJP = string.Empty;
    private string explainTW = string.Empty;
    private string explainCN = string.Empty;
    private string explainEN = string.Empty;
    private string explainJP = string.Empty;

    public TMission()
    {
    }

    public readonly string Name => LanguageText.Pick(nameTW, nameCN, nameEN, nameJP);

    public readonly string Explain => LanguageText.Pick(explainTW, explainCN, explainEN, explainJP);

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
