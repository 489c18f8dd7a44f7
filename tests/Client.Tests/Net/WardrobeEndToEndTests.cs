/*
 * Plays one wardrobe visit after another through a signed-in client and a real server. The
 * constructor adds the second hair to the account and installs the screens, since the fitting
 * screen needs both before it opens. The test then puts that hair on, leaves to save, and sells
 * the hair that came off. Each step waits for the previous one's effect, and client state is
 * touched through client.Use.
 */
using Courtside.Client.Data;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Login;
using Courtside.Client.UI.Roster.Wardrobe;
using Courtside.Client.UI.Roster.Wardrobe.Fitting;

namespace Courtside.Client.Tests.Net;

/// <summary>The wardrobe against the real local server on loopback: a hair from the backpack put on and saved on leaving, then the old hair sold.</summary>
public sealed class WardrobeEndToEndTests : IDisposable
{
    private const int CreatedHair = 10101;
    private const int NewHair = 10105;

    private readonly SignedInClient session = new(developer: true, hair: CreatedHair);
    private readonly NetClient client;

    public WardrobeEndToEndTests()
    {
        client = session.Client;
        // Null means no reply yet. The reply is applied only when the command succeeded, and given
        // is true only if applying it worked too.
        bool? given = null;
        client.Use(() => ScreenServices.Server.Command("gmadditem", (ok, reply) => given = ok && GameData.Team.ApplyReply(reply),
            new Dictionary<string, string> { ["ItemID"] = NewHair.ToString(), ["Num"] = "1" }, false));
        Assert.True(client.RunUntil(() => given is not null));
        Assert.True(given);
        client.Use(() =>
        {
            WardrobeScreens.Install();
            GameData.Team.PlayerInit();
        });
    }

    public void Dispose() => session.Dispose();

    [Fact]
    public void A_hair_put_on_is_worn_after_leaving_and_the_hair_that_came_off_sells()
    {
        client.Use(() => ScreenServices.Features.ShowAvatarFitted(true));
        Assert.True(client.RunUntil(() => UIAvatarFitted.Visible));
        client.Use(() =>
        {
            var screen = UIAvatarFitted.Instance!;
            screen.TryOn(screen.Cells.ToList().FindIndex(c => c.ID == NewHair));
            // Leaving is what saves the fitting, so the checks below wait until the screen has
            // closed.
            screen.OnReturn();
        });
        Assert.True(client.RunUntil(() => !UIAvatarFitted.Visible));
        // Worn items are in Player.Items and the backpack in Team.Items, so the two hairs have
        // swapped places.
        Assert.Contains(client.Use(() => GameData.Team.Player.Items!), i => i.ID == NewHair);
        Assert.Equal([CreatedHair], client.Use(() => GameData.Team.Items!.Select(i => i.ID).ToArray()));

        var money = client.Use(() => GameData.Team.Money);
        client.Use(() => ScreenServices.Features.ShowAvatarFitted(true));
        Assert.True(client.RunUntil(() => UIAvatarFitted.Visible));
        client.Use(() =>
        {
            var screen = UIAvatarFitted.Instance!;
            screen.OnSellMode();
            // Single throws unless exactly one cell matches both the created hair's ID and
            // BackageSort 0.
            screen.ToggleSell(screen.Cells.Single(c => c.ID == CreatedHair && c.BackageSort == 0));
            screen.OnYesSell();
        });
        Assert.True(client.RunUntil(() => client.Use(() => GameData.Team.Items!.Length == 0)));
        Assert.True(client.Use(() => GameData.Team.Money) > money);
        Assert.Equal(EAvatarMode.Normal, client.Use(() => UIAvatarFitted.Instance!.CurrentMode));
    }
}
