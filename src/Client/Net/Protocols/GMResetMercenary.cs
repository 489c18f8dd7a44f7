using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;

namespace Courtside.Client.Net.Protocols;

/// <summary>"gmresetmercenary" (developer): gives the account its starting mercenaries back; the reply's mercenaries replace the account's and the role's.</summary>
public sealed class GMResetMercenary : Protocol
{
    private Action<bool>? mCallback;

    public void Send(Action<bool> callback)
    {
        mCallback = callback;
        Send(URLConst.GMResetMercenary, waitGMResetMercenary);
    }

    private void waitGMResetMercenary(bool ok, HttpReply reply)
    {
        ok = TryRead<TTeam>(URLConst.GMResetMercenary, ok, reply, out var team);
        if (ok)
        {
            GameData.Team.Player.MercenaryIDs = team.Player.MercenaryIDs;
            GameData.Team.MercenaryIDs = team.MercenaryIDs;
        }
        mCallback?.Invoke(ok);
    }
}
