namespace Courtside.Client.Data.Tables;

/// <summary>
/// One row of the card-recommend list of the loading screen; the row's position is its meaning (row 0 the
/// general list with its chance in percent, the others by stage goal kind).
/// </summary>
public struct TSkillRecommend
{
    public int Rate;
    public int[]? IDs;
}
