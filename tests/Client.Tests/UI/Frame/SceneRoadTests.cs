/*
 * Drives scene changes and the loading screen that covers them. The constructor registers empty
 * scenes and records the name of each one that loads, so tests can check the route through Null to
 * the destination. The fixture's host is run frame by frame until a condition holds, and its fakes
 * record what the lobby, court and shop were asked to do. Other tests show the loading screen
 * directly, to check its bar, its match slots and the screen stored in UILoading.OpenUI.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Startup;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.Tests.UI.Frame;

public sealed class SceneRoadTests
{
    /// <summary>
    /// One stage for each way out of a match: 101 leads back to the stage map, 2001 to the instance
    /// map and 15 to the lobby. Stage 101 also names text 90 as its tip.
    /// </summary>
    private const string Stages = """
        [{"ID": 101, "Chapter": 1, "CourtNo": 3, "nameEN": "Stage 1-5", "explainEN": "Win.", "Tips": [90]},
         {"ID": 2001, "Chapter": 1, "CourtNo": 1, "nameEN": "Instance 1-1"},
         {"ID": 15, "Chapter": 0, "CourtNo": 2, "nameEN": "League 6"}]
        """;

    private readonly FrameFixture f = new();
    private readonly List<string> loaded = new();

    public SceneRoadTests()
    {
        // The scenes have nothing to build, so their load action is empty. Only the names and
        // their order matter.
        foreach (var name in new[] { "Lobby", "Null", "court_1", "court_2", "court_3" })
        {
            f.World.Scenes.Register(name, _ => { });
        }
        f.World.Scenes.SceneLoaded += scene =>
        {
            loaded.Add(scene.Name);
        };
        StageTable.Ins.Load(Stages);
        // The tip shown on screen is the part after the equals sign; the part before it must not
        // appear.
        FrameFixture.Text(90, "icon_ball=Dribble past them.");
        GameData.Team.Player.Lv = 4;
    }

    /// <summary>
    /// Waits for a whole scene change. It adds two to the count because a change loads Null and
    /// then the destination, and it wants the loading screen visible first, so the second wait
    /// cannot succeed before that screen has come up.
    /// </summary>
    private void RunUntilHidden()
    {
        var target = loaded.Count + 2;
        f.Host.RunUntil(() => loaded.Count >= target && UILoading.Visible, 2000);
        f.Host.RunUntil(() => !UILoading.Visible, 2000);
    }

    [Fact]
    public void A_court_change_passes_through_Null_then_prepares_the_court_and_starts_the_stage()
    {
        GameData.StageID = 101;
        SceneMgr.Get.ChangeLevel(3);
        f.Host.RunFrame();
        f.Host.RunUntil(() => f.Court.Calls.Contains("start"), 2000);

        Assert.Equal(new[] { "Null", "court_3" }, loaded);
        Assert.True(SceneMgr.Get.IsCourt);
        Assert.Equal("court_3", SceneMgr.Get.CurrentScene);
        // The court is prepared before the stage starts, and each happens once.
        Assert.Equal(new[] { "court 3", "start" }, f.Court.Calls);
        Assert.Equal("Dribble past them.", UILoading.Get!.StageTipText);
        Assert.True(UILoading.Get.StageWindowShown);
        RunUntilHidden();
        Assert.False(UILoading.Visible);
    }

    [Theory]
    [InlineData(101, "stagemap")]
    [InlineData(2001, "instancemap")]
    [InlineData(15, "lobby")]
    public void Leaving_a_match_opens_the_stored_screen_once_after_the_lobby_has_loaded(int stageID, string opened)
    {
        GameData.StageID = stageID;
        SceneMgr.Get.ExitGamePlay(stageID);
        RunUntilHidden();

        Assert.Equal(new[] { "Null", "Lobby" }, loaded);
        // Leaving resets the stage to -1, and the stored action is cleared once it has been used.
        Assert.Equal(-1, GameData.StageID);
        Assert.Equal(opened, f.Lobby.Calls[0]);
        Assert.Null(UILoading.OpenUI);

        // A second trip to the lobby must open the plain lobby only, which proves that the stored
        // screen does not come back.
        f.Lobby.Calls.Clear();
        SceneMgr.Get.ChangeLevel(SceneMgr.Lobby);
        RunUntilHidden();
        Assert.Equal(new[] { "lobby" }, f.Lobby.Calls);
    }

    [Fact]
    public void The_lobby_after_a_log_out_shows_the_login_kind_and_clears_the_flag()
    {
        GameData.IsLogout = true;
        SceneMgr.Get.ChangeLevel(SceneMgr.Lobby);
        f.Host.RunUntil(() => loaded.Count == 2, 500);
        // The count of two is reached as soon as the lobby scene loads. The extra frames let the
        // work that follows the load take place before the checks.
        f.Host.RunFrames(3);

        Assert.Equal(ELoading.Login, UILoading.Get!.LoadingKind);
        Assert.False(GameData.IsLogout);
        Assert.Empty(f.Lobby.Calls);
    }

    [Fact]
    public void Asked_to_hide_before_the_bar_is_full_the_screen_waits_for_the_bar()
    {
        UILoading.UIShow(true, ELoading.Null);
        var loading = UILoading.Get!;
        f.Seconds(0.2f);
        loading.progressValue = 0.7f;
        f.Seconds(0.5f);

        // The request to hide is kept, not dropped: the screen stays at 0.7 and goes away once the
        // bar reaches 1, without a second call.
        UILoading.UIShow(false);
        Assert.True(UILoading.Visible);
        f.Seconds(0.3f);
        Assert.True(UILoading.Visible);
        loading.progressValue = 1f;
        f.Seconds(0.4f);
        Assert.False(UILoading.Visible);
    }

    [Fact]
    public void The_login_kind_moves_the_bar_only_by_download_progress()
    {
        UILoading.UIShow(true, ELoading.Login);
        // A full second passes without moving the bar, so time alone does not advance it for this
        // kind.
        f.Seconds(1f);
        Assert.Equal(0f, UILoading.Get!.progressValue);

        UILoading.Get.UpdateProgress(0.4f);
        Assert.Equal(0.4f, UILoading.Get.progressValue);
    }

    [Fact]
    public void A_league_match_fills_six_slots_with_escaped_names_and_the_own_name_in_its_colour()
    {
        GameData.Team.Identifier = "me";
        for (var i = 0; i < GameData.Max_GamePlayer; i++)
        {
            GameData.TeamMembers[i].Identifier = i == 0 ? "me" : "mate" + i;
            GameData.TeamMembers[i].Player.ID = i + 1;
            // An enemy with ID 0 is an empty place. Enemies follow the three team members, so
            // enemy 2 is slot 3 + 2 = 5, which has no name label.
            GameData.EnemyMembers[i].Player.ID = i == 2 ? 0 : 20 + i;
            GameData.EnemyMembers[i].Player.Name = "[ff0000]Rival[-]";
        }
        GameData.StageID = 15;

        UILoading.UIShow(true, ELoading.Game);
        var loading = UILoading.Get!;

        Assert.True(loading.PVPWindowShown);
        Assert.Equal("Rookie", loading.SlotName(0)!.Text);
        Assert.NotEqual(Courtside.Engine.Mathematics.Color.White, loading.SlotName(0)!.Color);
        // The name is escaped so that its colour tags show as plain characters and cannot restyle
        // the label.
        Assert.Equal(Courtside.Engine.UI.Text.TextMarkup.Escape("[ff0000]Rival[-]"), loading.SlotName(3)!.Text);
        Assert.Null(loading.SlotName(5));
    }

    [Fact]
    public void A_level_up_row_arms_its_screen_and_the_daily_login_opens_once_per_run()
    {
        GameData.DExpData[6] = new TExpData { Lv = 6, UI = 6, TutorialID = 0 };
        f.Shop.Rewards = true;

        // LvUpUI only stores the action and reports whether there is one. Nothing opens until
        // OpenUI is called.
        Assert.True(UILoading.LvUpUI(6));
        UILoading.OpenUI!();
        // The stored action has already opened the daily login, so this second request must not
        // raise the count.
        UILoading.OpenDailyLogin();

        Assert.Equal(1, f.Shop.DailyLogins);
        Assert.Equal(["lobby"], f.Lobby.Calls);
        // Level 99 has no row, so there is nothing to store.
        Assert.False(UILoading.LvUpUI(99));
    }

    [Fact]
    public void The_level_that_opens_the_login_rewards_leads_to_the_lobby_even_when_their_popup_opened_before()
    {
        GameData.DExpData[6] = new TExpData { Lv = 6, UI = 6, TutorialID = 0 };
        f.Shop.Rewards = true;
        // Uses up the one opening before the level is reached. The level must still store an
        // action, and that action leads to the lobby without a second popup.
        UILoading.OpenDailyLogin();

        Assert.True(UILoading.LvUpUI(6));
        UILoading.OpenUI!();

        Assert.Equal(1, f.Shop.DailyLogins);
        Assert.Equal(["lobby"], f.Lobby.Calls);
    }
}
