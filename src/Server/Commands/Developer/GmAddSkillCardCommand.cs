using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmaddskillcard": puts a card of skill "SkillID" at "Lv" stars (0 to its top star) into the bag, with the next serial number.</summary>
public sealed class GmAddSkillCardCommand : DeveloperCommand
{
    public const string UnknownSkill = "The skill table has no such card, or not at that level.";

    public override string Word => "gmaddskillcard";

    protected override (string Name, int Min, int Max)[] Fields => [("SkillID", 1, int.MaxValue), ("Lv", 0, int.MaxValue)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        if (context.Tables.Skill(values[0]) is not { } row || values[1] > row.MaxStar)
        {
            return CommandReply.Error(UnknownSkill);
        }
        team.SkillCards = [.. team.SkillCards ?? [], new TSkill { ID = row.ID, Lv = values[1], SN = RewardGrant.NextCardSerial(team), UseCount = row.UseCount }];
        return CommandReply.Json(team);
    }
}
