/*
 * Plays a stage start from LoadStage to the court and checks what reached the server, the court
 * and the account. The constructor fills the static GameData and puts the recording court and
 * analytics server into ScreenServices before LineupScreens.Install runs. A test then scripts the
 * server's replies, calls LoadStage, presses a button through UISelectRole.Instance and runs
 * frames with RunUntil until the awaited effect shows. GameData, ScreenServices and the screens
 * are shared static state, so account values that shape the candidates must be set before
 * LoadStage.
 */
using Courtside.Client.Data;
using Courtside.Client.Net;
using Courtside.Client.Tests.Net;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.Lineup;

namespace Courtside.Client.Tests.UI.Lineup;

/// <summary>
/// A stage start through the line-up against a scripted game server: the teams it builds, "stagestart" with the
/// stage, the change to the stage's court and the match start the loading screen asks for there.
/// </summary>
public sealed class LineupRoadTests : IDisposable
{
    /// <summary>
    /// The 10 differs from the 30 the constructor sets, so a stamina of 10 after the start proves
    /// that the reply was applied.
    /// </summary>
    private const string StartReply = """{"Power":10,"PowerCD":"2026-01-01T00:00:00"}""";

    private readonly WrapperHarness h = new();
    private readonly RecordingCourt court = new();
    private readonly AnalyticsServer analytics = new();

    public LineupRoadTests()
    {
        LineupData.Load();
        GameData.Team.mPower = 30;
        // The campaign stage ends on court_2 and the direct stage on court_3. Their callbacks are
        // empty because the tests only look at the name of the current scene.
        foreach (var scene in new[] { SceneMgr.Lobby, SceneMgr.Null, "court_2", "court_3" })
        {
            h.Host.World.Scenes.Register(scene, _ => { });
        }
        ScreenServices.Court = court;
        ScreenServices.Server = analytics;
        LineupScreens.Install();
    }

    public void Dispose() => h.Dispose();

    [Fact]
    public void A_campaign_stage_shows_both_teams_then_starts_with_its_identifier_and_plays_on_its_court()
    {
        h.Server.Serve(URLConst.StageStart, StartReply);
        ScreenServices.Lineup.LoadStage(LineupData.CampaignStage);

        var screen = UISelectRole.Instance!;
        Assert.True(UISelectRole.Visible);
        Assert.True(UI3DSelectRole.Visible);
        Assert.False(UI3DPVP.Visible);
        Assert.Equal("Campaign", screen.Title);
        // The own role, ID 1, is no candidate: it sits in slot 0, and the first two candidates, 50
        // and 60, take slots 1 and 2.
        Assert.Equal(new[] { 50, 60, 70 }, screen.Team!.Candidates.Select(c => c.ID));
        Assert.Equal(new[] { 1, 50, 60 }, screen.Team.Slots.Select(s => s.ID));
        Assert.Equal(new[] { "Ann", "Partner 1 Wall", "Partner 2 Flash" }, Enumerable.Range(0, 3).Select(screen.NameText));
        Assert.Contains(5, analytics.Screens);

        screen.OnStart();
        // Request, reply and scene change take several frames. The court's "start" call is awaited
        // because the checks below need all of them finished.
        h.RunUntil(() => court.Calls.Contains("start"));

        var sent = Assert.Single(h.Server.Of(URLConst.StageStart));
        Assert.Equal("101", sent.Field("StageID"));
        Assert.Equal(10, GameData.Team.Power);
        Assert.Equal("court_2", SceneMgr.Get.CurrentScene);
        Assert.False(UISelectRole.Visible);
        Assert.False(UI3DSelectRole.Visible);
        Assert.Equal(new[] { 1, 50, 60 }, GameData.TeamMembers.Select(m => m.Player.ID));
        Assert.Equal(new[] { 1011, 1012, 1013 }, GameData.EnemyMembers.Select(m => m.Player.ID));
        Assert.Equal(LineupData.CampaignStage, GameData.Team.Player.NowStageID);
        Assert.True(GameData.Team.needForSyncRecord);
        // The start event, then one partner event per slot: the default players are not the hero's own partners.
        Assert.Equal(new[] { 62, 58, 58 }, analytics.Events);
    }

    [Fact]
    public void A_refused_start_leaves_the_line_up_open_with_its_red_hint()
    {
        // No reply is served for the stage start here, so the request is refused. The line-up, the
        // scene and the court must then stay as they were.
        ScreenServices.Lineup.LoadStage(LineupData.CampaignStage);
        UISelectRole.Instance!.OnStart();
        // While no hint exists the comparison with null is false, so the wait simply goes on.
        h.RunUntil(() => UIHint.Get?.Text.Length > 0);

        Assert.Equal("The line-up could not be set.", UIHint.Get!.Text);
        Assert.True(UISelectRole.Visible);
        Assert.Equal(SceneMgr.Lobby, SceneMgr.Get.CurrentScene);
        Assert.Empty(court.Calls);
    }

