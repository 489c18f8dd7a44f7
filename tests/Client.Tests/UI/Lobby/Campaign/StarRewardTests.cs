/*
 * Tests the two star rewards of chapter 1, from the rule that sets their state to the claim on the
 * shown map. The constructor brings the chapter to 3 stars, which meets the first threshold of 3
 * but not the second of 5. A claim goes from the reward's button, or from OnStarReward directly,
 * to the server, and the received flags in the reply turn the reward to Received. The server's
 * request list shows whether a tap sent anything.
 */
using Courtside.Client.Data;
using Courtside.Client.Net;
using Courtside.Client.Tests.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby.Campaign;

namespace Courtside.Client.Tests.UI.Lobby.Campaign;

/// <summary>The chapter star block against a scripted server: label, bar, reward states, the claim and a second tap.</summary>
public sealed class StarRewardTests : IDisposable
{
    private readonly WrapperHarness h = new();

    public StarRewardTests()
    {
        CampaignTables.Load();
        // Adds one star on stage 102 to the two of stage 101, which makes the 3 the tests below
        // count on.
        CampaignTables.Stars(102, true, false, false);
    }

    public void Dispose() => h.Dispose();

    private static UIMainStageChapterStars Block => UIMainStage.Instance!.View!.GetChapter(1)!.StarBlock!;

    /// <summary>
    /// The cases sit on the edges: 2 stars is one short of the first threshold, while 3 and 5 lie
    /// exactly on the thresholds and already count. A received flag turns Receivable into Received.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, EStarRewardMode.Ineligible, EStarRewardMode.Ineligible)]
    [InlineData(3, false, false, EStarRewardMode.Receivable, EStarRewardMode.Ineligible)]
    [InlineData(5, true, false, EStarRewardMode.Received, EStarRewardMode.Receivable)]
    [InlineData(6, true, true, EStarRewardMode.Received, EStarRewardMode.Received)]
    public void A_reward_is_due_from_its_threshold_on_and_claimed_once_received(int stars, bool got1, bool got2, EStarRewardMode first, EStarRewardMode second)
    {
        Assert.Equal(first, UIMainStageBuilder.RewardMode(stars, 3, got1));
        Assert.Equal(second, UIMainStageBuilder.RewardMode(stars, 5, got2));
    }

    [Fact]
    public void The_block_shows_the_chapter_stars_against_the_second_threshold_with_both_rewards()
    {
        UIMainStage.Show(false, false);

        Assert.Equal(("3/5", "3", "5"), (Block.StarStatusLabel!.Text, Block.RewardStarNum1Label!.Text, Block.RewardStarNum2Label!.Text));
        // The bar is measured against the second threshold: 3 / 5 = 0.6, compared to three
        // decimals.
        Assert.Equal(0.6f, Block.StarSlider!.Value, 3);
        Assert.Equal((EStarRewardMode.Receivable, 9001), (Block.Reward1!.Mode, Block.Reward1.ItemAward!.ItemData.ID));
        Assert.Equal((true, false), (Block.Reward1.ReceivableObj!.ActiveSelf, Block.Reward1.ReceivedObj!.ActiveSelf));
        // A reward that is not due shows neither of its two objects.
        Assert.Equal((EStarRewardMode.Ineligible, false, false), (Block.Reward2!.Mode, Block.Reward2.ReceivableObj!.ActiveSelf, Block.Reward2.ReceivedObj!.ActiveSelf));
    }

    [Fact]
    public void A_claim_sends_chapter_and_index_turns_the_reward_to_received_and_a_second_tap_only_says_so()
    {
        // The flags are listed by chapter, then by reward: in chapter 1 the first is received and
        // the second is not.
        h.Server.Serve(URLConst.StageStarReward, """
            {"Power":20,"Money":0,"Diamond":50,"GetItemID":9001,"MainStageStarReceived":{"1":[true,false]}}
            """);
        UIMainStage.Show(false, false);

        Block.Reward1!.ReceivableObj!.GetComponent<Courtside.Engine.UI.Widgets.UIButton>()!.Click();
        h.RunUntil(() => Block.Reward1!.Mode == EStarRewardMode.Received);

        var sent = Assert.Single(h.Server.Of(URLConst.StageStarReward));
        // The index counts from zero, so the first reward of chapter 1 is sent as 0.
        Assert.Equal(("1", "0"), (sent.Field("Chapter"), sent.Field("Index")));
        Assert.True(UIGetItem.Visible);

        Block.Reward1.ReceivedObj!.GetComponent<Courtside.Engine.UI.Widgets.UIButton>()!.Click();
        // Lets a mistaken second request arrive before the requests are counted again.
        h.RunFrames(5);
        Assert.Single(h.Server.Of(URLConst.StageStarReward));
        Assert.Equal("E262", UIHint.Get!.Text);
    }

    [Fact]
    public void A_failed_claim_leaves_the_reward_due_and_shows_no_item()
    {
        // An error text in place of the reply's fields, so there are no received flags to apply.
        h.Server.Serve(URLConst.StageStarReward, "{err:no}");
        UIMainStage.Show(false, false);

        UIMainStage.Instance!.OnStarReward(1, 0, EStarRewardMode.Receivable);
        h.RunUntil(() => h.Server.Of(URLConst.StageStarReward).Count == 1);
        // The request has only just arrived at this point. The extra frames let the failed reply
        // be handled before the state is checked.
        h.RunFrames(20);

        Assert.Equal(EStarRewardMode.Receivable, Block.Reward1!.Mode);
        Assert.False(UIGetItem.Visible);
    }
}
