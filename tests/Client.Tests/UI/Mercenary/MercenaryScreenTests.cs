/*
 * Drives the mercenary screen by its buttons and checks which pair is sent, when the lobby opens
 * and when a presentation closes. The constructor loads the account from MercenaryData and puts a
 * LobbyRecorder in ScreenServices, so opening the lobby becomes a count. Tests reach the view
 * through Open, press tabs and Back through the small helpers, and run harness frames until the
 * server's reply is in. Partner cells and CurrentA and CurrentB are indexes into the Own order.
 */
using Courtside.Client.Data;
using Courtside.Client.Net;
using Courtside.Client.Tests.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Client.UI.Roster.Mercenary;

namespace Courtside.Client.Tests.UI.Mercenary;

/// <summary>
/// The mercenary screen and the presentation in a headless world whose channel talks to a scripted server. The
/// account owns 50 and 60 (the pair) and 80 and 70 (stored, the better quality first), so Own is 50, 60, 80, 70.
/// </summary>
public sealed class MercenaryScreenTests : IDisposable
{
    private readonly WrapperHarness h = new();
    private readonly LobbyRecorder lobby = new();

    public MercenaryScreenTests()
    {
        MercenaryData.Load();
        MercenaryData.Own(50, 60, 70, 80);
        ScreenServices.Lobby = lobby;
        // The reply echoes the two ids from the request, so the account ends up with the pair the
        // screen sent.
        h.Server.Serve(URLConst.ChangeMercenary, c => $$"""{"MercenaryIDs":[{{c.Field("NewID0")}},{{c.Field("NewID1")}}]}""");
    }

    public void Dispose() => h.Dispose();

    [Fact]
    public void Back_without_a_new_pair_opens_the_lobby_at_once_and_sends_nothing()
    {
        var view = Open();
        // Showing and hiding the change page without a tap must not count as a change of pair.
        view.mPageChange!.Show();
        view.mPageChange.Hide();
        Back();

        Assert.Equal(1, lobby.Shown);
        Assert.False(UIMercenary.Visible);
        // Twenty frames give a request that was wrongly queued time to reach the server before the
        // check.
        h.RunFrames(20);
        Assert.Empty(h.Server.Of(URLConst.ChangeMercenary));
    }

    [Fact]
    public void Back_from_the_change_page_with_a_new_pair_sends_it_once_and_opens_the_lobby_on_the_reply()
    {
        var view = Open();
        Tab(view.TabChange);
        // Slot 1 is the second of the pair; tapping partner 2, which is 80, puts it there and
        // gives the pair 50 and 80.
        view.Select(1);
        var third = view.mPageChange!.Partners[2];
        third.mButton!.Click();
        Assert.Equal(2, view.mPageChange.CurrentB);

        Back();
        // The lobby waits for the reply here, unlike the case without a new pair, where it opens
        // at once.
        Assert.Equal(0, lobby.Shown);
        h.RunUntil(() => lobby.Shown == 1);
        // The extra frames would let a second request show up, which Assert.Single then catches.
        h.RunFrames(20);

        var sent = Assert.Single(h.Server.Of(URLConst.ChangeMercenary));
        Assert.Equal(("50", "80"), (sent.Field("NewID0"), sent.Field("NewID1")));
        Assert.Equal(new[] { 50, 80 }, GameData.Team.Player.Mercenaries);
        Assert.False(UIMercenary.Visible);
    }

    [Fact]
    public void Leaving_the_change_page_for_another_tab_hands_over_the_pair_and_puts_the_rest_in_order_of_power()
    {
        var view = Open();
        Tab(view.TabChange);
        view.Select(1);
        // Partner 3 is 70, so 60 loses its slot and joins 80 in storage.
        view.mPageChange!.Partners[3].mButton!.Click();
        Tab(view.TabAll);

        Assert.Equal(new[] { 50, 70 }, view.UsingMercenaries.Select(m => m.GreatPlayerID));
        Assert.Equal(new[] { 80, 60 }, view.StorageMercenaries.Select(m => m.GreatPlayerID));
        h.RunUntil(() => h.Server.Of(URLConst.ChangeMercenary).Count == 1);
        // Changing tabs sends the pair just as Back does, but the player stays on the screen.
        Assert.Equal(0, lobby.Shown);
    }

    [Fact]
    public void Tapping_the_partner_cell_that_holds_a_slot_changes_nothing()
    {
        var view = Open();
        Tab(view.TabChange);
        view.Select(0);
        // Partner 1 is 60, which already fills the second slot; with the first slot selected,
        // taking it would put 60 in both.
        view.mPageChange!.Partners[1].mButton!.Click();
        Assert.Equal((0, 1), (view.mPageChange.CurrentA, view.mPageChange.CurrentB));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_presentation_of_an_item_or_a_mercenary_without_a_row_closes_at_once_and_lets_its_caller_go_on(bool byItem)
    {
        var result = UIGameResult.Get!;
        result.Show(true);
        // Set by hand to stand for a result screen waiting on the presentation; a failed
        // presentation has to clear it, or that screen would stay held.
        result.isShowMercenary = true;
        var backs = 0;
        if (byItem)
        {
            UIGetMercenary.ShowView(12345);
        }
        else
        {
            UIGetMercenary.ShowByGreatPlayerID(99, () => backs++);
        }

        Assert.False(UIGetMercenary.Visible);
        Assert.False(result.isShowMercenary);
        // The item form is given no back action, so its count stays 0; the id form must run its
        // action once even though nothing was shown.
        Assert.Equal(byItem ? 0 : 1, backs);
    }

    [Fact]
    public void A_presented_mercenary_item_waits_for_the_back_button_which_runs_the_back_action_once()
    {
        var backs = 0;
        UIGetMercenary.ShowByGreatPlayerID(80, () => backs++);
        Assert.True(UIGetMercenary.Visible);
        Assert.Equal(0, backs);
        UIGetMercenary.Instance!.OnClose();
        Assert.False(UIGetMercenary.Visible);
        Assert.Equal(1, backs);
    }

    [Fact]
    public void A_destroyed_model_forgets_its_loader_so_a_later_animation_touches_nothing()
    {
        var view = Open();
        // Kept from before the second Show, which replaces the models, so the test still holds the
        // old one.
        var model = view.OwnMercenaries[0].Model!;
        Assert.NotNull(model.Loader);

        UIMercenary.Get!.Show(-1);
        Assert.Null(model.Loader);
        Assert.Null(model.Model);
        // Passes by not throwing: the old model has neither loader nor model left to animate.
        model.PlayRandomAnimation();
    }

    private UIMercenaryView Open()
    {
        // The frames run before the view is handed out, so tests start from a screen that has been
        // updated.
        UIMercenary.Get!.Show(0);
        h.RunFrames(2);
        return UIMercenary.Instance!.View!;
    }

    private static void Tab(Engine.UI.Widgets.UIButton? tab) => tab!.Click();

    private static void Back() => UIMercenary.Instance!.View!.BackButton!.Click();

    private sealed class LobbyRecorder : ILobbyScreens
    {
        public int Shown { get; private set; }

        public void ShowMainLobby() => Shown++;
    }
}
