using Courtside.Client.Data;

namespace Courtside.Client.Net.Protocols;

/// <summary>"gmsetlifetimeloginnum" (developer): sets the lifetime login count; the reply's count replaces the account's.</summary>
public sealed class GMSetLifetimeLoginNumProtocol : Protocol
{
    private Action<bool>? mCallback;

    public void Send(int value, Action<bool> callback)
    {
        mCallback = callback;
        var form = new WWWForm();
        form.AddField("LoginNum", value);
        Send(URLConst.GMSetLifetimeLoginNum, waitGMSetLifetimeLoginNum, form);
    }

    private void waitGMSetLifetimeLoginNum(bool ok, HttpReply reply)
    {
        ok = TryRead<Data>(URLConst.GMSetLifetimeLoginNum, ok, reply, out var data);
        if (ok)
        {
            GameData.Team.LifetimeRecord.LoginNum = data.LifetimeLoginNum;
        }
        mCallback?.Invoke(ok);
    }

    /// <summary>The reply: the lifetime login count.</summary>
    public sealed class Data
    {
        public int LifetimeLoginNum;
    }
}
