/*
 * Measures the cost of one physics step inside a running match. Run sets up the content folder,
 * the attribute table and the court, has AddPlayer build each player, and starts the game. Drive
 * then runs frames while handing out move orders: once to warm up, once timed with a full step per
 * frame, and once timed with frames a thousandth as long. The two averages are subtracted to leave
 * the share of the step. Setup runs in a fixed order, since later calls use what earlier ones put
 * in place.
 */
using System.Diagnostics;
using System.Numerics;
using Courtside.Client.Avatar;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Courtside.Engine.Physics;
using Courtside.Engine.Resources;

namespace Courtside.Benchmarks;

/// <summary>
/// A full match headless: court 1 with its baskets, volumes and ball, the referee, and six figures with their rigid
/// bodies, body triggers, defence points and derived attributes, running move orders across the court so that
/// their volumes meet; the court model has no floor collider, so the benchmark lays one. Frames of one physics step each are measured against frames of none; the difference is
/// the physics step of the match (the players', the referee's and the ball's steps and the contacts).
/// </summary>
public sealed class MatchStepBenchmark : IBenchmark
{
    private const float Step = 0.02f;
    /// <summary>
    /// 6000 frames of this length add up to only 0.12 s of game time, against 120 s at the full
    /// step, so the frame's other work dominates the second measurement.
    /// </summary>
    private const float NoStepFrame = Step / 1000f;
    private const int WarmUpFrames = 50 * 60 * 2;
    private const int MeasuredFrames = 50 * 60 * 2;
    /// <summary>
    /// At 0.02 s a frame, a player keeps one target for 1.2 s of game time.
    /// </summary>
    private const int FramesPerOrder = 60;
    private const int CourtNo = 1;

    /// <summary>No stage row: the referee's defaults.</summary>
    private const int NoStageRow = -1;
    private const float LaneX = 6f;
    private const float LaneZ = 10f;

    /// <summary>
    /// Corners, centre and two inner points in one cycle. There are seven, one more than the six
    /// players, so no two players share a target within the same order.
    /// </summary>
    private static readonly Vector2[] Targets =
    [
        new(-LaneX, -LaneZ), new(LaneX, -LaneZ), new(LaneX, LaneZ), new(-LaneX, LaneZ),
        new(0f, 0f), new(-LaneX / 2f, LaneZ / 2f), new(LaneX / 2f, -LaneZ / 2f),
    ];

    public string Name => "match-step";

    public void Run(TextWriter output)
    {
        var host = new HeadlessHost(frameTime: Step);
        Log.ConsoleEnabled = false;
        var resources = host.World.Resources;
        // Set before the first Load below, whose path is relative to this folder.
        resources.ContentRoot = ContentFolder();
        // When the asset is missing the table is left as it is and the run goes on. The rows are
        // loaded before AddPlayer calls InitAttr on any player.
        if (resources.Load<TextAsset>("GameData/baseattr") is { } rows)
        {
            BaseAttrTable.Ins.Load(rows.Text);
        }
        // Runs ahead of AddPlayer, which loads the trigger templates by the paths this class
        // gives.
        PlayerTriggerTemplates.EnsureRegistered(resources);
        if (!CourtMgr.Get.InitCourtScene(CourtNo))
        {
            output.WriteLine("the court could not be set up");
            return;
        }
        var game = GameController.Get;
        for (var i = 0; i < GameController.MaxPlayers; i++)
        {
            AddPlayer(game, resources, i);
        }
        // Needs the loop above to have filled PlayerList; indexing an empty list would throw.
        game.Joysticker = game.PlayerList[0];
        game.LoadStage(NoStageRow);
        // Set after LoadStage, so that this value is the one in force when play begins.
        game.GameWinTime = float.MaxValue;
        game.SetBornPositions();
        game.BeginPlay();
        game.StartGame(true);
        var physics = host.World.GetSystem<PhysicsWorld>();

        Drive(host, game, WarmUpFrames, 0);
        // Counts the allocations of this thread alone; what pool threads allocate does not show in
        // the figure.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        Drive(host, game, MeasuredFrames, WarmUpFrames);
        clock.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var withStep = clock.Elapsed.TotalMilliseconds / MeasuredFrames;

        // Changed only after the allocation count and the first timing are taken. The same world
        // and players carry on, so both timings cover the same scene.
        host.FrameTime = NoStepFrame;
        clock.Restart();
        Drive(host, game, MeasuredFrames, WarmUpFrames + MeasuredFrames);
        clock.Stop();
        var withoutStep = clock.Elapsed.TotalMilliseconds / MeasuredFrames;

        output.WriteLine($"players: {game.PlayerList.Count}, colliders: {physics.ColliderCount}, bodies: {physics.BodyCount}, frames: {MeasuredFrames}");
        output.WriteLine($"ms per frame with one physics step: {withStep:F4}");
        output.WriteLine($"ms per frame without a physics step: {withoutStep:F4}");
        output.WriteLine($"ms per physics step: {withStep - withoutStep:F4}");
        output.WriteLine($"bytes allocated per frame with a step: {(double)allocated / MeasuredFrames:F1}");
    }

