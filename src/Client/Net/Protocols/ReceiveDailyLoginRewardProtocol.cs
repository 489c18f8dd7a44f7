using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.Net.Protocols;

/// <summary>
/// "receivedailyloginreward": collects today's login reward. The reply's totals and collections replace the
/// account's; the callback runs before the obtained-item counts change, so it can still tell a first card.
/// </summary>
public sealed class ReceiveDailyLoginRewardProtocol : Protocol
{
    private Action<bool, int, int>? mCallback;

    public void Send(Action<bool, int, int> callback)
    {
        mCallback = callback;
        Send(URLConst.ReceivedDailyLoginReward, waitReceivedDailyLoginReward);
    }

    private void waitReceivedDailyLoginReward(bool ok, HttpReply reply)
    {
        if (!TryRead<Data>(URLConst.ReceivedDailyLoginReward, ok, reply, out var data))
        {
            mCallback?.Invoke(false, 0, 0);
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
        team.ReceivedDailyLoginNums = data.ReceivedDailyLoginNums;
        team.FragmentItems = data.FragmentItems ?? team.FragmentItems;
        team.MercenaryIDs = data.MercenaryIDs ?? team.MercenaryIDs;
        mCallback?.Invoke(true, data.Year, data.Month);
        ref var after = ref GameData.Team;
        after.GotItemCount = data.GotItemCount ?? after.GotItemCount;
        after.GotAvatar = data.GotAvatar ?? after.GotAvatar;
    }

    /// <summary>The reply: the new totals and collections, the month of the collected day and the collected days by year and month.</summary>
    public sealed class Data
    {
        public int Diamond;
        public int Money;
        public int Power;
        public TItem[]? Items;
        public TValueItem[]? ValueItems;
        public TMaterialItem[]? MaterialItems;
        public TSkill[]? SkillCards;
        public int Year;
        public int Month;
        public Dictionary<int, Dictionary<int, int>>? ReceivedDailyLoginNums;
        public Dictionary<int, int>? FragmentItems;
        public Dictionary<int, TMercenaryItems>? MercenaryIDs;
        public Dictionary<int, int>? GotItemCount;
        public Dictionary<int, int>? GotAvatar;

        public override string ToString() =>
            string.Format(CultureInfo.InvariantCulture, "Diamond: {0}, Money: {1}, Power: {2}, Year: {3}, Month: {4}", Diamond, Money, Power, Year, Month);
    }
}
