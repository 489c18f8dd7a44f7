/*
 * Pays out one mission level per request. The handler looks up the mission, lets Refusal decide
 * whether the next level can be claimed, grants the rewards, raises the claimed count in the
 * period's map and answers with the resulting account state. MissionProgress supplies the period
 * check, the claimed count and the counter value, so the client sends just an identifier. The item
 * must be granted before the other rewards, because its failure ends the claim.
 */
using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Content.Tables;
using Courtside.Server.Social;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Missions;

/// <summary>
/// "missionfinish" ("MissionID"): claims the next level of a listed mission once the server's own records show it
/// reached, and gives that level's money, experience, currency and item. Completing a mission is news for friends.
/// </summary>
public sealed class MissionFinishCommand : ICommandHandler
{
    public const string MissionIdField = "MissionID";

    /// <summary>
    /// Missions of this kind are refused as not listed, although MissionProgress can read a counter
    /// for the same number.
    /// </summary>
    private const int HiddenKind = 28;
    private const int DiamondKind = 0;
    private const int MoneyKind = 1;
    private const int PvpCoinKind = 2;
    private const int SocialCoinKind = 3;

    public string Word => "missionfinish";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(MissionIdField, 1, int.MaxValue, out var id))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(MissionIdField)));
        }
        return context.UpdateAccountWithWritesAsync((team, writes) =>
        {
            var tables = context.Tables;
            var found = tables.Mission(id);
            // Refusal also covers a mission that was not found, which is why found can be
            // unwrapped below.
            if (Refusal(team, tables, found) is { } refusal)
            {
                return CommandReply.Error(refusal);
            }
            var mission = found!.Value;
            // The count of claimed levels doubles as the zero-based index of the next one: with
            // two levels claimed, index 2 selects the third level's rewards.
            var level = MissionProgress.Claimed(team, id, mission.TimeKind);
            // A mission without an amount list gives one piece of its item.
            var (item, num) = (TMission.At(mission.AwardID, level), mission.AwardNum is null ? 1 : TMission.At(mission.AwardNum, level));
            var givesItem = item > 0 && num > 0;
            // This grant can fail, so it runs before money, currency, experience and the claimed
            // count are changed.
            if (givesItem && !RewardGrant.Give(team, tables, item, num, context.Now))
            {
                return CommandReply.Error(MissionErrors.NoRewardItem);
            }
            Wallet.AddMoney(team, TMission.At(mission.Money, level));
            GiveCurrency(team, mission.SpendKind, TMission.At(mission.Diamond, level));
            LevelRules.AddExp(team.Player, tables, TMission.At(mission.Exp, level));
            // Not null here: Refusal has passed PeriodOpen, which accepts just the four periods
            // that Levels has a map for.
            var levels = MissionProgress.Levels(team, mission.TimeKind)!;
            levels[id] = level + 1;
            // True on the last level alone: a mission of 5 levels records its event when level is
            // 4. The event is queued as a write beside the account's update.
            if (level + 1 == mission.Levels)
            {
                writes.Add(scope => SocialEventStore.Record(scope, context.Session.AccountId, new SocialEventEntry(SocialEventKinds.Mission, 0, id, 1), context.Now));
            }
            // Without an item both reply fields are zero, even if the table names an item with
            // amount zero.
            return CommandReply.Json(Result(team, id, givesItem ? item : 0, givesItem ? num : 0, levels));
        });
    }

    /// <summary>Why the mission's next level cannot be claimed now; none when it can.</summary>
    public static string? Refusal(TTeam team, GameTables tables, TMission? found)
    {
        if (found is not { } mission || mission.Kind == HiddenKind || mission.Lv < 1 || mission.Levels == 0)
        {
            return MissionErrors.NotListed;
        }
        if (!MissionProgress.PeriodOpen(team, tables, mission.TimeKind))
        {
            return MissionErrors.PeriodLocked;
        }
        if (team.Player.Lv < mission.Lv)
        {
            return MissionErrors.LevelTooLow;
        }
        // The previous mission's claims are looked up in this mission's period, and all its levels
        // must be claimed. When the table has no such mission, there is no chain to satisfy.
        if (tables.Mission(mission.PrivousID) is { } previous && MissionProgress.Claimed(team, previous.ID, mission.TimeKind) < previous.Levels)
        {
            return MissionErrors.ChainOpen;
        }
        var claimed = MissionProgress.Claimed(team, mission.ID, mission.TimeKind);
        // Must come before the threshold is read, since claimed is used as its index.
        if (claimed >= mission.Levels)
        {
            return MissionErrors.AllClaimed;
        }
        // The counter has to reach the next level's threshold. With thresholds 10, 20, 50 and one
        // level claimed, 19 is refused and 20 is accepted.
        return MissionProgress.Value(team, tables, mission) < mission.Value![claimed] ? MissionErrors.NotReached : null;
    }

    /// <summary>
    /// Adds the level's currency according to the mission's SpendKind; a kind outside the four
    /// cases gives nothing.
    /// </summary>
    private static void GiveCurrency(TTeam team, int kind, int amount)
    {
        switch (kind)
        {
            case DiamondKind:
                Wallet.AddDiamond(team, amount);
                break;
            case MoneyKind:
                Wallet.AddMoney(team, amount);
                break;
            case PvpCoinKind:
                // The sum is made in long so that it cannot overflow int before Clamp brings it
                // back into range.
                team.mPVPCoin = Wallet.Clamp((long)team.mPVPCoin + amount);
                break;
            case SocialCoinKind:
                team.mSocialCoin = Wallet.Clamp((long)team.mSocialCoin + amount);
                break;
        }
    }

    private static TMissionFinishResult Result(TTeam team, int id, int item, int num, Dictionary<int, int> levels) => new()
    {
        MissionID = id,
        Money = team.mMoney,
        Diamond = team.mDiamond,
        Power = team.mPower,
        PVPCoin = team.mPVPCoin,
        SocialCoin = team.mSocialCoin,
        Exp = team.Player.Exp,
        Lv = team.Player.Lv,
        ItemID = item,
        ItemNum = num,
        LifetimeRecord = team.LifetimeRecord,
        Items = team.Items ?? [],
        SkillCards = team.SkillCards ?? [],
        GotItemCount = team.GotItemCount ?? [],
        MissionLv = levels,
        FragmentItems = team.FragmentItems ?? [],
        MercenaryIDs = team.MercenaryIDs ?? [],
        MaterialItems = team.MaterialItems ?? [],
        ValueItems = team.ValueItems ?? [],
    };
}
