/*
 * Runs a new account from login to a created centre against a local game server, with no scripted
 * replies. The constructor connects a client to the server and installs the role creation screens.
 * The test then logs in, picks the centre, draws a random style and starts, waiting on a visible
 * condition after each step because the replies arrive over several frames. Client state is mostly
 * read and changed inside client.Use. At the end the player returned by the server is compared
 * with the outfit chosen on screen.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Login;
using Courtside.Client.UI.Roster.RoleCreation;
using EPart = Courtside.Client.UI.Roster.RoleCreation.UICreateRole.EPart;

namespace Courtside.Client.Tests.UI.RoleCreation;

/// <summary>A new device through the login chain into role creation, and the role created on the real local server.</summary>
public sealed class RoleCreationEndToEndTests : IDisposable
{
    private readonly GameServerFixture server = new();
    private readonly NetClient client;

    public RoleCreationEndToEndTests()
    {
        client = new NetClient(server.BaseUrl);
        // The screens are built around client.Entry, so the client must exist first, and they must
        // be in place before Start lets the login reach role creation.
        client.Use(() => ScreenServices.Lineup = RoleCreationScreens.Around(client.Entry));
    }

    public void Dispose()
    {
        // The client closes before the server it talks to, the reverse of the order they were
        // created in.
        client.Dispose();
        server.Dispose();
    }

    [Fact]
    public void The_login_opens_the_position_choice_and_the_created_centre_wears_the_chosen_items()
    {
        client.Start();
        Assert.True(client.RunUntil(() => UILogin.Visible));
        client.Use(() => UILogin.Get!.OnLogin());
        Assert.True(client.RunUntil(() => UICreateRole.Visible && UI3DCreateRole.Exists));
        Assert.Equal(0, client.Use(() => GameData.Team.Player.Lv));

        client.Use(() =>
        {
            UICreateRole.Get!.PositionView!.Show(EPlayerPostion.C, null);
            UICreateRole.Get.PositionView.OnStart();
        });
        // The style view has taken over once it reports player 1, the centre's definition.
        Assert.True(client.RunUntil(() => UICreateRole.Get!.StyleView!.PlayerID == 1));
        // Drawing, starting and reading the outfit happen in one Use call, so the returned parts
        // are the ones the request was made from.
        var chosen = client.Use(() =>
        {
            var style = UICreateRole.Get!.StyleView!;
            style.OnRandomStyle();
            style.OnStart();
            return style.Appearance;
        });
        Assert.True(client.RunUntil(() => GameData.Team.Player.Lv == 1));
        // The level changes in the data; this wait gives the view time to react before BackVisible
        // is read at the end.
        client.RunUntil(() => !UICreateRole.Get!.StyleView!.StartVisible);

        var player = client.Use(() => GameData.Team.Player);
        Assert.Equal(1, player.ID);
        // Both sides are sorted by ID, so only the set of items counts and not the order in which
        // the server lists them.
        Assert.Equal(chosen.Values.OrderBy(id => id), player.Items!.Select(i => i.ID).OrderBy(id => id));
        var items = client.Use(() => GameData.DItemData);
        Assert.Equal(items[chosen[EPart.Body]].Avatar, player.Avatar.Body);
        Assert.Equal(items[chosen[EPart.Hair]].Avatar, player.Avatar.Hair);
        Assert.Equal(items[chosen[EPart.Cloth]].Avatar, player.Avatar.Cloth);
        Assert.Equal(items[chosen[EPart.Shoes]].Avatar, player.Avatar.Shoes);
        Assert.False(client.Use(() => UICreateRole.Get!.StyleView!.BackVisible));
    }
}
