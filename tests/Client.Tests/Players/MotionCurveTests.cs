/*
 * Checks the motion curves that move a player's body during layups, dunks, blocks, shots,
 * rebounds, pushes, steals. The constructor parses the inline asset into a scene object under the
 * name the curve manager uses, after the host field has been built. A typical test then makes a
 * player, starts a curve through his AnimatorControl, runs frames through RunCurveSeconds, and
 * compares the position and the counter with values worked out from the segments. Curve time
 * advances only while frames run, so anything read straight after an Init call is the starting
 * state.
 */
using System.Numerics;
using Courtside.Client.Players;
using Courtside.Client.Players.Curves;
using Courtside.Client.Tests.Support;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Courtside.Engine.Physics;
using Xunit;

namespace Courtside.Client.Tests.Players;

/// <summary>
/// Motion curves on a headless court: one physics step per frame of 0.02 s, a curve asset of straight segments so
/// that heights and positions can be read off by hand.
/// </summary>
public sealed class MotionCurveTests
{
    private const float Step = 0.02f;
    private const float Tolerance = 1e-3f;

    // Layup0: rises 0→1 over 0..1, falls to -1 by 2 (clamped to the floor); moves 0.5..1.0; stops at 2.
    // Block20 is a skill block whose value 3 reaches the target; Shoot0 appears twice with different lives.
    private const string Asset = """
        {
          "Layup": [ { "Name": "Layup0", "LifeTime": 2, "StartMoveTime": 0.5, "ToBasketTime": 1.0, "aniCurve": [[0,0],[1,1],[2,-1]] } ],
          "Dunk": [ { "Name": "Dunk0", "LifeTime": 1.2, "StartMoveTime": 0.2, "ToBasketTime": 0.6, "BlockMomentStartTime": 0.41, "BlockMomentEndTime": 0.51, "aniCurve": [[0,0],[0.6,2],[1.2,0]] } ],
          "Block": [ { "Name": "Block20", "LifeTime": 1.5, "isSkill": true, "aniCurve": [[0,0],[1,3],[1.5,0]] } ],
          "Shoot": [
            { "Name": "Shoot0", "LifeTime": 0.4, "Dir": 1, "DirVaule": 0.1, "OffsetStartTime": 0.1, "OffsetEndTime": 0.2, "aniCurve": [[0,0],[0.4,0.4]] },
            { "Name": "Shoot0", "LifeTime": 9, "aniCurve": [[0,0],[1,1]] }
          ],
          "Rebound": [ { "Name": "Rebound0", "LifeTime": 1, "aniCurve": [[0,1],[1,1]] } ],
          "Push": [
            { "Name": "Push0", "Dir": 1, "DirVaule": 0.1, "LifeTime": 1, "StartTime": 0.09, "EndTime": 0.21 },
            { "Name": "Push0", "Dir": 2, "DirVaule": 0.1, "LifeTime": 1, "StartTime": 0.09, "EndTime": 0.21 }
          ],
          "Steal": [ { "Name": "Steal20", "LifeTime": 0.3, "StartTime": 0.1 } ],
          "JumpBall": [ [[0,0,0,2],[1,1,0,0]] ]
        }
        """;

    /// <summary>
    /// Field initialisers run before the constructor body, so the host already exists when the
    /// constructor creates the curve holder.
    /// </summary>
    private readonly HeadlessHost host = new(null, Step);
    private readonly AniCurve asset;

    public MotionCurveTests()
    {
        var holder = new SceneObject(CurveManager.ObjectName);
        asset = holder.AddComponent<AniCurve>();
        Assert.True(AniCurveReader.Read(Asset, asset));
    }

