using Courtside.Client.Data;
using Courtside.Client.Data.Account;

namespace Courtside.Client.Net.Protocols;

/// <summary>"buymercenary": buys the mercenary offered at an index; the reply's totals, mercenaries and fragments replace the account's.</summary>
public sealed class BuyMercenaryProtocol : Protocol
{
    public const int NoMercenary = -1;

    private Action<bool, int>? mCallback;

    public void Send(int buyIndex, Action<bool, int>? callback)
    {
        mCallback = callback;
        var form = new WWWForm();
        form.AddField("BuyIndex", buyIndex);
        Send(URLConst.BuyMercenary, waitBuyMercenary, form);
    }

    private void waitBuyMercenary(bool ok, HttpReply reply)
    {
        if (!TryRead<Data>(URLConst.BuyMercenary, ok, reply, out var data))
        {
            mCallback?.Invoke(false, NoMercenary);
            return;
        }
        ref var team = ref GameData.Team;
        team.Diamond = data.Diamond;
        team.Money = data.Money;
        team.MercenaryIDs = data.MercenaryIDs;
        team.FragmentItems = data.FragmentItems;
        mCallback?.Invoke(true, data.NewGreatPlayerID);
    }

    /// <summary>The reply: the totals left, the owned mercenaries and fragments, and the mercenary just bought.</summary>
    public sealed class Data
    {
        public int Diamond;
        public int Money;
        public Dictionary<int, TMercenaryItems>? MercenaryIDs;
        public Dictionary<int, int>? FragmentItems;
        public int NewGreatPlayerID;
    }
}
