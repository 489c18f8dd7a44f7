/*
 * Tests the role slots, where an account switches between its roles, opens a new one or meets a
 * lock. UICreateRoleBuilder turns the player bank into slot data, and UICreateRoleFrameView shows
 * it and reacts to clicks. The constructor sets up two roles, with the one at index 1 current, and
 * tests adjust the global team before building or opening the slots. Commands go to a recording
 * server that answers only when a test calls Reply, so the state before and after an answer can be
 * checked separately.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.UI.Lobby;
using Courtside.Client.Tests.UI.RoleCreation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.Lineup;
using Courtside.Client.UI.Roster.RoleCreation;
using Courtside.Client.UI.Roster.RoleSlots;
using static Courtside.Client.UI.Roster.RoleSlots.UICreateRolePlayerSlot.Data;

namespace Courtside.Client.Tests.UI.RoleSlots;

/// <summary>
/// Works on the static GameData and ScreenServices, which the constructor sets anew for each test.
/// </summary>
public sealed class RoleSlotTests
{
    private readonly RoleCreationFixture f = new();
    private readonly FormServer server = new();
    private readonly LobbyRecorder lobby = new();

    /// <summary>
    /// Runs after the fixture has installed its own recorders, so the server and lobby set here
    /// replace them. The limit row opens the next slot at level 6 for 200 diamonds; the bank holds
    /// Ann, a level 5 centre, and an unnamed level 3 guard who is the current role.
    /// </summary>
    public RoleSlotTests()
    {
        ScreenServices.Server = server;
        ScreenServices.Lobby = lobby;
        LineupScreens.Install();
        LimitTable.Ins.Load("""[{"OpenID":10,"Lv":6,"Diamond":200,"explainEN":"Opens at level {0}"}]""");
        Frame.FrameFixture.Text(RoleSlotTexts.UnlockForDiamonds, "Unlock for {0} diamonds");
        Frame.FrameFixture.Text(Courtside.Client.Foundation.GameFunction.RookieText, "Rookie");
        ref var team = ref GameData.Team;
        team.Player.ID = 3;
        team.Player.Lv = 3;
        team.Player.RoleIndex = 1;
        team.MaxPlayerBank = 2;
        team.PlayerBank = new[]
        {
            new TPlayerBank { RoleIndex = 0, ID = 1, Lv = 5, Name = "Ann" },
            new TPlayerBank { RoleIndex = 1, ID = 3, Lv = 3 },
        };
    }

    /// <summary>
    /// With two open slots, both taken, the third is locked: by level while the best role has 5,
    /// and by diamonds once it has 6, although the current role is only at 3. With three open slots
    /// the third is empty and has no message.
    /// </summary>
    [Theory]
    [InlineData(2, 5, EStatus.LockLv, "Opens at level 6")]
    [InlineData(2, 6, EStatus.LockDiamond, "Unlock for 200 diamonds")]
    [InlineData(3, 5, EStatus.Empty, null)]
    public void The_slots_show_the_bank_an_unnamed_role_as_the_lobby_names_it_then_open_slots_then_a_lock_by_the_highest_level_of_every_role(int open, int bankLevel, EStatus third, string? message)
    {
        GameData.Team.MaxPlayerBank = open;
        GameData.Team.PlayerBank![0].Lv = bankLevel;

        var slots = UICreateRoleBuilder.Build(GameData.Team.PlayerBank);

        Assert.Equal((EStatus.Valid, EPlayerPostion.C, "Ann", 0), (slots[0].Status, slots[0].Position, slots[0].Name, slots[0].RoleIndex));
        Assert.Equal((EStatus.Valid, EPlayerPostion.G, "Rookie", 1), (slots[1].Status, slots[1].Position, slots[1].Name, slots[1].RoleIndex));
        Assert.True(slots[0].RemoveButtonVisible);
        Assert.Equal((third, message), (slots[2].Status, slots[2].Message));
    }

    [Fact]
    public void The_current_roles_slot_goes_to_the_lobby_without_a_command()
    {
        var view = Open();
        // Slot 1 holds the current role, so there is nothing to ask the server and the lobby opens
        // directly.
        view.Slots[1].OnClick();
        f.Seconds(1f);

        Assert.Empty(server.Commands);
        Assert.Equal(1, lobby.Shown);
        Assert.False(UICreateRole.Visible);
    }

    [Fact]
    public void A_refused_switch_still_leaves_the_player_in_the_lobby()
    {
        var view = Open();
        view.Slots[0].OnClick();
        f.Seconds(1f);
        var select = Assert.Single(server.Commands);
        Assert.Equal(("selectrole", "0"), (select.Word, select.Form!["RoleIndex"]));

        // A refusal must not strand the player: the lobby still opens, once, and the current role
        // index stays 1.
        server.Reply(false, string.Empty);

        Assert.Equal(1, lobby.Shown);
        Assert.False(UICreateRole.Visible);
        Assert.Equal(1, GameData.Team.Player.RoleIndex);
    }

    [Fact]
    public void A_switch_takes_the_replys_role()
    {
        var view = Open();
        view.Slots[0].OnClick();
        f.Seconds(1f);
        // The reply carries the new role with an empty bank. The role is taken over, but the empty
        // list must not wipe the bank already known.
        server.Reply(true, """{"Player":{"ID":1,"Lv":5,"RoleIndex":0,"Name":"Ann"},"PlayerBank":[]}""");

        Assert.Equal((0, 5, "Ann"), (GameData.Team.Player.RoleIndex, GameData.Team.Player.Lv, GameData.Team.Player.Name));
        Assert.NotEmpty(GameData.Team.PlayerBank!);
        Assert.Equal(1, lobby.Shown);
    }

    [Fact]
    public void Back_after_the_last_role_was_deleted_leads_to_role_creation_not_the_lobby()
    {
        var view = Open();
        // Level 0 means that no role is left, so Back has to lead to the position choice, as the
        // lobby would have no player to show.
        GameData.Team.Player.Lv = 0;
        view.OnBackClick();
        f.Seconds(0.1f);

        Assert.Equal(0, lobby.Shown);
        Assert.True(UICreateRole.Visible);
        Assert.False(view.Visible);
        Assert.True(UICreateRole.Get!.Transform.Find(UICreateRolePositionView.WindowPath)!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_empty_slot_starts_role_creation_whose_back_button_returns_to_the_slots()
    {
        // Raising the limit to three turns the slot at index 2 from locked to empty, which makes
        // it clickable for a new role.
        GameData.Team.MaxPlayerBank = 3;
        var view = Open();
        view.Slots[2].OnClick();
        f.Seconds(1f);

        var back = UICreateRole.Get!.Transform.Find(UICreateRolePositionView.BackPath)!.SceneObject;
        Assert.False(view.Visible);
        // Here there are slots to return to, so the back button shows; for a new account the same
        // button is hidden.
        Assert.True(back.ActiveSelf);
        Assert.Empty(server.Commands);

        back.GetComponent<Engine.UI.Widgets.UIButton>()!.Click();
        Assert.True(view.Visible);
        Assert.Equal(EStatus.Empty, view.Slots[2].Shown.Status);
    }

    /// <summary>
    /// ShowFromAccount has to come first, because the view is fetched as a component of the role
    /// creation screen it opens.
    /// </summary>
    private static UICreateRoleFrameView Open()
    {
        UICreateRoleFrameView.ShowFromAccount();
        return UICreateRole.Get!.GetComponent<UICreateRoleFrameView>()!;
    }

    /// <summary>
    /// Counts how often the main lobby is opened. The remaining interface members keep their
    /// default implementations.
    /// </summary>
    private sealed class LobbyRecorder : ILobbyScreens
    {
        public int Shown { get; private set; }

        public bool HasGameMode => true;

        public void ShowMainLobby() => Shown++;
    }
}
