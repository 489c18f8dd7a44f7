using Courtside.Client.Data;
using Courtside.Engine.Logging;

namespace Courtside.Client.Net.Protocols;

/// <summary>"gmsetdailyloginnums" (developer): sets the login count of a month; the reply's counts replace the account's.</summary>
public sealed class GMSetDailyLoginNumProtocol : Protocol
{
    private Action<bool>? mCallback;

    public void Send(int year, int month, int value, Action<bool> callback)
    {
        mCallback = callback;
        var form = new WWWForm();
        form.AddField("Year", year);
        form.AddField("Month", month);
        form.AddField("LoginNum", value);
        Send(URLConst.GMSetDailyLoginNums, waitGMSetDailyLoginNums, form);
    }

    private void waitGMSetDailyLoginNums(bool ok, HttpReply reply)
    {
        ok = TryRead<Data>(URLConst.GMSetDailyLoginNums, ok, reply, out var data);
        Log.Message($"waitGMSetDailyLoginNums, ok:{ok}");
        if (ok)
        {
            GameData.Team.DailyLoginNums = data.DailyLoginNums;
        }
        mCallback?.Invoke(ok);
    }

    /// <summary>The reply: the daily login counts by year and month.</summary>
    public sealed class Data
    {
        public Dictionary<int, Dictionary<int, int>>? DailyLoginNums;
    }
}
