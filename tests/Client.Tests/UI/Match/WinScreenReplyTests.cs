/*
 * Checks how the win screen behaves while the stage-win reply is still on its way and just after
 * it lands. The scripted handler blocks on the release event, so a test decides when the reply
 * arrives by setting it. A test resets the screen, hands it a game record, sets release, and then
 * runs the harness until isGetAward shows that the reply was taken in.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Net;
using Courtside.Client.Players;
using Courtside.Client.Tests.Net;
using Courtside.Client.UI.Match;

namespace Courtside.Client.Tests.UI.Match;

/// <summary>The win screen against a scripted server whose stage-win reply the test holds back.</summary>
public sealed class WinScreenReplyTests : IDisposable
{
    private const string WinReply = """
        {"AddMoney":30,"Power":14,"Money":530,"AddExp":9,"AddDiamond":2,"Diamond":12,"RandomItemID":9031,
         "CandidateItemIDs":[9031,9032],"Player":{"ID":1,"Name":"Ann","Lv":3,"Exp":9,"NextMainStageID":98}}
        """;

    private readonly WrapperHarness h = new();
    private readonly ManualResetEventSlim release = new(false);

    public WinScreenReplyTests()
    {
        h.Server.Serve(URLConst.StageWin, _ =>
        {
            // The wait is bounded, so a test that never sets release cannot hold the handler for
            // good.
            release.Wait(TimeSpan.FromSeconds(20));
            return WinReply;
        });
        GameData.Team.Player.Lv = 3;
        GameData.StageID = 97;
    }

    public void Dispose()
    {
        // Release comes before the harness is disposed, so a handler still waiting can return
        // instead of holding up the shutdown.
        release.Set();
        h.Dispose();
    }

    [Fact]
    public void The_finish_step_waits_for_a_late_stage_win_reply_before_it_offers_the_rewards()
    {
        var screen = UIGameResult.Get!;
        screen.Reset();
        screen.SetGameRecord(new TGameRecord { StageID = 97, Score1 = 12, Score2 = 6 }, Array.Empty<PlayerBehaviour>());

        // One second past FinishDelay with the reply still held: the delay alone must not bring up
        // the continue button.
        h.Host.RunSeconds(UIGameResult.FinishDelay + 1f);
        Assert.False(screen.ContinueShown);
        Assert.False(UIGameNext.Visible);

        release.Set();
        h.RunUntil(() => screen.isGetAward);
        Assert.True(screen.ContinueShown);
        Assert.False(UIGameNext.Visible);
        // The reply adds 30 money, 9 experience and 2 diamonds, hence three awards in this order;
        // its RandomItemID is not among them yet.
        Assert.Equal(new[] { TGameResultAwardParam.Coins, TGameResultAwardParam.Experience, TGameResultAwardParam.Diamonds }, screen.AwardIDs);
        var sent = Assert.Single(h.Server.Of(URLConst.StageWin));
        Assert.Equal(new[] { "97", "12", "6" }, new[] { "StageID", "Points", "LostPoints" }.Select(sent.Field));
    }

    [Fact]
    public void Only_the_baskets_candidates_show_before_the_baskets_each_with_its_picture()
    {
        var screen = UIGameResult.Get!;
        screen.Reset();
        screen.SetGameRecord(new TGameRecord { StageID = 97, Score1 = 12, Score2 = 6 }, Array.Empty<PlayerBehaviour>());
        release.Set();
        h.RunUntil(() => screen.isGetAward && screen.ContinueShown);
        var slots = Enumerable.Range(0, 3).Select(i => screen.Transform.Find("ThreeAward/" + i)!.SceneObject).ToArray();

        screen.OnNext();
        h.RunUntil(() => slots[0].ActiveInHierarchy);

        // The reply names two candidates, 9031 and 9032, so the third of the three slots stays
        // hidden.
        Assert.Equal(new[] { true, true, false }, slots.Select(s => s.ActiveInHierarchy));
        var first = slots[0].GetComponentInChildren<Courtside.Client.UI.Frame.ItemAwardGroup>()!;
        Assert.True(first.AwardAvatarView is { SceneObject.ActiveInHierarchy: true }, "a candidate shows as an empty frame");
    }
}