    /// <summary>Runs frames, giving every player a new target on the court now and then.</summary>
    private static void Drive(HeadlessHost host, GameController game, int frames, int first)
    {
        // The frame number runs on from the previous call through first, so the cycle of targets
        // continues instead of restarting. The timed run starts at frame 6000, which is order 100,
        // and 100 % 7 gives player 0 the target at index 2.
        for (var f = first; f < first + frames; f++)
        {
            if (f % FramesPerOrder == 0)
            {
                var list = game.PlayerList;
                for (var i = 0; i < list.Count; i++)
                {
                    var p = list[i];
                    // Adding i shifts each player along the list: at frame 60, player 1 gets (1 +
                    // 1) % 7 = 2, the corner (6, 10).
                    var target = Targets[((f / FramesPerOrder) + i) % Targets.Length];
                    // Earlier move data is dropped first, so that the player follows the new order
                    // alone.
                    p.clearMoveData();
                    var order = new TMoveData { Speedup = (i & 1) == 0 };
                    order.SetTarget(target.X, target.Y);
                    p.TargetPos = order;
                }
            }
            host.RunFrame();
        }
    }

    private static void AddPlayer(GameController game, ResourceRegistry resources, int i)
    {
        // The first PlayersPerSide numbers go to Self and the rest to Npc; index starts again from
        // 0 on each side.
        var team = i < GameController.PlayersPerSide ? ETeamKind.Self : ETeamKind.Npc;
        var index = i % GameController.PlayersPerSide;
        var kit = (int)team + 1;
        // Part numbers are computed from side and index so that the figures differ. For index 2
        // and a team value of 1, kit is 2, which gives Body 6, Hair 4002, Cloth and Pants 2002,
        // and Shoes 2003.
        var avatar = new TAvatar
        {
            Body = index + 1 + (3 * (int)team),
            Hair = ((((index + (int)team) % 4) + 1) * 1000) + kit,
            Cloth = (kit * 1000) + kit,
            Pants = (kit * 1000) + kit,
            Shoes = (kit * 1000) + index + 1,
        };
        SceneObject? model = null;
        // The loader hands the figure back through the ref argument. The lines below need it to be
        // non-null, as the rigid body is added to it before the player is created from it.
        TAvatarLoader.Load(index, avatar, ref model, null,
            new TLoadParameter(ELayer.Player, team.ToString() + index, addDummyBall: true, isNPC: team == ETeamKind.Npc));
        var body = model!.AddComponent<Rigidbody>();
        body.Mass = 0.1f;
        body.Drag = 10f;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var player = game.createGamePlayer(model, team, index, new PlayerShotRates(50f, 0f));
        player.Attribute = new TPlayer
        {
            ID = i + 1,
            BodyType = index,
            Point2 = 60f, Point3 = 40f, Speed = 60f, Stamina = 80f, Strength = 50f, Dunk = 50f,
            Rebound = 50f, Block = 50f, Defence = 50f, Steal = 50f, Dribble = 50f, Pass = 50f,
        };
        // Triggers are added only when creating the player has not already supplied them.
        if (player.bodyTrigger is null)
        {
            player.InitTrigger(resources.Load<SceneObject>(PlayerTriggerTemplates.DefPointPath),
                resources.Load<SceneObject>(PlayerTriggerTemplates.BodyTriggerPath(index)));
        }
        // Follows the assignment of Attribute, which holds the base values given to this player.
        player.InitAttr();
        player.InitDoubleClick();
    }

    private static string ContentFolder()
    {
        // Climbs from the program's folder towards the root and takes the first folder that holds
        // content/GameData. The parent of the root is null, which ends the loop and leads to the
        // exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (Directory.Exists(Path.Combine(dir.FullName, "content", "GameData")))
            {
                return Path.Combine(dir.FullName, "content");
            }
        }
        throw new DirectoryNotFoundException("The repository's content folder was not found.");
    }
}
