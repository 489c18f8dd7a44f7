using Courtside.Client.Data.Account;

namespace Courtside.Client.Data.GameStruct;

public partial class TTeam
{
    /// <summary>
    /// Skill rows of this kind or below are materials (notes, playbooks): they feed reinforcement and are never dealt
    /// into a deck. Every other kind, the low-release passives of kind 10 among them, is a card the draws and stages grant.
    /// </summary>
    public const int MaterialSkillKinds = TSkillData.KindMaterial;

    /// <summary>
    /// The cards the cards screen lists: the current player's cards, then the bag's cards (materials left out) that no
    /// other role has on a page.
    /// </summary>
    public int OwnedCardCount
    {
        get
        {
            var self = this;
            return (Player.SkillCards ?? []).Count(card => GameData.DSkillData.ContainsKey(card.ID))
                + (SkillCards ?? []).Count(self.IsListedBagCard);
        }
    }

    /// <summary>The wardrobe's cells: worn and stored avatar parts with a row in the item table.</summary>
    public int OwnedOutfitCount =>
        (Items ?? []).Concat(Player.Items ?? []).Count(item => item.ID > 0 && GameData.DItemData.TryGetValue(item.ID, out var row) && row.Kind is >= 0 and < AvatarPartKinds);

    /// <summary>A bag card that the cards screen lists.</summary>
    public bool IsListedBagCard(TSkill card) =>
        GameData.DSkillData.TryGetValue(card.ID, out var row) && row.Kind > MaterialSkillKinds && !IsCardOnOtherRole(card.SN);

    /// <summary>A page of a stored role other than the current player carries the card's serial number.</summary>
    public bool IsCardOnOtherRole(int sn)
    {
        var current = Player.RoleIndex;
        return (PlayerBank ?? []).Any(role => role.RoleIndex != current && PagesCarry(role.SkillCardPages, sn));
    }

    /// <summary>A statistics period with the collections the account holds now in place of the stored counters.</summary>
    public TDailyRecord WithCollections(TDailyRecord record)
    {
        record.TeamRecord.AvatarCount = OwnedOutfitCount;
        record.TeamRecord.SkillCount = OwnedCardCount;
        return record;
    }
}
