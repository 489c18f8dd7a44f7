using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;

namespace Courtside.Client.Net.Protocols;

/// <summary>Another account as a ranking or a player look-up gives it: its place, score and team with their records.</summary>
public sealed class TTeamRank
{
    public int DataIndex;
    public int Index;
    public int Score;
    public int PVPWin;
    public TTeam Team;
    public TTeamRecord TeamRecord;
    public TGamePlayerRecord PlayerRecord;
}
