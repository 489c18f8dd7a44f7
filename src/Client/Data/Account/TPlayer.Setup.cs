using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;

namespace Courtside.Client.Data.Account;

public partial class TPlayer
{
    private const int ExpiredShownPart = 99001;
    private const int KeptHeadTextureAbove = 2;
    private const int NpcSkillSlots = 7;

    /// <summary>
    /// Makes this a computer-controlled player of definition <paramref name="id"/>; an own mercenary also takes the
    /// group bonus of the account's other mercenaries of its group. False for an unknown definition (the id stays).
    /// </summary>
    public bool SetID(int id, bool myMercenary)
    {
        ID = id;
        if (id < FirstDefinitionID || !GameData.DPlayers.TryGetValue(id, out var row))
        {
            return false;
        }
        Name = row.Name;
        Lv = row.Lv;
        SetAttribute(ESkillType.NPC);
        SetAvatar();
        if (!myMercenary || !GameData.DPlayerGroup.ContainsKey(row.Group))
        {
            return true;
        }
        foreach (var mercenary in GameData.Team.Mercenaries)
        {
            if (mercenary != id && GameData.DPlayers.TryGetValue(mercenary, out var other) && other.Group == row.Group)
            {
                AddAttribute(other.GroupKind, other.GroupValue);
            }
        }
        return true;
    }

    /// <summary>Body type, portrait and parts from the definition, then the worn items; expired timed items show a plain part.</summary>
    public void SetAvatar()
    {
        if (ID < FirstDefinitionID || !GameData.DPlayers.TryGetValue(ID, out var row))
        {
            return;
        }
        BodyType = row.BodyType;
        if (HeadTextureNo <= KeptHeadTextureAbove)
        {
            HeadTextureNo = row.HeadTextureNo;
        }
        Avatar.CopyFrom(row);
        if (Items is null)
        {
            return;
        }
        foreach (var item in Items)
        {
            if (!GameData.DItemData.TryGetValue(item.ID, out var itemRow) || itemRow.Kind is < 0 or > 7)
            {
                continue;
            }
            var value = itemRow.Avatar;
            if (item.UseKind > 0 && itemRow.Kind != 0 && GameFunction.CheckItemIsExpired(item.UseTime))
            {
                value = itemRow.Kind is 1 or 3 or 4 or 5 ? ExpiredShownPart : 0;
            }
            SetAvatarPart(itemRow.Kind, value);
        }
    }

    /// <summary>Rebuilds the cards of a definition (NPC) and the active skills among the cards.</summary>
    public void SetSkill(ESkillType type)
    {
        ActiveSkills ??= new List<TSkill>();
        switch (type)
        {
            case ESkillType.Player:
                SetOwnSkills();
                break;
            case ESkillType.NPC:
                SetDefinitionSkills();
                break;
        }
    }

    /// <summary>Sets the avatar part that a wardrobe item kind (0 to 7) wears.</summary>
    private void SetAvatarPart(int kind, int value) => Avatar.SetPart(kind, value);

    /// <summary>The same card is active already; its position does not tell copies apart.</summary>
    private bool HasActive(TSkill card) =>
        ActiveSkills!.Exists(a => a.ID == card.ID && a.Lv == card.Lv && a.Exp == card.Exp && a.SN == card.SN && a.UseCount == card.UseCount);

    private void SetOwnSkills()
    {
        ActiveSkills!.Clear();
        SkillCards ??= Array.Empty<TSkill>();
        var count = 0;
        for (var i = 0; i < SkillCards.Length; i++)
        {
            if (!GameData.DSkillData.TryGetValue(SkillCards[i].ID, out var row))
            {
                continue;
            }
            SkillCards[i].Index = i;
            SkillCards[i].UseCount = row.UseCount;
            if (GameFunction.IsActiveSkill(SkillCards[i].ID) && !HasActive(SkillCards[i]))
            {
                SkillCards[i].Index = count;
                ActiveSkills.Add(SkillCards[i]);
                count++;
            }
        }
    }

    private void SetDefinitionSkills()
    {
        if (!GameData.DPlayers.TryGetValue(ID, out var row))
        {
            return;
        }
        var slots = new (int ID, int Lv)[NpcSkillSlots]
        {
            (row.Skill1, row.SkillLV1), (row.Skill2, row.SkillLV2), (row.Skill3, row.SkillLV3),
            (row.Skill4, row.SkillLV4), (row.Skill5, row.SkillLV5), (row.Skill6, row.SkillLV6), (0, 0),
        };
        var cards = new List<TSkill>();
        for (var slot = 0; slot < slots.Length; slot++)
        {
            if (GameData.DSkillData.TryGetValue(slots[slot].ID, out var skill))
            {
                cards.Add(new TSkill { ID = slots[slot].ID, Lv = slots[slot].Lv, Index = slot, UseCount = skill.UseCount });
            }
        }
        SkillCards = cards.ToArray();
        ActiveSkills!.Clear();
        foreach (var card in SkillCards)
        {
            // An active card's index is its place among the active cards, where the match finds and spends it.
            if (GameFunction.IsActiveSkill(card.ID) && !HasActive(card))
            {
                ActiveSkills.Add(card with { Index = ActiveSkills.Count });
            }
        }
    }
}
