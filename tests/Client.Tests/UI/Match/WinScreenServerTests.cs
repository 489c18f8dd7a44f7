/*
 * Plays the win screen from the reported score to the last lucky pick and compares what the client
 * shows with what the server stored. The constructor puts the account on the stage with a known
 * diamond balance, starts that stage and moves the server clock on, so a test can begin with
 * SetGameRecord. Screen and GameData access goes through client.Use or a RunUntil condition, and
 * RunGameSeconds steps past the screen's delays. Stored values are read back through
 * StoredAccounts.
 */
using System.Text.Json.Nodes;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.Net.Protocols;
using Courtside.Client.Players;
using Courtside.Client.Tests.Net;
using Courtside.Client.UI.Login;
using Courtside.Client.UI.Match;

namespace Courtside.Client.Tests.UI.Match;

/// <summary>The win screen against the real local server: the stage-win report, the reveal and the three lucky picks.</summary>
public sealed class WinScreenServerTests : IDisposable
{
    private const int Stage = 101;
    /// <summary>
    /// Exactly the price of both paid picks, 20 + 100, so the balance ends at 0 when the three
    /// baskets are open.
    /// </summary>
    private const int StartDiamonds = 120;
    /// <summary>The server's clock, moved on by a match's length before a win is reported, so that its score is reachable.</summary>
    private readonly ManualClock clock = new(DateTimeOffset.UtcNow);
    private readonly SignedInClient session;
    private readonly GameServerFixture server;
    private readonly NetClient client;

    public WinScreenServerTests()
    {
        session = new SignedInClient(clock: clock);
        server = session.Server;
        client = session.Client;
        // The stored document and the client's GameData are separate copies, so both get the same
        // diamonds and next stage; otherwise the two sides would start from different accounts.
        EditAccount(Identifier, team =>
        {
            team["mDiamond"] = StartDiamonds;
            team["Player"]!["NextMainStageID"] = Stage;
        });
        client.Use(() =>
        {
            GameData.Team.mDiamond = StartDiamonds;
            GameData.Team.Player.NextMainStageID = Stage;
        });
        // Null means no reply yet, so the wait below ends on success and failure alike, and the
        // assert after it tells the two apart.
        bool? started = null;
        client.Use(() => new StageStartProtocol().Send(Stage, (ok, _) => started = ok));
        Assert.True(client.RunUntil(() => started is not null));
        Assert.True(started);
        // Must follow the stage start: the minute has to lie between the start and the reported
        // win.
        clock.Advance(TimeSpan.FromMinutes(1));
    }

    private string Identifier => session.Identifier;

    public void Dispose() => session.Dispose();

