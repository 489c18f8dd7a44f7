using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.SkillCards;

/// <summary>The skill-card commands' replies as the account stands after the change.</summary>
public static class SkillCardReplies
{
    extension(TEquipSkillCardResult)
    {
        public static TEquipSkillCardResult Of(TTeam team) => new()
        {
            SkillCards = team.SkillCards ?? [],
            PlayerCards = team.Player.SkillCards ?? [],
            SkillCardPages = team.Player.SkillCardPages ?? [],
            Money = team.mMoney,
        };
    }
}
