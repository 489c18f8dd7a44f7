using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.Tests.Net;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby.Campaign;
using Courtside.Client.UI.Match;

namespace Courtside.Client.Tests.UI.Lobby.Campaign;

/// <summary>
/// A stage out of plays for today against a scripted server: the diamond price is confirmed first, then the
/// daily challenge is bought back or the recharge screen opens; and a stage gated by a mission.
/// </summary>
public sealed class StageEntryTests : IDisposable
{
    /// <summary>
    /// The state after the buy-back: 30 diamonds left, no plays used on stage 103 and one reset
    /// counted. The first test waits for exactly these 30 diamonds.
    /// </summary>
    private const string ResetReply = """{"Diamond":30,"StageDailyChallengeNums":{"103":0},"ResetStageDailyChallengeNums":{"103":1}}""";

    private readonly WrapperHarness h = new();
    private readonly RecordingShop shop = new();
    private readonly RecordingTutorial tutorial = new();
    private readonly RecordingLineup lineup = new();

    public StageEntryTests()
    {
        CampaignTables.Load();
        ScreenServices.Shop = shop;
        ScreenServices.Tutorial = tutorial;
        ScreenServices.Lineup = lineup;
        // Taken by reference, so the assignments below reach the account's own player and not a
        // local copy.
        ref var player = ref GameData.Team.Player;
        // Puts stages 102 and 103 behind the player, so that entry is not refused for being a
        // later stage and the plays, stamina or mission decide.
        player.NextMainStageID = 201;
        player.StageDailyChallengeNums = new Dictionary<int, int> { [103] = 3 };
    }

    public void Dispose() => h.Dispose();

    /// <summary>
    /// Looked up again at each use, because the map is rebuilt after a reset and a panel kept in a
    /// local could belong to the earlier map.
    /// </summary>
    private static UIMainStageInfo Panel => UIMainStage.Instance!.View!.GetChapter(1)!.Info!;

    /// <summary>The panel record the map built for a stage of chapter 1.</summary>
    private static StagePanelData Built(int stageID) => UIMainStage.Instance!.View!.GetChapter(1)!.StageElements[stageID].InfoData!;

    [Fact]
    public void A_confirmed_reset_buys_the_plays_back_and_the_map_rebuilds_on_the_stage_ready_to_start()
    {
        h.Server.Serve(URLConst.ResetStageDailyChallenge, ResetReply);
        UIMainStage.Show(103);
        Assert.Equal(UIStageVerification.EErrorCode.NoDailyChallenge, Built(103).ErrorCode);

        Panel.OnStart();
        Assert.True(UIMessage.Visible);
        // The 10 is the price in diamonds; with one reset already counted, StageRecordTests
        // expects 20 for the same stage.
        Assert.Equal("E234 10 ", UIMessage.Get!.Contents);
        // Pressing start may only ask. The request must wait for the Yes click.
        Assert.Empty(h.Server.Of(URLConst.ResetStageDailyChallenge));

        FrameFixture.Click(UIMessage.YesPath);
        // The null test comes before Built, which would throw in a frame where the map has no
        // instance.
        h.RunUntil(() => GameData.Team.Diamond == 30 && UIMainStage.Instance is not null && Built(103).ErrorCode == UIStageVerification.EErrorCode.Pass);

        Assert.Equal("103", Assert.Single(h.Server.Of(URLConst.ResetStageDailyChallenge)).Field("StageID"));
        Assert.Equal(103, Panel.StageID);
        // Buying plays back does not start the match: the panel stays on 103 and the player has to
        // press start again.
        Assert.Empty(lineup.Stages);
    }

    [Fact]
    public void Short_of_stamina_the_start_says_why_first_and_only_the_prompt_leads_to_the_stamina_page()
    {
        // No stamina at all, so stage 102, which costs 5, answers NoPower.
        GameData.Team.Power = 0;
        UIMainStage.Show(102);
        Assert.Equal(UIStageVerification.EErrorCode.NoPower, Built(102).ErrorCode);

        Panel.OnStart();
        Assert.True(UIMessage.Visible);
        Assert.Equal(("E230", TextConst.S(240)), (UIMessage.Get!.Title, UIMessage.Get.Contents));
        Assert.Empty(shop.Recharges);

        FrameFixture.Click(UIMessage.GoRechargePath);
        Assert.Equal(new[] { ((int)ERechargeType.Power, true, true) }, shop.Recharges);
        Assert.Empty(lineup.Stages);
    }

    [Fact]
    public void Declining_the_price_does_nothing_and_without_the_diamonds_a_confirmation_opens_the_diamond_page()
    {
        UIMainStage.Show(103);
        Panel.OnStart();
        FrameFixture.Click(UIMessage.NoPath);
        // Gives a wrongly sent request a few frames to reach the server, so that the empty list
        // means something.
        h.RunFrames(5);
        Assert.Empty(h.Server.Of(URLConst.ResetStageDailyChallenge));

        // Five diamonds are below the price of 10. The test does not show the map again, so the
        // record has to follow the new balance by itself.
        GameData.Team.Diamond = 5;
        Assert.Equal(UIStageVerification.EErrorCode.NoDailyChallengeNoDiamond, Built(103).ErrorCode);
        Panel.OnStart();
        // Even when the diamonds are short, the price is asked first and the recharge page waits
        // for the Yes.
        Assert.Empty(shop.Recharges);
        FrameFixture.Click(UIMessage.YesPath);

        Assert.Equal(new[] { ((int)ERechargeType.Diamond, false, true) }, shop.Recharges);
        Assert.Empty(h.Server.Of(URLConst.ResetStageDailyChallenge));
    }

    [Fact]
    public void A_stage_gated_by_an_unfinished_mission_shows_the_mission_and_its_button_leaves_the_map_for_its_screen()
    {
        MissionTable.Ins.Load("""[{"ID":500,"Kind":3,"Value":[10],"OpenUI":"UIMercenary"}]""");
        var stage = StageTable.Ins.GetByID(102);
        // Changes the loaded table row in place. It has to happen before Show, which builds the
        // panel from that row.
        stage.MissionLimit = 500;
        UIMainStage.Show(102);

        Assert.False(Panel.StartButtonGroup!.ActiveSelf);
        Assert.True(Panel.MissionObj!.ActiveSelf);
        // Nothing is done yet towards the mission's value of 10.
        Assert.Equal("0/10", Panel.MissionValue!.Text);

        Panel.MissionButton!.Click();

        // The mission's OpenUI names UIMercenary: the click closes the map, and the lineup
        // recorder receives the call with -1.
        Assert.Null(UIMainStage.Instance);
        Assert.Equal(new[] { -1 }, lineup.Mercenaries);
        Assert.Contains((75, 1), tutorial.Started);
    }
}
