/*
 * Runs the social sign-in from the client's login screen through to a real local server, with a
 * scripted dialog in place of the player. AtLoginScreen starts a client for a device and installs
 * the dialog, then a test either presses the login button through SocialLogin or calls ConnectFB
 * directly to watch its completions. Clients in one test share the server, which is how a second
 * device can meet the first one's identity. They are disposed before the server they talk to.
 */
using Courtside.Client.Data;
using Courtside.Client.Net.Social;
using Courtside.Client.UI.Login;

namespace Courtside.Client.Tests.Net.Social;

/// <summary>The social sign-in against the real local server: a new identity, a second device with it, a wrong passphrase, a login asked for twice.</summary>
public sealed class SocialLoginEndToEndTests : IDisposable
{
    private const string Passphrase = "correct horse";
    private readonly GameServerFixture server = new();
    private readonly List<NetClient> clients = new();

    public void Dispose()
    {
        foreach (var client in clients)
        {
            client.Dispose();
        }
        server.Dispose();
    }

    private NetClient AtLoginScreen(string device, ScriptedSocialDialog dialog)
    {
        var client = new NetClient(server.BaseUrl, device: device);
        // Listed before it starts, so that Dispose still reaches the client if a later assertion
        // here fails.
        clients.Add(client);
        client.Start();
        Assert.True(client.RunUntil(() => UILogin.Visible));
        // The dialog has to be in place before a sign-in begins, since a scripted answer is
        // submitted from inside Open.
        client.Use(() => FacebookAPI.Get.Dialog = dialog);
        return client;
    }

    private static void SocialLogin(NetClient client)
    {
        client.Use(() => UILogin.Get!.OnFBLogin());
        Assert.True(client.RunUntil(() => client.Entry.Opened.Count > 0));
    }

    [Fact]
    public void A_new_identity_links_the_device_account_and_a_second_device_signing_in_with_it_gets_that_account()
    {
        var dialog = new ScriptedSocialDialog { Answer = ("Ann", Passphrase) };
        var first = AtLoginScreen("aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa", dialog);
        SocialLogin(first);
        var (identifier, fbid, fbname) = first.Use(() => (GameData.Team.Identifier!, GameData.Team.FBID!, GameData.Team.FBName!));
        Assert.Equal("Ann", fbname);
        Assert.NotEmpty(fbid);
        var kept = File.ReadAllText(Path.Combine(first.DataPath, SocialTokenStore.FileName));
        Assert.Equal(32, kept.Length);
        Assert.Equal(1, dialog.Opened);

        var again = new List<bool>();
        first.Use(() => FacebookAPI.Get.ConnectFB((ok, _, _) => again.Add(ok)));
        Assert.True(first.RunUntil(() => again.Count == 1));
        Assert.Equal(new[] { true }, again);
        // Opened stays at 1, so the second connect succeeded without asking for the name and
        // passphrase again.
        Assert.Equal(1, dialog.Opened);

        // The name differs from the first sign-in only in case, yet it must reach the same
        // identity and the same account.
        var second = AtLoginScreen("bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb", new ScriptedSocialDialog { Answer = ("ann", Passphrase) });
        SocialLogin(second);
        Assert.Equal((identifier, fbid), second.Use(() => (GameData.Team.Identifier!, GameData.Team.FBID!)));
    }

    [Fact]
    public void A_wrong_passphrase_keeps_the_dialog_open_with_the_refusal_and_completes_nothing()
    {
        var ann = AtLoginScreen("aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa", new ScriptedSocialDialog { Answer = ("Ann", Passphrase) });
        SocialLogin(ann);

        var dialog = new ScriptedSocialDialog { Answer = ("Ann", "wrong horse") };
        var other = AtLoginScreen("bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb", dialog);
        var results = new List<bool>();
        other.Use(() => FacebookAPI.Get.ConnectFB((ok, _, _) => results.Add(ok)));
        Assert.True(other.RunUntil(() => dialog.Refusals.Count == 1));
        Assert.Equal("That name is taken and the passphrase does not match it.", dialog.Refusals[0]);
        // A refusal is not a completion: the caller hears nothing until the dialog is cancelled,
        // and no token file is left behind.
        Assert.Empty(results);
        Assert.False(File.Exists(Path.Combine(other.DataPath, SocialTokenStore.FileName)));

        other.Use(() => dialog.Cancel!());
        Assert.Equal(new[] { false }, results);
        Assert.Equal(new[] { "Social login was cancelled." }, other.Screens.Hints);
    }

    [Fact]
    public void A_second_login_while_one_runs_ends_the_first_with_false_and_each_completion_runs_once()
    {
        // Without an Answer the dialog opens and submits nothing, so each login stays pending
        // until another one replaces it.
        var dialog = new ScriptedSocialDialog();
        var client = AtLoginScreen("cccccccccccccccccccccccccccccccc", dialog);
        var firsts = new List<bool>();
        var seconds = new List<(bool, string)>();
        client.Use(() => FacebookAPI.Get.ConnectFB((ok, _, _) => firsts.Add(ok)));
        client.Use(() => FacebookAPI.Get.ConnectFB((ok, _, name) => seconds.Add((ok, name))));
        Assert.Equal(new[] { false }, firsts);
        Assert.Empty(seconds);

        // From here the dialog answers at once. The third login first ends the second with false
        // and an empty name, then completes itself, which gives the two entries in that order
        // while the first list keeps its single false.
        dialog.Answer = ("Cy", Passphrase);
        client.Use(() => FacebookAPI.Get.ConnectFB((ok, _, name) => seconds.Add((ok, "third " + name))));
        Assert.True(client.RunUntil(() => seconds.Count == 2));
        Assert.Equal(new[] { (false, string.Empty), (true, "third Cy") }, seconds);
        Assert.Equal(new[] { false }, firsts);
    }
}
