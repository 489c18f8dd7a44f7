using Courtside.Client.Foundation;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.Data.GameStruct;

public partial class TTeam
{
    private const int SkillCardItemKind = 21;
    private const int AvatarPartKinds = 8;
    private const int FirstCountedValueItemKind = 11;
    private const int LastCountedValueItemKind = 17;

    /// <summary>Rebuilds the card counts: copies owned anywhere (bag, other roles, current player) and copies in the bag.</summary>
    public void InitSkillCardCount()
    {
        SkillCardCounts ??= new Dictionary<int, int>();
        SkillBagCounts ??= new Dictionary<int, int>();
        SkillCardCounts.Clear();
        SkillBagCounts.Clear();
        SkillCards ??= Array.Empty<TSkill>();
        foreach (var card in SkillCards)
        {
            Increment(SkillCardCounts, card.ID);
            Increment(SkillBagCounts, card.ID);
        }
        foreach (var cards in OtherRoleCards())
        {
            foreach (var card in cards)
            {
                Increment(SkillCardCounts, card.ID);
            }
        }
        foreach (var card in Player.SkillCards ?? Array.Empty<TSkill>())
        {
            Increment(SkillCardCounts, card.ID);
        }
    }

    /// <summary>The card is owned nowhere: not in the bag, not on another role, not on the current player.</summary>
    public bool CheckSkillCardisNew(int id)
    {
        SkillCards ??= Array.Empty<TSkill>();
        return CheckSkillCardisNew(id, SkillCards);
    }

    public bool CheckSkillCardisNew(int id, TSkill[]? SkillCardOld) =>
        !AllOwnedCards(SkillCardOld).Any(card => card.ID == id);

    /// <summary>The highest star level among all owned copies of a card; 0 when none.</summary>
    public int GetSkillCardStar(int id) =>
        AllOwnedCards(SkillCards).Where(card => card.ID == id).Select(card => card.Lv).DefaultIfEmpty(0).Max();

    /// <summary>The card of a card item was ever obtained.</summary>
    public bool CheckSkillCardItemIDGet(int itemID) =>
        GameData.DItemData.TryGetValue(itemID, out var row) && IsGetItem(row.Avatar);

    /// <summary>No page of any role and no card of the current player carries the serial number.</summary>
    public bool CheckNoInstallCard(int sn)
    {
        foreach (var role in PlayerBank ?? Array.Empty<TPlayerBank>())
        {
            if (PagesCarry(role.SkillCardPages, sn))
            {
                return false;
            }
        }
        return !PagesCarry(Player.SkillCardPages, sn) && !(Player.SkillCards ?? Array.Empty<TSkill>()).Any(card => card.SN == sn);
    }

    /// <summary>Reinforcement is open and some bag card is installed nowhere.</summary>
    public bool IsExtraCard
    {
        get
        {
            var self = this;
            return GameData.IsOpenUIEnable(EOpenID.SkillReinforce) && SkillCards is not null && SkillCards.Any(card => self.CheckNoInstallCard(card.SN));
        }
    }

    /// <summary>Some bag card fits the deck's free cost.</summary>
    public bool IsSurplusCost
    {
        get
        {
            if (SkillCards is null)
            {
                return false;
            }
            var free = Player.MaxCardCost - Player.GetSkillCost;
            return SkillCards.Any(card => GameData.DSkillData.TryGetValue(card.ID, out var row) && row.Space(card.Lv) <= free);
        }
    }

    public bool CheckCardCost(TSkill skill) =>
        GameData.DSkillData.TryGetValue(skill.ID, out var row) && row.Space(skill.Lv) <= Player.MaxCardCost - Player.GetSkillCost;

    /// <summary>The other copies of the same card in the bag, each with its bag position as its index.</summary>
    public List<TSkill> GetCardList(TSkill skill)
    {
        SkillCards ??= Array.Empty<TSkill>();
        var list = new List<TSkill>();
        for (var i = 0; i < SkillCards.Length; i++)
        {
            if (SkillCards[i].ID == skill.ID && SkillCards[i].SN != skill.SN)
            {
                SkillCards[i].Index = i;
                list.Add(SkillCards[i]);
            }
        }
        return list;
    }

