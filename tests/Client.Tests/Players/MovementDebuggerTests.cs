/*
 * Checks when the debugger's sphere is visible, where it stands and when it is destroyed. The
 * constructor puts a player and the debugger on one scene object; tests then set the player's
 * state and run one frame before reading the sphere.
 */
using System.Numerics;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Xunit;

namespace Courtside.Client.Tests.Players;

/// <summary>The developer's sphere on a player's next move point, shown only while his side attacks.</summary>
public sealed class MovementDebuggerTests
{
    private readonly HeadlessHost host = new(null, 0.02f);
    private readonly PlayerBehaviour player;
    private readonly MovementDebugger debugger;

    public MovementDebuggerTests()
    {
        player = new SceneObject("Player").AddComponent<PlayerBehaviour>();
        debugger = player.SceneObject.AddComponent<MovementDebugger>();
    }

    /// <summary>
    /// Showing the sphere takes both a matching side, Self with GamerAttack or Npc with NPCAttack,
    /// and a move order. The last row has the right side but no order, so it stays hidden.
    /// </summary>
    [Theory]
    [InlineData(ETeamKind.Self, PlayerSituation.GamerAttack, true, true)]
    [InlineData(ETeamKind.Npc, PlayerSituation.NPCAttack, true, true)]
    [InlineData(ETeamKind.Self, PlayerSituation.NPCAttack, true, false)]
    [InlineData(ETeamKind.Npc, PlayerSituation.GamerAttack, true, false)]
    [InlineData(ETeamKind.Self, PlayerSituation.GamerAttack, false, false)]
    public void The_sphere_stands_on_the_next_move_point_while_the_players_side_attacks(ETeamKind team, int situation, bool queued, bool shown)
    {
        player.Team = team;
        player.situation = situation;
        if (queued)
        {
            var order = new TMoveData();
            // The two numbers are x and z; the sphere is expected at height 0.
            order.SetTarget(4f, -6f);
            player.TargetPos = order;
        }

        host.RunFrames(1);

        // The sphere exists even while hidden, so only its active flag is compared in the hidden
        // rows.
        var sphere = debugger.Sphere!;
        Assert.Equal(shown, sphere.ActiveSelf);
        if (shown)
        {
            Assert.Equal(new Vector3(4f, 0f, -6f), sphere.Transform.Position);
        }
    }

    [Fact]
    public void The_sphere_goes_with_the_player()
    {
        // The reference is taken before the player is destroyed, so the sphere's own state can
        // still be read afterwards.
        var sphere = debugger.Sphere!;

        Component.Destroy(player.SceneObject);
        host.RunFrames(1);

        Assert.True(sphere.IsDestroyed);
    }
}
