/*
 * Drives the naming dialog through the real frame, from opening it by name to picking parts,
 * throwing the dice and sending. The player's name in GameData.Team decides the mode: empty means
 * the first naming, anything else a paid rename. Opened waits out the delay before the first pick,
 * after which the name shown must match the parts centred in the columns, as CentredParts reads
 * them. Names are therefore compared with the columns, not with fixed texts, because the pick is
 * random.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Naming;
using Courtside.Client.UI.Popups;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Layout;

namespace Courtside.Client.Tests.UI.Popups;

public sealed class NamingDialogTests
{
    private readonly FrameFixture f = new();

    public NamingDialogTests()
    {
        PopupScreens.Install();
        GameData.Team = new TTeam { Identifier = "me", Player = new TPlayer(0) { Lv = 1, Name = string.Empty } };
        // The first two parts end in a space, so they join without a separator. The longest name,
        // Blue Night Bulls, has 16 characters and stays under the limit of 20.
        TeamNameTable.Ins.Load("""
            [{"TeamName1EN":"Red ","TeamName2EN":"Night ","TeamName3EN":"Owls"},
             {"TeamName1EN":"Blue ","TeamName2EN":"Iron ","TeamName3EN":"Bulls"}]
            """);
    }

    /// <summary>
    /// Set the player's name before calling this, since FromTutorial follows from it. The time step
    /// passes FirstPickDelay; until then the columns have not made their first pick.
    /// </summary>
    private UINamed Opened(bool tutorial)
    {
        UI2D.OpenUI(UINamed.UIName);
        var dialog = UINamed.Get!;
        Assert.Equal(tutorial, dialog.FromTutorial);
        f.Seconds(UINamed.FirstPickDelay + 0.1f);
        return dialog;
    }

    /// <summary>
    /// Reads the label each column has centred, in column order, so that joining them gives the
    /// full name.
    /// </summary>
    private static string[] CentredParts() => Enumerable.Range(0, NameColumns.LenName)
        .Select(i => SceneObject.Find(NameColumns.GridPath(i))!.GetComponent<UICenterOnChild>()!.CenteredObject!.GetComponent<Engine.UI.Widgets.UILabel>()!.Text)
        .ToArray();

    [Fact]
    public void The_first_naming_opened_by_name_cannot_be_cancelled_costs_nothing_and_takes_the_parts_picked()
    {
        var dialog = Opened(tutorial: true);

        // The pattern is false for a missing object as well as a hidden one, so either satisfies
        // the check.
        Assert.False(SceneObject.Find(UINamed.ClosePath) is { ActiveInHierarchy: true });
        Assert.False(SceneObject.Find(UINamed.GemPath) is { ActiveInHierarchy: true });
        Assert.Equal(string.Concat(CentredParts()), dialog.PlayerName);
        Assert.True(NameRules.IsLegal(dialog.PlayerName));
    }

    [Fact]
    public void Centring_a_part_after_the_first_pick_rebuilds_the_name_from_the_centred_parts()
    {
        var dialog = Opened(tutorial: true);
        var grid = SceneObject.Find(NameColumns.GridPath(2))!;
        var centre = grid.GetComponent<UICenterOnChild>()!;
        // Takes a part that is not centred yet; choosing the centred one would change nothing and
        // prove nothing.
        var other = grid.Transform.Children.First(c => !ReferenceEquals(c.SceneObject, centre.CenteredObject));

        centre.CenterOn(other);

        Assert.Equal(string.Concat(CentredParts()), dialog.PlayerName);
        Assert.EndsWith(other.SceneObject.GetComponent<Engine.UI.Widgets.UILabel>()!.Text, dialog.PlayerName);
    }

    [Fact]
    public void A_named_player_sees_his_name_and_the_rename_price_and_sending_it_unchanged_does_nothing()
    {
        GameData.Team.Player.Name = "Ming";
        GameData.Team.LifetimeRecord.RenameCount = 2;
        var dialog = Opened(tutorial: false);

        Assert.Equal("Ming", dialog.PlayerName);
        // Two earlier renames make this one cost 300 × 3 = 900.
        Assert.Equal("900", FrameFixture.Label(UINamed.PricePath).Text);
        dialog.OnCheckBtn();
        Assert.DoesNotContain(f.Server.Commands, c => c.Word == UINamed.Command);
    }

    [Fact]
    public void Every_throw_of_the_dice_shows_another_name_the_rules_allow()
    {
        var dialog = Opened(tutorial: true);

        // Two rows of three parts allow only eight names, so a draw that ignored the current name
        // would almost surely repeat it within fifty throws.
        for (var i = 0; i < 50; i++)
        {
            var before = dialog.PlayerName;
            dialog.OnRandomName();
            Assert.NotEqual(before, dialog.PlayerName);
            Assert.Equal(string.Concat(CentredParts()), dialog.PlayerName);
            Assert.True(NameRules.IsLegal(dialog.PlayerName));
        }
    }
}
