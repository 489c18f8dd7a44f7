using Courtside.Client.Data;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Wire;

namespace Courtside.Client.Practice;

public sealed partial class StadiumPlayer
{
    /// <summary>Uses left, a known skill, free to act, anger enough, nothing else in use, and the skill reaches its target.</summary>
    public bool CanUseActiveSkill(TSkill skill) =>
        skill.UseCount >= 1 && GameData.DSkillData.ContainsKey(skill.ID)
        && (CanMove || currentState == EPlayerState.HoldBall)
        && IsAngerFull(skill)
        && PlayerSkillController is { IsActiveUse: false, IsPassiveUse: false } skills
        && skills.CanDoSkill(skill);

    /// <summary>Plays the skill's animation, spends its anger and one use (kept in the player's own copy of the record), shows its card and applies its change.</summary>
    public bool DoActiveSkill(ref TSkill skill)
    {
        if (!GameData.DSkillData.TryGetValue(skill.ID, out var row) || !Enum.TryParse<EPlayerState>(row.Animation, out var state) || !AniState(state, true))
        {
            PlayerSkillController?.ResetUseActive();
            return false;
        }
        if (PlayerSkillController is { } skills)
        {
            skills.ActiveSkillUsed = skill;
        }
        SetAnger(-Data.MaxAngerOne(skill.ID, skill.Lv));
        skill.UseCount -= 1;
        if (Data.ActiveSkills is { } list && skill.Index >= 0 && skill.Index < list.Count)
        {
            list[skill.Index] = skill;
        }
        StartSkillCamera(skill);
        PlayerSkillAttribute?.CheckSkillValueAdd(skill);
        return true;
    }

    /// <summary>The skill card over the player and the skill's floor mark.</summary>
    public void StartSkillCamera(TSkill skill)
    {
        PracticeScreens.Current.ShowSkillCard(skill, SceneObject);
        if (!GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            return;
        }
        if (row.TargetKind is ESkillTarget.OwnBasket or ESkillTarget.OtherBasket)
        {
            RangeMgr?.Reset();
        }
        var reach = row.Distance(skill.Lv);
        switch (row.Kind)
        {
            case ESkillKind.PushThrough:
                RangeMgr?.SetArrowGlobal(reach);
                break;
            case ESkillKind.Rebound or ESkillKind.Steal or ESkillKind.Block0 or ESkillKind.DunkBlock or ESkillKind.Push or ESkillKind.Elbow0:
                RangeMgr?.SetCircleGlobal(reach);
                break;
        }
    }

    /// <summary>A passive card fired: its change applies and, unless an active skill runs, its card shows.</summary>
    public void DoPassive(TSkill skill)
    {
        PlayerSkillAttribute?.CheckSkillValueAdd(skill);
        if (!IsUseActiveSkill)
        {
            PracticeScreens.Current.ShowSkillCard(skill, SceneObject);
        }
    }

    public int GetPassiveAniRate(int kind, float shootDistance, float baseDistance)
    {
        if (PlayerSkillController is null || !PlayerSkillController.DExtraPassiveSkills.TryGetValue(kind, out var list))
        {
            return 0;
        }
        var sum = 0;
        foreach (var entry in list)
        {
            if (GameData.DSkillData.TryGetValue(entry.Skill.ID, out var row) && row.Distance(entry.Skill.Lv) + baseDistance >= shootDistance)
            {
                sum += row.AniRate(entry.Skill.Lv);
            }
        }
        return sum;
    }

    /// <summary>A change starts: the anger modifiers set their value, anger is given at once, any other kind adds to the record.</summary>
    public void attrStartCD(int kind, float value)
    {
        switch (kind)
        {
            case PlayerBehaviour.ExtraReviveKind:
                apExtraReviveVal = value;
                break;
            case PlayerBehaviour.AngerPercentKind:
                apExtraPercent = value;
                break;
            case PlayerBehaviour.InstantAngerKind:
                SetAnger(value);
                break;
            default:
                if (value != 0f)
                {
                    SetAttribute(kind, value);
                }
                break;
        }
    }

    /// <summary>A change ends and takes back exactly what it applied; the anger modifiers return to their defaults.</summary>
    public void attrFinishCD(int index, int kind, float value)
    {
        switch (kind)
        {
            case PlayerBehaviour.InstantAngerKind:
                break;
            case PlayerBehaviour.ExtraReviveKind:
                apExtraReviveVal = 0f;
                break;
            case PlayerBehaviour.AngerPercentKind:
                apExtraPercent = 1f;
                break;
            default:
                if (value != 0f)
                {
                    SetAttribute(kind, value);
                }
                break;
        }
    }
}
