/*
 * Checks that a model's role comes from its name and not from when it loaded. The fixture loads
 * the models in a given order and keeps them by role, so its array can be compared directly with
 * the controller's. The remaining tests follow the role into the pass requests, the pass buttons
 * of the screen and the start of the AI.
 */
using Courtside.Client.Data.Tables;
using Courtside.Client.Practice;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Practice;

namespace Courtside.Client.Tests.Practice;

/// <summary>The three practice models take their roles by name, whatever order they finish loading in.</summary>
public sealed class RegistrationTests
{
    /// <summary>
    /// All six orders of three models, so each role is loaded first, second and last.
    /// </summary>
    public static TheoryData<int[]> LoadOrders => new() { new[] { 0, 1, 2 }, new[] { 0, 2, 1 }, new[] { 1, 0, 2 }, new[] { 1, 2, 0 }, new[] { 2, 0, 1 }, new[] { 2, 1, 0 } };

    [Theory]
    [MemberData(nameof(LoadOrders))]
    public void The_hero_is_index_0_C_and_the_joystick_player_and_the_mercenaries_F_and_G_in_any_load_order(int[] order)
    {
        using var court = new PracticeFixture(order);

        for (var role = 0; role < 3; role++)
        {
            Assert.Same(court.Players[role], court.Controller.mPlayers[role]);
            Assert.Equal((EPlayerPostion)role, court.Players[role]!.Postion);
        }
        Assert.Same(court.Hero, court.Controller.mJoysticker);
        Assert.Same(court.Hero, court.Controller.BallOwner);
        Assert.NotNull(court.Hero.OnUIAnger);
        // The hero is steered by the joystick and has no AI component; the two mercenaries each
        // have one.
        Assert.Null(court.Hero.GetComponent<StadiumPlayerAI>());
        Assert.NotNull(court.Players[1]!.GetComponent<StadiumPlayerAI>());
        Assert.NotNull(court.Players[2]!.GetComponent<StadiumPlayerAI>());
    }

    [Theory]
    [MemberData(nameof(LoadOrders))]
    public void A_pass_button_reaches_the_player_of_its_role(int[] order)
    {
        using var court = new PracticeFixture(order);
        court.Seconds(0.5f);

        Assert.True(court.Controller.DoPass(2));
        Assert.Same(court.Players[2], court.Controller.mCatcher);
        // Role 0 is the hero, who had the ball when the passes were asked for.
        Assert.False(court.Controller.DoPass(0), "the holder does not pass to himself");
    }

    [Fact]
    public void The_holder_s_own_pass_button_is_hidden_and_the_others_keep_their_slots()
    {
        using var court = new PracticeFixture([2, 1, 0]);
        // The templates are registered before `UIStadium.Get` is read, so the screen has them to
        // build from.
        ScreenTemplates.EnsureRegistered(court.Host.World.Resources);
        var screen = UIStadium.Get!;
        screen.Show(true);

        screen.ChangeControl(court.Hero);
        Assert.Equal((false, true, true), Shown(screen));
        // Pass button A has a different place when the hero is in control than when player 2 is,
        // so its position is checked for both.
        Assert.Equal(UIStadium.PassAForHero, screen.uiPassA!.Transform.LocalPosition);
        screen.ChangeControl(court.Players[1]);
        Assert.Equal((true, false, true), Shown(screen));
        screen.ChangeControl(court.Players[2]);
        Assert.Equal((true, true, false), Shown(screen));
        Assert.Equal(UIStadium.PassAForG, screen.uiPassA!.Transform.LocalPosition);
        screen.ChangeControl(null);
        // Without a controlled player the attack controls give way to the defence controls.
        Assert.False(screen.uiAttack!.ActiveSelf);
        Assert.True(screen.uiDefance!.ActiveSelf);
    }

    private static (bool Me, bool A, bool B) Shown(UIStadium screen) => (screen.uiPassMe!.ActiveSelf, screen.uiPassA!.ActiveSelf, screen.uiPassB!.ActiveSelf);

    [Fact]
    public void A_model_without_a_role_is_not_registered_and_two_models_never_start_the_AI()
    {
        using var court = new PracticeFixture([0, 1]);

        Assert.Equal(2, court.Controller.RegisteredCount);
        // Two registered models leave the AI's team empty; it takes all three to fill it.
        Assert.Empty(StadiumAIController.Get.GetTeam(Courtside.Client.Players.ETeamKind.Self).Players);
        // The first name has the right prefix but a number beyond the roles 0 to 2; the second has
        // a valid number but the wrong prefix.
        Assert.Equal(-1, StadiumController.RoleOf(new Engine.Core.SceneObject("StadiumPlayer3")));
        Assert.Equal(-1, StadiumController.RoleOf(new Engine.Core.SceneObject("Mercenary1")));
    }
}
