using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Net.Statistics;

namespace Courtside.Client.Net.Protocols;

/// <summary>
/// "pvpgetenemy": searches a league opponent for money; the reply's money and opponent points replace the account's,
/// and both sides of the coming match are set up. The callback always gets the account's league level.
/// </summary>
public sealed class PVPGetEnemyProtocol : Protocol
{
    private Action<bool, int>? mCallback;

    public void Send(int kind, Action<bool, int>? callback)
    {
        mCallback = callback;
        var form = new WWWForm();
        form.AddField("Identifier", GameData.Team.Identifier ?? string.Empty);
        form.AddField("Kind", kind);
        Send(URLConst.PVPGetEnemy, waitPVPGetEnemy, form);
        ClientScreens.Current.CloseMessage();
    }

    private void waitPVPGetEnemy(bool ok, HttpReply reply)
    {
        if (!TryRead<TPVPEnemyTeams>(URLConst.PVPGetEnemy, ok, reply, out var enemy))
        {
            FailureHint(ok, reply, TextConst.S(ProtocolConst.TextLeagueSearchFailed));
            mCallback?.Invoke(false, GameData.Team.PVPLV);
            return;
        }
        ref var team = ref GameData.Team;
        Statistic.Ins.LogEvent(ProtocolConst.EventLeagueSearch, team.Money - enemy.Money);
        team.Money = enemy.Money;
        team.PVPEnemyIntegral = enemy.PVPEnemyIntegral;
        GameData.TeamMembers[0] = team.Copy();
        GameData.TeamMembers[0].Player.Name = GameFunction.OwnPlayerName(team.Player.Name);
        var opponent = enemy.Team;
        opponent.PlayerInit();
        GameData.EnemyMembers[0] = opponent;
        GameData.SetPlayerMercenaries();
        mCallback?.Invoke(true, team.PVPLV);
    }
}
