/*
 * Zeroes the account's collected-login count once the command reports ok; the reply's text is not
 * read, so the value is set here. The callback then gets ok, on success and failure alike.
 */
using Courtside.Client.Data;
using Courtside.Engine.Logging;

namespace Courtside.Client.Net.Protocols;

/// <summary>"gmresetlifetimereceivedloginnum" (developer): forgets which lifetime login rewards were collected.</summary>
public sealed class GMResetLifetimeReceivedLoginNumProtocol : Protocol
{
    private Action<bool>? mCallback;

    public void Send(Action<bool> callback)
    {
        mCallback = callback;
        Send(URLConst.GMResetLifetimeReceivedLoginNum, waitGMResetLifetimeReceivedLoginNum);
    }

    private void waitGMResetLifetimeReceivedLoginNum(bool ok, HttpReply reply)
    {
        Log.Message($"waitGMSetLifetimeReceivedLoginNum, ok:{ok}");
        if (ok)
        {
            // The ref makes the write below land in the account's own record, even where the
            // record is a struct; LoginNum stays as it was.
            ref var record = ref GameData.Team.LifetimeRecord;
            record.ReceivedLoginNum = 0;
            Log.Message($"Lifetime, LoginNum:{record.LoginNum}, ReceivedLoginNum:{record.ReceivedLoginNum}");
        }
        mCallback?.Invoke(ok);
    }
}
