using Courtside.Client.Data;

namespace Courtside.Client.Net.Protocols;

/// <summary>
/// "receivedailyloginreward": collects today's login reward. The reply's totals and collections replace the
/// account's; the callback runs before the obtained-item counts change, so it can still tell a first card.
/// </summary>
public sealed class ReceiveDailyLoginRewardProtocol : Protocol
{
    private Action<bool, int, int>? mCallback;

    public void Send(Action<bool, int, int> callback)
    {
        mCallback = callback;
        Send(URLConst.ReceivedDailyLoginReward, waitReceivedDailyLoginReward);
    }

    private void waitReceivedDailyLoginReward(bool ok, HttpReply reply)
    {
        if (!TryRead<LoginRewardReply>(URLConst.ReceivedDailyLoginReward, ok, reply, out var data))
        {
            mCallback?.Invoke(false, 0, 0);
            return;
        }
        data.ApplyTotals();
        GameData.Team.ReceivedDailyLoginNums = data.ReceivedDailyLoginNums;
        mCallback?.Invoke(true, data.Year ?? 0, data.Month ?? 0);
        data.ApplyObtainedCounts();
    }
}