    [Fact]
    public void A_won_stage_is_reported_its_rewards_revealed_in_order_and_the_three_picks_charged_one_at_a_time()
    {
        var screen = client.Use(() =>
        {
            GameData.StageID = Stage;
            var s = UIGameResult.Get!;
            s.Reset();
            s.SetGameRecord(new TGameRecord { StageID = Stage, Score1 = 12, Score2 = 6 }, Array.Empty<PlayerBehaviour>());
            return s;
        });
        Assert.True(client.RunUntil(() => screen.isGetAward));
        // The win moves the account from stage 101 to 102, checked in the client's memory and then
        // in the stored document.
        Assert.Equal(Stage + 1, client.Use(() => GameData.Team.Player.NextMainStageID));
        Assert.Equal(Stage + 1, StoredInt(Identifier, "Player", "NextMainStageID"));
        var ids = client.Use(() => screen.AwardIDs.ToArray());
        // Negative ids stand for kinds of award such as coins and experience, positive ones for
        // items. Diamonds are absent here, so this win brings only the two kinds.
        Assert.Equal(new[] { TGameResultAwardParam.Coins, TGameResultAwardParam.Experience }, ids.Where(i => i < 0));
        // Holds only if the items come before the other awards: [5, 7, -1, -2] gives 2 and 2,
        // while [5, -1, 7] gives 1 and 2.
        Assert.True(ids.TakeWhile(i => i > 0).Count() == ids.Count(i => i > 0));

        client.RunGameSeconds(UIGameResult.FinishDelay + 0.1f);
        Assert.True(client.Use(() => screen.ContinueShown));
        client.Use(screen.OnNext);
        // Allows a quarter second for each award with two steps to spare: four awards give 0.25 *
        // 6 + 0.2 = 1.7 seconds on top of RevealDelay.
        client.RunGameSeconds(UIGameResult.RevealDelay + (0.25f * (ids.Length + 2)) + 0.2f);
        Assert.All(client.Use(() => screen.Cells.ToArray()), c => Assert.True(client.Use(() => c.SceneObject.ActiveSelf)));
        Assert.True(client.Use(() => screen.isShow3Dbasket));

        var candidates = client.Use(() => screen.resultAwardParam.BonusItemIDs.Length);
        Assert.All(Enumerable.Range(0, candidates), i => Assert.NotEmpty(client.Use(() => screen.LuckyCaption(i))));
        client.Use(screen.OnNext);
        client.RunGameSeconds(UIGameResult.ChooseDelay + 0.1f);
        var free = client.Use(() => TextConst.S(UIGameResult.FreePickText));
        // Before the first pick the three baskets are all marked free; the paid prices appear only
        // once one is opened.
        Assert.All(Enumerable.Range(0, 3), i => Assert.True(client.Use(() => screen.PriceShown(i) && screen.Price(i) == free)));
        var baskets = client.Use(() => UI3DGameResult.Get!);
        // A basket is picked by a scene object whose name is its index.
        client.Use(() => baskets.OnChoose(new Courtside.Engine.Core.SceneObject("0")));
        Assert.True(client.Use(() => baskets.IsChosen(0)));
        client.RunGameSeconds(UIGameResult.OpenDelay + UIGameResult.MoveDelay + 0.1f);
        // Each opened basket adds one cell to the rewards row, so the count grows from ids.Length
        // to ids.Length + 3 over the test.
        Assert.Equal(ids.Length + 1, client.Use(() => screen.CellCount));
        Assert.Equal(new[] { "20", "20" }, client.Use(() => new[] { screen.Price(1), screen.Price(2) }));
        // The opened basket keeps a caption, and the prize it gave shows its name and count in the rewards row.
        var won = client.Use(() => TextConst.S(UIGameResult.PickedText));
        Assert.True(client.Use(() => screen.PriceShown(0) && screen.Price(0) == won));
        var prize = client.Use(() => screen.Cells.Last());
        Assert.NotEmpty(client.Use(() => prize.LabelName!.Text));
        Assert.NotEmpty(client.Use(() => prize.AmountText));

        // Two taps in the same step: the first is still being dealt with when the second comes, so
        // only basket 1 may open and only 20 diamonds may go.
        client.Use(() =>
        {
            baskets.OnChoose(new Courtside.Engine.Core.SceneObject("1"));
            baskets.OnChoose(new Courtside.Engine.Core.SceneObject("2"));
        });
        Assert.True(client.RunUntil(() => GameData.Team.Diamond == StartDiamonds - 20));
        client.RunGameSeconds(UIGameResult.OpenDelay + UIGameResult.MoveDelay + 0.1f);
        Assert.True(client.Use(() => baskets.IsChosen(1) && !baskets.IsChosen(2)));
        // The price follows the number of picks made, not the basket: basket 2 showed 20 before
        // this pick and now costs 100.
        Assert.Equal("100", client.Use(() => screen.Price(2)));

        client.Use(() => baskets.OnChoose(new Courtside.Engine.Core.SceneObject("2")));
        // 120 - 20 - 100 = 0, which also shows that the ignored tap was not charged later.
        Assert.True(client.RunUntil(() => GameData.Team.Diamond == 0));
        client.RunGameSeconds(UIGameResult.OpenDelay + UIGameResult.MoveDelay + 0.1f);
        Assert.Equal(ids.Length + 3, client.Use(() => screen.CellCount));
        Assert.Equal(0, StoredInt(Identifier, "mDiamond"));

        // Basket 0 is already open, so choosing it again is refused, and the half second after it
        // shows that no late reply adds a cell.
        Assert.False(client.Use(() => screen.ChooseLucky(0)));
        client.RunGameSeconds(0.5f);
        Assert.Equal(ids.Length + 3, client.Use(() => screen.CellCount));

        // ReturnDelay has to pass before the next press can close the baskets and take their
        // prices away.
        client.RunGameSeconds(UIGameResult.ReturnDelay);
        client.Use(screen.OnNext);
        Assert.False(client.Use(() => UI3DGameResult.Visible));
        Assert.All(Enumerable.Range(0, 3), i => Assert.False(client.Use(() => screen.PriceShown(i))));
    }

