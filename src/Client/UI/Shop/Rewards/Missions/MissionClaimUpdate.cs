/*
 * Writes a mission-claim reply into the account and returns a summary of what changed. Apply does
 * it in a single pass whose order matters: the player is copied before level and experience are
 * written, the new-card check comes before the item counts are replaced, and each balance is read
 * before it is raised. The helpers pick the record or balance that a time kind or currency belongs
 * to.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;

namespace Courtside.Client.UI.Shop.Rewards.Missions;

/// <summary>
/// What a claim reply does to the account: the lists it carries replace the account's, the level and experience
/// are set only when present, and balances only rise. It reports what the reward popup announces.
/// </summary>
public sealed class MissionClaimUpdate
{
    private const int CardKind = 21;

    /// <summary>
    /// The order here is the order of the gains in the result; experience is added after them.
    /// </summary>
    private static readonly ECoinKind[] Currencies = [ECoinKind.Diamond, ECoinKind.Money, ECoinKind.PVP, ECoinKind.Social];

    /// <summary>The current player just before the reply was applied.</summary>
    public TPlayer Before { get; private init; } = new();

    /// <summary>The reply's level differs from the player's, or its experience is above the player's.</summary>
    public bool ExpChanged { get; private init; }

    public bool LevelRose { get; private init; }

    /// <summary>The item granted, when the item table has it; 0 otherwise.</summary>
    public int ItemID { get; private init; }

    public int ItemNum { get; private init; }

    /// <summary>The item is a card the account never had before this reply.</summary>
    public bool NewCard { get; private init; }

    /// <summary>The currencies and experience gained, in the order the popup shows them.</summary>
    public IReadOnlyList<(ECoinKind Kind, int Gain)> Gains { get; private init; } = [];

    /// <summary>
    /// Changes the caller's team in place. missionExp is only reported as a gain; the player's
    /// experience comes from the reply alone.
    /// </summary>
    public static MissionClaimUpdate Apply(ref TTeam team, TMissionFinishResult reply, int missionExp)
    {
        if (reply.LifetimeRecord is { } lifetime)
        {
            team.TeamRecord = lifetime;
        }
        // Must come before the writes below: ExpChanged and LevelRose compare the reply with this
        // copy, and the caller receives it as Before.
        var before = team.Player.Copy();
        var expChanged = (reply.Lv is { } lv && lv != before.Lv) || (reply.Exp is { } exp && exp > before.Exp);
        if (reply.Lv is { } level)
        {
            team.Player.Lv = level;
        }
        // The mission's table row tells which period the levels belong to. For a mission missing
        // from the table, the levels are not applied.
        if (reply.MissionLv is { } levels && GameData.DMissionData.TryGetValue(reply.MissionID, out var mission))
        {
            SetPeriodLevels(ref team, mission.TimeKind, levels);
        }
        ReplaceLists(ref team, reply);
        var known = GameData.DItemData.TryGetValue(reply.ItemID, out var item);
        // Must be asked before GotItemCount is replaced just below, or the reply's own counts
        // could make a new card look already owned.
        var newCard = known && item.Kind == CardKind && !team.IsGetItem(reply.ItemID);
        if (reply.GotItemCount is { } got)
        {
            team.GotItemCount = got;
        }
        var gains = new List<(ECoinKind, int)>();
        // Power rises like the balances but is not listed among the gains.
        if (reply.Power > team.Power)
        {
            team.Power = reply.Power;
        }
        foreach (var kind in Currencies)
        {
            var now = Balance(ref team, kind);
            var after = kind switch
            {
                ECoinKind.Diamond => reply.Diamond,
                ECoinKind.Money => reply.Money,
                ECoinKind.PVP => reply.PVPCoin,
                _ => reply.SocialCoin,
            };
            // With 100 held, a reply of 150 sets 150 and reports a gain of 50. A reply of 80 or
            // 100 leaves the balance alone and reports nothing.
            if (after > now)
            {
                SetBalance(ref team, kind, after);
                gains.Add((kind, after - now));
            }
        }
        // Unlike the balances, experience takes the reply's value even when it is lower.
        if (reply.Exp is { } newExp)
        {
            team.Player.Exp = newExp;
        }
        if (missionExp > 0)
        {
            gains.Add((ECoinKind.Exp, missionExp));
        }
        return new MissionClaimUpdate
        {
            Before = before,
            ExpChanged = expChanged,
            LevelRose = reply.Lv is { } risen && before.Lv < risen,
            ItemID = known ? reply.ItemID : 0,
            ItemNum = reply.ItemNum,
            NewCard = newCard,
            Gains = gains,
        };
    }

    /// <summary>
    /// Kind 0 goes to the team itself, 1 to the daily, 2 to the weekly and 3 to the monthly record;
    /// another kind changes nothing. The levels are replaced whole, not merged, so missions absent
    /// from the reply lose their entry.
    /// </summary>
    private static void SetPeriodLevels(ref TTeam team, int timeKind, Dictionary<int, int> levels)
    {
        switch (timeKind)
        {
            case 0:
                team.MissionLv = levels;
                break;
            case 1:
                team.DailyRecord.MissionLv = levels;
                break;
            case 2:
                team.WeeklyRecord.MissionLv = levels;
                break;
            case 3:
                team.MonthlyRecord.MissionLv = levels;
                break;
        }
    }

    /// <summary>
    /// A list that is null in the reply keeps the account's own, while an empty one replaces it.
    /// The card counts are set up again right after the cards change, so that they follow the new
    /// list.
    /// </summary>
    private static void ReplaceLists(ref TTeam team, TMissionFinishResult reply)
    {
        if (reply.SkillCards is { } cards)
        {
            team.SkillCards = cards;
            team.InitSkillCardCount();
        }
        team.FragmentItems = reply.FragmentItems ?? team.FragmentItems;
        team.MercenaryIDs = reply.MercenaryIDs ?? team.MercenaryIDs;
        team.Items = reply.Items ?? team.Items;
        team.MaterialItems = reply.MaterialItems ?? team.MaterialItems;
        team.ValueItems = reply.ValueItems ?? team.ValueItems;
    }

    /// <summary>
    /// The last arm serves the social coin, the only other entry in Currencies. A currency added
    /// there needs its own arm here, in SetBalance and in the switch in Apply, or it would be
    /// treated as social coins.
    /// </summary>
    private static int Balance(ref TTeam team, ECoinKind kind) => kind switch
    {
        ECoinKind.Diamond => team.Diamond,
        ECoinKind.Money => team.Money,
        ECoinKind.PVP => team.PVPCoin,
        _ => team.SocialCoin,
    };

    private static void SetBalance(ref TTeam team, ECoinKind kind, int value)
    {
        switch (kind)
        {
            case ECoinKind.Diamond:
                team.Diamond = value;
                break;
            case ECoinKind.Money:
                team.Money = value;
                break;
            case ECoinKind.PVP:
                team.PVPCoin = value;
                break;
            default:
                team.SocialCoin = value;
                break;
        }
    }
}
