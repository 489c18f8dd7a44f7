/*
 * Sends a command without a form and goes by the ok flag alone: the reply's text is not read, so
 * the local counts are emptied here, before the callback hears the result.
 */
using Courtside.Client.Data;
using Courtside.Engine.Logging;

namespace Courtside.Client.Net.Protocols;

/// <summary>"gmresetdailyloginnums" (developer): forgets the account's daily logins.</summary>
public sealed class GMResetDailyLoginNumProtocol : Protocol
{
    private Action<bool>? mCallback;

    public void Send(Action<bool> callback)
    {
        mCallback = callback;
        Send(URLConst.GMResetDailyLoginNums, waitGMResetDailyLoginNums);
    }

    private void waitGMResetDailyLoginNums(bool ok, HttpReply reply)
    {
        Log.Message($"waitGMResetDailyLoginNums, ok:{ok}");
        if (ok)
        {
            // An empty dictionary rather than null, so readers can still look up a year.
            GameData.Team.DailyLoginNums = new Dictionary<int, Dictionary<int, int>>();
        }
        mCallback?.Invoke(ok);
    }
}
