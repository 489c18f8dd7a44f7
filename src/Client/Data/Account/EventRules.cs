using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.Data.Account;

/// <summary>
/// The events pages' rules as the server applies them: a page's period in UTC, and the materials of an exchange (the
/// items before its last, which is the reward) counted where the account keeps them: skill cards in the card bag,
/// fragments among the fragments, currency items as whole packs of their value in the balance, every other stored
/// item on the material stacks; parts, value items, mercenaries and experience count 0.
/// </summary>
public static class EventRules
{
    public const int RechargePage = 0;
    public const int ExchangePage = 1;

    private const int LastAvatarPart = 7;
    private const int FirstValueItem = 11;
    private const int LastValueItem = 18;
    private const int KindMercenary = 25;
    private const int KindSkillCard = 21;
    private const int KindFragment = 26;

    public static EventPeriod Period(TEventTime time, DateTime created) =>
        EventPeriod.Of(time.TimeKind, time.TimeValue, time.StartTime, time.EndTime, created);

    /// <summary>The period of an events page; a page without a period row never runs.</summary>
    public static EventPeriod PagePeriod(int page, DateTime created) =>
        GameData.GameEventTimes is { } times && page >= 0 && page < times.Length ? Period(times[page], created) : default;

    /// <summary>How many of the item the account holds, as an exchange counts it.</summary>
    public static int OwnedCount(TTeam team, TItemData item) => item.Kind switch
    {
        KindSkillCard => team.SkillBagCounts?.GetValueOrDefault(item.Avatar) ?? 0,
        KindFragment => team.FragmentItems?.GetValueOrDefault(item.ID) ?? 0,
        TItemData.KindMoneyPack => Packs(team.mMoney, item),
        TItemData.KindDiamondPack => Packs(team.mDiamond, item),
        TItemData.KindPVPCoinPack => Packs(team.mPVPCoin, item),
        TItemData.KindSocialCoinPack => Packs(team.mSocialCoin, item),
        var kind when IsStacked(kind) => (team.MaterialItems ?? []).Where(m => m.ID == item.ID).Sum(m => m.Num),
        _ => 0,
    };

    /// <summary>The exchange's materials: every entry but the last (the reward), when the two lists pair up.</summary>
    public static int MaterialCount(TEvent row) =>
        row.ItemIDs is { Length: >= 2 } ids && row.ItemNums is { } nums && nums.Length == ids.Length ? ids.Length - 1 : 0;

    /// <summary>The account holds every material of the exchange; false for a row without materials.</summary>
    public static bool MaterialsCollected(TEvent row, TTeam team)
    {
        var count = MaterialCount(row);
        if (count == 0)
        {
            return false;
        }
        for (var i = 0; i < count; i++)
        {
            if (!GameData.DItemData.TryGetValue(row.ItemIDs![i], out var item) || OwnedCount(team, item) < row.ItemNums![i])
            {
                return false;
            }
        }
        return true;
    }

    private static bool IsStacked(int kind) =>
        kind > LastAvatarPart && kind is not (>= FirstValueItem and <= LastValueItem)
        && kind is not (KindSkillCard or KindMercenary or KindFragment or TItemData.KindMoneyPack
            or TItemData.KindDiamondPack or TItemData.KindCurrencyPack or TItemData.KindPVPCoinPack or TItemData.KindSocialCoinPack);

    private static int Packs(int balance, TItemData item) => item.Value > 0 ? balance / item.Value : 0;
}
