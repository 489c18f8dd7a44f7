namespace Courtside.Wire;

/// <summary>A league level of the "pvp" data file: its score band, coins, stage and search cost.</summary>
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
}
