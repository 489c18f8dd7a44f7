/*
 * Checks the rules that decide whether a player may enter a stage, and what a further daily try
 * costs. The rules read static tables and GameData.Team, so the constructor loads a known player
 * before each case and Stage adds the one row under test. VerifyQualification returns the code of
 * the first rule that fails and puts its text in message, so several rows break two rules at once
 * to pin the order.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Match;
using static Courtside.Client.UI.Match.UIStageVerification;

namespace Courtside.Client.Tests.UI.Match;

public sealed class StageEntryRuleTests
{
    private readonly FrameFixture f = new();

    public StageEntryRuleTests()
    {
        foreach (var id in new[] { LaterStageText, NoPowerText, NoDailyChallengeText, NoDiamondText, NoResetText, NoChallengeAgainText, MissionText })
        {
            // Each text contains its own id, so a message shows which text was chosen.
            FrameFixture.Text(id, "T" + id);
        }
        // Mission 7 asks for level 99, out of reach for the level 5 player below.
        MissionTable.Ins.Load("[{\"ID\":7,\"Lv\":99,\"Value\":[1]}]");
        // The price ladder for resets: 10 for the first of the day and 20 for the second.
        DiamondsTable.Ins.Load("[{\"Kind\":1,\"Num1\":10,\"Num2\":20}]");
        // The ref local aliases the static field, so the assignments reach GameData.Team itself
        // and not a local copy.
        ref var team = ref GameData.Team;
        team.mPower = 10;
        // 15 diamonds pay for the first reset at 10; the Poor setup lowers them to 5, which does
        // not.
        team.mDiamond = 15;
        team.Player.Lv = 5;
        team.Player.NextMainStageID = 110;
        team.Player.StageDailyChallengeNums = new Dictionary<int, int>();
        team.Player.ResetStageDailyChallengeNums = new Dictionary<int, int>();
    }

    public enum Setup
    {
        None,
        TriesUsed,
        TriesAndResetUsed,
        Poor,
    }

    /// <summary>
    /// The mission row also costs 50 of 10 power, so the mission is judged before power. Stage 120
    /// lies past the next stage, 110, but with its tries used it reports those first. Stage 105
    /// lies behind 110 and so counts as won, which blocks a stage that allows one challenge. Stage
    /// 1050 passes although its number is above 110, so that comparison does not apply to it.
    /// </summary>
    public static TheoryData<string, Setup, EErrorCode, int> Cases() => new()
    {
        { "{\"ID\":105,\"CostValue\":5,\"DailyChallengeNum\":3}", Setup.None, EErrorCode.Pass, 0 },
        { "{\"ID\":105,\"MissionLimit\":3,\"CostValue\":5,\"DailyChallengeNum\":3}", Setup.None, EErrorCode.Pass, 0 },
        { "{\"ID\":105,\"MissionLimit\":7,\"CostValue\":50,\"DailyChallengeNum\":3}", Setup.None, EErrorCode.MissionNoPass, MissionText },
        { "{\"ID\":105,\"CostValue\":50,\"DailyChallengeNum\":3}", Setup.None, EErrorCode.NoPower, NoPowerText },
        { "{\"ID\":105,\"ChallengeOnlyOnce\":true,\"DailyChallengeNum\":3}", Setup.None, EErrorCode.NoChallengeAgain, NoChallengeAgainText },
        { "{\"ID\":120,\"DailyChallengeNum\":3}", Setup.None, EErrorCode.LaterStage, LaterStageText },
        { "{\"ID\":105,\"DailyChallengeNum\":3,\"MaxResetDailyChallengeNum\":1}", Setup.TriesUsed, EErrorCode.NoDailyChallenge, NoDailyChallengeText },
        { "{\"ID\":120,\"DailyChallengeNum\":3,\"MaxResetDailyChallengeNum\":1}", Setup.TriesUsed, EErrorCode.NoDailyChallenge, NoDailyChallengeText },
        { "{\"ID\":105,\"DailyChallengeNum\":3,\"MaxResetDailyChallengeNum\":1}", Setup.Poor, EErrorCode.NoDailyChallengeNoDiamond, NoDiamondText },
        { "{\"ID\":105,\"DailyChallengeNum\":3,\"MaxResetDailyChallengeNum\":1}", Setup.TriesAndResetUsed, EErrorCode.NoResetDailyChallenge, NoResetText },
        { "{\"ID\":1050,\"DailyChallengeNum\":3}", Setup.None, EErrorCode.Pass, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_first_failing_rule_decides_with_its_text(string row, Setup setup, EErrorCode code, int text)
    {
        var stage = Stage(row);
        ref var player = ref GameData.Team.Player;
        // All three setups use up the three daily tries; they differ in whether a reset is left
        // and can be paid for.
        if (setup is Setup.TriesUsed or Setup.TriesAndResetUsed or Setup.Poor)
        {
            player.StageDailyChallengeNums![stage.ID] = 3;
        }
        if (setup == Setup.TriesAndResetUsed)
        {
            player.ResetStageDailyChallengeNums![stage.ID] = 1;
        }
        if (setup == Setup.Poor)
        {
            GameData.Team.mDiamond = 5;
        }

        Assert.Equal(code, VerifyQualification(stage, out var message));
        // Zero stands for a pass, which must leave the message empty and not null.
        Assert.Equal(text == 0 ? string.Empty : "T" + text, message);
    }

    [Theory]
    [InlineData("{\"ID\":105,\"CostKind\":1,\"DailyChallengeNum\":3}", "costs Activity")]
    [InlineData("{\"ID\":20,\"DailyChallengeNum\":3}", "is of kind PVP")]
    [InlineData("{\"ID\":31,\"ChallengeOnlyOnce\":true,\"DailyChallengeNum\":3}", "is of kind PVP")]
    public void A_stage_the_rules_do_not_cover_is_not_enterable_with_its_reason_and_nothing_throws(string row, string reason)
    {
        var stage = Stage(row);

        Assert.Equal(EErrorCode.NotEnterable, VerifyQualification(stage, out var message));
        Assert.Contains(reason, message);
        // Stage 105 is a main stage refused only for its cost kind, so the progress checks are
        // asked just for the other rows.
        if (stage.IDKind != TStageData.EKind.MainStage)
        {
            Assert.False(VerifyPlayerProgress(stage));
            Assert.False(IsWinEver(stage));
        }
    }

    [Fact]
    public void Reset_prices_follow_todays_resets_and_stay_at_the_last_past_the_ladder_and_tries_never_go_below_zero()
    {
        var stage = Stage("{\"ID\":105,\"DailyChallengeNum\":3}");
        ref var player = ref GameData.Team.Player;
        Assert.Equal(10, ResetPrice(stage));
        player.ResetStageDailyChallengeNums![105] = 1;
        Assert.Equal(20, ResetPrice(stage));
        // Five resets lie past the two-step ladder, so the last price stays in force.
        player.ResetStageDailyChallengeNums[105] = 5;
        Assert.Equal(20, ResetPrice(stage));

        // Seven tries against a limit of three would leave -4; the count stops at 0.
        player.StageDailyChallengeNums![105] = 7;
        Assert.Equal(0, UIStageHelper.FindPlayerRemainDailyCount(stage));
    }

    private static TStageData Stage(string row)
    {
        StageTable.Ins.Load("[" + row + "]");
        // Takes the number after the first quoted ID key. A row without one would make int.Parse
        // throw on the empty group.
        var id = int.Parse(System.Text.RegularExpressions.Regex.Match(row, "\"ID\":(\\d+)").Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        return StageTable.Ins.GetByID(id);
    }
}
