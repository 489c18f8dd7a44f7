namespace Courtside.Server.Content.Tables;

/// <summary>A skill row of the "skill" data file, as far as portraits need it.</summary>
public sealed class SkillRow
{
    public int ID;
    public int PictureNo;
}
