using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;

namespace Courtside.Client.Tests.UI.Lobby;

public sealed class MainLobbyTests
{
    private readonly LobbyFixture f = new();

    public MainLobbyTests()
    {
        GreatPlayerTable.Ins.Load("[{\"ID\":50,\"Lv\":3,\"HeadTextureNo\":7,\"BodyType\":1},{\"ID\":60,\"Lv\":4,\"HeadTextureNo\":8,\"BodyType\":2}]");
    }

    private static UIMainLobbyView Shown()
    {
        ScreenServices.Lobby.ShowMainLobby();
        return UIMainLobby.Instance!.View;
    }

    [Fact]
    public void The_player_block_shows_level_experience_and_the_name_with_its_mark_up_escaped()
    {
        ref var player = ref GameData.Team.Player;
        player.Lv = 4;
        player.Exp = 100;
        player.Name = "[ff0000]Kenji[-]";
        var view = Shown();

        Assert.Equal("4", view.LevelLabel!.Text);
        Assert.Equal("100 / 400", view.ExpLabel!.Text);
        Assert.Equal(0.25f, view.ExpSlider!.Value, 3);
        Assert.Equal(Engine.UI.Text.TextMarkup.Escape("[ff0000]Kenji[-]"), view.NameLabel!.Text);
        Assert.NotEqual("[ff0000]Kenji[-]", view.NameLabel.Text);
        Assert.True(ScreenServices.Lobby.MainLobbyVisible);
    }

    [Fact]
    public void A_role_without_a_name_is_shown_as_the_rookie()
    {
        TextConst.AddString(LobbyTexts.RookieName, "T", "C", "Rookie", string.Empty);
        GameData.Team.Player.Name = string.Empty;

        Assert.Equal("Rookie", Shown().NameLabel!.Text);
    }

    [Fact]
    public void Past_the_level_table_the_experience_reads_max_with_a_full_bar()
    {
        TextConst.AddString(LobbyTexts.ExpMax, "T", "C", "Max", string.Empty);
        GameData.Team.Player.Lv = 21;
        var view = Shown();

        Assert.Equal("Max", view.ExpLabel!.Text);
        Assert.Equal(1f, view.ExpSlider!.Value);
    }

    [Fact]
    public void The_mercenary_slots_show_their_rows_and_an_unknown_mercenary_leaves_its_slot_alone()
    {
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
        LobbyFixture.Level = 30;
        var view = Shown();

        Assert.True(view.StartButton!.SceneObject.ActiveSelf);
        Assert.False(view.BattleButton!.SceneObject.ActiveSelf);
        Assert.False(view.KingButton!.SceneObject.ActiveSelf);
        Assert.All(view.UnlockButtons, b => Assert.False(b.SceneObject.ActiveSelf));
        Assert.False(view.SettingsVisible);
    }

    [Fact]
    public void The_social_mark_stays_hidden_while_the_feature_is_locked_whatever_the_news()
    {
        GameData.Setting.ShowEvent = true;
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

        Assert.True(view.BottomGroup!.ActiveSelf);
        Assert.False(UIMainLobby.Instance!.MenuShown);
    }

    [Fact]
    public void A_hidden_feature_button_leaves_no_gap_in_its_row()
    {
        LobbyFixture.Level = 2;
        var view = Shown();
        foreach (var button in view.FeatureRow)
        {
            button.HasScreen = true;
        }
        UIMainLobby.Instance!.UpdateButtonStatus();

        Assert.False(view.MissionButton!.SceneObject.ActiveSelf);
        Assert.Equal(UIMainLobbyView.FeatureRowStart, view.DailyAwardButton!.Transform.LocalPosition.X);
        Assert.Equal(UIMainLobbyView.FeatureRowStart - UIMainLobbyView.FeatureStep, view.EventButton!.Transform.LocalPosition.X);

        LobbyFixture.Level = 3;
        UIMainLobby.Instance.UpdateButtonStatus();
        Assert.Equal(UIMainLobbyView.FeatureRowStart, view.MissionButton.Transform.LocalPosition.X);
        Assert.Equal(UIMainLobbyView.FeatureRowStart - (2 * UIMainLobbyView.FeatureStep), view.EventButton.Transform.LocalPosition.X);
    }
}
