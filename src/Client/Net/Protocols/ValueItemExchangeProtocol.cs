/*
 * Sends the chosen value-item indices to the server and installs the role and value items it
 * answers with. The reply handler compares old and new pieces for analytics before it overwrites
 * the role, then runs PlayerInit, shows a hint and calls back. On failure the role stays as it was
 * and the callback gets false.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.Net.Statistics;

namespace Courtside.Client.Net.Protocols;

/// <summary>"valueitemexchange": puts value items of the account on the role; the reply's role and value items replace the account's.</summary>
public sealed class ValueItemExchangeProtocol : Protocol
{
    private const int NoValue = -1;

    private Action<bool>? mCallback;

    public void Send(int[] valueItemIndices, int[] stackIndices, Action<bool> callback)
    {
        mCallback = callback;
        var form = new WWWForm();
        // Each index array travels as JSON text in a single form field.
        form.AddField("TeamValueItemIndices", JsonConvertWrapper.SerializeObject(valueItemIndices));
        form.AddField("TeamStackValueItemIndices", JsonConvertWrapper.SerializeObject(stackIndices));
        Send(URLConst.ValueItemExchange, waitValueItemExchange, form);
    }

    /// <summary>Event 16 for every kind 11 to 18 whose piece on the role is new or another one than before.</summary>
    public static void trySendNewValueTimeEvent(Dictionary<int, TValueItem>? oldItems, Dictionary<int, TValueItem>? newItems)
    {
        if (newItems is null)
        {
            return;
        }
        for (var kind = ProtocolConst.FirstValueItemKind; kind <= ProtocolConst.LastValueItemKind; kind++)
        {
            // A kind with no piece on the new role is skipped, so taking a piece off logs nothing.
            if (!newItems.TryGetValue(kind, out var item) || item is null)
            {
                continue;
            }
            // A missing old piece counts as a change. If kind 11 goes from ID 500 to 501, one
            // event is logged for 501; an equal ID logs none, even if the piece differs otherwise.
            if (oldItems is null || !oldItems.TryGetValue(kind, out var old) || old is null || old.ID != item.ID)
            {
                Statistic.Ins.LogEvent(ProtocolConst.EventValueItemNew, Label(item.ID), NoValue);
            }
        }
    }

    private void waitValueItemExchange(bool ok, HttpReply reply)
    {
        if (!TryRead<TTeam>(URLConst.ValueItemExchange, ok, reply, out var changed))
        {
            FailureHint(ok, reply, TextConst.S(ProtocolConst.TextValueItemExchangeFailed));
            mCallback?.Invoke(false);
            return;
        }
        ref var team = ref GameData.Team;
        // Must run before the role is replaced, or the old pieces would already be gone and no
        // change would be found.
        trySendNewValueTimeEvent(team.Player.ValueItems, changed.Player.ValueItems);
        team.Player = changed.Player;
        team.ValueItems = changed.ValueItems;
        team.PlayerInit();
        ClientScreens.Current.ShowHint(TextConst.S(ProtocolConst.TextValueItemExchanged), red: false, force: false);
        mCallback?.Invoke(true);
    }
}
