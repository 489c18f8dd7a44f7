/*
 * Sends the wanted slot count, then stores the count the server returns rather than the one
 * requested. A failed or unreadable reply leaves the account alone and may show a red hint; the
 * callback runs last either way.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Engine.Logging;

namespace Courtside.Client.Net.Protocols;

/// <summary>"gmsetmaxplayerbank" (developer): sets the number of role slots; the reply's number replaces the account's.</summary>
public sealed class GMSetMaxPlayerBankProtocol : Protocol
{
    private Action<bool>? mCallback;

    public void Send(int value, Action<bool> callback)
    {
        mCallback = callback;
        var form = new WWWForm();
        form.AddField("MaxPlayerBank", value);
        Send(URLConst.GMSetMaxPlayerBank, waitSetMaxPlayerBank, form);
    }

    private void waitSetMaxPlayerBank(bool ok, HttpReply reply)
    {
        // Kept apart from ok because FailureHint needs the command's own flag: with ok true and a
        // short text identifier in the reply, read is false, yet the hint must not cover the
        // server's text.
        var read = TryRead<Data>(URLConst.GMSetMaxPlayerBank, ok, reply, out var data);
        Log.Message($"waitSetMaxPlayerBank, ok:{read}");
        if (read)
        {
            Log.Message(data.ToString());
            GameData.Team.MaxPlayerBank = data.MaxPlayerBank;
        }
        else
        {
            FailureHint(ok, reply, ProtocolConst.GMSetMaxPlayerBankFailed);
        }
        mCallback?.Invoke(read);
    }

    /// <summary>The reply: the number of role slots.</summary>
    public sealed class Data
    {
        public int MaxPlayerBank;

        public override string ToString() => string.Format(CultureInfo.InvariantCulture, "MaxPlayerBank: {0}", MaxPlayerBank);
    }
}
