/*
 * Checks how the line-up and role creation work together through ScreenServices.Lineup, on a
 * headless host. Both tests bring up role creation by setting the account's level to 0, calling
 * ShowPositionView and letting a tenth of a second pass.
 */
using Courtside.Client.Data;
using Courtside.Client.Tests.UI.Lobby.Campaign;
using Courtside.Client.Tests.UI.RoleCreation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby.Campaign;
using Courtside.Client.UI.Roster.Lineup;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.UI.Lineup;

public class LineupSeamTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_account_reaches_role_creation_whether_the_line_up_is_installed_before_or_after_the_screens(bool lineupFirst)
    {
        var host = new HeadlessHost();
        host.World.MakeCurrent();
        // With true, Install runs both before and after the fixture, so the case also covers a
        // second install over the first.
        if (lineupFirst)
        {
            LineupScreens.Install();
        }
        var f = new RoleCreationFixture(host);
        LineupScreens.Install();
        GameData.Team.Player.Lv = 0;

        ScreenServices.Lineup.ShowPositionView();
        f.Seconds(0.1f);

        // The fixture must not leave another line-up in the service, or the check below would test
        // the wrong object.
        Assert.IsType<LineupScreens>(ScreenServices.Lineup);
        Assert.True(ScreenServices.Lineup.CreateRoleVisible);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Opening_a_stage_line_up_or_the_map_closes_the_role_creation_still_open_behind_it(bool map)
    {
        var host = new HeadlessHost();
        host.World.MakeCurrent();
        var f = new RoleCreationFixture(host);
        LineupScreens.Install();
        GameData.Team.Player.Lv = 0;
        ScreenServices.Lineup.ShowPositionView();
        f.Seconds(0.1f);
        Assert.True(ScreenServices.Lineup.CreateRoleVisible);

        if (map)
        {
            // The map needs these tables. Loading them also raises the level to 5, so the account
            // no longer counts as new when the map opens.
            CampaignTables.Load();
            UIMainStage.Show(false, false);
        }
        else
        {
            ScreenServices.Lineup.LoadStage(97);
        }
        f.Seconds(0.1f);

        Assert.False(ScreenServices.Lineup.CreateRoleVisible);
    }
}
