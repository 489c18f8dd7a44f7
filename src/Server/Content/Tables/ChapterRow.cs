namespace Courtside.Server.Content.Tables;

/// <summary>A chapter row of the "stagechapter" data file: star thresholds, star rewards and the mercenary offer.</summary>
public sealed class ChapterRow
{
    public int ID;
    public int Chapter;
    public int StarNum1;
    public int StarNum2;
    public int StarReward1;
    public int StarReward2;
    public int[]? MercenaryIDs;
}
