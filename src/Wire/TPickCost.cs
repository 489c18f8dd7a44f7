namespace Courtside.Wire;

/// <summary>A lottery box of the "pickcost" data file: prices of one, five and ten draws, showcase, dates and free draws; its position in the file is the box's lottery identity.</summary>
public struct TPickCost
{
    public int ID;
    public int Order;
    public int SpendKind;
    public int OnePick;
    public int FivePick;
    public int TenPick;
    public int[]? ShowCard;
    public int[]? ShowItem;
    public string Prefab;
    public int StartTimeYear;
    public int StartTimeMonth;
    public int StartTimeDay;
    public int FinishTimeYear;
    public int FinishTimeMonth;
    public int FinishTimeDay;
    public int FreeTime;
    public string nameTW;
    public string nameCN;
    public string nameEN;
    public string nameJP;
    public string explainTW;
    public string explainCN;
    public string explainEN;
    public string explainJP;
    public string hintTW;
    public string hintCN;
    public string hintEN;
    public string hintJP;
}
