using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;

namespace Courtside.Client.Net.Protocols;

/// <summary>
/// "receivelifetimeloginreward": collects the reward of a lifetime login count. The reply's totals, collections and
/// lifetime record replace the account's; the callback runs before the obtained-item counts change.
/// </summary>
public sealed class ReceiveLifetimeLoginRewardProtocol : Protocol
{
    private Action<bool, int>? mCallback;

    public void Send(int loginNum, Action<bool, int> callback)
    {
        mCallback = callback;
        var form = new WWWForm();
        form.AddField("LoginNum", loginNum);
        Send(URLConst.ReceivedLifetimeLoginReward, waitReceivedLifetimeLoginReward, form);
    }

    private void waitReceivedLifetimeLoginReward(bool ok, HttpReply reply)
    {
        if (!TryRead<Data>(URLConst.ReceivedLifetimeLoginReward, ok, reply, out var data))
        {
            mCallback?.Invoke(false, 0);
            return;
        }
        data.ApplyTotals();
        GameData.Team.LifetimeRecord = data.LifetimeRecord;
        mCallback?.Invoke(true, data.LifetimeRecord.ReceivedLoginNum);
        data.ApplyObtainedCounts();
    }

    /// <summary>The reply: the new totals and collections and the account's lifetime record.</summary>
    public sealed class Data : LoginRewardReply
    {
        public TTeamRecord LifetimeRecord;

        public override string ToString() => string.Format(CultureInfo.InvariantCulture, "Diamond: {0}, Money: {1}, Power: {2}", Diamond, Money, Power);
    }
}
