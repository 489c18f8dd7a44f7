/*
 * Drives the account page of the preferences screen through linking and unlinking a social
 * identity, with no real login or server. The constructor sets up a team, installs a login stub
 * that answers at once and opens the page. Each test then clicks the link button and plays the
 * server's part by calling the callback of the last recorded command. ISocialLogin.Current is
 * shared static state, so Dispose puts back what was there before the test.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Preferences;

namespace Courtside.Client.Tests.UI.Popups;

public sealed class SocialLinkTests : IDisposable
{
    private readonly FrameFixture f = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the login from before the
    /// stub replaces it.
    /// </summary>
    private readonly ISocialLogin before = ISocialLogin.Current;

    public SocialLinkTests()
    {
        GameData.Team = new TTeam { Identifier = "me", Player = new TPlayer(0) { Name = "Me" } };
        ISocialLogin.Current = new Login(true, "fb-9", "Kenji");
        UISetting.UIShow(true, true);
        UISetting.Get!.OpenPage(UISetting.AccountPage);
    }

    public void Dispose() => ISocialLogin.Current = before;

    /// <summary>
    /// Looked up afresh at each use, so it means the newest command at that moment; it throws when
    /// none was sent.
    /// </summary>
    private (string Word, Action<bool, string>? Callback) Last => f.Server.Commands.Last();

    [Fact]
    public void A_login_that_succeeds_links_the_identity_and_the_button_turns_to_unlink()
    {
        FrameFixture.Click(UISetting.LinkPath);

        Assert.Equal(URLConst.FBLink, Last.Word);
        Assert.Equal("fb-9", f.Server.Forms.Last()!["FBID"]);
        Last.Callback!(true, SocialLink.Linked);

        Assert.Equal("Kenji", GameData.Team.FBName);
        Assert.Equal(TextConst.S(SocialLink.UnlinkText), FrameFixture.Label(UISetting.LinkPath + "/Label").Text);
    }

    [Fact]
    public void An_identity_holding_another_club_is_forgotten_at_once_and_taken_over_only_on_yes()
    {
        FrameFixture.Click(UISetting.LinkPath);
        // A reply that describes a club instead of the Linked word means the identity is already
        // taken.
        Last.Callback!(true, """{"Name":"Other club","Lv":12}""");

        Assert.True(string.IsNullOrEmpty(GameData.Team.FBID));
        Assert.True(UIMessage.Visible);
        FrameFixture.Click(UIMessage.YesPath);

        Assert.Equal(URLConst.FBCover, Last.Word);
        Assert.Equal("Kenji", f.Server.Forms.Last()!["FBName"]);
    }

    [Fact]
    public void A_failed_login_sends_nothing_and_a_linked_account_is_asked_before_unlinking()
    {
        ISocialLogin.Current = new Login(false, string.Empty, string.Empty);
        FrameFixture.Click(UISetting.LinkPath);
        Assert.DoesNotContain(f.Server.Commands, c => c.Word == URLConst.FBLink);

        GameData.Team.FBID = "fb-9";
        GameData.Team.FBName = "Kenji";
        FrameFixture.Click(UISetting.LinkPath);
        FrameFixture.Click(UIMessage.YesPath);
        Assert.Equal(URLConst.FBUnLink, Last.Word);
        // Unlinking is confirmed by the same Linked word that confirms linking.
        Last.Callback!(true, SocialLink.Linked);

        Assert.True(string.IsNullOrEmpty(GameData.Team.FBID));
        Assert.Equal(TextConst.S(SocialLink.LinkText), FrameFixture.Label(UISetting.LinkPath + "/Label").Text);
    }

    private sealed class Login(bool ok, string id, string name) : ISocialLogin
    {
        public void ConnectFB(Action<bool, string, string> completion) => completion(ok, id, name);
    }
}