    /// <summary>
    /// The second host has no curve holder in its scene, so the manager has to read the content
    /// folder. ContentRoot must be set before AnimatorCurve is first asked for here. The expected
    /// numbers depend on the shipped asset, so editing its Dunk0 breaks them.
    /// </summary>
    [Fact]
    public void The_repository_asset_loads_from_content_when_the_scene_has_none()
    {
        var other = new HeadlessHost(null, Step);
        other.World.Resources.ContentRoot = ClientHost.RepositoryContent();
        var curves = CurveManager.Get.AnimatorCurve;

        var dunk = AniCurve.FindLast(curves.Dunk, "Dunk0");
        Assert.NotNull(dunk);
        Assert.Equal(1.6f, dunk.LifeTime, Tolerance);
        Assert.Equal(0.72f, dunk.Height(0.8f), Tolerance);
        Assert.Equal(0.36f, dunk.Height(0.64f), Tolerance);
        Assert.NotNull(AniCurve.FindLast(curves.PickBall, "Pick2"));
        Assert.NotNull(AniCurve.FindLast(curves.Steal, "Steal20"));
        Assert.NotNull(curves.FindJumpCurve());
        // A curve set loaded from content hangs under the manager's own scene object.
        Assert.Same(CurveManager.Get.SceneObject, curves.Transform.Parent?.SceneObject);
    }

