using Courtside.Server.Accounts.Records;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Accounts.Rewards;

/// <summary>
/// Gives items of the item table to an account, each where its kind belongs: avatar parts to the wardrobe, value items,
/// materials and cards to storage, mercenary cards and fragments to the mercenaries, currency and experience items
/// as their value times the count. Every item given is counted in the got-item counts.
/// </summary>
public static class RewardGrant
{
    /// <summary>Gives <paramref name="num"/> of the item; false (nothing given) for an item the table lacks or a count below 1.</summary>
    public static bool Give(TTeam team, GameTables tables, int itemId, int num, DateTime now)
    {
        if (num < 1 || tables.Item(itemId) is not { } item)
        {
            return false;
        }
        switch (item.Kind)
        {
            case <= ItemKinds.LastAvatarPart and >= 0:
                GiveAvatar(team, item.ID, num, now);
                break;
            case var kind when ItemKinds.IsValueItem(kind):
                GiveValueItem(team, item, num);
                break;
            case ItemKinds.SkillCard:
                GiveCards(team, item, num);
                break;
            case ItemKinds.MercenaryCard:
                GiveMercenary(team, tables, item.Avatar, num);
                break;
            case ItemKinds.MercenaryFragment:
                AddFragments(team, item.ID, num);
                break;
            case ItemKinds.Money:
                Wallet.AddMoney(team, (long)item.Value * num);
                break;
            case ItemKinds.Diamond:
                Wallet.AddDiamond(team, (long)item.Value * num);
                break;
            case ItemKinds.Experience:
                LevelRules.AddExp(team.Player, tables, (long)item.Value * num);
                break;
            case ItemKinds.PvpCoin:
                team.mPVPCoin = Wallet.Clamp((long)team.mPVPCoin + (long)item.Value * num);
                break;
            case ItemKinds.SocialCoin:
                team.mSocialCoin = Wallet.Clamp((long)team.mSocialCoin + (long)item.Value * num);
                break;
            default:
                AddMaterial(team, item, num);
                break;
        }
        team.GotItemCount ??= [];
        team.GotItemCount[item.ID] = Wallet.Clamp((long)team.GotItemCount.GetValueOrDefault(item.ID) + num);
        return true;
    }

    public static void AddFragments(TTeam team, int itemId, long num)
    {
        team.FragmentItems ??= [];
        team.FragmentItems[itemId] = Wallet.Clamp(team.FragmentItems.GetValueOrDefault(itemId) + num);
    }

    /// <summary>Adds to the stack of a material (up to the row's stack limit, when it has one).</summary>
    public static void AddMaterial(TTeam team, TItemData item, long num)
    {
        var stacks = (team.MaterialItems ?? []).ToList();
        var at = stacks.FindIndex(m => m.ID == item.ID);
        if (at < 0)
        {
            stacks.Add(new TMaterialItem { ID = item.ID });
            at = stacks.Count - 1;
        }
        var total = (long)stacks[at].Num + num;
        stacks[at] = new TMaterialItem(item.ID, Wallet.Clamp(item.MaxStack > 0 ? Math.Min(total, item.MaxStack) : total));
        team.MaterialItems = [.. stacks];
    }

    /// <summary>The next free serial number of a skill card, over the cards in storage, on the role and on banked roles.</summary>
    public static int NextCardSerial(TTeam team) =>
        1 + (team.SkillCards ?? []).Concat(team.Player.SkillCards ?? [])
            .Concat((team.PlayerBank ?? []).SelectMany(b => b.SkillCards ?? []))
            .Select(c => c.SN)
            .DefaultIfEmpty(0)
            .Max();

    /// <summary>Part items go to storage one entry each; buff items add to a stack of the same item.</summary>
    private static void GiveValueItem(TTeam team, TItemData item, int num)
    {
        if (ItemKinds.IsBuffItem(item.Kind))
        {
            team.ValueItems = [.. ValueItemStacks.Returned(team.ValueItems ?? [], new TValueItem { ID = item.ID, Num = num, InlayItemIDs = [] }, buff: true)];
            return;
        }
        team.ValueItems = [.. team.ValueItems ?? [], .. Enumerable.Range(0, num).Select(_ => new TValueItem { ID = item.ID, Num = 1, InlayItemIDs = [] })];
    }

    private static void GiveAvatar(TTeam team, int itemId, int num, DateTime now)
    {
        if (!(team.Items ?? []).Any(i => i.ID == itemId))
        {
            team.Items = [.. team.Items ?? [], new TItem { ID = itemId, UseTime = now }];
        }
        team.GotAvatar ??= [];
        team.GotAvatar[itemId] = Wallet.Clamp((long)team.GotAvatar.GetValueOrDefault(itemId) + num);
    }

    private static void GiveCards(TTeam team, TItemData item, int num)
    {
        var cards = (team.SkillCards ?? []).ToList();
        for (var i = 0; i < num; i++)
        {
            cards.Add(new TSkill { ID = item.Avatar, Lv = Math.Max(1, item.LV), SN = NextCardSerial(team) + i });
        }
        team.SkillCards = [.. cards];
    }

    /// <summary>Joins the mercenary; a card of a series already owned gives the fragments its recruit would take instead.</summary>
    private static void GiveMercenary(TTeam team, GameTables tables, int mercenaryId, int num)
    {
        if (tables.Player(mercenaryId) is not { } row)
        {
            return;
        }
        team.MercenaryIDs ??= [];
        var owned = MercenaryRules.OwnsSeries(team, mercenaryId);
        if (!owned)
        {
            team.MercenaryIDs[mercenaryId] = new TMercenaryItems();
            num--;
        }
        if (num > 0 && row.BuyUpgradeItemID > 0)
        {
            AddFragments(team, row.BuyUpgradeItemID, (long)row.BuyItemNum * num);
        }
    }
}