    [Fact]
    public void A_paid_pick_without_the_diamonds_opens_the_shop_and_leaves_the_basket_closed()
    {
        // Only the stored balance drops to 10; the client still holds the 120 from the
        // constructor. The client's final 10 therefore has to come from the server.
        EditAccount(Identifier, team => team["mDiamond"] = 10);
        var screen = client.Use(() =>
        {
            GameData.StageID = Stage;
            var s = UIGameResult.Get!;
            s.Reset();
            s.SetGameRecord(new TGameRecord { StageID = Stage, Score1 = 12, Score2 = 6 }, Array.Empty<PlayerBehaviour>());
            return s;
        });
        Assert.True(client.RunUntil(() => screen.isGetAward));
        client.RunGameSeconds(UIGameResult.FinishDelay + 0.1f);
        client.Use(screen.OnNext);
        // By the formula of the test above, two seconds cover up to five awards: 0.25 * 7 + 0.2 =
        // 1.95.
        client.RunGameSeconds(UIGameResult.RevealDelay + 2f);
        client.Use(screen.OnNext);
        client.RunGameSeconds(UIGameResult.ChooseDelay + 0.1f);
        var baskets = client.Use(() => UI3DGameResult.Get!);
        // The first pick is free, so it succeeds with 10 diamonds and leaves the next one at a
        // price of 20.
        client.Use(() => baskets.OnChoose(new Courtside.Engine.Core.SceneObject("0")));
        client.RunGameSeconds(UIGameResult.OpenDelay + UIGameResult.MoveDelay + 0.1f);

        client.Use(() => baskets.OnChoose(new Courtside.Engine.Core.SceneObject("1")));
        client.RunGameSeconds(0.5f);

        // Neither chosen nor opened: the refused pick must leave the basket available, and both
        // balances stay at 10.
        Assert.False(client.Use(() => baskets.IsChosen(1)));
        Assert.False(client.Use(() => baskets.IsOpened(1)));
        Assert.Equal(10, client.Use(() => GameData.Team.Diamond));
        Assert.Equal(10, StoredInt(Identifier, "mDiamond"));
    }

    /// <summary>
    /// 11:14 reaches the 11 points and wins although behind; 9:14 falls short and loses. The
    /// reported score is the only difference between the cases.
    /// </summary>
    [Theory]
    [InlineData(11, 14, true)]
    [InlineData(9, 14, false)]
    public void A_stage_that_asks_for_a_number_of_points_is_won_by_them_behind_or_not_and_its_stars_are_the_ones_held(int own, int other, bool won)
    {
        // Stage 102 asks for at least 11 points; the referee and the result screens call 11:14 a win.
        const int pointsStage = 102;
        EditAccount(Identifier, team => team["Player"]!["NextMainStageID"] = pointsStage);
        client.Use(() => GameData.Team.Player.NextMainStageID = pointsStage);
        // The constructor started stage 101, so this stage needs its own start and its own minute
        // on the clock before its result is reported.
        bool? started = null;
        client.Use(() => new StageStartProtocol().Send(pointsStage, (ok, _) => started = ok));
        Assert.True(client.RunUntil(() => started is not null));
        clock.Advance(TimeSpan.FromMinutes(1));

        var screen = client.Use(() =>
        {
            GameData.StageID = pointsStage;
            var s = UIGameResult.Get!;
            s.Reset();
            s.SetGameRecord(new TGameRecord { StageID = pointsStage, Score1 = own, Score2 = other }, Array.Empty<PlayerBehaviour>());
            return s;
        });
        // Three stars show until the server has answered, so a count of 1 or 0 can serve below as
        // the sign that the reply came in.
        Assert.Equal(3, client.Use(() => screen.StarsShown));

        var held = won ? 1 : 0;
        Assert.True(client.RunUntil(() => screen.StarsShown == held));
        Assert.Equal(won, client.Use(() => screen.isGetAward));
        // A win stores 103 as the next stage; a loss leaves 102 in place.
        Assert.Equal(won ? pointsStage + 1 : pointsStage, StoredInt(Identifier, "Player", "NextMainStageID"));
    }

    private void EditAccount(string identifier, Action<JsonNode> edit) => StoredAccounts.Edit(server.Folder, identifier, edit);

    private int StoredInt(string identifier, params string[] path) => StoredAccounts.Int(server.Folder, identifier, path);
}
