using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;

namespace Courtside.Client.Net.Protocols;

/// <summary>"valueitemaddinlay": sets a material into a slot of the role's value item of a kind; the reply's role, materials and lifetime record replace the account's.</summary>
public sealed class ValueItemAddInlayProtocol : Protocol
{
    private Action<bool>? mCallback;
    private int mPlayerValueItemKind;

    public void Send(int valueItemKind, int materialItemIndex, Action<bool> callback)
    {
        mCallback = callback;
        mPlayerValueItemKind = valueItemKind;
        var form = new WWWForm();
        form.AddField("ValueItemKind", valueItemKind);
        form.AddField("MaterialItemIndex", materialItemIndex);
        Send(URLConst.ValueItemAddInlay, waitValueItemAddInlay, form);
    }

    private void waitValueItemAddInlay(bool ok, HttpReply reply)
    {
        if (!TryRead<Data>(URLConst.ValueItemAddInlay, ok, reply, out var data))
        {
            FailureHint(ok, reply, TextConst.S(ProtocolConst.TextInlayFailed));
            mCallback?.Invoke(false);
            return;
        }
        ref var team = ref GameData.Team;
        team.Player = data.Player;
        team.MaterialItems = data.MaterialItems;
        team.LifetimeRecord = data.LifetimeRecord;
        team.PlayerInit();
        if (team.Player.GetValueItem(mPlayerValueItemKind) is { } item)
        {
            LogEvent(ProtocolConst.EventValueItemInlay, item.ID);
        }
        mCallback?.Invoke(true);
    }

    /// <summary>The reply: the role with its value items, the materials left and the account's lifetime record.</summary>
    public sealed class Data
    {
        public TPlayer Player = new();
        public TMaterialItem[]? MaterialItems;
        public TTeamRecord LifetimeRecord;
    }
}
