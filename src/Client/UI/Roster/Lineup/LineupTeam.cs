using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;

namespace Courtside.Client.UI.Roster.Lineup;

/// <summary>
/// The line-up's team of three and its partner candidates: the roads that gather the candidates (the hero's
/// mercenaries, friends, the default players), the slots filled from them, the opponents and the mercenary pair the
/// hero takes into the match. Every slot and candidate holds its own copy of a player record.
/// </summary>
public sealed class LineupTeam
{
    public const int PlayerNum = 3;
    public const int PartnerCount = 2;
    public const int OwnRoleIndex = -1;

    /// <summary>The default partners (player definitions), added when a road finds too few.</summary>
    public static readonly int[] SelectRoleID = { 50, 60, 70 };

    private readonly List<TPlayer> candidates = new();
    private readonly TPlayer[] slots = TPlayer.Blanks(PlayerNum);

    public LineupTeam(TStageData stage) => Stage = stage;

    public TStageData Stage { get; }

    public IReadOnlyList<TPlayer> Candidates => candidates;

    public IReadOnlyList<TPlayer> Slots => slots;

    /// <summary>Own slots on court for the stage's team size: 3 when the size is below 1.</summary>
    public int TeamSize
    {
        get
        {
            var n = Math.Min(Stage.FriendNumber, PlayerNum);
            return n < 1 ? PlayerNum : n;
        }
    }

    public bool IsPVP => Stage.IDKind == TStageData.EKind.PVP;

    /// <summary>Slot 0: the account's role, initialised, as a copy, with the rookie name when it has none.</summary>
    public void SetOwn(ref TTeam account) => slots[0] = OwnRecord(ref account);

    /// <summary>
    /// The next match of the same line-up (the next stage): the own member becomes the account's role as it is now,
    /// so a name given or a level gained since the line-up plays in it. A member that is not the account is left alone.
    /// </summary>
    public static void RefreshOwn(ref TTeam account, TTeam[] members)
    {
        if (members.Length > 0 && members[0].Identifier == account.Identifier)
        {
            members[0].Player = OwnRecord(ref account);
        }
    }

    private static TPlayer OwnRecord(ref TTeam account)
    {
        account.PlayerInit();
        var own = PlayerRecordCopy.Of(account.Player);
        own.RoleIndex = OwnRoleIndex;
        own.Name = GameFunction.OwnPlayerName(own.Name);
        return own;
    }

    /// <summary>Puts a record in a slot as it is (a copy of it); the live and king roads fill slots this way.</summary>
    public void SetSlot(int slot, TPlayer player) => slots[slot] = PlayerRecordCopy.Of(player);

    /// <summary>The mercenary road: the hero's mercenary pair first, then the given identifiers.</summary>
    public void FromMercenaries(TPlayer hero, IEnumerable<int> ids)
    {
        candidates.Clear();
        var pair = hero.MercenaryIDs ?? SelectRoleID[..PartnerCount];
        foreach (var id in pair.Concat(ids))
        {
            AddCandidate(id);
        }
    }

    /// <summary>Candidates taken as they are (the live and king roads), numbered by position.</summary>
    public void FromRecords(IEnumerable<TPlayer> players)
    {
        candidates.Clear();
        foreach (var player in players)
        {
            candidates.Add(PlayerRecordCopy.Of(player));
        }
    }

    /// <summary>
    /// The friends road: friends who can still fight, recommended players while the account has fewer than two
    /// friends, never the account itself or (on PVP kinds) an opponent; the default players when fewer than three
    /// came; then ordered by combat power, strongest first.
    /// </summary>
    public void FromFriends(TTeam account, IReadOnlyList<TTeam> enemies)
    {
        candidates.Clear();
        var fewFriends = account.FriendsCount < PartnerCount;
        if (account.Friends is { } friends)
        {
            foreach (var friend in friends.Values)
            {
                if (friend.FightCount < 1 || friend.Identifier == account.Identifier)
                {
                    continue;
                }
                var kind = (EFriendKind)friend.Kind;
                if (kind != EFriendKind.Friend && !(kind == EFriendKind.Advice && fewFriends))
                {
                    continue;
                }
                if (IsPVP && enemies.Any(e => !string.IsNullOrEmpty(e.Identifier) && e.Identifier == friend.Identifier))
                {
                    continue;
                }
                var entry = friend;
                entry.Player = PlayerRecordCopy.Of(friend.Player);
                var team = new TTeam();
                team.DataFromFriend(entry);
                candidates.Add(team.Player);
            }
        }
        for (var i = 0; i < SelectRoleID.Length && candidates.Count < PlayerNum; i++)
        {
            AddCandidate(SelectRoleID[i]);
        }
        var ordered = candidates.Select((p, i) => (p, i)).OrderByDescending(e => e.p.CombatPower()).ThenBy(e => e.i).Select(e => e.p).ToList();
        candidates.Clear();
        candidates.AddRange(ordered);
        Renumber();
    }

    /// <summary>Adds a default or mercenary player unless the definition is unknown or already a candidate.</summary>
    public bool AddCandidate(int id)
    {
        if (!GameData.DPlayers.TryGetValue(id, out var row) || candidates.Exists(c => c.ID == id))
        {
            return false;
        }
        var player = new TPlayer();
        player.SetID(id, true);
        player.Name = row.Name;
        player.RoleIndex = candidates.Count;
        candidates.Add(player);
        return true;
    }

