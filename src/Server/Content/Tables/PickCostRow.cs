namespace Courtside.Server.Content.Tables;

/// <summary>A lottery box of the "pickcost" data file; its position in the file is the box's lottery identity.</summary>
public sealed class PickCostRow
{
    public int ID;
    public int Order;
    public int SpendKind;
    public int OnePick;
    public int FivePick;
    public int TenPick;
    public int[]? ShowCard;
    public int[]? ShowItem;
    public int StartTimeYear;
    public int StartTimeMonth;
    public int StartTimeDay;
    public int FinishTimeYear;
    public int FinishTimeMonth;
    public int FinishTimeDay;
    public int FreeTime;
}
