/*
 * The test stages two points, saves them, then resets them, and checks the result both in the
 * client's account and in the server's stored one. The session owns server and client. Account and
 * screen are touched inside client.Use, and RunUntil keeps the client running between the steps
 * until a reply has taken effect.
 */
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Tests.Net;
using Courtside.Client.Tests.UI.Match;
using Courtside.Client.UI.Login;
using Courtside.Client.UI.Profile;
using Courtside.Client.UI.Profile.Potential;

namespace Courtside.Client.Tests.UI.Profile;

/// <summary>Potential points saved and reset through the real local server: the names the client sends and the map it reads back.</summary>
public sealed class PotentialServerTests : IDisposable
{
    private readonly SignedInClient session = new();
    private readonly GameServerFixture server;
    private readonly NetClient client;

    public PotentialServerTests()
    {
        server = session.Server;
        client = session.Client;
        // Level and diamonds are written to the stored account and to the client alike; were they
        // to differ, the screen would offer what the server does not grant, or the reverse.
        StoredAccounts.Edit(server.Folder, session.Identifier, t => { t["Player"]!["Lv"] = 6; t["mDiamond"] = 150; });
        client.Use(() =>
        {
            GameData.Team.Player.Lv = 6;
            GameData.Team.mDiamond = 150;
        });
    }

    public void Dispose() => session.Dispose();

    [Fact]
    public void Staged_points_are_saved_by_name_and_a_reset_gives_them_back_for_100_diamonds()
    {
        var screen = client.Use(() =>
        {
            ProfileScreens.ShowPotential();
            var potential = UIPlayerPotential.Get!;
            potential.OnAdd(2);
            potential.OnAdd(2);
            potential.OnCheck();
            return potential;
        });
        // Waits for the saved value and for the idle state together, since the reset that follows
        // must not start while the save is still under way.
        Assert.True(client.RunUntil(() => client.Use(() => GameData.Team.Player.Potential?.GetValueOrDefault(EAttribute.Dunk) == 2 && screen.State == UIPlayerPotential.EPotential.none)));
        var identifier = client.Use(() => GameData.Team.Identifier ?? string.Empty);
        // The stored map is keyed by the attribute's number, 2 for Dunk, although the client sends
        // the name.
        Assert.Equal(2, StoredAccounts.Int(server.Folder, identifier, "Player", "Potential", "2"));

        client.Use(() => screen.OnReset());
        client.Use(() => Courtside.Client.Tests.UI.Frame.FrameFixture.Click(Courtside.Client.UI.Frame.UIMessage.YesPath));
        // 150 diamonds less the 100 for the reset leave 50.
        Assert.True(client.RunUntil(() => client.Use(() => GameData.Team.Diamond == 50)));
        // A missing map and a missing entry both count as zero points, so the check holds
        // whichever way the reset clears them.
        Assert.Equal(0, client.Use(() => GameData.Team.Player.Potential?.GetValueOrDefault(EAttribute.Dunk) ?? 0));
    }
}
