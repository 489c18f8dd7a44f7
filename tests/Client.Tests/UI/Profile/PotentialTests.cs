/*
 * Tests the potential screen, where points earned by level are staged on six attributes, then
 * saved or dropped. Staged points live in the view's AddPotential and saved ones in the account's
 * Potential map; a save sends the sum of both, and the reply replaces the map and clears the
 * staging. Buttons are addressed by attribute index, as in OnAdd(2) for Dunk. OnChangeLvel
 * switches how many points one tap moves, from 1 to 5 to 10 and back to 1.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Profile;
using Courtside.Client.UI.Profile.Potential;
using static Courtside.Client.Tests.UI.Profile.ProfileData;

namespace Courtside.Client.Tests.UI.Profile;

public sealed class PotentialTests
{
    private readonly FrameFixture f = new();

    public PotentialTests()
    {
        Load();
        // Body type 0 pays 2, 3, 1, 1, 1, 2; body type 2 (player 3) has no row.
        PotentialTable.Ins.Load("""[{"ID":0,"Point2":2,"Point3":3,"Dunk":1,"Rebound":1,"Block":1,"Steal":2}]""");
        GreatPlayerTable.Ins.Load("""[{"ID":1,"NameEN":"Centre","Lv":1,"BodyType":0,"Dunk":30},{"ID":3,"NameEN":"Guard","Lv":1,"BodyType":2}]""");
        FrameFixture.Text(UIPlayerPotential.OverCapText, "At most ");
        // Level 11 gives the player 100 points to spend, enough that the tests of steps and limits
        // are not stopped by a lack of points.
        NewAccount(lv: 11);
        GameData.Team.Player.ID = 1;
    }

    private UIPlayerPotential Open()
    {
        ProfileScreens.ShowPotential();
        return UIPlayerPotential.Get!;
    }

    [Fact]
    public void A_first_refresh_fills_the_six_attributes_and_staging_previews_the_cost()
    {
        // A null map is the case under test: opening the screen has to create it with an entry for
        // each of the six attributes.
        GameData.Team.Player.Potential = null;
        var screen = Open();
        Assert.Equal(6, GameData.Team.Player.Potential!.Count);
        Assert.Equal(100, screen.CrtLvPotential);

        screen.OnAdd(1);
        screen.OnAdd(1);
        Assert.Equal(2, screen.View!.AddPotential[1]);
        Assert.Equal("0[ABFF83FF]+2[-]", screen.View.upgradeBtns[1].BaseText);
        // Index 1 is Point3 at 3 points a step, so two steps cost 6 and 94 of the 100 remain.
        Assert.Equal("[3EBBBCFF]94[-]", screen.PointsText);
        Assert.Equal(UIPlayerPotential.EPotential.adding, screen.State);
        Assert.True(screen.SaveEnabled);
        Assert.False(screen.ResetEnabled);
    }

    [Fact]
    public void An_attribute_takes_at_most_forty_points_saved_and_staged_together()
    {
        GameData.Team.Player.Potential = new() { [EAttribute.Dunk] = 38 };
        var screen = Open();
        screen.OnChangeLvel();
        Assert.Equal(5, screen.View!.AddLevel);
        // 38 saved plus a step of 5 would be 43, over the limit of 40. The whole step is refused;
        // it is not cut down to the 2 that would still fit.
        screen.OnAdd(2);
        Assert.Equal(0, screen.View.AddPotential[2]);
        Assert.Equal("At most 40", UIHint.Get!.Text);
    }

    [Fact]
    public void A_minus_at_step_ten_clears_fewer_staged_points_and_the_step_goes_round()
    {
        var screen = Open();
        screen.OnAdd(3);
        screen.OnAdd(3);
        screen.OnAdd(3);
        screen.OnChangeLvel();
        screen.OnChangeLvel();
        Assert.Equal(10, screen.View!.AddLevel);
        // Three points are staged and the step is 10, so the minus stops at 0 and does not go
        // negative.
        screen.OnMinus(3);
        Assert.Equal(0, screen.View.AddPotential[3]);
        Assert.False(screen.View.upgradeBtns[3].MinusShown);
        screen.OnChangeLvel();
        Assert.Equal(1, screen.View.AddLevel);
    }

    [Fact]
    public void A_level_one_player_and_a_body_type_without_prices_stage_nothing()
    {
        GameData.Team.Player.Lv = 1;
        var screen = Open();
        Assert.All(screen.View!.upgradeBtns, b => Assert.False(b.AddUsable));
        screen.OnAdd(2);
        Assert.Equal(0, screen.View.AddPotential[2]);
        // The screen is closed so that the next Open draws it again for the other player.
        UIPlayerPotential.UIShow(false);

        // A high level rules out a lack of points, so the missing price row of body type 2 is what
        // disables the buttons.
        GameData.Team.Player.Lv = 20;
        GameData.Team.Player.ID = 3;
        screen = Open();
        Assert.All(screen.View!.upgradeBtns, b => Assert.False(b.AddUsable));
        screen.OnAdd(0);
        Assert.Equal(0, screen.View.AddPotential[0]);
    }

    [Fact]
    public void Saving_sends_saved_plus_staged_points_by_name_and_the_reply_replaces_the_saved_map()
    {
        GameData.Team.Player.Potential = new() { [EAttribute.Point2] = 1, [EAttribute.Dunk] = 2 };
        var screen = Open();
        screen.OnAdd(2);
        screen.OnCheck();
        // Dunk goes out as 2 saved + 1 staged = 3, and Point2 is sent with its saved 1 although
        // nothing was staged on it. The names are sent as keys, while the reply below uses
        // numbers.
        Assert.Equal(("1", """{"Point2":1,"Dunk":3}"""), (f.Server.Forms[0]!["Kind"], f.Server.Forms[0]!["Potential"]));

        f.Server.Commands[0].Callback!(true, """{"Player":{"Potential":{"0":1,"2":3}},"mDiamond":0}""");
        Assert.Equal(3, GameData.Team.Player.Potential![EAttribute.Dunk]);
        Assert.Equal(0, screen.View!.AddPotential[2]);
        Assert.Equal(UIPlayerPotential.EPotential.none, screen.State);
        Assert.True(screen.ResetEnabled);
        // The reply also recomputes the player: 30 from the table row plus 3 saved points make 33.
        Assert.Equal(33f, GameData.Team.Player.Dunk);
    }

    [Fact]
    public void Closing_recomputes_the_whole_account()
    {
        GameData.Team.Player.Potential = new() { [EAttribute.Dunk] = 4 };
        var screen = Open();
        // The value is spoiled on purpose, so that 34, from 30 in the row and 4 saved points, can
        // come back only through a recomputation on closing.
        GameData.Team.Player.Dunk = 0;
        screen.OnClose();
        Assert.Equal(34f, GameData.Team.Player.Dunk);
        Assert.False(UIPlayerPotential.Visible);
    }
}
