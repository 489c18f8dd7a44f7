/*
 * Checks the rules of the instance map on a small stage table: which chapters are open or
 * finished, and what a stage card shows. The constructor prepares the world, the table and the
 * player without LobbyFixture, and each test then moves two progress values. NextMainStageID opens
 * instance chapters through the campaign, and NextInstanceIDs holds the next stage within each
 * instance chapter. UIInstanceHelper answers for chapters, while UIInstanceBuilder turns a stage
 * row into the card data the assertions read.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby.Instance;
using Courtside.Client.UI.Match;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.UI.Lobby.Instance;

/// <summary>
/// Campaign chapter 1 is 97-99 and chapter 2 is 107-108; instance chapter 1 is 2111-2113 (2113 the boss), chapter 2
/// has the single stage 2121.
/// </summary>
public sealed class InstanceMapTests
{
    public InstanceMapTests()
    {
        new HeadlessHost().World.MakeCurrent();
        GameData.Setting.Language = Courtside.Client.Data.GameStruct.ELanguage.EN;
        StageTable.Ins.Load("""
            [{"ID":97,"Chapter":1,"Order":1},{"ID":98,"Chapter":1,"Order":2},{"ID":99,"Chapter":1,"Order":3},
             {"ID":107,"Chapter":2,"Order":1},{"ID":108,"Chapter":2,"Order":2},
             {"ID":2111,"Chapter":1,"Order":1,"CostValue":8,"DailyChallengeNum":5,"MaxResetDailyChallengeNum":3},
             {"ID":2112,"Chapter":1,"Order":2,"CostValue":8,"DailyChallengeNum":5},
             {"ID":2113,"Chapter":1,"Order":3,"CostValue":12,"DailyChallengeNum":3,"Diamond":10},
             {"ID":2121,"Chapter":2,"Order":1,"CostValue":9,"DailyChallengeNum":5}]
            """);
        ScreenServices.Lobby = new InstanceMapScreens(ScreenServices.Lobby);
        // Bound by reference, so that the writes below land in GameData.Team itself and not in a
        // local copy.
        ref var team = ref GameData.Team;
        team.Player = new TPlayer(0) { Lv = 10 };
        // 107 is the first stage of campaign chapter 2, so chapter 1 (97-99) counts as passed and
        // chapter 2 does not.
        team.Player.NextMainStageID = 107;
        // Null stands for a player with no instance progress at all; the lookups must cope with
        // it.
        team.Player.NextInstanceIDs = null;
        team.Power = 50;
    }

    [Fact]
    public void An_instance_chapter_opens_once_its_campaign_chapter_is_passed()
    {
        Assert.True(UIInstanceHelper.IsChapterOpen(1));
        Assert.False(UIInstanceHelper.IsChapterOpen(2));
        Assert.False(UIInstanceHelper.IsChapterOpen(0));
        // 109 is one past 108, the last stage of campaign chapter 2, and that is what opens
        // instance chapter 2.
        GameData.Team.Player.NextMainStageID = 109;
        Assert.True(UIInstanceHelper.IsChapterOpen(2));
    }

    [Fact]
    public void A_chapter_never_played_starts_at_2101_plus_ten_times_its_number_and_is_not_passed()
    {
        // 2101 + 10 * 1 = 2111, the chapter's first stage, worked out although there is no
        // progress entry to read.
        Assert.Equal(2111, GameData.Team.Player.GetNextInstanceID(1));
        Assert.False(UIInstanceHelper.IsChapterFinish(1));
        Assert.Equal(1, UIInstanceHelper.NextChapter);
        var first = UIInstanceBuilder.buildStage(StageTable.Ins.GetByID(2111));
        Assert.Equal((false, false, true), (first.ShowClear, first.ShowMask, first.ExpVisible));
        // The next stage to play is 2111, so 2112 lies beyond it and is masked.
        Assert.True(UIInstanceBuilder.buildStage(StageTable.Ins.GetByID(2112)).ShowMask);
    }

    [Fact]
    public void NextChapter_is_the_first_unfinished_chapter_or_the_last_open_one()
    {
        GameData.Team.Player.NextMainStageID = 109;
        // 2114 is one past the boss 2113, so chapter 1 is finished; chapter 2 has no entry and
        // becomes the next one.
        GameData.Team.Player.NextInstanceIDs = new Dictionary<int, int> { [1] = 2114 };
        Assert.Equal((2, 2), (UIInstanceHelper.MaxChapter, UIInstanceHelper.NextChapter));
        // 2122 is past 2121, so both chapters are finished and the answer stays at 2, the last
        // open chapter.
        GameData.Team.Player.NextInstanceIDs[2] = 2122;
        Assert.Equal(2, UIInstanceHelper.NextChapter);
        // Stage 98 is still inside campaign chapter 1, so no instance chapter is open and both
        // values are 0, whatever instance progress is stored.
        GameData.Team.Player.NextMainStageID = 98;
        Assert.Equal((0, 0), (UIInstanceHelper.MaxChapter, UIInstanceHelper.NextChapter));
    }

    [Theory]
    [InlineData(0, 50, UIStageVerification.EErrorCode.Pass, UIInstanceStage.EIcon.Power, true, null)]
    [InlineData(0, 5, UIStageVerification.EErrorCode.NoPower, UIInstanceStage.EIcon.Power, false, null)]
    [InlineData(5, 50, UIStageVerification.EErrorCode.NoDailyChallenge, UIInstanceStage.EIcon.Diamond, false, "9311")]
    public void A_stage_cards_start_button_follows_its_entry_rules(int playsToday, int stamina, UIStageVerification.EErrorCode code, UIInstanceStage.EIcon icon, bool enabled, string? caption)
    {
        // Stage 2111 costs 8 stamina and allows 5 plays a day. Stamina 5 fails on the cost; in the
        // last row stamina 50 would be enough, so the 5 plays used are what stops it.
        GameData.Team.Power = stamina;
        GameData.Team.Player.StageDailyChallengeNums = new Dictionary<int, int> { [2111] = playsToday };
        var card = UIInstanceBuilder.buildStage(StageTable.Ins.GetByID(2111));
        Assert.Equal(code, card.ErrorCode);
        Assert.Equal((icon, caption), (card.Icon, card.StartButtonText));
        // A card with the power icon shows the cost and a background that follows the enabled
        // flag, even when stamina is short. Once the plays are used up, the button switches to the
        // reset look.
        if (icon == UIInstanceStage.EIcon.Power)
        {
            Assert.Equal((8, UIBase.ButtonBG(enabled)), (card.IconValue, card.StartButtonSprite));
        }
        else
        {
            Assert.Equal(InstanceConst.ResetButton, card.StartButtonSprite);
        }
    }

    [Fact]
    public void A_passed_stage_shows_its_mark_only_with_the_chapters_entry_and_the_boss_of_a_one_stage_chapter_is_that_stage()
    {
        // With 2112 as the next stage, 2111 lies behind it and is cleared, while 2112 itself is
        // not.
        GameData.Team.Player.NextInstanceIDs = new Dictionary<int, int> { [1] = 2112 };
        Assert.True(UIInstanceBuilder.buildStage(StageTable.Ins.GetByID(2111)).ShowClear);
        Assert.False(UIInstanceBuilder.buildStage(StageTable.Ins.GetByID(2112)).ShowClear);
        // The last stage of a chapter is its boss and is left out of the normal stages, so a
        // chapter with one stage has an empty normal list.
        Assert.Empty(StageTable.Ins.GetInstanceNormalStagesByChapter(2));
        Assert.Equal(2121, StageTable.Ins.GetInstanceBossStage(2).ID);
        Assert.Equal(2113, StageTable.Ins.GetInstanceBossStage(1).ID);
    }
}
