/*
 * Checks what the next-stage bar does to the match and the account when it replays a stage or
 * moves on to another. The constructor seeds the shared stage table and GameData, and each test
 * then opens the bar with UIGameNext.Init, sets startStageData and calls waitStart(true). When
 * startStageData equals the bar's own stageData the match is asked to "reset", while another stage
 * changes GameData.StageID. Both the tables and GameData are static, so a test has to set every
 * value it depends on before Init reads it.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Match;
using Courtside.Client.UI.Match.Skills;

namespace Courtside.Client.Tests.UI.Match;

/// <summary>The next-stage bar's retry of a lost stage with the controlled player's anger full.</summary>
public sealed class PowerfulRetryTests
{
    private const int Protection = (int)EOpenID.NewbieProtection;
    private readonly HudFixture f = new();

    /// <summary>
    /// The level of 5 set here is what the protection level in each test is compared with, and the
    /// single active skill is what the theory clears for its row without skills.
    /// </summary>
    public PowerfulRetryTests()
    {
        HudFixture.Stages("[{\"ID\":150,\"DailyChallengeNum\":3},{\"ID\":98},{\"ID\":2011,\"DailyChallengeNum\":3}]");
        GameData.Team.Player.Lv = 5;
        GameData.Team.Player.NextMainStageID = 151;
        GameData.Team.Player.StageDailyChallengeNums = new Dictionary<int, int>();
        GameData.TeamMembers[0].Player.ActiveSkills = new List<TSkill> { new() { ID = 1, Lv = 1 } };
    }

    /// <summary>
    /// The first two rows meet every condition, and each later row breaks one: a win, a protection
    /// level equal to the player's level of 5, no active skills, or tutorial stage 98. The equal
    /// level shows that protection has already ended at that level, not one above it.
    /// </summary>
    [Theory]
    [InlineData(150, false, 10, true, true)]
    [InlineData(2011, false, 10, true, true)]
    [InlineData(150, true, 10, true, false)]
    [InlineData(150, false, 5, true, false)]
    [InlineData(150, false, 10, false, false)]
    [InlineData(98, false, 10, true, false)]
    public void A_lost_stage_past_the_tutorials_is_retried_powerful_only_before_the_protection_ends_with_active_skills(
        int stage, bool won, int protectionLv, bool skills, bool powerful)
    {
        LimitTable.Ins.Load("[{\"OpenID\":" + Protection + ",\"Lv\":" + protectionLv + "}]");
        if (!skills)
        {
            GameData.TeamMembers[0].Player.ActiveSkills!.Clear();
        }
        UIGameNext.Init(stage, won);
        var next = UIGameNext.Get!;
        Assert.Equal(powerful, next.isPowerFul);
        Assert.Equal(powerful, next.PowerfulShown);

        // Starting the stage the bar was opened for makes this a replay, which the "reset" request
        // below confirms.
        next.startStageData = next.stageData;
        next.waitStart(true);

        Assert.Contains("reset", f.Match.Requests);
        Assert.Equal(powerful, f.Me.isPowerful);
        Assert.Equal(powerful ? f.Me.TotalMaxAnger : 0f, f.Me.AngerPower);
    }

    [Fact]
    public void A_plain_retry_after_a_powerful_one_lets_the_anger_move_again()
    {
        LimitTable.Ins.Load("[{\"OpenID\":" + Protection + ",\"Lv\":10}]");
        // The player starts out powerful, and Init is given a win so that the retry is a plain one
        // and has to clear the flag.
        f.Me.SetPowerful(true);
        UIGameNext.Init(150, true);
        var next = UIGameNext.Get!;
        next.startStageData = next.stageData;
        next.waitStart(true);

        Assert.False(f.Me.isPowerful);
        // Anger was full, so a loss of 40 must show as the maximum less 40. A flag left set would
        // keep it from moving.
        f.Me.SetAnger(-40f);
        Assert.Equal(f.Me.TotalMaxAnger - 40f, f.Me.AngerPower);
    }

    [Fact]
    public void A_replay_of_the_same_stage_shows_the_name_chosen_since_over_the_player_and_on_the_board()
    {
        HudFixture.Stages("[{\"ID\":150}]");
        GameData.Team.Identifier = "me";
        GameData.TeamMembers[0].Identifier = "me";
        GameData.TeamMembers[0].Player.Name = "Rookie";
        f.Me.Attribute.Name = "Rookie";
        var head = SkillHudDisplay.ViewOf(f.Me);
        // The account is renamed only after the head view has been made with the old name, so the
        // replay has to carry the new one to the team member, the player's attribute and the
        // label.
        GameData.Team.Player.Name = "Ana";
        UIGameNext.Init(150, false);
        var next = UIGameNext.Get!;
        next.startStageData = next.stageData;

        next.waitStart(true);

        Assert.Contains("reset", f.Match.Requests);
        Assert.Equal("Ana", GameData.TeamMembers[0].Player.Name);
        Assert.Equal("Ana", f.Me.Attribute.Name);
        Assert.Equal("Ana", head.labelPlayerName!.Text);
    }

    [Fact]
    public void The_next_stage_plays_the_own_role_as_the_account_holds_him_now_and_not_as_the_last_line_up_did()
    {
        HudFixture.Stages("[{\"ID\":150},{\"ID\":151}]");
        GameData.TeamMembers[0].Player.Name = "Rookie";
        GameData.Team.Player.Name = "Ana";
        UIGameNext.Init(150, true);
        var next = UIGameNext.Get!;
        // Stage 151 differs from the 150 the bar was opened with, so this start moves on instead
        // of replaying.
        next.startStageData = StageTable.Ins.GetByID(151);

        next.waitStart(true);

        Assert.Equal(151, GameData.StageID);
        Assert.Equal("Ana", GameData.TeamMembers[0].Player.Name);
    }
}