    /// <summary>
    /// The key [0] has a time but no value, where the other assets use pairs. Read reports this by
    /// returning false and leaves Dunk empty, so no half-read curve remains in the target.
    /// </summary>
    [Fact]
    public void Malformed_asset_text_is_refused_with_one_line()
    {
        using var log = Log.Capture();
        var target = new SceneObject("x").AddComponent<AniCurve>();

        Assert.False(AniCurveReader.Read("""{ "Dunk": [ { "Name": "D", "aniCurve": [[0]] } ] }""", target));
        Assert.Empty(target.Dunk);
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void Duplicate_names_the_shot_takes_the_first_the_others_the_last()
    {
        Assert.Equal(0.4f, asset.FindShootCurve("Shoot0")!.LifeTime);
        // The two Push0 entries differ only in Dir, 1 and then 2, so getting Back proves that the
        // second one was chosen.
        Assert.Equal(AniCurveDirection.Back, AniCurve.FindLast(asset.Push, "Push0")!.Dir);
        Assert.Null(asset.FindShootCurve("Shoot9"));
    }

    [Theory]
    [InlineData(0.2f, 0f, 0.2f)]     // before the move: x/z stay, height follows the curve
    [InlineData(0.76f, 2.6f, 0.76f)] // half way through the move: (0.76 - 0.5) / 0.5 = 0.52 of 5
    [InlineData(1.3f, 5f, 0.4f)]     // after the basket time: on the point, coming down
    [InlineData(1.8f, 5f, 0f)]       // a negative curve value is the floor
    public void Layup_follows_height_and_moves_to_the_point(float time, float z, float y)
    {
        // Index 0 picks Layup0. Its second segment falls by 2 per second, so at 1.3 the height is
        // 1 - 0.3 × 2 = 0.4, and at 1.8 the raw value is -0.6, which becomes 0. The last row still
        // lies inside the life time of 2, hence the playing check.
        var player = Player();
        player.AnimatorControl.InitLayupCurve(0, new Vector3(0f, 0f, 5f));

        RunCurveSeconds(time);

        Assert.Equal(z, player.Transform.Position.Z, Tolerance);
        Assert.Equal(y, player.Transform.Position.Y, Tolerance);
        Assert.True(player.AnimatorControl.layupCurveCounter.IsPlaying);
    }

    [Fact]
    public void Layup_stops_at_its_life_time_and_a_restart_begins_again_from_zero()
    {
        var player = Player();
        var counter = player.AnimatorControl.layupCurveCounter;
        player.AnimatorControl.InitLayupCurve(0, new Vector3(0f, 0f, 5f));
        // 2.1 s is 105 frames, a few past the life time of 2, so rounding in the summed time can't
        // decide the result.
        RunCurveSeconds(2.1f);
        Assert.False(counter.IsPlaying);

        player.AnimatorControl.InitLayupCurve(0, new Vector3(0f, 0f, 5f));
        // Starting again sets the time back to zero at once, before a frame has run; otherwise the
        // old time would end the new layup on its first step.
        Assert.Equal(0f, counter.CurveTime);
        RunCurveSeconds(0.4f);
        Assert.Equal(0.4f, counter.CurveTime, Tolerance);
        Assert.True(counter.IsPlaying);
    }

    /// <summary>
    /// One second at speed 0.04 gives 0.04 of curve time, while 0.03 gives none although it isn't
    /// zero: a speed that low counts as paused. TimeScaleTime still reports the speed that was set,
    /// so the cut-off affects only the curve's clock.
    /// </summary>
    [Theory]
    [InlineData(0.03f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.04f, 0.04f)]
    public void The_animator_speed_scales_curve_time_and_the_paused_look_stops_it(float speed, float expectedTime)
    {
        var player = Player();
        player.AnimatorControl.InitLayupCurve(0, new Vector3(0f, 0f, 5f));
        player.AnimatorControl.Speed = speed;

        RunCurveSeconds(1f);

        Assert.Equal(expectedTime, player.AnimatorControl.layupCurveCounter.CurveTime, Tolerance);
        Assert.Equal(speed, player.AnimatorControl.TimeScaleTime);
    }

    [Fact]
    public void Dunk_opens_its_block_window_and_clears_it_at_the_end()
    {
        var player = Player();
        var control = player.AnimatorControl;
        control.InitDunkCurve(0, new Vector3(0f, 3f, 4f));

        // The flag is read after the frame, so entry i belongs to curve time (i + 1) × 0.02 and
        // step 21 sits at index 20. The bounds 0.41 and 0.51 fall between frame times, which keeps
        // float error from shifting the window.
        var windows = new List<bool>();
        for (var i = 0; i < 60; i++)
        {
            host.RunFrame();
            windows.Add(control.IsCanBlock);
        }

        // steps 21..25 are curve times 0.42..0.50: inside (0.41, 0.51]
        Assert.Equal(Enumerable.Range(0, 60).Select(i => i is >= 20 and <= 24), windows);
        // Sixty frames reach the life time of 1.2 only up to rounding; two more put the dunk
        // clearly past its end.
        host.RunFrames(2);
        Assert.False(control.dunkCurveCounter.IsPlaying);
        Assert.False(control.dunkCurveCounter.IsAnimatorMove);
        Assert.Equal(4f, player.Transform.Position.Z, Tolerance);
        // The target's height of 3 doesn't remain: the body rests on the floor, where the curve
        // ends too.
        Assert.Equal(0f, player.Transform.Position.Y, Tolerance);
    }

    /// <summary>
    /// Play takes the family, the index and the team as an int, and the target comes from the match
    /// instead of the caller. 1.2 s is past the layup's ToBasketTime of 1.0, so z must already be
    /// 5. The dunk is started while the layup still has life left, and Reset then stops it.
    /// </summary>
    [Fact]
    public void Playing_a_family_starts_its_curve_toward_the_matchs_points()
    {
        var match = new FakePlayerMatch { LayupPoint = new Vector3(0f, 0f, 5f), DunkPoint = new Vector3(0f, 0f, 4f) };
        var player = Player(match);

        player.AnimatorControl.Play(EAnimatorState.Layup, 0, (int)ETeamKind.Self);
        RunCurveSeconds(1.2f);
        Assert.Equal(5f, player.Transform.Position.Z, Tolerance);

        player.AnimatorControl.Play(EAnimatorState.Dunk, 0, (int)ETeamKind.Self);
        Assert.True(player.AnimatorControl.dunkCurveCounter.IsPlaying);
        player.AnimatorControl.Reset();
        Assert.False(player.AnimatorControl.dunkCurveCounter.IsPlaying);
    }

    /// <summary>
    /// Starting with an unknown index only logs; the counter finds out on the first frame that it
    /// has no curve, logs a second error and stops. The player must not have moved by then, even
    /// though a target was given.
    /// </summary>
    [Fact]
    public void A_missing_curve_is_logged_and_the_layup_stops_at_its_first_step()
    {
        using var log = Log.Capture();
        var player = Player();
        player.AnimatorControl.InitLayupCurve(7, Vector3.One);
        Assert.Contains(log.Errors, l => l.Text == "Can not Find aniCurve: Layup7");

        host.RunFrame();

        Assert.False(player.AnimatorControl.layupCurveCounter.IsPlaying);
        Assert.Contains(log.Errors, l => l.Text == "playCurve is null");
        Assert.Equal(Vector3.Zero, player.Transform.Position);
    }

    /// <summary>
    /// The curve value is divided by 3, the value that stands for the target, so the body arrives
    /// exactly where the curve peaks. In the third row 0.1 - 0.5 is negative, and the height is
    /// held at 0.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2f, false, 0.5f, 1.0f)] // (2.5 - 0.5) / 3 × curve 1.5 at t 0.5
    [InlineData(2.5f, 2f, true, 0.5f, 1.25f)] // a dunk block lifts the feet: 2.5 / 3 × 1.5
    [InlineData(0.1f, 2f, false, 0.5f, 0f)]   // a target below the body keeps the block on the floor
    public void A_skill_block_flies_to_its_target(float targetY, float targetZ, bool dunkBlock, float time, float y)
    {
        var player = Player();
        player.SceneObject.AddComponent<CapsuleCollider>().Height = 0.3f;
        player.AnimatorControl.InitBlockCurve(20, new Vector3(0f, targetY, targetZ), dunkBlock);

        RunCurveSeconds(time);

        Assert.Equal(y, player.Transform.Position.Y, Tolerance);
        // Only the range is checked for z: the block has set off toward the target and has not
        // gone beyond it. Forward.Z of 1 shows that the player was turned to face it.
        Assert.InRange(player.Transform.Position.Z, 0.1f, targetZ);
        Assert.Equal(1f, player.Transform.Forward.Z, Tolerance);
    }

    [Theory]
    [InlineData(3f, 3.6f, 4.5f)]   // squared length exactly 20.25 stays
    [InlineData(0f, 10f, 4.5f)]
    [InlineData(0f, 2f, 2f)]
    public void Rebound_move_is_shortened_only_past_its_limit(float x, float z, float length)
    {
        // The height of 7 is dropped before the length is measured, leaving a flat move. A move of
        // 10 along z is cut to 4.5, while one of 2 passes unchanged.
        var player = Player();
        player.AnimatorControl.ApplyReboundCurve(0, Vector3.Zero, new Vector3(x, 7f, z));

        Assert.Equal(length, player.AnimatorControl.mReboundCurve.HorizontalMove.Length(), Tolerance);
        Assert.Equal(0f, player.AnimatorControl.mReboundCurve.HorizontalMove.Y);
    }

    [Fact]
    public void Rebound_in_the_air_drifts_by_its_move_per_second()
    {
        var player = Player();
        // The player is lifted first because the drift is tested in the air. A move of 2 per
        // second over 0.5 s gives 1, and the height stays at 1 because Rebound0 is flat at that
        // value.
        player.Transform.Position = new Vector3(0f, 1f, 0f);
        player.AnimatorControl.ApplyReboundCurve(0, Vector3.Zero, new Vector3(0f, 0f, 2f));

        RunCurveSeconds(0.5f);

        Assert.Equal(1f, player.Transform.Position.Z, Tolerance);
        Assert.Equal(1f, player.Transform.Position.Y, Tolerance);
    }

    /// <summary>
    /// The target 10 away gives the shot no full journey: movement is DirVaule per step inside the
    /// window. 0.4 s is exactly the life time, so the height is the curve's last value, and the
    /// counter has both stopped and gone back to time zero.
    /// </summary>
    [Fact]
    public void Shot_drifts_only_inside_its_window_and_rests_at_its_end()
    {
        var player = Player();
        player.AnimatorControl.InitShootCurve(0, new Vector3(0f, 0f, 10f));
        var counter = player.AnimatorControl.shootCurveCounter;

        RunCurveSeconds(0.4f);

        // window [0.1, 0.2): curve times 0.10 .. 0.18, five steps of 0.1
        Assert.Equal(0.5f, player.Transform.Position.Z, Tolerance);
        Assert.Equal(0.4f, player.Transform.Position.Y, Tolerance);
        Assert.False(counter.IsPlaying);
        Assert.Equal(0f, counter.CurveTime);
    }

    [Fact]
    public void Push_slides_inside_its_window_on_the_floor()
    {
        var player = Player();
        // Starting at 0.5 above the floor shows that the push itself brings the player down to 0.
        // The window bounds 0.09 and 0.21 lie between frame times, so the count of six steps is
        // stable.
        player.Transform.Position = new Vector3(0f, 0.5f, 0f);
        player.AnimatorControl.InitPushCurve(0);

        RunCurveSeconds(0.3f);

        // the last Push0 slides back: curve times 0.10 .. 0.20, six steps of 0.1
        Assert.Equal(-0.6f, player.Transform.Position.Z, Tolerance);
        Assert.Equal(0f, player.Transform.Position.Y);
    }

    [Fact]
    public void Steal_lunges_to_the_ball_owner_or_stops_without_one()
    {
        var match = new FakePlayerMatch();
        var stealer = Player(match);
        var owner = Player(match, "Owner");
        owner.Transform.Position = new Vector3(3f, 0f, 6f);

        stealer.AnimatorControl.InitStealCurve(20);
        RunCurveSeconds(0.2f);
        // With a match but no ball owner the steal gives up once it is past its StartTime of 0.1,
        // and the player stays put.
        Assert.False(stealer.AnimatorControl.stealCurveCounter.IsPlaying);
        Assert.Equal(Vector3.Zero, stealer.Transform.Position);

        match.BallOwner = owner;
        stealer.AnimatorControl.InitStealCurve(20);
        RunCurveSeconds(1f);
        // The owner stands at z 6 and the stealer stops at z 4, two short along z only. x is the
        // owner's own 3, so the gap isn't measured along the line between the two players.
        Assert.Equal(new Vector3(3f, 0f, 4f), stealer.Transform.Position);
    }

    /// <summary>
    /// A null match differs from a match without an owner: the counter keeps playing, even well
    /// past the life time of 0.3, and nothing moves.
    /// </summary>
    [Fact]
    public void Steal_without_a_match_waits()
    {
        var player = Player();
        player.AnimatorControl.InitStealCurve(20);

        RunCurveSeconds(1f);

        Assert.True(player.AnimatorControl.stealCurveCounter.IsPlaying);
        Assert.Equal(Vector3.Zero, player.Transform.Position);
    }

    /// <summary>
    /// Column 2 covers the positive side from 60 inclusive and column 1 the negative side down to
    /// -150 inclusive. Near the front, below 60, and near the back, beyond 150, the answer is
    /// column 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(59.9f, 0)]
    [InlineData(60f, 2)]
    [InlineData(90f, 2)]
    [InlineData(-90f, 1)]
    [InlineData(-150f, 1)]
    [InlineData(150.1f, 0)]
    [InlineData(180f, 0)]
    public void Layup_column_by_the_angle_from_the_hoop(float angle, int column) =>
        Assert.Equal(column, AnimatorController.LayupSector(angle));

    /// <summary>
    /// The match stays null unless a test passes one; tests that read points or a ball owner must
    /// supply it.
    /// </summary>
    private PlayerBehaviour Player(IPlayerMatch? match = null, string name = "Player")
    {
        var player = new SceneObject(name).AddComponent<PlayerBehaviour>();
        player.Match = match;
        return player;
    }

    /// <summary>
    /// The quotient of two floats can land just under a whole number, so it is rounded; a plain
    /// cast could lose a frame.
    /// </summary>
    private void RunCurveSeconds(float seconds) => host.RunFrames((int)MathF.Round(seconds / Step));
}
