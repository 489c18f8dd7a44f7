/*
 * Checks how a player moves: sprint power, steal and push windows, move orders, guard positions,
 * facing and the joystick. Tests either let the host run frames, so that the player's own update
 * does the work, or call one method and read the result at once. Floor points are Vector2 values
 * whose Y is the world z, and the half line lies at z = 0. The expected numbers follow from the
 * positions in each test and from the shoot point and hoop of FakeMatch.
 */
using System.Numerics;
using Courtside.Client.Players;
using Courtside.Engine.Hosting;
using S = Courtside.Client.Players.EPlayerState;

namespace Courtside.Client.Tests.Players;

public sealed class PlayerMotionTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so host and match start fresh
    /// and no counter carries over.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly FakeMatch match = new();

    /// <summary>
    /// Each check costs 3.6: 10 falls to 6.4, then 2.8, and the last step stops at 0 instead of
    /// -0.8. Running dry takes away CanSpeedup.
    /// </summary>
    [Fact]
    public void A_sprinting_ball_owner_spends_power_every_check_and_regains_it_after()
    {
        var p = PlayerFixture.Create(match);
        p.IsBallOwner = true;
        p.Put(S.Dribble2);
        p.mMaxMovePower = 10f;
        p.mMovePower = 10f;
        p.isSpeedup = true;
        var seen = new List<float> { p.mMovePower };
        var steps = 0;
        host.RunUntil(() =>
        {
            steps++;
            // A value is recorded just when it differs from the last one, because many frames pass
            // between two checks.
            if (p.mMovePower != seen[^1])
            {
                seen.Add(p.mMovePower);
            }
            return p.mMovePower == 0f;
        }, 200);
        Assert.Equal([10f, 6.4f, 2.8f, 0f], seen.Select(v => MathF.Round(v, 3)));
        Assert.False(p.CanSpeedup);

        p.isSpeedup = false;
        host.RunUntil(() => p.mMovePower >= 9f, 200);
        // Nearly full is not enough: at 9 of 10 the sprint stays locked, and it opens again at the
        // full 10.
        Assert.False(p.CanSpeedup);
        host.RunUntil(() => p.mMovePower == 10f, 200);
        Assert.True(p.CanSpeedup);
    }

    [Fact]
    public void A_sprint_during_an_inbound_costs_nothing()
    {
        var p = PlayerFixture.Create(match, PlayerSituation.GamerInbounds);
        p.IsBallOwner = true;
        p.mMaxMovePower = 10f;
        p.mMovePower = 10f;
        p.isSpeedup = true;
        host.RunSeconds(0.5f);
        Assert.Equal(10f, p.mMovePower);
    }

    /// <summary>
    /// The steal window wins when both are open. FakeMatch reports each steal attempt as failed, so
    /// a failed steal does not hand the turn to the push either.
    /// </summary>
    [Fact]
    public void Only_the_steal_window_is_evaluated_when_steal_and_push_are_open()
    {
        var p = PlayerFixture.Create(match);
        p.IsStealCalculate = true;
        p.IsPushCalculate = true;
        host.RunFrames(3);
        Assert.True(match.StealCalls > 0);
        Assert.Equal(0, match.PushCalls);
    }

    /// <summary>
    /// A Self owner at z = 2 who is ordered to -5 is held at 0, but from -4 the same order stands,
    /// since he is already behind the line. Npc rows mirror this with the signs swapped, and x
    /// stays 3 throughout.
    /// </summary>
    [Theory]
    [InlineData(ETeamKind.Self, 2f, -5f, 0f)]
    [InlineData(ETeamKind.Self, -4f, -5f, -5f)]
    [InlineData(ETeamKind.Npc, -2f, 5f, 0f)]
    [InlineData(ETeamKind.Npc, 4f, 5f, 5f)]
    public void A_ball_owner_order_stops_at_the_half_line(ETeamKind team, float fromZ, float toZ, float expectedZ)
    {
        var p = PlayerFixture.Create(match, team: team, position: new Vector3(0f, 0f, fromZ));
        p.IsBallOwner = true;
        p.TargetPos = new TMoveData { Target = new Vector2(3f, toZ) };
        Assert.Equal(new Vector2(3f, expectedZ), p.GetAllMoveData()[0].Target);
    }

    /// <summary>
    /// From the man at (6, 3) to the hoop at (0, 15) the way is (-6, 12); a third of it is (-2, 4),
    /// which gives (4, 7). The hoop's height plays no part.
    /// </summary>
    [Theory]
    [InlineData(6f, 4f)]
    [InlineData(-6f, -4f)]
    public void The_guard_spot_lies_a_third_of_the_way_to_the_hoop(float manX, float spotX)
    {
        var p = PlayerFixture.Create(match);
        var spot = p.GetStealPostion(new Vector3(manX, 0f, 3f), new Vector3(0f, 3f, 15f), p.Index);
        Assert.Equal(spotX, spot.X, 4);
        Assert.Equal(7f, spot.Y, 4);
    }

    /// <summary>
    /// The third of the way gives (4, -3) here. Passing slot 2 instead of the player's own index
    /// shifts x by 1.5, back towards the man, to 5.5.
    /// </summary>
    [Fact]
    public void A_guard_for_another_slot_helps_by_one_and_a_half_metres()
    {
        var p = PlayerFixture.Create(match);
        var spot = p.GetStealPostion(new Vector3(6f, 0f, 3f), new Vector3(0f, 3f, -15f), 2);
        Assert.Equal(5.5f, spot.X, 4);
        Assert.Equal(-3f, spot.Y, 4);
    }

    [Theory]
    [InlineData(0f, 5f, 0f)]
    [InlineData(5f, 0f, 90f)]
    [InlineData(-5f, 0f, -90f)]
    public void LookAt_turns_to_the_point_unless_a_high_block_holds_the_facing(float x, float z, float yaw)
    {
        var p = PlayerFixture.Create(match);
        p.LookAt(x, z);
        Assert.Equal(yaw, Yaw(p), 2);
        p.AniState(S.Block20, true);
        // This point lies roughly behind the player, such as (1, -4) after (0, 5), so a turn that
        // was not held would show clearly in the yaw.
        p.LookAt(-x + 1f, -z + 1f);
        Assert.Equal(yaw, Yaw(p), 2);
    }

    /// <summary>
    /// The callback receives the order's Speedup flag. Three more frames run after the arrival to
    /// show that the order has left the queue and is not reported twice.
    /// </summary>
    [Fact]
    public void An_order_within_reach_arrives_in_one_step_and_reports()
    {
        var p = PlayerFixture.Create(match);
        var finished = new List<bool>();
        p.TargetPos = new TMoveData { Target = new Vector2(1f, 0f), Speedup = true, MoveFinish = (_, sprint) => finished.Add(sprint) };
        host.RunUntil(() => finished.Count > 0, 10);
        host.RunFrames(3);
        Assert.Equal(0, p.TargetPosNum);
        Assert.Equal([true], finished);
    }

    [Fact]
    public void An_attacker_walks_an_order_along_its_facing()
    {
        var p = PlayerFixture.Create(match);
        p.Put(S.Run0);
        p.TargetPos = new TMoveData { Target = new Vector2(0f, 10f) };
        host.RunFrames(10);
        Assert.True(p.Transform.Position.Z > 0.1f);
        Assert.Equal(0f, p.Transform.Position.X, 3);
    }

    /// <summary>
    /// Lengths 0.4 and 0.8 lie on either side of the sprint threshold. A long push without power
    /// falls back to the running speed of 8 instead of 11. The stick's y moves the player along
    /// world x here.
    /// </summary>
    [Theory]
    [InlineData(0.4f, true, false, 8f)]
    [InlineData(0.8f, true, true, 11f)]
    [InlineData(0.8f, false, false, 8f)]
    public void Joystick_length_picks_sprint_only_with_power(float length, bool withPower, bool sprint, float speed)
    {
        var p = PlayerFixture.Create(match);
        p.IsGameJoysticker = true;
        p.Put(S.Run0);
        p.mMovePower = withPower ? 5f : 0f;
        p.OnJoystickMove(new Vector2(0f, length));
        Assert.Equal(sprint, p.isSpeedup);
        Assert.Equal(speed * p.MoveSpeed, p.Transform.Position.X, 4);
        Assert.True(p.AIControlRemainTime > 0f);
    }

    [Fact]
    public void A_joystick_drag_keeps_an_npc_ball_owner_on_his_half()
    {
        var p = PlayerFixture.Create(match, team: ETeamKind.Npc, position: new Vector3(0f, 0f, 0.5f));
        p.IsBallOwner = true;
        p.IsGameJoysticker = true;
        p.CourtFixedSteering = true;
        p.Put(S.Dribble1);
        // Repeated drags must neither carry him beyond his starting z of 0.5 at any step nor leave
        // him anywhere but on the half line.
        for (var i = 0; i < 10; i++)
        {
            p.OnJoystickMove(new Vector2(-1f, 0f));
            Assert.True(p.Transform.Position.Z <= 0.5f);
        }
        Assert.Equal(0f, p.Transform.Position.Z, 4);
    }

    /// <summary>
    /// Turns the forward axis by the player's rotation and reads its angle in degrees: 0 faces +z,
    /// 90 faces +x and -90 faces -x.
    /// </summary>
    private static float Yaw(PlayerBehaviour p)
    {
        var f = Vector3.Transform(Vector3.UnitZ, p.Transform.Rotation);
        return MathF.Atan2(f.X, f.Z) * 180f / MathF.PI;
    }
}
