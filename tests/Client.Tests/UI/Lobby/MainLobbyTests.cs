/*
 * Exercises the main lobby and its club screens by setting account fields, showing the lobby and
 * reading the resulting widgets. Account, settings and tables are static state in GameData and the
 * table singletons, so a test sets the level and account values before the lobby is shown or
 * refreshed. Shown displays the lobby and returns its view, and the two Press helpers force a
 * button on before clicking it. Server traffic and opened features are recorded by the fixture,
 * which also lets a test supply the server's reply. After a change of level or account,
 * UpdateButtonStatus or another show is what brings the buttons up to date.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Lobby.Gym;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Lobby;

public sealed class MainLobbyTests
{
    private readonly LobbyFixture f = new();

    [Fact]
    public void The_club_door_leads_into_league_matchmaking_and_clears_the_buildings_away()
    {
        LobbyFixture.Level = 30;
        // The building array is one entry shorter than the number of building buttons, and the
        // queue holds one open slot with no building in it. Both are set before the lobby is
        // shown, because showing it at this level also creates the club screen read through
        // UIGym.Instance.
        GameData.Team.GymBuild = new TGymBuild[UIGym.BuildingButtons - 1];
        GameData.Team.GymQueue = [new TGymQueue { IsOpen = true, BuildIndex = -1 }];
        ScreenServices.Lobby.ShowMainLobby();
        var gym = UIGym.Instance!;
        Assert.True(gym.CenterVisible);

        gym.clickBuild(UIGym.Door);

        Assert.Equal(1, f.Features.Matchmakings);
        Assert.False(gym.CenterVisible);
    }

    [Fact]
    public void Collected_club_money_flies_from_the_collect_button_and_the_reply_sets_the_balance()
    {
        LobbyFixture.Level = 30;
        GameData.Team.GymBuild = new TGymBuild[UIGym.BuildingButtons - 1];
        GameData.Team.GymQueue = [new TGymQueue { IsOpen = true, BuildIndex = -1 }];
        GameData.Team.Money = 100;
        ScreenServices.Lobby.ShowMainLobby();
        UIGym.Instance!.SendMoneyAward();
        Assert.Equal("gymmoneyaward", f.Server.Commands[^1].Word);

        // The reply carries the new balance, not the amount collected: 100 held and 112 received
        // must end as 112, not 212.
        f.Server.Reply(true, """{"Money": 112}""");

        Assert.Equal(112, GameData.Team.Money);
        Assert.True(UIResource.Get!.Animation!.IsPlaying);
        Assert.Contains(f.Server.Events, e => e.Id == 656);
    }

    [Fact]
    public void A_skin_bought_before_any_row_is_chosen_leaves_the_worn_skin_marked()
    {
        // Reads the marker by its path in the window, so renaming or moving the skin rows breaks
        // this helper with a null reference rather than a failed assertion.
        static bool Marked(int row) => UIGymEngage.Instance!.Transform.Find("Window/Skins/" + row + "/Selected")!.SceneObject.ActiveSelf;
        // Two skins of the same kind: 5101 costs nothing and is both owned and worn, 5102 costs
        // 30. They fill rows 0 and 1 in that order, which is what the row numbers below rely on.
        ItemTable.Ins.Load("""[{"ID":5101,"Kind":51,"LV":1,"Buy":0},{"ID":5102,"Kind":51,"LV":1,"Buy":30}]""");
        LobbyFixture.Level = 30;
        GameData.Team.GymBuild = new TGymBuild[UIGym.BuildingButtons - 1];
        GameData.Team.GymBuild[0].ItemID = 5101;
        GameData.Team.GymOwn = [5101];
        GameData.Team.Diamond = 100;
        UIGymEngage.ShowView(0);
        Assert.True(Marked(0));

        // No row has been selected when the purchase of row 1 starts. The reply lowers diamonds
        // from 100 to 70 and adds 5102 to the owned list, but the building still carries 5101, so
        // the mark has to stay on row 0.
        UIGymEngage.Instance!.OnBuyBuildType(1);
        UIGymEngage.Instance.ConfirmBuyBuildType();
        f.Server.Reply(true, """{"Diamond": 70, "GymOwn": [5101, 5102]}""");

        Assert.Equal(70, GameData.Team.Diamond);
        Assert.True(Marked(0));
        Assert.False(Marked(1));
    }

    [Fact]
    public void A_building_under_construction_shows_the_level_it_stands_at_and_the_one_being_built_as_the_next()
    {
        FrameFixture.Text(11021, "Lv.{0}");
        FrameFixture.Text(11027, "Next: Lv.{0}");
        // Three levels are needed: the second half of the test shows level 2 with level 3 as the
        // next one. The last row has neither time nor cost.
        ArchitectureExpTable.Ins.Load("""[{"Lv": 1, "GymTime": 1, "GymCost": 100}, {"Lv": 2, "GymTime": 2, "GymCost": 200}, {"Lv": 3}]""");
        LobbyFixture.Level = 30;
        GameData.Team.GymBuild = new TGymBuild[UIGym.BuildingButtons - 1];
        // The stored level is already the one being built. While the queue names this building,
        // the window has to show 2 - 1 = 1 as the current level and 2 as the next.
        GameData.Team.GymBuild[UIGym.GymBuilding].LV = 2;
        GameData.Team.GymQueue = [new TGymQueue { Index = 0, IsOpen = true, BuildIndex = UIGym.GymBuilding }];
        static string Text(string path) => UIGymEngage.Instance!.Transform.Find("Window/" + path)!.SceneObject.GetComponent<Courtside.Engine.UI.Widgets.UILabel>()!.Text;

        UIGymEngage.ShowView(UIGym.GymBuilding);
        Assert.EndsWith("(Lv.1)", Text("LabelBuildName"));
        Assert.Equal("Next: Lv.2", Text("LabelNextLevel"));

        // Freeing the queue slot ends the construction without touching the stored level, so the
        // same LV of 2 now reads as the current level and 3 as the next. RefreshUI is needed
        // because the window is already open.
        GameData.Team.GymQueue = [new TGymQueue { Index = 0, IsOpen = true, BuildIndex = TGymQueue.Free }];
        UIGymEngage.Instance!.RefreshUI();
        Assert.EndsWith("(Lv.2)", Text("LabelBuildName"));
        Assert.Equal("Next: Lv.3", Text("LabelNextLevel"));
    }

    [Fact]
    public void A_locked_building_wears_a_lock_and_its_opening_level_and_the_lobby_captions_follow_a_language_change()
    {
        const string store = "UIGym/Window/Center/2";
        static bool Locked() => UIGym.Instance!.Transform.Find("Window/Center/2/Lock")!.SceneObject.ActiveSelf;
        // Cuts the closing bracket off the fixture's JSON array so that one more row can be
        // appended. The row makes the store visible from level 3 and open from level 25.
        LimitTable.Ins.Load(LobbyFixture.Limits[..^1] + ",{\"OpenID\":53,\"Lv\":25,\"VisibleLv\":3,\"explainEN\":\"Store opens at team level {0}\"}]");
        FrameFixture.Text(Courtside.Client.UI.Social.Chat.ChatLines.WorldTag, "World");
        // Level 22 lies between the two limits of the store row, so the building is shown but
        // locked.
        LobbyFixture.Level = 22;
        // An empty name makes the name label fall back to the rookie text, which is translatable
        // and can therefore prove that the label follows the language.
        GameData.Team.Player.Name = string.Empty;
        GameData.Team.GymBuild = new TGymBuild[UIGym.BuildingButtons - 1];
        GameData.Team.GymQueue = [new TGymQueue { IsOpen = true, BuildIndex = -1 }];
        var view = Shown();
        var ticker = FrameFixture.Label("UIMainLobby/ChatTicker/OpenButton/TextLabel");

        Assert.True(Locked());
        Assert.Equal("Opens at level 25", FrameFixture.Label(store + "/LevelLabel").Text);
        UIGym.Instance!.clickBuild(2);
        Assert.Equal("Store opens at team level 25", UIHint.Get!.Text);

        GameData.Setting.Language = ELanguage.TW;
        // Setting the language does not redraw captions that are already on screen.
        // RetranslateScreens does, and the lock caption, the name and the chat ticker must then
        // carry the Chinese text.
        UIBase.RetranslateScreens();
        Assert.Equal("TW:Opens at level 25", FrameFixture.Label(store + "/LevelLabel").Text);
        Assert.Equal("TW:Rookie", view.NameLabel!.Text);
        Assert.Contains("TW:World", ticker.Text);

        GameData.Setting.Language = ELanguage.EN;
        // Level 25 equals the opening level, so the limit is inclusive. No separate status update
        // is made here: the retranslation pass itself has to re-check the lock.
        LobbyFixture.Level = 25;
        UIBase.RetranslateScreens();
        Assert.False(Locked());
        Assert.DoesNotContain("TW:", ticker.Text);
        Assert.NotEqual("Opens at level 25", FrameFixture.Label(store + "/LevelLabel").Text);
    }

    /// <summary>
    /// xUnit builds a new instance for each test, and field initializers run before the constructor
    /// body, so the fixture exists before these mercenary rows are loaded.
    /// </summary>
    public MainLobbyTests()
    {
        GreatPlayerTable.Ins.Load("[{\"ID\":50,\"Lv\":3,\"HeadTextureNo\":7,\"BodyType\":1},{\"ID\":60,\"Lv\":4,\"HeadTextureNo\":8,\"BodyType\":2}]");
    }

    /// <summary>
    /// Can be called repeatedly in one test. A second call shows the lobby again, and tests keep
    /// using the view they got from the first call.
    /// </summary>
    private static UIMainLobbyView Shown()
    {
        ScreenServices.Lobby.ShowMainLobby();
        return UIMainLobby.Instance!.View;
    }

    [Fact]
    public void The_player_block_shows_level_experience_and_the_name_with_its_mark_up_escaped()
    {
        // The ref local makes the assignments land in the account's own player data, which the
        // lobby reads when it is shown.
        ref var player = ref GameData.Team.Player;
        player.Lv = 4;
        player.Exp = 100;
        player.Name = "[ff0000]Kenji[-]";
        var view = Shown();

        Assert.Equal("4", view.LevelLabel!.Text);
        Assert.Equal("100 / 400", view.ExpLabel!.Text);
        // 100 of the 400 points needed at level 4 gives 0.25, compared to three decimals because
        // the value is a float.
        Assert.Equal(0.25f, view.ExpSlider!.Value, 3);
        Assert.Equal(Engine.UI.Text.TextMarkup.Escape("[ff0000]Kenji[-]"), view.NameLabel!.Text);
        // Guards the assertion above: if Escape returned its input unchanged, both would match and
        // the colour tag in the name would still be live.
        Assert.NotEqual("[ff0000]Kenji[-]", view.NameLabel.Text);
        Assert.True(ScreenServices.Lobby.MainLobbyVisible);
    }

    [Fact]
    public void A_role_without_a_name_is_shown_as_the_rookie()
    {
        TextConst.AddString(GameFunction.RookieText, "T", "C", "Rookie", string.Empty);
        GameData.Team.Player.Name = string.Empty;

        Assert.Equal("Rookie", Shown().NameLabel!.Text);
    }

    [Fact]
    public void Past_the_level_table_the_experience_reads_max_with_a_full_bar()
    {
        TextConst.AddString(LobbyTexts.ExpMax, "T", "C", "Max", string.Empty);
        // Level 21 has no further experience step to measure against, so the text is replaced and
        // the bar is pinned at 1 instead of being computed from a ratio.
        GameData.Team.Player.Lv = 21;
        var view = Shown();

        Assert.Equal("Max", view.ExpLabel!.Text);
        Assert.Equal(1f, view.ExpSlider!.Value);
    }

    [Fact]
    public void The_mercenary_slots_show_their_rows_and_an_unknown_mercenary_leaves_its_slot_alone()
    {
        // 60 has a row in the table loaded by the constructor, with head 8 and level 4, giving the
        // sprite 8s and the text 4. 99 has no row, so the second slot keeps its empty level text
        // rather than failing.
        GameData.Team.Player.MercenaryIDs = new[] { 60, 99 };
        var view = Shown();

        Assert.Equal("8s", view.MercenaryHeadIcons[0].SpriteName);
        Assert.Equal("4", view.MercenaryLv[0].Text);
        Assert.Equal("MercenaryTrim_3", view.MercenaryQuality[0].NormalSprite);
        Assert.Equal(string.Empty, view.MercenaryLv[1].Text);
    }

    [Fact]
    public void Buttons_whose_screens_are_not_part_of_the_client_stay_hidden_whatever_the_level()
    {
        // A level this high rules out the level lock as a cause, so a button that is still hidden
        // is hidden for lack of a screen.
        LobbyFixture.Level = 30;
        var view = Shown();

        Assert.True(view.StartButton!.SceneObject.ActiveSelf);
        Assert.True(view.BattleButton!.SceneObject.ActiveSelf);
        // Unlock buttons that are expected to be visible. One that gains a screen has to be added
        // here, because whatever else is in UnlockButtons is asserted to be hidden.
        var built = new[] { view.GymButton!, view.EquipButton!, view.PotentialButton!, view.KingButton!, view.RankButton!, view.SocialButton!, view.GroupButton!, view.SkillButton!, view.ShopButton!, view.EventButton!, view.DailyAwardButton!, view.MallButton!, view.AvatarButton!, view.AlbumButton!, view.MissionButton! }.Concat(view.MercenaryButtons).ToArray();
        Assert.All(built, b => Assert.True(b.SceneObject.ActiveSelf));
        Assert.All(view.UnlockButtons.Where(b => !built.Contains(b)), b => Assert.False(b.SceneObject.ActiveSelf));
        Assert.True(view.ZoomInOutButton!.SceneObject.ActiveSelf);
        Assert.True(view.SettingsVisible);
        Assert.All(new[] { view.FirstBuy, view.VIP }, o => Assert.True(o!.ActiveSelf));
        Assert.True(view.PlayerInfoButton!.SceneObject.ActiveSelf);
        Assert.True(view.BattleHelpButton!.SceneObject.ActiveSelf);
        Assert.True(view.KingHelpButton!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void With_their_screens_the_rank_and_group_buttons_hide_the_lobby_and_the_album_leaves_it_in_place()
    {
        LobbyFixture.Level = 20;
        var view = Shown();
        Press(view.RankButton!);
        Assert.False(UIMainLobby.Instance!.MenuShown);

        // Showing the lobby again restores the menu that the rank screen hid. Without it, the next
        // check would pass even if the group button did nothing.
        Shown();
        Press(view.GroupButton!);
        Assert.False(UIMainLobby.Instance.MenuShown);

        Shown();
        Press(view.AlbumButton!);
        Assert.True(UIMainLobby.Instance.MenuShown);
        Assert.Equal(new[] { "Rank 0", "Group", "Album" }, f.Features.Opened);
    }

    [Fact]
    public void A_player_without_a_name_is_taught_to_choose_one_before_the_group_or_his_information_opens()
    {
        GameData.Team.Player.Name = string.Empty;
        GameData.OpenTutorial = true;
        // The tutorial switch is on and the server version matches the client's, the setup under
        // which both presses start the naming tutorial instead of opening a screen.
        GameData.ServerVersion = BundleVersion.Version;
        var view = Shown();

        Press(view.GroupButton!);
        Press(view.PlayerInfoButton!);
        Assert.Equal(new[] { (UIMainLobby.NameTutorial, 1), (UIMainLobby.NameTutorial, 1) }, f.Frame.Tutorial.Started);
        Assert.Empty(f.Features.Opened);
        Assert.True(UIMainLobby.Instance!.MenuShown);

        // With tutorials off, the same nameless player gets through, and the recorded entry ends
        // in a blank because the name passed along is empty.
        GameData.OpenTutorial = false;
        Press(view.PlayerInfoButton!);
        Assert.Equal(new[] { "PlayerInfo " }, f.Features.Opened);
        Assert.False(UIMainLobby.Instance.MenuShown);

        GameData.Team.Player.Name = "Marcus";
        // Tutorials are on again but the player now has a name, which shows that the missing name,
        // not the switch alone, holds the screen back.
        GameData.OpenTutorial = true;
        Shown();
        Press(view.PlayerInfoButton!);
        Assert.Equal("PlayerInfo Marcus", f.Features.Opened[^1]);
    }

    [Fact]
    public void The_league_help_says_when_the_league_opens_and_then_opens_it_and_the_king_help_explains_the_ladder()
    {
        var view = Shown();
        Press(view.BattleHelpButton!);
        // The fixture's starting level is below 10, so the first press gives the lock hint and
        // opens nothing. At exactly 10 the same button opens the league.
        Assert.Equal("League opens at team level 10", UIHint.Get!.Text);
        Assert.Equal(0, f.Features.Leagues);

        LobbyFixture.Level = 10;
        Press(view.BattleHelpButton!);
        Press(view.KingHelpButton!);
        Assert.Equal(1, f.Features.Leagues);
        Assert.Equal(new[] { $"Help {LobbyTexts.KingHelpTitle} {LobbyTexts.KingHelpContent}" }, f.Features.Opened);
    }

    [Fact]
    public void The_first_purchase_offer_goes_for_good_once_it_is_claimed_and_a_running_membership_shows_its_own_icons()
    {
        EventTable.Ins.Load("[{\"ID\":1,\"Kind\":2,\"Flag\":77}]");
        var view = Shown();
        Press(view.FirstBuy!.GetComponent<UIButton>()!);
        Press(view.VIP!.GetComponent<UIButton>()!);
        Assert.Equal(new[] { "FirstBuy", "VIP" }, f.Frame.Shop.Offers);
        Assert.NotEqual(UIMainLobby.SVIPIcon, view.VIPIcon!.SpriteName);

        // Makes the offer visible again, so the hidden state checked next comes from the status
        // update that finds flag 77 among the achievements.
        view.FirstBuyVisible = true;
        GameData.Team.Achievements = new[] { 77 };
        GameData.Team.SVIPCD = DateTime.UtcNow.AddDays(1);
        UIMainLobby.Instance!.UpdateButtonStatus();
        Assert.False(view.FirstBuyVisible);
        Assert.Equal((UIMainLobby.SVIPIcon, UIMainLobby.SVIPLight), (view.VIPIcon.SpriteName, view.VIPLight!.SpriteName));

        // Removing the achievement must not bring the offer back: the status update hides it but
        // does not show it again. The explicit assignment above is what made it reappear.
        GameData.Team.Achievements = Array.Empty<int>();
        UIMainLobby.Instance.UpdateButtonStatus();
        Assert.False(view.FirstBuyVisible);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(5, 1, false)]
    [InlineData(5, -1, true)]
    public void The_group_mark_shows_without_a_group_or_once_the_next_request_is_due(int groupID, int requestInHours, bool shown)
    {
        // Without a group the request time does not matter. With group 5, a request due in one
        // hour hides the mark, and one due an hour ago shows it.
        GameData.Team.GroupID = groupID;
        GameData.Team.RequestTime = DateTime.UtcNow.AddHours(requestInHours);

        Assert.Equal(shown, Shown().GroupNoticeObj!.ActiveSelf);
    }

    [Fact]
    public void Zoomed_out_only_the_zoom_button_stays_over_the_court_even_when_the_lobby_is_shown_again()
    {
        var view = Shown();
        view.ZoomInOutButton!.SceneObject.SetActive(true);
        view.ZoomInOutButton.Click();
        Assert.False(view.IsZoomIn);
        Assert.All(new[] { view.TopLeftGroup, view.BottomGroup, view.LeftGroup, view.FeatureBarGroup }, g => Assert.False(g!.ActiveSelf));
        Assert.False(UIResource.Get!.View!.DiamondVisible);

        // Showing the lobby again must not undo the zoom. The groups return when the zoom button
        // is pressed a second time, and the club is told once per change, first False and then
        // True.
        Shown();
        Assert.False(view.BottomGroup!.ActiveSelf);

        view.ZoomInOutButton.SceneObject.SetActive(true);
        view.ZoomInOutButton.Click();
        Assert.True(view.IsZoomIn);
        Assert.All(new[] { view.TopLeftGroup, view.BottomGroup, view.LeftGroup, view.FeatureBarGroup }, g => Assert.True(g!.ActiveSelf));
        Assert.True(UIResource.Get.View!.DiamondVisible);
        Assert.Equal(new[] { "Gym False", "Gym True" }, f.Features.Opened);
    }

    /// <summary>Presses a button as if its screen were part of the client.</summary>
    private static void Press(UIButton button)
    {
        // Activated first so that the click does not depend on whether the lobby's own rules have
        // left the button visible.
        button.SceneObject.SetActive(true);
        button.Click();
    }

    /// <summary>
    /// HasScreen must be set before CheckEnable, which decides visibility and binds the click
    /// action. Clicking without that check would leave the button as the lobby last set it. The
    /// level still counts, so a locked feature answers with its hint.
    /// </summary>
    private static void Press(UIUnlockButton button)
    {
        button.HasScreen = true;
        button.CheckEnable();
        button.GetComponent<UIButton>()!.Click();
    }

    [Fact]
    public void The_social_mark_stays_hidden_while_the_feature_is_locked_whatever_the_news()
    {
        GameData.Setting.ShowEvent = true;
        // There is news to show from the start, so only the level changes between the two checks:
        // 3 hides the mark and 4 shows it.
        LobbyFixture.Level = 3;
        var view = Shown();
        Assert.False(view.SocialNoticeObj!.ActiveSelf);

        LobbyFixture.Level = 4;
        UIMainLobby.Instance!.UpdateButtonStatus();
        Assert.True(view.SocialNoticeObj.ActiveSelf);
    }

    [Fact]
    public void The_story_mark_shows_while_the_stamina_covers_the_next_main_stage()
    {
        StageTable.Ins.Load("[{\"ID\":101,\"CostValue\":6}]");
        ref var team = ref GameData.Team;
        team.Player.NextMainStageID = 101;
        // Stamina equal to the stage's cost of 6 is enough, so the comparison is inclusive. At 5
        // the mark goes, once the status update has run.
        team.Power = 6;
        var view = Shown();
        Assert.True(view.StoryNoticeObj!.ActiveSelf);

        team.Power = 5;
        UIMainLobby.Instance!.UpdateButtonStatus();
        Assert.False(view.StoryNoticeObj.ActiveSelf);
    }

    [Fact]
    public void The_start_button_slides_the_menu_away_for_the_game_modes_and_their_exit_brings_it_back()
    {
        var view = Shown();
        view.StartButton!.Click();

        Assert.True(UIGameMode.Visible);
        Assert.False(UIMainLobby.Instance!.MenuShown);
        Assert.False(view.BottomGroup!.ActiveSelf);
        // The lobby stays visible as a screen while its menu is away, so Visible and MenuShown
        // answer different questions and cannot replace each other.
        Assert.True(UIMainLobby.Visible);

        UIGameMode.Instance!.View.ButtonExit!.Click();
        Assert.False(UIGameMode.Visible);
        Assert.True(UIMainLobby.Instance.MenuShown);
        Assert.True(view.BottomGroup.ActiveSelf);
    }

    [Fact]
    public void Hiding_without_animation_leaves_the_menu_in_place_for_the_screen_that_covers_it()
    {
        var view = Shown();
        ScreenServices.Lobby.HideMainLobby(false);

        // Without the animation the groups are not moved or switched off, yet MenuShown turns
        // false. Code that needs to know the menu's state has to read that flag, not the groups.
        Assert.True(view.BottomGroup!.ActiveSelf);
        Assert.False(UIMainLobby.Instance!.MenuShown);
    }

    [Fact]
    public void A_hidden_feature_button_leaves_no_gap_in_its_row()
    {
        LobbyFixture.Level = 2;
        var view = Shown();
        // Every button in the row is given a screen, so the level alone decides which ones are
        // hidden.
        foreach (var button in view.FeatureRow)
        {
            button.HasScreen = true;
        }
        UIMainLobby.Instance!.UpdateButtonStatus();

        Assert.False(view.MissionButton!.SceneObject.ActiveSelf);
        // With the mission button hidden at level 2, daily award takes the first place and events
        // sits one step to the left. At level 3 the mission button takes the first place and
        // events moves to two steps.
        Assert.Equal(UIMainLobbyView.FeatureRowStart, view.DailyAwardButton!.Transform.LocalPosition.X);
        Assert.Equal(UIMainLobbyView.FeatureRowStart - UIMainLobbyView.FeatureStep, view.EventButton!.Transform.LocalPosition.X);

        LobbyFixture.Level = 3;
        UIMainLobby.Instance.UpdateButtonStatus();
        Assert.Equal(UIMainLobbyView.FeatureRowStart, view.MissionButton.Transform.LocalPosition.X);
        Assert.Equal(UIMainLobbyView.FeatureRowStart - (2 * UIMainLobbyView.FeatureStep), view.EventButton.Transform.LocalPosition.X);
    }
}
