/*
 * Compiles digit strings with SetNewCondition and checks the verdict of IsMatchCondition. The
 * constructor puts the focus player at the origin with opponents 2.5 m and 9 m away, and gives it
 * one skill that reaches just the nearer one. It also fills the static skill and AI level tables
 * that the judger's conditions depend on. Conditions are compiled once but judged against the
 * players as they are at the time of the call.
 */
using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.MatchAI;

/// <summary>The skill judger: a digit string and an AI skill level compiled into conditions on the focus player.</summary>
public sealed class SkillJudgerTests
{
    private readonly HeadlessHost host = new(null, 0.02f);
    private readonly PlayerBehaviour focus;
    private readonly PlayerBehaviour[] opponents;

    public SkillJudgerTests()
    {
        focus = Player("Focus", ETeamKind.Self, Vector3.Zero);
        opponents = [Player("Near", ETeamKind.Npc, new Vector3(2.5f, 0f, 0f)), Player("Far", ETeamKind.Npc, new Vector3(9f, 0f, 0f))];
        // The reach is 2 plus 1 per skill level: 3 at level 1, which covers the opponent at 2.5,
        // and 2 at level 0, which does not.
        GameData.DSkillData[20001] = JsonConvertWrapper.DeserializeObject<TSkillData>("""{"ID":20001,"distance":2,"distanceAdd":1}""");
        focus.Attribute.ActiveSkills = [new TSkill { ID = 20001, Lv = 1, UseCount = 1 }];
        AISkillLvTable.Ins.Load("""[{"ID":1,"AttackBasketDistance":0},{"ID":2,"AttackBasketDistance":-3}]""");
    }

    private static PlayerBehaviour Player(string name, ETeamKind team, Vector3 at)
    {
        var player = new SceneObject(name).AddComponent<PlayerBehaviour>();
        player.Team = team;
        player.Transform.Position = at;
        return player;
    }

    private AISkillJudger Judger(bool attack) => new(focus, attack, [focus, .. opponents]);

    /// <summary>
    /// No conditions at all counts as no match, so an empty string fails at level 0 but holds at
    /// levels 1 and 2, whose table rows add a condition. In the last digit 1 asks for attack, 2 for
    /// defence, 0 accepts either and 3 never matches. A character that is not a digit spoils the
    /// string, even though the 1 in "x1" would hold.
    /// </summary>
    [Theory]
    // situation digits (bit 0 last), attack?, AI skill level → all hold
    [InlineData("", true, 0, false)]
    [InlineData("x1", true, 0, false)]
    [InlineData("0", false, 0, true)]
    [InlineData("1", true, 0, true)]
    [InlineData("1", false, 0, false)]
    [InlineData("2", false, 0, true)]
    [InlineData("3", true, 0, false)]
    [InlineData("", true, 1, true)]
    [InlineData("", true, 2, true)]
    [InlineData("10", true, 0, true)]
    [InlineData("20", true, 0, false)]
    [InlineData("0000", true, 0, true)]
    public void TheDigitsAndTheLevelMakeTheConditions(string situation, bool attack, int level, bool holds)
    {
        var judger = Judger(attack);
        judger.SetNewCondition(situation, level);
        Assert.Equal(holds, judger.IsMatchCondition());
    }

    [Fact]
    public void OpponentsCountWithinTheFirstActiveSkillsReachAndCompilingAgainReplacesTheConditions()
    {
        var judger = Judger(true);
        judger.SetNewCondition("10", 0);
        Assert.True(judger.IsMatchCondition());
        // The level drops without compiling again, and the verdict still changes, so the reach is
        // worked out when the condition is judged.
        focus.Attribute.ActiveSkills![0] = focus.Attribute.ActiveSkills[0] with { Lv = 0 };
        Assert.False(judger.IsMatchCondition());

        judger.SetNewCondition("2", 0);
        // A count of 1 shows that the earlier conditions were thrown away and not added to.
        Assert.Equal(1, judger.ConditionCount);
        Assert.False(judger.IsMatchCondition());
    }

    [Fact]
    public void TheBallInHandIsAskedOnlyByADigitOfOne()
    {
        var judger = Judger(true);
        // The focus holds no ball, so a 1 in the third digit fails, while a 2 there still passes.
        judger.SetNewCondition("100", 0);
        Assert.False(judger.IsMatchCondition());
        judger.SetNewCondition("200", 0);
        Assert.True(judger.IsMatchCondition());
    }
}