    /// <summary>The PvE slots: partners 1..n-1 from the first candidates in order. Returns the team size.</summary>
    public int FillPve()
    {
        var n = TeamSize;
        for (var slot = 1; slot < PlayerNum; slot++)
        {
            slots[slot] = slot < n && slot - 1 < candidates.Count ? PlayerRecordCopy.Of(candidates[slot - 1]) : new TPlayer();
        }
        return n;
    }

    /// <summary>
    /// The player-versus-player slots: the candidates who are the hero's own mercenaries, in the order of his pair;
    /// when none is, two drawn at random.
    /// </summary>
    public void FillPvp(TPlayer hero, Random random)
    {
        var next = 1;
        foreach (var id in (hero.MercenaryIDs ?? SelectRoleID[..PartnerCount]).Take(PartnerCount))
        {
            foreach (var candidate in candidates.Where(c => c.ID == id))
            {
                if (next < PlayerNum)
                {
                    slots[next++] = PlayerRecordCopy.Of(candidate);
                }
            }
        }
        if (next > 1)
        {
            return;
        }
        var order = Enumerable.Range(0, candidates.Count).ToArray();
        for (var i = 0; i < order.Length; i++)
        {
            var j = random.Next(order.Length);
            (order[i], order[j]) = (order[j], order[i]);
        }
        for (var i = 0; i < Math.Min(PartnerCount, order.Length); i++)
        {
            slots[i + 1] = PlayerRecordCopy.Of(candidates[order[i]]);
        }
    }

    /// <summary>The partner popup's choice: a copy of the candidate goes into the slot; false for a position outside the list.</summary>
    public bool Select(int slot, int position)
    {
        if (position < 0 || position >= candidates.Count || slot < 1 || slot >= PlayerNum)
        {
            return false;
        }
        slots[slot] = PlayerRecordCopy.Of(candidates[position]);
        return true;
    }

    /// <summary>The candidate position of a slot's player; -1 for a slot outside the team.</summary>
    public int SelectedListIndex(int slot) =>
        slot >= 0 && slot < PlayerNum && slot < Stage.FriendNumber ? slots[slot].RoleIndex : -1;

    public bool HasPlayer(int slot) => slot >= 0 && slot < PlayerNum && slots[slot].ID > 0;

    /// <summary>
    /// The opponents of a PvE stage: recommended players first when the stage asks for them (never the partners),
    /// then the stage's own players; PVP kinds keep what their roads set.
    /// </summary>
    public void InitEnemy(TTeam account, TTeam[] enemies)
    {
        if (IsPVP)
        {
            return;
        }
        var ids = Stage.PlayerID ?? Array.Empty<int>();
        if (Stage.FriendKind != LineupRoads.AdviceOpponents)
        {
            for (var i = 0; i < Math.Min(PlayerNum, ids.Length); i++)
            {
                if (GameData.DPlayers.ContainsKey(ids[i]))
                {
                    enemies[i] = Definition(ids[i]);
                }
            }
            return;
        }
        var filled = 0;
        if (account.Friends is { } friends)
        {
            var partners = new[] { slots[1].Identifier, slots[2].Identifier };
            foreach (var friend in friends.Values)
            {
                if (filled >= PlayerNum)
                {
                    break;
                }
                if (friend.Kind == (int)EFriendKind.Advice && !partners.Contains(friend.Identifier))
                {
                    enemies[filled++].Player = PlayerRecordCopy.Of(friend.Player);
                }
            }
        }
        foreach (var id in ids)
        {
            if (filled >= PlayerNum)
            {
                break;
            }
            if (GameData.DPlayers.ContainsKey(id))
            {
                enemies[filled++] = Definition(id);
            }
        }
    }

    /// <summary>
    /// The hero's mercenary pair after the match's partners: each partner slot that holds a player replaces its entry;
    /// none when no entry changed to an owned mercenary the table knows (then nothing is sent).
    /// </summary>
    public int[]? ChangedMercenaryPair(TTeam account, IReadOnlyList<TTeam> members)
    {
        if (account.MercenaryIDs is not { } owned)
        {
            return null;
        }
        var pair = account.Player.Mercenaries;
        var result = new int[PartnerCount];
        Array.Copy(pair, result, Math.Min(PartnerCount, pair.Length));
        var changed = false;
        for (var i = 0; i < Math.Min(PartnerCount, pair.Length); i++)
        {
            if (members[i + 1].Player.ID > 0)
            {
                result[i] = members[i + 1].Player.ID;
            }
            if (GameData.DPlayers.ContainsKey(result[i]) && owned.ContainsKey(result[i]) && result[i] != pair[i])
            {
                changed = true;
            }
        }
        return changed ? result : null;
    }

    private static TTeam Definition(int id)
    {
        var team = new TTeam();
        team.Player.SetID(id, false);
        team.Player.Name = GameData.DPlayers[id].Name;
        return team;
    }

    private void Renumber()
    {
        for (var i = 0; i < candidates.Count; i++)
        {
            var c = candidates[i];
            c.RoleIndex = i;
            candidates[i] = c;
        }
    }
}
