namespace Courtside.Client.Data.Tables;

/// <summary>A mercenary group: its frame grade, its members and its name.</summary>
public struct TPlayerGroup
{
    public int ID;
    public int Color;
    public int[]? Players;
    public string NameTW;
    public string NameCN;
    public string NameEN;

    public readonly string Name => LanguageText.Pick(NameTW, NameCN, NameEN, NameEN);
}
