using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;

namespace Courtside.Client.Net.Protocols;

/// <summary>"valueitemupgrade": upgrades the role's value item of a kind for money; the reply's value items, lifetime record and money replace the account's.</summary>
public sealed class ValueItemUpgradeProtocol : Protocol
{
    private Action<bool>? mCallback;
    private int mValueItemKind;

    public void Send(int valueItemKind, Action<bool> callback)
    {
        mCallback = callback;
        mValueItemKind = valueItemKind;
        var form = new WWWForm();
        form.AddField("ValueItemKind", valueItemKind);
        Send(URLConst.ValueItemUpgrade, waitValueItemUpgrade, form);
    }

    /// <summary>An error reply shows its message, a failed transfer its text (nothing when empty); a short text identifier has been shown already.</summary>
    private static void ShowFailure(bool ok, HttpReply reply)
    {
        if (ServerReply.IsError(reply.Text))
        {
            RedHint(ServerReply.ErrorMessage(reply.Text));
        }
        else if (!ok && reply.Text.Length > 0)
        {
            RedHint(reply.Text);
        }
    }

    private void waitValueItemUpgrade(bool ok, HttpReply reply)
    {
        if (!TryRead<TTeam>(URLConst.ValueItemUpgrade, ok, reply, out var changed))
        {
            ShowFailure(ok, reply);
            mCallback?.Invoke(false);
            return;
        }
        ref var team = ref GameData.Team;
        if (changed.Player.GetValueItem(mValueItemKind) is { } item)
        {
            LogEvent(ProtocolConst.EventValueItemUpgrade, item.ID, team.Money - changed.Money);
        }
        team.Player.ValueItems = changed.Player.ValueItems;
        team.LifetimeRecord = changed.LifetimeRecord;
        team.Money = changed.Money;
        team.PlayerInit();
        mCallback?.Invoke(true);
    }
}
