using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.Net.Protocols;

/// <summary>
/// "receivelifetimeloginreward": collects the reward of a lifetime login count. The reply's totals, collections and
/// lifetime record replace the account's; the callback runs before the obtained-item counts change.
/// </summary>
public sealed class ReceiveLifetimeLoginRewardProtocol : Protocol
{
    private Action<bool, int>? mCallback;

    public void Send(int loginNum, Action<bool, int> callback)
    {
        mCallback = callback;
        var form = new WWWForm();
        form.AddField("LoginNum", loginNum);
        Send(URLConst.ReceivedLifetimeLoginReward, waitReceivedLifetimeLoginReward, form);
    }

    private void waitReceivedLifetimeLoginReward(bool ok, HttpReply reply)
    {
        if (!TryRead<Data>(URLConst.ReceivedLifetimeLoginReward, ok, reply, out var data))
        {
            mCallback?.Invoke(false, 0);
            return;
        }
        ref var team = ref GameData.Team;
        team.Diamond = data.Diamond;
        team.Money = data.Money;
        team.Power = data.Power;
        team.Items = data.Items;
        team.ValueItems = data.ValueItems;
        team.MaterialItems = data.MaterialItems;
        team.SkillCards = data.SkillCards;
        team.InitSkillCardCount();
        team.LifetimeRecord = data.LifetimeRecord;
        team.FragmentItems = data.FragmentItems ?? team.FragmentItems;
        team.MercenaryIDs = data.MercenaryIDs ?? team.MercenaryIDs;
        mCallback?.Invoke(true, team.LifetimeRecord.ReceivedLoginNum);
        ref var after = ref GameData.Team;
        after.GotItemCount = data.GotItemCount ?? after.GotItemCount;
        after.GotAvatar = data.GotAvatar ?? after.GotAvatar;
    }

    /// <summary>The reply: the new totals and collections and the account's lifetime record.</summary>
    public sealed class Data
    {
        public int Diamond;
        public int Money;
        public int Power;
        public TItem[]? Items;
        public TValueItem[]? ValueItems;
        public TMaterialItem[]? MaterialItems;
        public TSkill[]? SkillCards;
        public TTeamRecord LifetimeRecord;
        public Dictionary<int, int>? FragmentItems;
        public Dictionary<int, TMercenaryItems>? MercenaryIDs;
        public Dictionary<int, int>? GotItemCount;
        public Dictionary<int, int>? GotAvatar;

        public override string ToString() => string.Format(CultureInfo.InvariantCulture, "Diamond: {0}, Money: {1}, Power: {2}", Diamond, Money, Power);
    }
}
