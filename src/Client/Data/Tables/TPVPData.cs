namespace Courtside.Client.Data.Tables;

/// <summary>A level of the league with its score band, coins, stage and search cost.</summary>
public struct TPVPData
{
    public int Lv;
    public string NameTW;
    public string NameCN;
    public string NameEN;
    public string NameJP;
    public int LowScore;
    public int HighScore;
    public int BasicScore;
    public int Calculate;
    public int PVPCoin;
    public int PVPCoinDaily;
    public int Stage;
    public int SearchCost;

    public readonly string Name => LanguageText.Pick(NameTW, NameCN, NameEN, NameJP);
}
