using Courtside.Client.Tests.UI.Lobby.Campaign;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Lobby.Campaign;

namespace Courtside.Client.Tests.UI.Lobby;

/// <summary>The way from the lobby's start button through the game modes to the real campaign map and back.</summary>
public sealed class LobbyRoadTests
{
    private readonly LobbyFixture f = new();

    public LobbyRoadTests()
    {
        CampaignTables.Load();
        // FrameDefaults adds no members, so opening a map runs the default bodies of ILobbyScreens
        // rather than whatever the fixture had put in Maps.
        f.Lobby.Maps = new FrameDefaults();
    }

    [Fact]
    public void Start_then_story_opens_the_campaign_map_and_exit_from_the_modes_brings_the_menu_back()
    {
        ScreenServices.Lobby.ShowMainLobby();
        var lobby = UIMainLobby.Instance!;
        Assert.True(lobby.View.RaceButton!.SceneObject.ActiveSelf);
        lobby.View.StartButton!.Click();
        UIGameMode.Instance!.View.ButtonStory!.Click();

        Assert.True(UIMainStage.Visible);
        Assert.False(UIGameMode.Visible);
        Assert.True(ScreenServices.Lobby.MainStageVisible);
        Assert.False(lobby.MenuShown);
        Assert.False(ClubCourtShown(lobby), "the club court would be drawn over the line-up's 3D stage");

        // The exit button belongs to the game modes, which the map had hidden, so the test brings
        // that screen back by hand before pressing it.
        UIMainStage.Hide();
        UIGameMode.Visible = true;
        UIGameMode.Instance!.View.ButtonExit!.Click();
        Assert.True(lobby.MenuShown);
        Assert.True(ClubCourtShown(lobby));
    }

    private static bool ClubCourtShown(UIMainLobby lobby) =>
        lobby.Transform.Find(LobbyBuild.ClubCourtName)?.SceneObject.ActiveSelf == true;

    [Fact]
    public void The_campaign_card_opens_a_fresh_visit_of_the_map()
    {
        ScreenServices.Lobby.ShowMainLobby();
        UIMainLobby.Instance!.View.RaceButton!.Click();

        Assert.True(UIMainStage.Visible);
        Assert.Contains(UIMainLobby.RaceEvent, f.Server.Events.Select(e => e.Id));
    }

    private sealed class FrameDefaults : ILobbyScreens;
}
