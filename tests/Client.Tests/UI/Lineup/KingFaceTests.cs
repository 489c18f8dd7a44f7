/*
 * Tests the line-up's king thrones from the first look at them to an accepted, busy or refused
 * challenge. The constructor loads the tables, installs a recording server and fills GameData with
 * vacant thrones. OpenWithVacantThrones then loads the first king stage and answers the lookking
 * command, after which the tests call OnKingStart and play the server's part with Reply. Reply
 * answers have to follow the order in which the screen sends its commands.
 */
using Courtside.Client.Data.Account;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.Tests.UI.Lobby;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.Lineup;

namespace Courtside.Client.Tests.UI.Lineup;

/// <summary>The king face of the line-up against a recording command channel.</summary>
public sealed class KingFaceTests
{
    private readonly FrameFixture frame = new();
    private readonly FormServer server = new();

    public KingFaceTests()
    {
        LineupData.Load();
        // Throne i belongs to stage 31 + i, so throne 2 reads stage 33 and throne 4 stage 35.
        // PlayerID lists the defender first and then his two mercenaries; stage 34 lacks the pair
        // on purpose for the incomplete case.
        StageTable.Ins.Load("""
            [{"ID":31,"CourtNo":1,"PlayerID":[1011,50,60]},{"ID":32,"CourtNo":1,"PlayerID":[1012,50,60]},
             {"ID":33,"CourtNo":1,"PlayerID":[1013,60,70]},{"ID":34,"CourtNo":1,"PlayerID":[1011]},{"ID":35,"CourtNo":1,"PlayerID":[1012,50,60]}]
            """);
        FrameFixture.Text(LineupTexts.KingReward, "Reward {0}");
        FrameFixture.Text(LineupTexts.KingHolding, "Holding {0}");
        FrameFixture.Text(LineupTexts.Diamonds, "diamonds");
        FrameFixture.Text(LineupTexts.KingConfirm, "Spend {0} for {3}? {1} now, {2} an hour.");
        ScreenServices.Server = server;
        LineupScreens.Install();
        GameData.BasketballKings = FriendSetup.VacantThrones(GameData.KingNum);
        GameData.Team.Diamond = 100;
    }

    /// <summary>
    /// Three dollar signs make triple braces the placeholder, which lets the JSON keep its own
    /// double closing brace as plain text. The empty identifier is what leaves the throne without a
    /// holder.
    /// </summary>
    private static string Vacant(int index) =>
        $$$"""{"Index":{{{index}}},"Player":{"Player":{"Identifier":""}},"BeatID":"","BecomeTime":"2026-03-01T00:00:00Z","FightTime":"2026-03-01T00:00:00Z","WinCount":0}""";

    private UISelectRole OpenWithVacantThrones()
    {
        ScreenServices.Lineup.LoadStage(KingRules.FirstKingStage);
        var look = Assert.Single(server.Commands);
        Assert.Equal(("lookking", "1"), (look.Word, look.Form!["Kind"]));
        server.Reply(true, "[" + string.Join(',', Enumerable.Range(0, GameData.KingNum).Select(Vacant)) + "]");
        return UISelectRole.Instance!;
    }

    [Fact]
    public void A_vacant_throne_shows_its_stages_team_at_the_level_of_the_throne_with_the_base_price_and_the_hourly_reward()
    {
        var screen = OpenWithVacantThrones();

        Assert.True(screen.KingBarVisible);
        // Opened from the game modes over a shown lobby, the line-up leaves no lobby button under its thrones.
        Assert.Contains("hide", frame.Lobby.Calls);
        var defender = screen.KingTeam(2).Player;
        Assert.Equal((1013, 40), (defender.ID, defender.Lv));
        Assert.Equal(new[] { 60, 70 }, defender.Mercenaries);
        Assert.Equal("Foe C", screen.KingName(2));
        Assert.Equal("Reward 15", screen.KingRank(2));
        Assert.Equal("[FF00FF]5[-]  diamonds", screen.KingPrice(2));
        // Stage 34 names a defender but no mercenaries, and throne 3 then shows no team at all:
        // the player ID stays 0.
        Assert.Equal(0, screen.KingTeam(3).Player.ID);
    }

    [Fact]
    public void A_challenge_asks_first_and_a_cancelled_one_leaves_the_line_ups_stage_as_it_was()
    {
        var screen = OpenWithVacantThrones();
        screen.OnKingStart(2);

        Assert.True(UIMessage.Visible);
        Assert.Equal(KingRules.FirstKingStage, GameData.StageID);
        // The single command is the lookking from opening, so nothing has been sent while the
        // question is still unanswered.
        Assert.Single(server.Commands);
    }

    [Fact]
    public void A_busy_reply_reads_the_thrones_again_and_marks_the_busy_one()
    {
        var screen = OpenWithVacantThrones();
        screen.OnKingStart(4);
        FrameFixture.Click("UI2D/UIMessage/Window/CheckBtn");

        var start = server.Commands[^1];
        Assert.Equal(("kingstart", "4", "35"), (start.Word, start.Form!["Index"], start.Form["StageID"]));
        // This reply is a bare number, not the object an accepted challenge gets, and the screen
        // responds by reading the thrones again, now with Kind 0 where opening used 1.
        server.Reply(true, "9758");
        Assert.Equal(("lookking", "0"), (server.Commands[^1].Word, server.Commands[^1].Form!["Kind"]));
        var busyUntil = DateTime.UtcNow.AddMinutes(5).ToString("O");
        // The replaced text must match the FightTime in Vacant letter for letter; otherwise
        // Replace changes nothing and throne 4 stays free. The new time lies five minutes ahead of
        // the real clock.
        server.Reply(true, "[" + string.Join(',', Enumerable.Range(0, GameData.KingNum).Select(i => i == 4 ? Vacant(4).Replace("\"FightTime\":\"2026-03-01T00:00:00Z\"", $"\"FightTime\":\"{busyUntil}\"") : Vacant(i))) + "]");

        Assert.True(screen.KingBusyShown(4));
        Assert.False(screen.KingBusyShown(3));
    }

    [Fact]
    public void An_accepted_challenge_plays_with_the_heros_own_mercenary_pair()
    {
        // LineupData.Load leaves the mercenaries null, so the pair is set here. It differs from
        // the 50 and 60 of stage 35, which shows that the defender's pair is not taken over.
        GameData.Team.Player.MercenaryIDs = [80, 70];
        var screen = OpenWithVacantThrones();
        screen.OnKingStart(4);
        FrameFixture.Click("UI2D/UIMessage/Window/CheckBtn");

        server.Reply(true, """{"DailyCount":{"KingCount":1},"Diamond":95,"NowStageID":35}""");

        Assert.Equal(new[] { 80, 70 }, GameData.TeamMembers.Skip(1).Take(2).Select(m => m.Player.ID));
    }

    [Fact]
    public void The_fourth_challenge_of_a_day_is_refused_before_anything_is_sent()
    {
        var screen = OpenWithVacantThrones();
        // Three challenges use up the day, so the refusal comes before the question is even shown.
        GameData.Team.DailyCount.KingCount = 3;
        screen.OnKingStart(4);
        Assert.False(UIMessage.Visible);
        Assert.Single(server.Commands);
    }
}
