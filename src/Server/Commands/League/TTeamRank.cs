using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.League;

/// <summary>Another player as the player card and rankings show them.</summary>
public sealed class TTeamRank
{
    public int DataIndex;
    public int Index;
    public int Score;
    public int PVPWin;
    public TTeam Team = new();
    public TTeamRecord TeamRecord = new();
    public TGamePlayerRecord PlayerRecord = new();
}