    [Fact]
    public void A_direct_start_stage_skips_the_line_up_and_plays_the_own_role_on_its_court()
    {
        h.Server.Serve(URLConst.StageStart, StartReply);
        ScreenServices.Lineup.LoadStage(LineupData.DirectStage);

        Assert.False(UISelectRole.Visible);
        Assert.False(UI3DSelectRole.Visible);
        // Nothing presses a start button here: LoadStage alone must send the request and lead to
        // the court.
        h.RunUntil(() => court.Calls.Contains("start"));

        Assert.Equal("1001", Assert.Single(h.Server.Of(URLConst.StageStart)).Field("StageID"));
        Assert.Equal("court_3", SceneMgr.Get.CurrentScene);
        // ID 0 marks an empty slot, so the own role plays without partners.
        Assert.Equal(new[] { 1, 0, 0 }, GameData.TeamMembers.Select(m => m.Player.ID));
    }

    [Fact]
    public void A_partner_changed_to_another_owned_mercenary_sends_the_new_pair_on_the_way_to_the_court()
    {
        h.Server.Serve(URLConst.StageStart, StartReply);
        // The wait below ends on this reply: its 80 replaces the 50 at the head of the stored
        // pair.
        h.Server.Serve(URLConst.ChangeMercenary, """{"MercenaryIDs":[80,60]}""");
        // The stored pair comes first among the candidates and the other owned mercenaries follow,
        // which gives 50, 60, 80. Only the keys of the map matter here, so its values stay blank.
        GameData.Team.Player.MercenaryIDs = new[] { 50, 60 };
        GameData.Team.MercenaryIDs = new Dictionary<int, TMercenaryItems> { [50] = new(), [60] = new(), [80] = new() };
        ScreenServices.Lineup.LoadStage(LineupData.CampaignStage);
        var screen = UISelectRole.Instance!;
        Assert.Equal(new[] { 50, 60, 80 }, screen.Team!.Candidates.Select(c => c.ID));

        // Slot 1 takes the candidate at index 2, which is 80. Slots count the own role as 0, while
        // candidates start at 0 without it.
        screen.SelectPartner(1, 2);
        Assert.Equal(80, screen.Team.Slots[1].ID);
        Assert.Equal("Partner 1 Tank", screen.NameText(1));
        Assert.Equal(2, screen.GetSelectedListIndex(1));
        screen.OnStart();
        h.RunUntil(() => GameData.Team.Player.MercenaryIDs![0] == 80);

        var sent = Assert.Single(h.Server.Of(URLConst.ChangeMercenary));
        // The fields follow the slots: NewID0 is slot 1 and NewID1 is slot 2, so the unchanged
        // partner 60 is sent too.
        Assert.Equal(("80", "60"), (sent.Field("NewID0"), sent.Field("NewID1")));
        Assert.Equal(new[] { 1, 80, 60 }, GameData.TeamMembers.Select(m => m.Player.ID));
    }

    [Fact]
    public void A_friends_stage_whose_friend_refresh_fails_falls_back_to_the_default_partners()
    {
        // A refresh time in the past makes the friend list due for a request. No reply is served
        // for it, so it fails.
        GameData.Team.FreshFriendTime = DateTime.UtcNow.AddMinutes(-1);
        ScreenServices.Lineup.LoadStage(LineupData.FriendlyStage);
        var screen = UISelectRole.Instance!;
        // The candidates stay empty until the failed refresh has come back, so they can't be
        // checked straight after LoadStage.
        h.RunUntil(() => screen.Team!.Candidates.Count > 0);

        Assert.Single(h.Server.Of(URLConst.FreshFriends));
        Assert.Equal(new[] { 50, 60, 70 }, screen.Team!.Candidates.Select(c => c.ID));
        Assert.Equal("Friendly match", screen.Title);
    }

    [Fact]
    public void The_back_button_closes_the_line_up_and_opens_the_campaign_map_at_the_stage()
    {
        var lobby = new RecordingLobby();
        ScreenServices.Lobby = lobby;
        ScreenServices.Lineup.LoadStage(LineupData.CampaignStage);
        UISelectRole.Instance!.OnExit();

        Assert.False(UISelectRole.Visible);
        Assert.False(UI3DSelectRole.Visible);
        // The order counts: the lobby is hidden first, then the map opens at the stage the player
        // backed out of.
        Assert.Equal(new[] { "hide", "stage 101" }, lobby.Calls);
    }
}

/// <summary>Records the screens and events the line-up reports.</summary>
public sealed class AnalyticsServer : IServerConnection
{
    public List<int> Screens { get; } = new();

    /// <summary>
    /// A list keeps order and repeats, which the campaign test needs to see 62, 58, 58.
    /// </summary>
    public List<int> Events { get; } = new();

    public void LogScreen(int id) => Screens.Add(id);

    /// <summary>
    /// The label and value are dropped, so a test can check only which events came and in what
    /// order.
    /// </summary>
    public void LogEvent(int id, string? label = null, int? value = null) => Events.Add(id);
}
