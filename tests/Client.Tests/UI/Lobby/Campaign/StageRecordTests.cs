/*
 * Checks the records behind the campaign map without showing the map itself. UIMainStageBuilder
 * makes the button and panel records, and UIMainStageTools picks the reward items, both from a
 * table row and the current account. The tests start with stage 102 as the next one, change a
 * value in GameData.Team and build again, since a record already built is a result and not a live
 * view. The order of the changes inside a test matters, because later steps keep the earlier
 * account values.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Lobby.Campaign;
using Courtside.Client.UI.Match;

namespace Courtside.Client.Tests.UI.Lobby.Campaign;

/// <summary>The stage buttons' looks and the stage panel's records, from the tables and the account.</summary>
public sealed class StageRecordTests
{
    private readonly FrameFixture f = new();

    public StageRecordTests() => CampaignTables.Load();

    /// <summary>
    /// The second column is the account's progress, so one stage appears in several states: 103 is
    /// not reached with next 102 and carries the next mark with next 103. StageButton03 serves both
    /// 201, not reached, and 99, passed for good; the passed mark tells them apart.
    /// </summary>
    public static TheoryData<int, int, string, string, string, bool, bool, int, bool> Buttons() => new()
    {
        // stage, next stage, normal, pressed, kind icon, next mark, passed mark, stars, stars shown
        { 101, 102, "StageButton01", "StageButton02", "2000002", false, false, 2, true },
        { 102, 102, "StageButton01", "StageButton02", "2000001", true, false, 0, true },
        { 103, 102, "StageButton09", "StageButton09", "", false, false, 0, true },
        { 103, 103, "2000009", "StageButton08", "", true, false, 0, true },
        { 201, 102, "StageButton03", "StageButton03", "2000001", false, false, 0, true },
        { 99, 102, "StageButton03", "StageButton03", "2000001", false, true, 0, false },
        { 99, 99, "StageButton01", "StageButton02", "2000001", true, false, 0, false },
        { 301, 9999, "StageButton01", "StageButton02", "2000003", false, false, 0, true },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_stage_button_shows_whether_it_is_reached_passed_for_good_or_next_and_its_kind_and_stars(
        int stageID, int next, string normal, string pressed, string kindIcon, bool selected, bool clear, int stars, bool starsShown)
    {
        // Progress has to be set before the build, which compares the stage with it.
        GameData.Team.Player.NextMainStageID = next;

        var data = UIMainStageBuilder.BuildElement(StageTable.Ins.GetByID(stageID));

        Assert.Equal((normal, pressed, kindIcon), (data.BGNormalIcon, data.BGPressIcon, data.KindIcon));
        // Clickable is expected to be the opposite of the passed mark, so a stage not yet reached,
        // such as 201 with next 102, still takes a click.
        Assert.Equal((selected, clear, !clear), (data.IsSelected, data.ShowClear, data.IsClickable));
        Assert.Equal((stars, starsShown), (data.StarNum, data.StarVisible));
    }

    [Fact]
    public void The_daily_count_is_shown_only_below_99_plays_with_the_plays_left_today()
    {
        GameData.Team.Player.StageDailyChallengeNums = new Dictionary<int, int> { [102] = 40 };

        Assert.Equal(string.Empty, UIMainStageBuilder.BuildInfo(StageTable.Ins.GetByID(101)).RemainDailyCount);
        // The text gives plays left over plays allowed: 98 allowed less 40 used leaves 58.
        Assert.Equal("E9728 58/98", UIMainStageBuilder.BuildInfo(StageTable.Ins.GetByID(102)).RemainDailyCount);
    }

    [Fact]
    public void Rewards_are_the_first_clear_list_on_the_next_stage_and_the_first_four_known_random_items_elsewhere()
    {
        // Stage 102 is the next stage here, so its first clear list is shown, which holds 9003.
        Assert.Equal(new[] { 9003 }, UIMainStageTools.FindRewardItems(StageTable.Ins.GetByID(102)).Select(i => i.ID));
        // Stage 101 is already won, so its random items are shown. Three of them are known, below
        // the limit of four.
        Assert.Equal(new[] { 9001, 9002, 9003 }, UIMainStageTools.FindRewardItems(StageTable.Ins.GetByID(101)).Select(i => i.ID));

        // Moving progress on turns 102 into a won stage, and the same row now gives its random
        // item 9001 in place of 9003.
        GameData.Team.Player.NextMainStageID = 103;
        Assert.Equal(new[] { 9001 }, UIMainStageTools.FindRewardItems(StageTable.Ins.GetByID(102)).Select(i => i.ID));

        // The result depends on the player's ID too: with 77, stage 101 gives an empty list and
        // not null.
        GameData.Team.Player.ID = 77;
        Assert.Empty(UIMainStageTools.FindRewardItems(StageTable.Ins.GetByID(101)));
    }

    [Fact]
    public void The_start_button_follows_the_entry_result_with_stamina_or_the_reset_price()
    {
        var pass = UIMainStageBuilder.BuildInfo(StageTable.Ins.GetByID(102));
        Assert.Equal((UIStageVerification.EErrorCode.Pass, "button_orange1", "E9305", 5, false), (pass.ErrorCode, pass.StartButtonSprite, pass.StartButtonText, pass.Power, pass.StartButtonDiamondVisible));

        var later = UIMainStageBuilder.BuildInfo(StageTable.Ins.GetByID(201));
        // A stage out of reach gets the grey button but still states its stamina cost of 6.
        Assert.Equal((UIStageVerification.EErrorCode.LaterStage, "button_gray", 6), (later.ErrorCode, later.StartButtonSprite, later.Power));

        GameData.Team.Player.NextMainStageID = 103;
        GameData.Team.Player.StageDailyChallengeNums = new Dictionary<int, int> { [103] = 3 };
        // One earlier reset raises the price to 20 diamonds; StageEntryTests sees 10 without one.
        GameData.Team.Player.ResetStageDailyChallengeNums = new Dictionary<int, int> { [103] = 1 };
        var reset = UIMainStageBuilder.BuildInfo(StageTable.Ins.GetByID(103));
        // The price takes the place of the stamina cost, so Power is 0 while the diamond mark is
        // visible.
        Assert.Equal((UIStageVerification.EErrorCode.NoDailyChallenge, "button_green", "E9311", true, 20, 0),
            (reset.ErrorCode, reset.StartButtonSprite, reset.StartButtonText, reset.StartButtonDiamondVisible, reset.Diamond, reset.Power));

        // Five is below the price of 20, so the same used-up stage changes its code although its
        // plays have not changed.
        GameData.Team.mDiamond = 5;
        Assert.Equal(UIStageVerification.EErrorCode.NoDailyChallengeNoDiamond, UIMainStageBuilder.BuildInfo(StageTable.Ins.GetByID(103)).ErrorCode);

        // Two stamina against a cost of 5. The check moves to stage 102, which still has plays
        // left, so that stamina is the reason reported.
        GameData.Team.mPower = 2;
        var tired = UIMainStageBuilder.BuildInfo(StageTable.Ins.GetByID(102));
        // Power stays the cost, 5, and not the 2 the account holds.
        Assert.Equal((UIStageVerification.EErrorCode.NoPower, "button_gray", 5), (tired.ErrorCode, tired.StartButtonSprite, tired.Power));
    }

    [Fact]
    public void Experience_shows_until_the_stage_is_won_and_the_star_marks_follow_the_account()
    {
        var won = UIMainStageBuilder.BuildInfo(StageTable.Ins.GetByID(101));
        var next = UIMainStageBuilder.BuildInfo(StageTable.Ins.GetByID(102));

        // Stage 101 is won and hides its experience; 102 is still to be won and shows it.
        Assert.Equal((false, true), (won.ExpVisible, next.ExpVisible));
        // Two of the three marks are on, which agrees with the 2 stars the button cases expect for
        // stage 101.
        Assert.Equal((true, true, true, false), (won.StarVisible, won.StarWinVisible, won.StarLostVisible, won.StarDiffVisible));
        // Compares just the first five characters, the text key. The rest of the line is left
        // open, and a shorter text would throw.
        Assert.Equal("E9320", won.WinPoins[..5]);
    }
}
