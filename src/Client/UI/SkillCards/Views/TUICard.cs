using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.SkillCards.Views;

/// <summary>
/// One listed card of the deck screen: its object, its view (shared by every copy of the record), its position in
/// the list it came from, its cost and whether it was equipped when its red point was last decided.
/// </summary>
public struct TUICard
{
    public SceneObject? Card;
    public TActiveSkillCard? skillCard;
    public int CardIndex;
    public int Cost;
    public bool recordIsEquip;

    public readonly bool RecordIsEquip => recordIsEquip;

    /// <summary>A card at its top star whose materials are at hand, with evolution open.</summary>
    public static bool IsReadyToEvolve(TSkill skill) =>
        GameData.DSkillData.TryGetValue(skill.ID, out var row) && skill.Lv == row.MaxStar
        && GameData.IsOpenUIEnable(EOpenID.SkillEvolution) && GameData.Team.IsEnoughMaterial(skill);

    public void UpdateValue(SceneObject obj, int index, TSkill skill, bool isEquip, Action? btnFunc, Action<SceneObject>? suitCardBtn, Action<SceneObject>? suitItemBtn)
    {
        Card = obj;
        CardIndex = index;
        if (!GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            return;
        }
        Cost = Math.Max(1, row.Space(skill.Lv));
        skillCard = new TActiveSkillCard();
        skillCard.Init(obj, btnFunc, true);
        if (suitCardBtn is not null)
        {
            skillCard.UpdateSuitCardButton(suitCardBtn);
        }
        if (suitItemBtn is not null)
        {
            skillCard.UpdateSuitItemButton(suitItemBtn);
        }
        skillCard.UpdateSuitCardLight(row.SuitCard);
        skillCard.SuitCardEnable = GameData.DSuitCard.ContainsKey(row.SuitCard);
        skillCard.UpdateSuitItem(row.Suititem);
        skillCard.UpdateViewFormation(skill, isEquip);
        UpdateRedPoint(isEquip, skill);
    }

    public void UpdateRedPoint(bool isEquip, TSkill skill)
    {
        recordIsEquip = isEquip;
        var on = IsReadyToEvolve(skill) || (!isEquip && GameData.Team.CheckCardCost(skill));
        if (skillCard is not null)
        {
            skillCard.CheckRedPoint = on;
        }
    }

    public readonly void RefreshRedPoint(int currentCostSpace, bool isEquip, TSkill skill)
    {
        if (skillCard is null)
        {
            return;
        }
        var evolves = GameData.DSkillData.TryGetValue(skill.ID, out var row) && skill.Lv == row.MaxStar
            && GameData.IsOpenUIEnable(EOpenID.SkillEvolution) && GameData.Team.IsEnoughMaterial(skillCard.Skill);
        skillCard.CheckRedPoint = evolves || (!isEquip && Cost <= currentCostSpace);
    }

    public void SetIsEquip(bool isEquip) => recordIsEquip = isEquip;

    public readonly void SetCoin(int money) => skillCard?.SetCoin(money);
}
