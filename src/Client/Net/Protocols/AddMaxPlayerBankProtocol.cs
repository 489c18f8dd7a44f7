using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Foundation;

namespace Courtside.Client.Net.Protocols;

/// <summary>"addmaxplayerbank": buys one more role slot for diamonds; the reply's diamonds and slot count replace the account's.</summary>
public sealed class AddMaxPlayerBankProtocol : Protocol
{
    private Action<bool>? mCallback;

    public void Send(Action<bool> callback)
    {
        mCallback = callback;
        Send(URLConst.AddMaxPlayerBank, waitAddMaxPlayerBank);
    }

    private void waitAddMaxPlayerBank(bool ok, HttpReply reply)
    {
        if (!TryRead<Data>(URLConst.AddMaxPlayerBank, ok, reply, out var data))
        {
            FailureHint(ok, reply, TextConst.S(ProtocolConst.AddMaxPlayerBankFailed));
            mCallback?.Invoke(false);
            return;
        }
        GameData.Team.Diamond = data.Diamond;
        GameData.Team.MaxPlayerBank = data.MaxPlayerBank;
        mCallback?.Invoke(true);
    }

    /// <summary>The reply: the diamonds left and the new number of role slots.</summary>
    public sealed class Data
    {
        public int Diamond;
        public int MaxPlayerBank;

        public override string ToString() => string.Format(CultureInfo.InvariantCulture, "Diamond: {0}, MaxPlayerBank: {1}", Diamond, MaxPlayerBank);
    }
}
