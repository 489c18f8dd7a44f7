using System.Globalization;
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
        if (!TryRead<Data>(URLConst.ReceivedDailyLoginReward, ok, reply, out var data))
        {
            mCallback?.Invoke(false, 0, 0);
            return;
        }
        data.ApplyTotals();
        GameData.Team.ReceivedDailyLoginNums = data.ReceivedDailyLoginNums;
        mCallback?.Invoke(true, data.Year, data.Month);
        data.ApplyObtainedCounts();
    }

    /// <summary>The reply: the new totals and collections, the month of the collected day and the collected days by year and month.</summary>
    public sealed class Data : LoginRewardReply
    {
        public int Year;
        public int Month;
        public Dictionary<int, Dictionary<int, int>>? ReceivedDailyLoginNums;

        public override string ToString() =>
            string.Format(CultureInfo.InvariantCulture, "Diamond: {0}, Money: {1}, Power: {2}, Year: {3}, Month: {4}", Diamond, Money, Power, Year, Month);
    }
}
