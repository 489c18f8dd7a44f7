/*
 * Posts the two picks and parks the caller's callback in a field until the reply step runs. That
 * step updates the role before calling back, so the callback already sees the new choice; a failed
 * or unreadable reply changes nothing and yields false.
 */
using Courtside.Client.Data;

namespace Courtside.Client.Net.Protocols;

/// <summary>"changemercenary": chooses the role's two mercenaries; the reply's choice replaces the role's.</summary>
public sealed class ChangeMercenaryProtocol : Protocol
{
    /// <summary>
    /// Holds one callback: a second Send before the first reply overwrites it, and both replies
    /// then call the newer one.
    /// </summary>
    private Action<bool>? mCallback;

    public void Send(int newID0, int newID1, Action<bool>? callback)
    {
        mCallback = callback;
        var form = new WWWForm();
        form.AddField("NewID0", newID0);
        form.AddField("NewID1", newID1);
        Send(URLConst.ChangeMercenary, waitChangeMercenary, form);
    }

    private void waitChangeMercenary(bool ok, HttpReply reply)
    {
        if (!TryRead<Data>(URLConst.ChangeMercenary, ok, reply, out var data))
        {
            mCallback?.Invoke(false);
            return;
        }
        // Takes the server's array, not the IDs that were sent.
        GameData.Team.Player.MercenaryIDs = data.MercenaryIDs;
        mCallback?.Invoke(true);
    }

    /// <summary>The reply: the role's chosen mercenaries.</summary>
    public sealed class Data
    {
        public int[]? MercenaryIDs;
    }
}
