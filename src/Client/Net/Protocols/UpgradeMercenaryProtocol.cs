using Courtside.Client.Data;
using Courtside.Client.Data.Account;

namespace Courtside.Client.Net.Protocols;

/// <summary>"upgrademercenary": upgrades an owned mercenary with fragments and money; the reply's mercenaries, money and fragments replace the account's.</summary>
public sealed class UpgradeMercenaryProtocol : Protocol
{
    private Action<bool>? mCallback;

    public void Send(int whoID, Action<bool>? callback)
    {
        mCallback = callback;
        var form = new WWWForm();
        form.AddField("WhoID", whoID);
        Send(URLConst.UpgradeMercenary, waitUpgradeMercenary, form);
    }

    private void waitUpgradeMercenary(bool ok, HttpReply reply)
    {
        if (!TryRead<Data>(URLConst.UpgradeMercenary, ok, reply, out var data))
        {
            mCallback?.Invoke(false);
            return;
        }
        ref var team = ref GameData.Team;
        team.MercenaryIDs = data.TeamMercenaryIDs;
        team.Player.MercenaryIDs = data.PlayerMercenaryIDs;
        team.Money = data.Money;
        team.FragmentItems = data.FragmentItems;
        mCallback?.Invoke(true);
    }

    /// <summary>The reply: the account's mercenaries, the role's chosen pair, the money and the fragments left.</summary>
    public sealed class Data
    {
        public Dictionary<int, TMercenaryItems>? TeamMercenaryIDs;
        public int[]? PlayerMercenaryIDs;
        public int Money;
        public Dictionary<int, int>? FragmentItems;
    }
}