    /// <summary>
    /// The bag cards that can be spent as a card material of <paramref name="skill"/>: cards of the material's own skill,
    /// in no page of any role, not equipped and not the card itself, in bag order, each with its bag position as its index.
    /// </summary>
    public List<TSkill> GetMaterialCards(TSkill skill, int materialSkillID)
    {
        SkillCards ??= Array.Empty<TSkill>();
        var list = new List<TSkill>();
        for (var i = 0; i < SkillCards.Length; i++)
        {
            if (SkillCards[i].ID == materialSkillID && SkillCards[i].SN != skill.SN && CheckNoInstallCard(SkillCards[i].SN))
            {
                list.Add(SkillCards[i] with { Index = i });
            }
        }
        return list;
    }

    /// <summary>The evolution materials of the card are at hand: stored items by their count, card materials by free cards of their skill.</summary>
    public bool IsEnoughMaterial(TSkill skill)
    {
        if (!GameData.DSkillData.TryGetValue(skill.ID, out var row) || row.EvolutionSkill == 0)
        {
            return false;
        }
        var materials = new[] { (row.Material1, row.MaterialNum1), (row.Material2, row.MaterialNum2), (row.Material3, row.MaterialNum3) };
        if (!materials.Any(m => GameData.DItemData.ContainsKey(m.Item1)))
        {
            return false;
        }
        foreach (var (material, num) in materials)
        {
            if (!GameData.DItemData.TryGetValue(material, out var item))
            {
                continue;
            }
            var ok = item.Kind == SkillCardItemKind
                ? GameData.DSkillData.ContainsKey(item.Avatar) && GetMaterialCards(skill, item.Avatar).Count >= num
                : num <= getStorageMaterialNum(material);
            if (!ok)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Evolution is open and some card at its highest star, in the bag or on the player, can evolve now.</summary>
    public bool IsAnyCardReinEvo
    {
        get
        {
            if (!GameData.IsOpenUIEnable(EOpenID.SkillEvolution))
            {
                return false;
            }
            var cards = (SkillCards ?? Array.Empty<TSkill>()).Concat(Player.SkillCards ?? Array.Empty<TSkill>()).ToArray();
            foreach (var card in cards)
            {
                if (GameData.DSkillData.TryGetValue(card.ID, out var row) && card.Lv == row.MaxStar && IsEnoughMaterial(card))
                {
                    return true;
                }
            }
            return false;
        }
    }

    public bool HasMaterialItem(int itemID) => FindMaterialItemIndex(itemID) >= 0;

    public int FindMaterialItem(int itemID, ref TMaterialItem materialItem)
    {
        var index = FindMaterialItemIndex(itemID);
        if (index >= 0)
        {
            materialItem = MaterialItems![index];
        }
        return index;
    }

    public int FindMaterialItemIndex(int itemID) =>
        MaterialItems is null ? -1 : Array.FindIndex(MaterialItems, m => m.ID == itemID);

    public int getStorageMaterialNum(int itemID)
    {
        var index = FindMaterialItemIndex(itemID);
        return index >= 0 ? MaterialItems![index].Num : 0;
    }

    /// <summary>The best total points among stored value items of a kind; the smallest integer when none.</summary>
    public int getStorageBestValueItemTotalPoints(int kind)
    {
        var best = int.MinValue;
        foreach (var item in ValueItems ?? Array.Empty<TValueItem>())
        {
            if (GameData.DItemData.TryGetValue(item.ID, out var row) && row.Kind == kind)
            {
                best = Math.Max(best, item.GetTotalPoint());
            }
        }
        return best;
    }

    /// <summary>The storage holds a better value item of the kind than the one equipped.</summary>
    public bool IsPlayerBestValueItem(int kind) =>
        kind is >= TPlayer.MinValueItemKind and <= TPlayer.MaxValueItemKind
        && Player.GetValueItemTotalPoints(kind) < getStorageBestValueItemTotalPoints(kind);

    public bool IsPlayerAllBestValueItem => !ValueItemKinds().Any(IsPlayerBestValueItem);

    /// <summary>The equipped item of the kind has an empty inlay slot whose material the storage holds enough of.</summary>
    public bool IsPlayerValueItemInlayable(int kind)
    {
        if (Player.GetValueItem(kind) is not { } item || !GameData.DItemData.TryGetValue(item.ID, out var row))
        {
            return false;
        }
        var materials = row.ReviseMaterials;
        var inlays = item.RevisionInlayItemIDs;
        for (var i = 0; i < materials.Length; i++)
        {
            if (!GameData.DItemData.ContainsKey(inlays[i]) && getStorageMaterialNum(materials[i].ID) >= materials[i].Num)
            {
                return true;
            }
        }
        return false;
    }

    public bool HasInlayableValueItem => ValueItemKinds().Any(IsPlayerValueItemInlayable);

    /// <summary>Some equipped, fully inlaid item can be upgraded at the player's level with the money at hand.</summary>
    public bool HasUpgrableValueItem
    {
        get
        {
            foreach (var kind in ValueItemKinds())
            {
                if (Player.GetValueItem(kind) is { } item && item.IsInlayFull() && GameData.DItemData.TryGetValue(item.ID, out var row)
                    && Player.Lv >= row.UpgradeLv && Money >= row.UpgradeMoney)
                {
                    return true;
                }
            }
            return false;
        }
    }

    public bool IsGetItem(int itemID) => GotItemCount is not null && GotItemCount.GetValueOrDefault(itemID) != 0;

    public bool IsGetAvatar(int itemID) => itemID != 0 && GotAvatar is not null && GotAvatar.GetValueOrDefault(itemID) != 0;

    /// <summary>How many of an item the account holds: worn and stored avatar parts, equipped and stored value items.</summary>
    public int GetAvatarCount(int id)
    {
        if (!GameData.DItemData.TryGetValue(id, out var row))
        {
            return 0;
        }
        if (row.Kind is >= 0 and < AvatarPartKinds)
        {
            return (Player.Items ?? Array.Empty<TItem>()).Count(i => i.ID == id) + (Items ?? Array.Empty<TItem>()).Count(i => i.ID == id);
        }
        if (row.Kind is >= FirstCountedValueItemKind and <= LastCountedValueItemKind)
        {
            return (Player.ValueItems?.Values.Count(v => v.ID == id) ?? 0) + (ValueItems ?? Array.Empty<TValueItem>()).Count(v => v.ID == id);
        }
        return 0;
    }

    /// <summary>The lottery has ended: after midnight (UTC) of its finish date; never without a full date.</summary>
    public static bool IsMallExpired(TPickCost pickCost)
    {
        if (pickCost.FinishTimeYear == 0 || pickCost.FinishTimeMonth == 0 || pickCost.FinishTimeDay == 0)
        {
            return false;
        }
        var finish = new DateTime(pickCost.FinishTimeYear, pickCost.FinishTimeMonth, pickCost.FinishTimeDay, 0, 0, 0, DateTimeKind.Utc);
        return WallClock.UtcNow > finish;
    }

    /// <summary>The lottery at row position <paramref name="index"/> offers a free draw now.</summary>
    public bool IsMallPickFree(int index, TPickCost pickCost) =>
        pickCost.FreeTime > 0 && LotteryFreeTime is not null && index >= 0 && index < LotteryFreeTime.Length
        && WallClock.UtcNow > ToUtc(LotteryFreeTime[index]);

    public bool IsMallFree
    {
        get
        {
            var rows = GameData.DPickCost;
            if (rows is null)
            {
                return false;
            }
            for (var i = 0; i < rows.Length; i++)
            {
                if (!IsMallExpired(rows[i]) && IsMallPickFree(i, rows[i]))
                {
                    return true;
                }
            }
            return false;
        }
    }

    private static IEnumerable<int> ValueItemKinds() =>
        Enumerable.Range(TPlayer.MinValueItemKind, TPlayer.MaxValueItemKind - TPlayer.MinValueItemKind + 1);

    private static void Increment(Dictionary<int, int> counts, int id) => counts[id] = counts.GetValueOrDefault(id) + 1;

    private static bool PagesCarry(TSkillCardPage[]? pages, int sn) => pages is not null && pages.Any(page => page.SNs is not null && page.SNs.Contains(sn));

    /// <summary>The cards of the stored roles other than the current player, told apart by role slot (two roles may share a definition).</summary>
    private IEnumerable<TSkill[]> OtherRoleCards()
    {
        var current = Player.RoleIndex;
        return (PlayerBank ?? Array.Empty<TPlayerBank>()).Where(role => role.RoleIndex != current && role.SkillCards is not null).Select(role => role.SkillCards!);
    }

    private IEnumerable<TSkill> AllOwnedCards(TSkill[]? bag) =>
        (bag ?? Array.Empty<TSkill>()).Concat(OtherRoleCards().SelectMany(cards => cards)).Concat(Player.SkillCards ?? Array.Empty<TSkill>());
}
