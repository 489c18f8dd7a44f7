using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;

namespace Courtside.Client.Data.GameStruct;

public partial class TTeam
{
    private const int SeriesSize = 10;
    private const int DefinitionsPerItem = 1000;

    /// <summary>The lifetime counters; setting them marks the record for synchronisation.</summary>
    public TTeamRecord TeamRecord
    {
        get => LifetimeRecord;
        set
        {
            LifetimeRecord = value;
            needForSyncRecord = true;
        }
    }

    /// <summary>Whether the account's or the current player's lifetime record waits to be synchronised; setting marks the account's.</summary>
    public bool NeedForSyncRecord
    {
        get => needForSyncRecord || Player.NeedForSyncRecord;
        set => needForSyncRecord = value;
    }

    /// <summary>The highest level among the current player and every stored role.</summary>
    public int HighestLv
    {
        get
        {
            var highest = Player.Lv;
            if (PlayerBank is not null)
            {
                foreach (var role in PlayerBank)
                {
                    highest = Math.Max(highest, role.Lv);
                }
            }
            return highest;
        }
    }

    /// <summary>The owned mercenaries' definitions, in map order; a new empty list when none are owned.</summary>
    public List<int> Mercenaries => MercenaryIDs is null ? new List<int>() : MercenaryIDs.Keys.ToList();

    /// <summary>
    /// Completes a freshly decoded login account: identity texts, free-draw times, the card-cost figures the skill
    /// table reads from the account, the player and the card counts.
    /// </summary>
    public void Init()
    {
        Identifier ??= string.Empty;
        sessionID ??= string.Empty;
        FBName ??= string.Empty;
        FBID ??= string.Empty;
        if (LotteryFreeTime is null)
        {
            var now = WallClock.UtcNow;
            LotteryFreeTime = Enumerable.Repeat(now, PickCostTable.Ins.FreeTimeSlots).ToArray();
        }
        SkillCostSources.OwnedSuitPartsSource = id => GameData.Team.SuitItemCompleteCount(id);
        SkillCostSources.SuitCardCostEffectSource = id => GameData.Team.SuitCardCostEffect(id);
        PlayerInit();
        InitSkillCardCount();
    }

    /// <summary>
    /// Recomputes the player's derived values: name, membership periods, attributes from the definition with
    /// equipment and potential, avatar, and the suit bonuses. Running it again gives the same result.
    /// </summary>
    public void PlayerInit()
    {
        Player.Name ??= string.Empty;
        Player.VIPCD = VIPCD;
        Player.SVIPCD = SVIPCD;
        Player.SetAttribute(ESkillType.Player);
        Player.SetAvatar();
        AddSuitCardEffect(SuitCardCost);
        AddSuitItemEffect(GotAvatar);
    }

    /// <summary>Turns this value into the team of another player given as a friend entry.</summary>
    public void DataFromFriend(TFriend friend)
    {
        Player = friend.Player.Copy();
        Identifier = friend.Identifier;
        Player.Identifier = friend.Identifier;
        GroupID = friend.GroupID;
        SuitCardCost = friend.SuitCardCost;
        GymBuild = friend.GymBuild;
        GotAvatar = friend.GotAvatar;
        PVPLv = friend.PVPLv;
        PVPIntegral = friend.PVPIntegral;
        VIPCD = friend.VIPCD;
        SVIPCD = friend.SVIPCD;
        Player.FriendKind = friend.Kind;
        Player.FightCount = friend.FightCount;
        PlayerInit();
    }

    /// <summary>Turns this value into a team whose player is the player definition <paramref name="id"/> (a mercenary).</summary>
    public void DataFromGreatPlayer(int id)
    {
        Player.SetID(id, false);
        Player.FriendKind = (int)EFriendKind.Mercenary;
        PlayerInit();
    }

    public bool HasMercenary(int greatPlayerID) => MercenaryIDs is not null && MercenaryIDs.ContainsKey(greatPlayerID);

    /// <summary>Some owned mercenary is of the same series (identifier / 10) as the given definition.</summary>
    public bool HasSameSeriesMercenary(int greatPlayerID)
    {
        if (MercenaryIDs is null || !GameData.DPlayers.TryGetValue(greatPlayerID, out var row))
        {
            return false;
        }
        var series = row.ID / SeriesSize;
        return MercenaryIDs.Keys.Any(id => GameData.DPlayers.TryGetValue(id, out var owned) && owned.ID / SeriesSize == series);
    }

    /// <summary>
    /// The fragments a mercenary item needs: to upgrade the owned mercenary of its series, else to buy it. Reads the
    /// player's own account whatever value it is called on; 0 for an unknown definition.
    /// </summary>
    public int MercenaryUpgradeNum(int itemID)
    {
        if (!GameData.DPlayers.TryGetValue(itemID % DefinitionsPerItem, out var row))
        {
            return 0;
        }
        var series = row.ID / SeriesSize;
        foreach (var id in GameData.Team.Mercenaries)
        {
            if (GameData.DPlayers.TryGetValue(id, out var owned) && owned.ID / SeriesSize == series)
            {
                return owned.UpgradeItemNum;
            }
        }
        return row.BuyItemNum;
    }

    /// <summary>A league place the server reported: it becomes the best rank when none is held or it is better; true then.</summary>
    public bool NoteLeagueRank(int rank)
    {
        if (rank < 1 || (HighestRank >= 1 && rank >= HighestRank))
        {
            return false;
        }
        HighestRank = rank;
        return true;
    }

    public int GetFragmentNum(int itemID) => FragmentItems?.GetValueOrDefault(itemID) ?? 0;
}
