namespace Courtside.Wire.Replies;

/// <summary>
/// Another account as a ranking or a player look-up gives it: its place, score and team with their records.
/// <typeparamref name="TAccount"/> is each side's own record of an account.
/// </summary>
public sealed class TTeamRank<TAccount>
    where TAccount : new()
{
    public int DataIndex;
    public int Index;
    public int Score;
    public int PVPWin;
    public TAccount Team = new();
    public TTeamRecord TeamRecord;
    public TGamePlayerRecord PlayerRecord;
}
