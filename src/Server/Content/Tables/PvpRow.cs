namespace Courtside.Server.Content.Tables;

/// <summary>A league level of the "pvp" data file.</summary>
public sealed class PvpRow
{
    public int Lv;
    public int LowScore;
    public int HighScore;
    public int BasicScore;
    public int Calculate;
    public int PVPCoin;
    public int PVPCoinDaily;
    public int Stage;
    public int SearchCost;
}
