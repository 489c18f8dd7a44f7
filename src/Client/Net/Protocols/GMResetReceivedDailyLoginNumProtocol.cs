/*
 * Sends a command without a form and, when ok is true, swaps the account's collected-reward counts
 * for an empty set without reading the reply's text. On failure the counts stay, and the callback
 * still runs with false.
 */
using Courtside.Client.Data;
using Courtside.Engine.Logging;

namespace Courtside.Client.Net.Protocols;

/// <summary>"gmresetreceiveddailyloginnums" (developer): forgets which daily login rewards were collected.</summary>
public sealed class GMResetReceivedDailyLoginNumProtocol : Protocol
{
    private Action<bool>? mCallback;

    public void Send(Action<bool> callback)
    {
        mCallback = callback;
        Send(URLConst.GMResetReceivedDailyLoginNums, waitGMResetReceivedDailyLoginNums);
    }

    private void waitGMResetReceivedDailyLoginNums(bool ok, HttpReply reply)
    {
        Log.Message($"waitGMResetReceivedDailyLoginNums, ok:{ok}");
        if (ok)
        {
            // Replaces the whole year-and-month table, so no month keeps a collected count.
            GameData.Team.ReceivedDailyLoginNums = new Dictionary<int, Dictionary<int, int>>();
        }
        mCallback?.Invoke(ok);
    }
}
