/*
 * Runs the match clocks through a MatchFixture game and checks which notices reach the display.
 * NoticeLog stands in as the display and turns each call into a short string, so a test compares a
 * list of strings with the list it expects. The table-driven test sets stage, clock and score and
 * then takes one step, while the other tests cover the two violation texts, the rule that was
 * broken and a late shot. StageTable.Ins and AIController.Get are reached statically, so each test
 * that reads notices installs its own log before the step it measures.
 */
using Courtside.Client.AI;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.Tests.Support;
using Xunit;

namespace Courtside.Client.Tests.Match;

/// <summary>What the clocks tell the display: the last minute, an overtime, the end and a violation.</summary>
public sealed class ClockNoticeTests
{
    /// <summary>Stage 100 asks for an overtime when level (goal codes 2, 1); stage 101 has no game clock.</summary>
    private const string Stages = """
        [{"ID":100,"CourtNo":1,"Hint":"12","Bit0Num":300,"Bit1Num":11},
         {"ID":101,"CourtNo":1,"Hint":"2","Bit0Num":0,"Bit1Num":5}]
        """;

    /// <summary>
    /// Labels of the test only: NoticeLog writes them and Cases expects them, so their wording is
    /// free as long as both use the same constant.
    /// </summary>
    private const string LastMinute = "last minute";
    private const string OverTime = "overtime";
    private const string PauseClosed = "pause closed";
    private const string BannersCleared = "banners cleared";

    /// <summary>
    /// Looks the text up by its number, so the expectation follows the text table. The prefix must
    /// match the one in NoticeLog.ShowViolation, which receives the finished text.
    /// </summary>
    private static string Violation(int text) => "violation " + TextConst.S(text);

    public enum Step
    {
        ClockTick,
        ClockOut,
        ShotClockOut,
    }

    /// <summary>
    /// Columns are case name, stage row, clock in seconds, own score, step and expected notices.
    /// The notices are compared in order, so the decided match must clear its banners before it
    /// closes the pause.
    /// </summary>
    public static TheoryData<string, int, float, int, Step, string[]> Cases => new()
    {
        { "a live step a second before the last minute", 100, 61f, 0, Step.ClockTick, Array.Empty<string>() },
        { "every live step of the last minute", 100, 59f, 0, Step.ClockTick, new[] { LastMinute } },
        { "the clock of a stage without a game clock", 101, 59f, 0, Step.ClockTick, Array.Empty<string>() },
        { "the end of a level stage that asks for overtime", 100, 0f, 0, Step.ClockOut, new[] { OverTime } },
        { "the end of a decided match, a banner still up", 100, 0f, 2, Step.ClockOut, new[] { BannersCleared, PauseClosed } },
        { "the shot clock running out", 100, 200f, 0, Step.ShotClockOut, new[] { Violation(GameController.ShotClockViolationText) } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_clocks_tell_the_display_their_notices(string name, int stage, float clock, int selfScore, Step step, string[] notices)
    {
        var court = new MatchFixture();
        StageTable.Ins.Load(Stages);
        var game = court.Game;
        var display = new NoticeLog();
        AIController.Get.Display = display;
        game.LoadStage(stage);
        game.BeginPlay();
        game.ChangeSituation(EGameSituation.GamerAttack);
        // Clock and score are written after the stage is loaded and play has begun, so the step
        // sees the row's values. With the other side's score untouched, 0 is the level match and 2
        // the decided one.
        game.GameWinTime = clock;
        game.Score.Scores[0] = selfScore;
        // Drops whatever the setup reported, so only the step below is judged.
        display.Notices.Clear();

        switch (step)
        {
            case Step.ClockTick:
                game.IsTimePass(MatchFixture.StepTime);
                game.IsTimePass(MatchFixture.StepTime);
                break;
            case Step.ClockOut:
                game.gameResult();
                break;
            case Step.ShotClockOut:
                game.OverAttackTime();
                break;
        }

        // Distinct folds a notice repeated by the second tick into one but keeps the order of
        // first appearance. The message prints the unfolded log.
        Assert.True(notices.SequenceEqual(display.Notices.Distinct()), name + ": " + string.Join(", ", display.Notices));
        if (step == Step.ClockOut && notices.Contains(OverTime))
        {
            // An overtime also refills the clock: it enters at 0 and must leave at
            // GameController.OverTime.
            Assert.Equal(GameController.OverTime, game.GameWinTime);
        }
    }

    [Fact]
    public void Without_a_shot_clock_a_violation_names_the_other_text()
    {
        var game = new MatchFixture().Game;
        var display = new NoticeLog();
        AIController.Get.Display = display;
        // A maximum attack time of zero means there is no shot clock, which selects the other
        // violation text.
        game.mMaxAttackTime = 0f;
        game.ChangeSituation(EGameSituation.GamerAttack);

        game.OverAttackTime();

        Assert.Equal(new[] { Violation(GameController.NoShotClockViolationText) }, display.Notices);
    }

    /// <summary>Eight seconds in the back court and a full shot clock spent are two rules, and the banner says which.</summary>
    [Theory]
    [InlineData(-1f, 8.7f, GameController.BackCourtViolationText)]
    [InlineData(5f, 24.7f, GameController.ShotClockViolationText)]
    public void A_violation_names_the_rule_broken(float z, float seconds, int text)
    {
        // Side Self attacks the hoop at positive Z, so z = -1 is the back court, where 8.7 seconds
        // outlast the eight allowed. At z = 5 that rule does not apply and only the spent shot
        // clock can end the attack.
        var court = new MatchFixture();
        var game = court.Game;
        var display = new NoticeLog();
        AIController.Get.Display = display;
        game.ChangeSituation(EGameSituation.JumpBall);
        game.SetBall(court.Self0);
        court.Self0.Transform.Position = new System.Numerics.Vector3(0f, 0f, z);

        court.StepSeconds(seconds);

        Assert.Equal(new[] { Violation(text) }, display.Notices);
        Assert.Equal(EGameSituation.SpecialAction, game.Situation);
    }

    /// <summary>
    /// The limit is -2 and one tick lies between the rows: -1.99 has to pass it and -1.97 must not,
    /// which needs a step between 0.01 and 0.03 seconds.
    /// </summary>
    [Theory]
    [InlineData(-1.97f, true)]
    [InlineData(-1.99f, false)]
    public void A_shot_still_counted_in_flight_is_let_go_two_seconds_after_the_clock(float clock, bool inFlight)
    {
        var court = new MatchFixture();
        var game = court.Game;
        game.GameWinTime = clock;
        court.Court.isBallOffensive = true;

        game.IsTimePass(MatchFixture.StepTime);

        Assert.Equal(inFlight, court.Court.isBallOffensive);
    }

    /// <summary>
    /// The methods are not overrides, so naming IAIMatchDisplay again is what routes calls made
    /// through the interface to them. Without it they would not be reached that way.
    /// </summary>
    private sealed class NoticeLog : QuietMatchDisplay, IAIMatchDisplay
    {
        public List<string> Notices { get; } = new();

        public void ShowLastMinute() => Notices.Add(LastMinute);

        public void ShowOverTime() => Notices.Add(OverTime);

        public void ShowViolation(string text) => Notices.Add("violation " + text);

        public void CloseMatchPause() => Notices.Add(PauseClosed);

        public void ClearBanners() => Notices.Add(BannersCleared);
    }
}
