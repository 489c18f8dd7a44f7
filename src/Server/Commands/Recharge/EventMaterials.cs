using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.Recharge;

/// <summary>
/// The items an exchange takes, counted and taken where the account keeps them: skill cards in the card bag (by card),
/// fragments among the fragments, currency items as whole packs of their value in the balance, every other stored
/// item on the material stacks. Items the account keeps nowhere countable (parts, value items, mercenaries,
/// experience) count 0.
/// </summary>
public static class EventMaterials
{
    public static int Owned(TTeam team, TItemData item) => item.Kind switch
    {
        ItemKinds.SkillCard => (team.SkillCards ?? []).Count(c => c.ID == item.Avatar),
        ItemKinds.MercenaryFragment => team.FragmentItems?.GetValueOrDefault(item.ID) ?? 0,
        ItemKinds.Money => Packs(team.mMoney, item),
        ItemKinds.Diamond => Packs(team.mDiamond, item),
        ItemKinds.PvpCoin => Packs(team.mPVPCoin, item),
        ItemKinds.SocialCoin => Packs(team.mSocialCoin, item),
        var kind when IsStacked(kind) => (team.MaterialItems ?? []).Where(m => m.ID == item.ID).Sum(m => m.Num),
        _ => 0,
    };

    /// <summary>Takes <paramref name="num"/> of the item; false (nothing taken) when the account holds fewer.</summary>
    public static bool Take(TTeam team, TItemData item, int num)
    {
        if (num < 0 || Owned(team, item) < num)
        {
            return false;
        }
        var amount = (long)num * item.Value;
        switch (item.Kind)
        {
            case ItemKinds.SkillCard:
                var spent = (team.SkillCards ?? []).Where(c => c.ID == item.Avatar).OrderBy(c => c.Lv).ThenBy(c => c.Exp).Take(num)
                    .Select(c => c.SN).ToHashSet();
                team.SkillCards = [.. (team.SkillCards ?? []).Where(c => !spent.Contains(c.SN))];
                return true;
            case ItemKinds.MercenaryFragment:
                team.FragmentItems![item.ID] -= num;
                return true;
            case ItemKinds.Money:
                return Wallet.SpendMoney(team, (int)amount);
            case ItemKinds.Diamond:
                return Wallet.SpendDiamond(team, (int)amount);
            case ItemKinds.PvpCoin:
                team.mPVPCoin -= (int)amount;
                return true;
            case ItemKinds.SocialCoin:
                team.mSocialCoin -= (int)amount;
                return true;
            default:
                team.MaterialItems = [.. (team.MaterialItems ?? [])
                    .Select(m => m.ID == item.ID ? new TMaterialItem(m.ID, m.Num - num) : m)
                    .Where(m => m.Num > 0)];
                return true;
        }
    }

    /// <summary>The kinds that a grant puts on the material stacks.</summary>
    private static bool IsStacked(int kind) =>
        kind > ItemKinds.LastAvatarPart && !ItemKinds.IsValueItem(kind)
        && kind is not (ItemKinds.SkillCard or ItemKinds.MercenaryCard or ItemKinds.MercenaryFragment or ItemKinds.Money
            or ItemKinds.Diamond or ItemKinds.Experience or ItemKinds.PvpCoin or ItemKinds.SocialCoin);

    private static int Packs(int balance, TItemData item) => item.Value > 0 ? balance / item.Value : 0;
}
