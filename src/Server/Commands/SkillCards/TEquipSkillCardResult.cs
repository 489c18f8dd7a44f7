using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.SkillCards;

/// <summary>The reply of "equipskillcard" and "changeskillpage": the bag, the role's equipped cards and pages, the money.</summary>
public sealed class TEquipSkillCardResult
{
    public TSkill[] SkillCards = [];
    public TSkill[] PlayerCards = [];
    public TSkillCardPage[] SkillCardPages = [];
    public int Money;

    public static TEquipSkillCardResult Of(TTeam team) => new()
    {
        SkillCards = team.SkillCards ?? [],
        PlayerCards = team.Player.SkillCards ?? [],
        SkillCardPages = team.Player.SkillCardPages ?? [],
        Money = team.mMoney,
    };
}
