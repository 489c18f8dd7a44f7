using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Wire;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>
/// Whether a mercenary may be recruited or upgraded, and whether anything may be at all. The checks keep no state:
/// they read the account and the tables as the last reply left them.
/// </summary>
public static class MercenaryVerification
{
    public enum EUpgradeCode
    {
        DataError = 0,
        NoFragment = 1,
        HasFragmentsNoMoney = 2,
        MaxLv = 3,
        Pass = 4,
    }

    public enum EBuyCode
    {
        DataError = 0,
        NoFragment = 1,
        Buyable = 2,
        Upgradeable = 3,
        Joined = 4,
    }

    public static EUpgradeCode IsUpgradable(int id)
    {
        if (!GameData.DPlayers.TryGetValue(id, out var row))
        {
            return EUpgradeCode.DataError;
        }
        if (!GameData.DPlayers.ContainsKey(id + 1))
        {
            return EUpgradeCode.MaxLv;
        }
        if (!GameData.DItemData.ContainsKey(row.BuyUpgradeItemID))
        {
            return EUpgradeCode.DataError;
        }
        ref var team = ref GameData.Team;
        if (team.GetFragmentNum(row.BuyUpgradeItemID) < row.UpgradeItemNum)
        {
            return EUpgradeCode.NoFragment;
        }
        return team.Money < row.UpgradeMoney ? EUpgradeCode.HasFragmentsNoMoney : EUpgradeCode.Pass;
    }

    public static EBuyCode IsBuyable(int id)
    {
        if (GameData.Team.HasSameSeriesMercenary(id))
        {
            return IsUpgradable(id) is EUpgradeCode.Pass or EUpgradeCode.HasFragmentsNoMoney ? EBuyCode.Upgradeable : EBuyCode.Joined;
        }
        if (!GameData.DPlayers.TryGetValue(id, out var row) || !GameData.DItemData.ContainsKey(row.BuyUpgradeItemID))
        {
            return EBuyCode.DataError;
        }
        return GameData.Team.GetFragmentNum(row.BuyUpgradeItemID) < row.BuyItemNum ? EBuyCode.NoFragment : EBuyCode.Buyable;
    }

    /// <summary>Some owned mercenary may be upgraded now (one short of money does not count).</summary>
    public static bool HasUpgradable() => GameData.Team.Mercenaries.Any(id => IsUpgradable(id) == EUpgradeCode.Pass);

    /// <summary>Some mercenary of the current offer whose series is not owned may be recruited now.</summary>
    public static bool HasBuyable() =>
        CurrentOffer().Any(id => !GameData.Team.HasSameSeriesMercenary(id) && IsBuyable(id) == EBuyCode.Buyable);

    /// <summary>
    /// The mercenaries the account may recruit, in offer order (a position is the buy index), as the server hires
    /// them (<see cref="MercenaryOffer"/>): the chapter of the role's next campaign stage, then those of the other
    /// fragments held.
    /// </summary>
    public static IReadOnlyList<int> CurrentOffer()
    {
        ref var team = ref GameData.Team;
        var stage = StageTable.Ins.GetByID(team.Player.NextMainStageID);
        return MercenaryOffer.Of(StageChapterTable.Ins.GetMainStage(stage.Chapter)?.MercenaryIDs ?? [], team.FragmentItems,
            itemId => GameData.DItemData.TryGetValue(itemId, out var item) && item.Kind == ItemAwardGroup.KindFragment && GameData.DPlayers.ContainsKey(item.Avatar) ? item.Avatar : null,
            id => GameData.Team.HasSameSeriesMercenary(id));
    }
}
