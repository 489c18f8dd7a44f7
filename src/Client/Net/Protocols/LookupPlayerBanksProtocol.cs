using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Engine.Logging;

namespace Courtside.Client.Net.Protocols;

/// <summary>"lookplayerbank": the account's stored roles and which one is chosen; the reply's roles replace the account's.</summary>
public sealed class LookupPlayerBanksProtocol : Protocol
{
    private Action<bool, Data?>? mCallback;

    public void Send(Action<bool, Data?> callback)
    {
        mCallback = callback;
        Send(URLConst.LookPlayerBank, waitLookupPlayerBanks);
    }

    private void waitLookupPlayerBanks(bool ok, HttpReply reply)
    {
        if (!TryRead<Data>(URLConst.LookPlayerBank, ok, reply, out var data))
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Protocol:{0}, request data fail.", URLConst.LookPlayerBank));
            mCallback?.Invoke(false, null);
            return;
        }
        GameData.Team.PlayerBank = data.PlayerBank;
        mCallback?.Invoke(true, data);
    }

    /// <summary>The reply: the chosen role's index and the stored roles.</summary>
    public sealed class Data
    {
        public int SelectedRoleIndex;
        public TPlayerBank[]? PlayerBank;

        public override string ToString() => string.Format(CultureInfo.InvariantCulture, "SelectedRoleIndex: {0}", SelectedRoleIndex);
    }
}
