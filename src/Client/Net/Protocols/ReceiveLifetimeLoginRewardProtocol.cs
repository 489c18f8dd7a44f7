using Courtside.Client.Data;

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
        if (!TryRead<LoginRewardReply>(URLConst.ReceivedLifetimeLoginReward, ok, reply, out var data))
        {
            mCallback?.Invoke(false, 0);
            return;
        }
        data.ApplyTotals();
        ref var team = ref GameData.Team;
        team.LifetimeRecord = data.LifetimeRecord ?? team.LifetimeRecord;
        mCallback?.Invoke(true, team.LifetimeRecord.ReceivedLoginNum);
        data.ApplyObtainedCounts();
    }
}
