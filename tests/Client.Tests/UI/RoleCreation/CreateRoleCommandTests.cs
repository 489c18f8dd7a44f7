/*
 * Drives the start button of the style choice and checks both the request it sends and the state
 * left by the reply. The constructor walks a level 0 account through the position choice as a
 * forward, so each test begins in the style view. A test first scripts the reply with Serve, then
 * calls Start, which runs frames until the request is recorded. The harness and the fixture share
 * one host, so the frames run by either advance the same world.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.Tests.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.RoleCreation;
using Courtside.Engine.UI.Widgets;
using EPart = Courtside.Client.UI.Roster.RoleCreation.UICreateRole.EPart;

namespace Courtside.Client.Tests.UI.RoleCreation;

/// <summary>The style choice's start button against a scripted server: the "createrole" form and what each reply leaves.</summary>
public sealed class CreateRoleCommandTests : IDisposable
{
    private readonly WrapperHarness h = new();
    private readonly RoleCreationFixture f;

    public CreateRoleCommandTests()
    {
        f = new RoleCreationFixture(h.Host);
        GameData.Team.Player.Lv = 0;
        ScreenServices.Lineup.ShowPositionView();
        f.Seconds(0.1f);
        // Show selects the forward before OnStart leaves the position choice; the second run
        // afterwards lets the style view take over, and Style relies on that view being there.
        UICreateRole.Get!.PositionView!.Show(EPlayerPostion.F, null);
        UICreateRole.Get.PositionView.OnStart();
        f.Seconds(1f);
    }

    private UICreateRoleStyleView Style => UICreateRole.Get!.StyleView!;

    public void Dispose() => h.Dispose();

    /// <summary>
    /// Presses start, runs past the delay before sending and waits for one recorded request. The 20
    /// further frames leave time for the reply to be handled and for a second request to show up,
    /// which Single would then reject.
    /// </summary>
    private void Start()
    {
        Style.OnStart();
        f.Seconds(1.1f);
        h.RunUntil(() => h.Server.Of(URLConst.CreateRole).Count == 1);
        h.RunFrames(20);
    }

    [Fact]
    public void Start_sends_the_candidate_and_eight_item_identifiers_and_success_leads_only_onward()
    {
        h.Server.Serve(URLConst.CreateRole, """{"Player":{"ID":2,"Lv":1,"Name":""},"Items":[]}""");
        Style.Tab(EPart.Shoes)!.SetSelected();
        // Picks the last shoe in the list, so the form has to carry an edited part as well as the
        // suit's own.
        Style.Parts!.Buttons[^1].OnClick();
        var parts = Style.Appearance;

        Start();

        var sent = h.Server.Of(URLConst.CreateRole).Single();
        Assert.Equal(new[] { "PlayerID", "ItemIDs" }, sent.Names);
        Assert.Equal("2", sent.Field("PlayerID"));
        // The index in the list follows the item kinds used in PreviewModelTests: 0 body, 1 hair,
        // 2 hand, 3 cloth, 4 pants, 5 shoes, 6 head, 7 back. Hand, head and back are not chosen
        // here, so places 2, 6 and 7 hold 0.
        Assert.Equal($"[{parts[EPart.Body]},{parts[EPart.Hair]},0,{parts[EPart.Cloth]},{parts[EPart.Pants]},{parts[EPart.Shoes]},0,0]", sent.Field("ItemIDs"));
        Assert.All(new[] { EPart.Body, EPart.Hair, EPart.Cloth, EPart.Pants, EPart.Shoes }, p => Assert.True(GameData.DItemData.ContainsKey(parts[p])));
        Assert.Contains(RoleCreationConst.StartEvent, f.Server.Events);
        h.RunUntil(() => Style.GamePlayVisible);
        Assert.False(Style.BackVisible);
        Assert.False(Style.StartVisible);
        Assert.False(Style.EditorsVisible);
        Assert.Equal(1, GameData.Team.Player.Lv);

        SceneObjectButton(UICreateRoleStyleView.GamePlayPath).Click();
        Assert.Equal("gamemode", f.Lobby.Calls[^1]);
        Assert.True(UICreateRole.Visible);
    }

    /// <summary>
    /// One reply is an error text and the other a bare number; neither carries a Player, and both
    /// must end in the same hint with the level still 0.
    /// </summary>
    [Theory]
    [InlineData("{err: No such role definition.}")]
    [InlineData("2111")]
    public void A_failed_creation_shows_the_red_hint_and_keeps_the_view_as_it_was(string reply)
    {
        h.Server.Serve(URLConst.CreateRole, reply);

        Start();

        h.RunUntil(() => UIHint.Visible);
        Assert.Equal(TextConst.S(RoleCreationConst.CreateFailedText), Courtside.Engine.Core.SceneObject.Find(UIHint.LabelPath)!.GetComponent<UILabel>()!.Text);
        Assert.True(Style.BackVisible);
        Assert.True(Style.StartVisible);
        Assert.True(Style.EditorsVisible);
        Assert.False(Style.GamePlayVisible);
        Assert.Equal(0, GameData.Team.Player.Lv);
    }

    private static UIButton SceneObjectButton(string path) => UICreateRole.Get!.Transform.Find(path)!.SceneObject.GetComponent<UIButton>()!;
}
