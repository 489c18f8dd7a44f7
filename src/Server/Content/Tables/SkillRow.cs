namespace Courtside.Server.Content.Tables;

/// <summary>A skill row of the "skill" data file, as far as portraits, the starting deck and group requests need it.</summary>
public sealed class SkillRow
{
    public int ID;
    public int PictureNo;
    public int Kind;
    public int UseCount;
    public int Open;
    public int space;
    public int spaceAdd;
    public int MaxStar;
    public int[]? UpgradeExp;

    /// <summary>The card's deck cost at a level, before any suit bonus lowers it.</summary>
    public int Space(int lv) => Math.Max(1, space + (lv * spaceAdd));
}
