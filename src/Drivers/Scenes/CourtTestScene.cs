/*
 * Builds a test court in code: light and fog, the court, a ball, six figures, particle effects,
 * cameras and a hanging screen. Build makes the ball and the figures first, because the effects,
 * cameras and screen attach to their transforms. After that the components carry the scene:
 * BallKicker and Runner set things moving, TrailFollower and the follow camera keep up with the
 * ball, and StatsOverlay draws the renderer's counts. CourtBenchmarkScene reuses the whole build
 * and changes just the name and the Benchmark flag.
 */
using System.Numerics;
using Courtside.App.Scenes;
using Courtside.Client.Match;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Physics;
using Courtside.Engine.Rendering;
using Courtside.Engine.Scenes;
using Color = Courtside.Engine.Mathematics.Color;
using Material = Courtside.Engine.Rendering.Material;

namespace Courtside.Drivers.Scenes;

/// <summary>
/// A court to look at the 3D drawing with: wooden floor and lines, two baskets, boards, a bouncing ball followed by
/// the camera, six placeholder figures on a skeleton, blob shadows, particles and a picture-in-picture view.
/// "court-bench" is the same court without the frame-rate cap, logging frame rate and draw calls.
/// </summary>
public class CourtTestScene : IAppScene
{
    /// <summary>
    /// 320 by 180 is 16:9, the same shape as the screen face of 4 by 2.25, so the picture is not
    /// stretched.
    /// </summary>
    private const int ScreenPixelsWide = 320;
    private const int ScreenPixelsHigh = 180;
    private const float ScreenWidth = 4f;
    private const float ScreenHeight = 8.5f;

    public virtual string Name => "court-test";

    protected virtual bool Benchmark => false;

    public void Build(Scene scene)
    {
        var render = DemoStage.Light(new Color(0.46f, 0.47f, 0.55f), new Vector3(58f, 35f, 0f), 0.72f, new Color(1f, 0.96f, 0.88f));
        render.Settings.FogEnabled = true;
        render.Settings.FogColor = CourtLook.Arena.Background;
        render.Settings.FogStart = 35f;
        render.Settings.FogEnd = 110f;

        CourtModelBuilder.Build(CourtLook.Arena, "Court_0");
        var ball = BallBuilder.Build(new Vector3(0f, 3.5f, 0f));
        // Figure 0 is a runner and carries the effects and the close-up camera; figure 1 stands
        // idle and is the subject of the hanging screen. The table of spots must therefore keep at
        // least two entries.
        var figures = FigureBuilder.BuildTeams();
        EffectsBuilder.Build(figures[0]);
        BuildCameras(ball, figures[0], Benchmark);
        BuildScreen(figures[1]);

        var stats = new SceneObject("RenderStats");
        // Name is virtual, so the benchmark logs under its own label.
        stats.AddComponent<RenderStatsLogger>().Label = Name;
        stats.AddComponent<StatsOverlay>();
        // The cap is lifted just for a benchmark that has a graphics device; otherwise the target
        // rate stays as it was.
        if (Benchmark && GraphicsDevice.Available)
        {
            World.Current.TargetFrameRate = 0;
        }
    }

    /// <summary>The court camera follows the ball; for a benchmark it stands back and keeps the whole court in view.</summary>
    private static void BuildCameras(Transform ball, Transform closeUpTarget, bool wholeCourt)
    {
        var camera = DemoStage.MainCamera("CourtCamera", new Vector3(-17f, 10f, 0f), 38f, CourtLook.Arena.Background);
        camera.NearClipPlane = 1f;
        camera.FarClipPlane = 200f;
        var follow = camera.SceneObject.AddComponent<CameraFollow>();
        follow.Target = ball;
        follow.Offset = new Vector3(-14f, 8f, 0f);
        follow.LookOffset = new Vector3(0f, -1f, 0f);
        follow.Stiffness = 1.5f;
        follow.ZoomFieldOfView = 38f;
        // The benchmark passes an area of zero size at the origin, where the normal view gets one
        // of 6 by 2 by 18 around centre court.
        follow.FollowArea = wholeCourt ? new Bounds(Vector3.Zero, Vector3.Zero) : Bounds.FromMinMax(new Vector3(-3f, 0f, -9f), new Vector3(3f, 2f, 9f));
        if (wholeCourt)
        {
            follow.Offset = new Vector3(-24f, 15f, 0f);
            // The zoom value and the camera's own field of view change together, just as the
            // normal view has 38 in both.
            follow.ZoomFieldOfView = camera.FieldOfView = 45f;
        }

        var inset = new SceneObject("CloseUpCamera");
        // The camera rides on the figure, 3.2 in front of it and turned 180 degrees to look back,
        // so the subject stays framed while it runs.
        inset.Transform.SetParent(closeUpTarget, false);
        inset.Transform.LocalPosition = new Vector3(0f, 1.5f, 3.2f);
        inset.Transform.LocalEulerAngles = new Vector3(8f, 180f, 0f);
        var closeUp = inset.AddComponent<Camera>();
        closeUp.Depth = 1f;
        closeUp.FieldOfView = 40f;
        // In fractions of the window, 0.78 + 0.2 ends at 0.98, which leaves a margin of 2 percent.
        closeUp.Rect = new ViewportRect(0.78f, 0.03f, 0.2f, 0.3f);
        // Draws the Player layer alone, so the ball and the fan and marker attached to this same
        // figure, which are on other layers, stay out of the picture.
        closeUp.CullingMask = 1 << CourtLayers.Player;
        closeUp.BackgroundColor = new Color(0.12f, 0.14f, 0.22f);
    }

    /// <summary>A screen hanging over centre court showing, through a render texture, a camera on one figure.</summary>
    private static void BuildScreen(Transform subject)
    {
        var picture = new RenderTexture(ScreenPixelsWide, ScreenPixelsHigh) { Name = "ScreenFeed" };
        var feed = new SceneObject("ScreenCamera");
        feed.Transform.SetParent(subject, false);
        feed.Transform.LocalPosition = new Vector3(0.6f, 1.3f, 2.6f);
        feed.Transform.LocalEulerAngles = new Vector3(6f, 190f, 0f);
        var camera = feed.AddComponent<Camera>();
        camera.Depth = -1f;
        camera.FieldOfView = 45f;
        camera.TargetTexture = picture;
        camera.CullingMask = 1 << CourtLayers.Player;
        camera.BackgroundColor = new Color(0.2f, 0.32f, 0.5f);

        var screen = new SceneObject("Screen") { Layer = CourtLayers.Default };
        screen.Transform.Position = new Vector3(0f, ScreenHeight, 0f);
        screen.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        var frame = new MeshBuilder { Color = CourtLook.Arena.Post };
        // Centred at z 0.08 and 0.12 deep, the box spans 0.02 to 0.14 and so stays clear of the
        // face at z 0. It is 0.3 larger both ways, which shows as a border of 0.15.
        frame.AddBox(new Vector3(0f, 0f, 0.08f), new Vector3(ScreenWidth + 0.3f, ScreenWidth * 9f / 16f + 0.3f, 0.12f));
        // Centred 3 up and 6 tall, the hanger runs from the screen's middle at 8.5 to a height of
        // 14.5.
        frame.AddBox(new Vector3(0f, 3f, 0.08f), new Vector3(0.08f, 6f, 0.08f));
        screen.AddComponent<MeshFilter>().SharedMesh = frame.ToMesh("ScreenFrame");
        screen.AddComponent<MeshRenderer>().SharedMaterial = Material.Create(Color.White, name: "ScreenFrame");
        var face = new SceneObject("ScreenFace") { Layer = CourtLayers.Default };
        face.Transform.SetParent(screen.Transform, false);
        face.Transform.LocalScale = new Vector3(ScreenWidth, ScreenWidth * 9f / 16f, 1f);
        face.AddComponent<MeshFilter>().SharedMesh = Primitives.Quad("ScreenFace");
        // The feed already holds lit figures, so the face is unlit and takes no fog; otherwise the
        // picture would be shaded a second time.
        face.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Unlit, "ScreenFeed") { MainTexture = picture, ReceivesFog = false };
    }
}

/// <summary>The same court drawn as fast as it goes, logging frame rate and draw calls.</summary>
public sealed class CourtBenchmarkScene : CourtTestScene
{
    public override string Name => "court-bench";

    protected override bool Benchmark => true;
}

/// <summary>A corner line over the 3D view with the frame rate and the renderer's counts.</summary>
internal sealed class StatsOverlay : Component, IDrawable
{
    private const int InterfaceOrder = 1000;
    private const int FontSize = 20;
    private const int Margin = 12;
    private static readonly Color32 Ink = new(255, 248, 236, 255);
    private static readonly Color32 Shade = new(0, 0, 0, 150);

    public int DrawOrder => InterfaceOrder;

    public void Draw()
    {
        var stats = World.GetSystem<RenderSystem>().Stats;
        var text = $"{ScreenCanvas.FramesPerSecond} fps  {stats.DrawCalls} draw calls  {stats.Triangles} triangles  {stats.Particles} particles";
        var width = ScreenCanvas.MeasureText(text, FontSize);
        // The shade reaches 6 past the text at each end and 4 above and below it. It needs the
        // measured width and must be drawn before the text, or it would cover it.
        ScreenCanvas.Fill(Margin - 6, Margin - 4, width + 12, FontSize + 8, Shade);
        ScreenCanvas.Text(text, Margin, Margin, FontSize, Ink);
    }
}

/// <summary>
/// The numbers double as bit positions in culling masks: 1 &lt;&lt; Player is 128. Keep them from 0
/// to 31, because C# takes the shift count of an int modulo 32 and a larger number would select
/// another layer.
/// </summary>
internal static class CourtLayers
{
    public const int Default = 6;
    public const int Player = 7;
    public const int RealBall = 10;
}

/// <summary>
/// Jerseys and Shorts are indexed by team number, 0 or 1, so both arrays need an entry for each
/// team.
/// </summary>
internal static class Palette
{
    public static readonly Color32 Skin = new(222, 170, 130);
    public static readonly Color32 SkinDark = new(150, 100, 70);
    public static readonly Color32 Hair = new(40, 28, 20);
    public static readonly Color32 Shoe = new(240, 240, 240);
    public static readonly Color32[] Jerseys = { new(220, 50, 45), new(40, 90, 200) };
    public static readonly Color32[] Shorts = { new(150, 25, 25), new(25, 45, 120) };
}

/// <summary>The ball: a seamed orange sphere with a bouncy body, a shadow, a trail and a kicker that keeps it moving.</summary>
internal static class BallBuilder
{
    private const int TextureWidth = 64;
    private const int TextureHeight = 32;

    /// <summary>
    /// The mesh and the collider share one radius, so the ball bounces at the surface that is seen.
    /// The returned transform is what the court camera follows.
    /// </summary>
    public static Transform Build(Vector3 start)
    {
        var ball = new SceneObject("RealBall") { Layer = CourtLayers.RealBall, Tag = "RealBall" };
        ball.Transform.Position = start;
        ball.AddComponent<MeshFilter>().SharedMesh = Primitives.Sphere(CourtGeometry.BallRadius, 10, 16, "Ball");
        ball.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit, "Ball") { MainTexture = Seams() };
        ball.AddComponent<SphereCollider>().Radius = CourtGeometry.BallRadius;
        var body = ball.AddComponent<Rigidbody>();
        body.Mass = 0.6f;
        body.Velocity = new Vector3(1.5f, 2f, 5f);
        ball.AddComponent<BallKicker>();

        var shadow = new SceneObject("BallShadow");
        shadow.Transform.SetParent(ball.Transform, false);
        var blob = shadow.AddComponent<BlobShadow>();
        blob.Radius = 0.2f;
        blob.FadeHeight = 5f;

        // The trail is an object of its own, not a child of the ball like the shadow, because
        // TrailFollower feeds it world positions that must stay put as the ball moves on.
        var trail = new SceneObject("BallTrail").AddComponent<LineRenderer>();
        trail.SharedMaterial = new Material(Shader.Unlit, "Trail") { Mode = RenderMode.Transparent, ReceivesFog = false };
        trail.StartWidth = 0.16f;
        trail.EndWidth = 0.02f;
        trail.StartColor = new Color(1f, 0.75f, 0.3f, 0.7f);
        trail.EndColor = new Color(1f, 0.55f, 0.2f, 0f);
        trail.SceneObject.AddComponent<TrailFollower>().Target = ball.Transform;
        return ball.Transform;
    }

    private static Texture2D Seams()
    {
        var texture = new Texture2D(TextureWidth, TextureHeight) { Name = "BallSeams" };
        for (var y = 0; y < TextureHeight; y++)
        {
            for (var x = 0; x < TextureWidth; x++)
            {
                // At 64 by 32 pixels the seams fall on columns 0, 16, 32 and 48 and on row 16.
                var seam = x % (TextureWidth / 4) == 0 || y == TextureHeight / 2;
                // Darkens about one pixel in five by 7 percent in a fixed pattern: at x 1, y 1 the
                // sum is 20, so that pixel is speckled.
                var speckle = ((x * 7) + (y * 13)) % 5 == 0 ? 0.93f : 1f;
                texture.SetPixel(x, y, seam ? new Color32(40, 22, 12) : new Color(0.93f * speckle, 0.42f * speckle, 0.12f * speckle).ToColor32());
            }
        }
        texture.Apply();
        return texture;
    }
}

/// <summary>Throws the ball again toward a basket whenever it comes to rest or every few seconds.</summary>
internal sealed class BallKicker : Component
{
    private const float KickInterval = 3.2f;
    private const float RestSpeed = 0.6f;
    /// <summary>
    /// The fixed seed makes the sequence of aim offsets the same in each run.
    /// </summary>
    private readonly Random random = new(5);
    private float sinceKick;
    private int nextSide = 1;

    /// <summary>
    /// Works in the physics step and replaces the velocity outright, so nothing of the ball's
    /// earlier motion carries over. A throw comes 3.2 seconds after the last one, or sooner once
    /// the speed is 0.6 or less, and either case restarts the timer.
    /// </summary>
    protected override void FixedUpdate()
    {
        if (GetComponent<Rigidbody>() is not { } body)
        {
            return;
        }
        sinceKick += World.Clock.FixedDeltaTime;
        if (sinceKick < KickInterval && body.Velocity.Length() > RestSpeed)
        {
            return;
        }
        sinceKick = 0f;
        // Aims at rim height, at most 2 to either side of the hoop's centre, and takes the two
        // ends in turn, starting with positive z.
        var target = new Vector3((random.NextSingle() - 0.5f) * 4f, CourtGeometry.RimHeight, nextSide * CourtGeometry.HoopZ);
        nextSide = -nextSide;
        var from = Transform.Position;
        var flat = new Vector3(target.X - from.X, 0f, target.Z - from.Z);
        const float flight = 1.6f;
        // Solves height = up * t - g * t * t / 2 for a flight of 1.6 seconds. From 1.6 below the
        // rim that gives 1 + 7.848 = 8.848 upward. The 9.81 has to agree with the gravity the body
        // feels, or the ball arrives at another height.
        var up = ((target.Y - from.Y) / flight) + (0.5f * 9.81f * flight);
        body.Velocity = (flat / flight) + new Vector3(0f, up, 0f);
    }
}

/// <summary>Keeps the last positions of a target as the points of this object's line.</summary>
internal sealed class TrailFollower : Component
{
    private const int Points = 14;
    private readonly Queue<Vector3> recent = new();

    public Transform? Target { get; set; }

    /// <summary>
    /// Takes one point a frame, so the time the trail covers depends on the frame rate: 14 points
    /// are about 0.23 seconds at 60 frames a second.
    /// </summary>
    protected override void LateUpdate()
    {
        if (Target is null || GetComponent<LineRenderer>() is not { } line)
        {
            return;
        }
        recent.Enqueue(Target.Position);
        while (recent.Count > Points)
        {
            recent.Dequeue();
        }
        // The queue runs from oldest to newest. Reversing it starts the line at the ball, where
        // the start width and colour belong, and lets it thin out toward the oldest point.
        line.SetPositions(recent.Reverse().ToArray());
    }
}

/// <summary>
/// Placeholder players: a skeleton with the usual bone names and one skinned mesh of boxes, two teams of three,
/// animated by the sample figure controller; the first runner logs its footstep events.
/// </summary>
internal static class FigureBuilder
{
    public const string ControllerPath = "Animation/TestFigure";
    private const float RunClipSpeed = 3.2f;

    /// <summary>
    /// A parent must stand before its children, because Build looks it up among the nodes already
    /// made and an unknown name throws. An empty parent means the figure's root. The order is also
    /// the bone index shared by the mesh, the renderer and the bind poses. Offsets are local and
    /// add up: a foot sits at 1.0 - 0.05 - 0.45 - 0.42 = 0.08.
    /// </summary>
    private static readonly (string Name, string Parent, Vector3 Local)[] Bones =
    {
        ("Bip01", "", new Vector3(0f, 1.0f, 0f)),
        ("Bip01 Spine", "Bip01", new Vector3(0f, 0.1f, 0f)),
        ("Bip01 Spine1", "Bip01 Spine", new Vector3(0f, 0.25f, 0f)),
        ("Bip01 Neck", "Bip01 Spine1", new Vector3(0f, 0.25f, 0f)),
        ("Bip01 Head", "Bip01 Neck", new Vector3(0f, 0.08f, 0f)),
        ("DummyHead", "Bip01 Head", new Vector3(0f, 0.2f, 0f)),
        ("DummyBack", "Bip01 Spine1", new Vector3(0f, 0.1f, -0.15f)),
        ("Bip01 L UpperArm", "Bip01 Spine", new Vector3(-0.24f, 0.44f, 0f)),
        ("Bip01 L Forearm", "Bip01 L UpperArm", new Vector3(0f, -0.29f, 0f)),
        ("Bip01 L Hand", "Bip01 L Forearm", new Vector3(0f, -0.26f, 0f)),
        ("Bip01 R UpperArm", "Bip01 Spine", new Vector3(0.24f, 0.44f, 0f)),
        ("Bip01 R Forearm", "Bip01 R UpperArm", new Vector3(0f, -0.29f, 0f)),
        ("Bip01 R Hand", "Bip01 R Forearm", new Vector3(0f, -0.26f, 0f)),
        ("Bip01 L Thigh", "Bip01", new Vector3(-0.11f, -0.05f, 0f)),
        ("Bip01 L Calf", "Bip01 L Thigh", new Vector3(0f, -0.45f, 0f)),
        ("Bip01 L Foot", "Bip01 L Calf", new Vector3(0f, -0.42f, 0f)),
        ("Bip01 R Thigh", "Bip01", new Vector3(0.11f, -0.05f, 0f)),
        ("Bip01 R Calf", "Bip01 R Thigh", new Vector3(0f, -0.45f, 0f)),
        ("Bip01 R Foot", "Bip01 R Calf", new Vector3(0f, -0.42f, 0f)),
    };

    /// <summary>
    /// Teams go by odd or even index, and the entries alternate, so team 0 is the three runners and
    /// team 1 the three who stand. For a runner the position serves to place its circle, and the
    /// yaw is overwritten once Runner updates.
    /// </summary>
    private static readonly (Vector3 Position, float Yaw, bool Runs)[] Spots =
    {
        (new Vector3(-2.5f, 0f, 4f), 0f, true),
        (new Vector3(1.5f, 0f, 9.5f), 200f, false),
        (new Vector3(3.5f, 0f, 2f), 0f, true),
        (new Vector3(-1.5f, 0f, -9f), 20f, false),
        (new Vector3(2.5f, 0f, -5f), 0f, true),
        (new Vector3(-4f, 0f, -2f), 120f, false),
    };

    /// <summary>Builds the six figures and returns their root transforms.</summary>
    public static Transform[] BuildTeams()
    {
        var roots = new Transform[Spots.Length];
        var controller = AnimatorController.Load(ControllerPath);
        // A missing controller does not stop the scene; the loop goes on and assigns null to each
        // animator.
        if (controller is null)
        {
            Log.Warning($"No animator controller at {ControllerPath}; the figures stand still.");
        }
        for (var i = 0; i < Spots.Length; i++)
        {
            var (position, yaw, runs) = Spots[i];
            var root = Build($"Player{i}", i % 2, position, yaw);
            var animator = root.SceneObject.AddComponent<Animator>();
            animator.RuntimeAnimatorController = controller;
            if (runs)
            {
                var runner = root.SceneObject.AddComponent<Runner>();
                runner.Center = position + new Vector3(0f, 0f, 2f);
                // Runners 0, 2 and 4 get radii of 2, 3 and 4 and starting angles of 0, 2 and 4
                // radians, so they do not run in step.
                runner.Radius = 2f + (i * 0.5f);
                runner.Phase = i;
                // MoveSpeed is the ground speed over the clip's speed: 3.2 / 3.2 is 1, and it
                // rises if Runner.Speed is raised alone.
                animator.SetFloat("MoveSpeed", Runner.Speed / RunClipSpeed);
                animator.SetTrigger("Run");
                root.SceneObject.AddComponent<FootstepLogger>().Logs = i == 0;
            }
            else
            {
                // Figures 1, 3 and 5 enter the clip at 0.3, 0.9 and 0.5 of its length, so they do
                // not idle in unison.
                animator.Play("Idle", 0, i * 0.3f % 1f);
            }
            roots[i] = root;
        }
        return roots;
    }

    /// <summary>
    /// Makes the bones first, because Body measures the mesh from where they stand. The model
    /// object stays on the root without an offset, which is what lets Body treat root space as mesh
    /// space.
    /// </summary>
    private static Transform Build(string name, int team, Vector3 position, float yaw)
    {
        var root = new SceneObject(name) { Layer = CourtLayers.Player };
        root.Transform.Position = position;
        var nodes = new Dictionary<string, Transform>();
        foreach (var (boneName, parent, local) in Bones)
        {
            var bone = new SceneObject(boneName) { Layer = CourtLayers.Player }.Transform;
            bone.SetParent(parent.Length == 0 ? root.Transform : nodes[parent], false);
            bone.LocalPosition = local;
            nodes[boneName] = bone;
        }
        var boneList = Bones.Select(b => nodes[b.Name]).ToArray();
        var model = new SceneObject("PlayerModel") { Layer = CourtLayers.Player };
        model.Transform.SetParent(root.Transform, false);
        var mesh = Body(team, boneList, root.Transform);
        var renderer = model.AddComponent<SkinnedMeshRenderer>();
        renderer.SharedMesh = mesh;
        renderer.Bones = boneList;
        renderer.RootBone = nodes["Bip01"];
        renderer.LocalBounds = new Bounds(Vector3.Zero, new Vector3(0.8f, 1.1f, 0.8f));
        renderer.SharedMaterial = new Material(Shader.Lit, "Player");
        var shadow = root.AddComponent<BlobShadow>();
        shadow.Radius = 0.45f;
        root.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        return root.Transform;
    }

    /// <summary>
    /// Places each shape relative to its bone, so a changed offset in the bone table moves the
    /// shape along with it. The array must have the same order as the one given to the renderer,
    /// since the mesh refers to bones by index.
    /// </summary>
    private static Mesh Body(int team, Transform[] bones, Transform root)
    {
        var b = new MeshBuilder();
        // An unknown name gives -1, and the array access in At then throws.
        int Index(string boneName) => Array.FindIndex(bones, t => t.Name == boneName);
        Vector3 At(string boneName) => root.InverseTransformPoint(bones[Index(boneName)].Position);
        // Sets the bone and colour before it runs the shape, because the builder uses its current
        // values for whatever is added next.
        void Part(string bone, Color32 color, Action<MeshBuilder> shape)
        {
            b.Bone = Index(bone);
            b.Color = color;
            shape(b);
        }

        var jersey = Palette.Jerseys[team];
        var shorts = Palette.Shorts[team];
        var skin = team == 0 ? Palette.Skin : Palette.SkinDark;
        Part("Bip01", shorts, m => m.AddBox(At("Bip01") + new Vector3(0f, -0.02f, 0f), new Vector3(0.36f, 0.2f, 0.22f)));
        Part("Bip01 Spine", jersey, m => m.AddBox(At("Bip01 Spine") + new Vector3(0f, 0.1f, 0f), new Vector3(0.36f, 0.22f, 0.21f)));
        Part("Bip01 Spine1", jersey, m => m.AddBox(At("Bip01 Spine1") + new Vector3(0f, 0.12f, 0f), new Vector3(0.44f, 0.28f, 0.24f)));
        Part("Bip01 Neck", skin, m => m.AddCylinder(At("Bip01 Neck") - new Vector3(0f, 0.02f, 0f), 0.055f, 0.12f, 8, caps: false));
        Part("Bip01 Head", skin, m => m.AddSphere(At("Bip01 Head") + new Vector3(0f, 0.12f, 0.01f), 0.115f, 8, 12));
        Part("Bip01 Head", Palette.Hair, m => m.AddSphere(At("Bip01 Head") + new Vector3(0f, 0.17f, -0.015f), 0.1f, 6, 10));
        foreach (var s in new[] { "L", "R" })
        {
            // Two boxes share this bone: the sleeve covers 0 to -0.16 and the bare arm -0.14 to
            // -0.28. The overlap of 0.02 avoids a gap, and the thigh joins shorts and skin in the
            // same way.
            Part($"Bip01 {s} UpperArm", jersey, m => m.AddBox(At($"Bip01 {s} UpperArm") + new Vector3(0f, -0.08f, 0f), new Vector3(0.13f, 0.16f, 0.13f)));
            Part($"Bip01 {s} UpperArm", skin, m => m.AddBox(At($"Bip01 {s} UpperArm") + new Vector3(0f, -0.21f, 0f), new Vector3(0.095f, 0.14f, 0.095f)));
            Part($"Bip01 {s} Forearm", skin, m => m.AddBox(At($"Bip01 {s} Forearm") + new Vector3(0f, -0.13f, 0f), new Vector3(0.085f, 0.27f, 0.085f)));
            Part($"Bip01 {s} Hand", skin, m => m.AddSphere(At($"Bip01 {s} Hand") + new Vector3(0f, -0.05f, 0f), 0.055f, 5, 8));
            Part($"Bip01 {s} Thigh", shorts, m => m.AddBox(At($"Bip01 {s} Thigh") + new Vector3(0f, -0.15f, 0f), new Vector3(0.17f, 0.3f, 0.18f)));
            Part($"Bip01 {s} Thigh", skin, m => m.AddBox(At($"Bip01 {s} Thigh") + new Vector3(0f, -0.36f, 0f), new Vector3(0.13f, 0.16f, 0.14f)));
            Part($"Bip01 {s} Calf", skin, m => m.AddBox(At($"Bip01 {s} Calf") + new Vector3(0f, -0.2f, 0f), new Vector3(0.11f, 0.42f, 0.12f)));
            // The sole ends just above the floor: 0.08 for the bone, less 0.03 and half of 0.09,
            // is 0.005.
            Part($"Bip01 {s} Foot", Palette.Shoe, m => m.AddBox(At($"Bip01 {s} Foot") + new Vector3(0f, -0.03f, 0.05f), new Vector3(0.12f, 0.09f, 0.27f)));
        }
        var mesh = b.ToMesh("PlayerBody", withBoneWeights: true);
        var meshToWorld = root.LocalToWorld;
        // The product takes a vertex from mesh to world and on into the bone's space as the bone
        // stands now. It has to be taken in the rest pose, before an animation moves the bones, or
        // the body would look bent.
        mesh.BindPoses = bones.Select(bone => meshToWorld * bone.WorldToLocal).ToArray();
        return mesh;
    }
}

/// <summary>Moves a figure round a circle, facing the way it goes.</summary>
internal sealed class Runner : Component
{
    public const float Speed = 3.2f;

    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 2f;

    public float Phase { get; set; }

    /// <summary>
    /// Works the place out from the clock instead of adding steps, so the path cannot drift and
    /// other changes to the position are overwritten. The angle grows by Speed / Radius: 1.6
    /// radians a second at radius 2, a lap in about 3.9 seconds. Radius must not be zero, as it is
    /// the divisor.
    /// </summary>
    protected override void Update()
    {
        var angle = Phase + (World.Clock.Time * Speed / Radius);
        var here = Center + new Vector3(MathF.Cos(angle) * Radius, 0f, MathF.Sin(angle) * Radius);
        // This is the direction in which the circle's position changes as the angle grows, already
        // of length 1.
        var heading = new Vector3(-MathF.Sin(angle), 0f, MathF.Cos(angle));
        Transform.Position = here;
        Transform.Rotation = Rotations.LookRotation(heading, Vector3.UnitY);
    }
}

/// <summary>Receives the run clip's footstep events; one figure logs them.</summary>
internal sealed class FootstepLogger : Component
{
    private int steps;

    public bool Logs { get; set; }

    private void OnFootstep(string foot)
    {
        // Counts while Logs is off too, so the numbers stay right if logging is switched on later.
        steps++;
        if (Logs)
        {
            Log.Message($"{Name} footstep {steps} ({foot}) at {World.Clock.Time:F2} s.");
        }
    }
}

/// <summary>Dust over the floor, sparks at one rim, confetti at the other, a glow and a range fan under a figure, a marker above it.</summary>
internal static class EffectsBuilder
{
    public static void Build(Transform hero)
    {
        var render = World.Current.GetSystem<RenderSystem>();

        var dust = Emitter("Dust", new Vector3(0f, 0.2f, 0f), Vector3.Zero);
        dust.Shape = ParticleShapeKind.Sphere;
        dust.ShapeRadius = 6f;
        dust.RateOverTime = 30f;
        dust.StartLifetime = new FloatRange(2.5f, 3.5f);
        dust.StartSpeed = new FloatRange(0.05f, 0.2f);
        dust.StartSize = new FloatRange(0.15f, 0.3f);
        dust.StartColor = new Color(1f, 0.95f, 0.85f, 0.25f);
        dust.ColorOverLifetime = (new Color(1f, 1f, 1f, 0f), Color.White);
        dust.SharedMaterial = new Material(Shader.Unlit, "Dust") { MainTexture = render.SoftDisc, Mode = RenderMode.Transparent };
        // 30 a second living 3 seconds on average makes 90, so the cap sits where the cloud levels
        // out.
        dust.MaxParticles = 90;

        // A pitch of -90 points the emitter's forward axis straight up; the confetti and the glow
        // use the same turn.
        var sparks = Emitter("RimSparks", new Vector3(0f, CourtGeometry.RimHeight, CourtGeometry.HoopZ), new Vector3(-90f, 0f, 0f));
        sparks.ShapeRadius = CourtGeometry.RimRadius;
        sparks.ShapeAngle = 40f;
        sparks.RateOverTime = 20f;
        sparks.Duration = 1.5f;
        sparks.Bursts.Add(new ParticleBurst(0f, 30));
        sparks.StartLifetime = new FloatRange(0.5f, 0.9f);
        sparks.StartSpeed = new FloatRange(2f, 4.5f);
        sparks.StartSize = new FloatRange(0.08f, 0.16f);
        sparks.GravityModifier = 0.8f;
        sparks.StartColor = new Color(1f, 0.7f, 0.25f);
        sparks.ColorOverLifetime = (Color.White, new Color(1f, 0.3f, 0.1f, 0f));
        // The burst of 30 plus 20 a second for at most 0.9 seconds makes 48, which fits under the
        // cap.
        sparks.MaxParticles = 50;

        var confetti = Emitter("Confetti", new Vector3(0f, 4.2f, -CourtGeometry.HoopZ + 1f), new Vector3(-90f, 0f, 0f));
        confetti.ShapeRadius = 0.3f;
        confetti.ShapeAngle = 35f;
        confetti.RateOverTime = 0f;
        confetti.Duration = 2f;
        confetti.Bursts.Add(new ParticleBurst(0f, 70));
        confetti.StartLifetime = new FloatRange(1.8f, 2.4f);
        confetti.StartSpeed = new FloatRange(3f, 5f);
        confetti.StartSize = new FloatRange(0.08f, 0.14f);
        confetti.GravityModifier = 0.35f;
        confetti.Drag = 1.2f;
        confetti.StartColor = new Color(1f, 0.85f, 0.2f);
        confetti.StartColorAlternative = new Color(0.3f, 0.6f, 1f);
        confetti.SharedMaterial = new Material(Shader.Unlit, "Confetti") { Mode = RenderMode.Transparent };
        confetti.MaxParticles = 80;

        var glow = Emitter("HeroGlow", Vector3.Zero, new Vector3(-90f, 0f, 0f));
        // Passing false keeps the -90 pitch as a local value, so the glow still rises once it
        // hangs on the figure.
        glow.Transform.SetParent(hero, false);
        glow.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        // Simulated in the figure's own space, the particles travel with the runner instead of
        // being left behind.
        glow.SimulateInWorldSpace = false;
        glow.ShapeRadius = 0.5f;
        glow.ShapeAngle = 5f;
        glow.RateOverTime = 50f;
        glow.StartLifetime = new FloatRange(0.6f, 1f);
        glow.StartSpeed = new FloatRange(0.6f, 1.2f);
        glow.StartSize = new FloatRange(0.15f, 0.3f);
        glow.StartColor = new Color(0.3f, 0.7f, 1f, 0.8f);
        glow.SizeOverLifetime = (1f, 0.3f);
        glow.ColorOverLifetime = (Color.White, new Color(1f, 1f, 1f, 0f));
        glow.MaxParticles = 50;

        var fan = new SceneObject("RangeOfAction") { Layer = CourtLayers.Default };
        fan.Transform.SetParent(hero, false);
        // Lifted slightly, because two surfaces at the same height would flicker against each
        // other.
        fan.Transform.LocalPosition = new Vector3(0f, 0.02f, 0f);
        fan.AddComponent<MeshFilter>().SharedMesh = Primitives.CircularSector(100f, 2.2f);
        fan.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Unlit, "Range") { Color = new Color(0.35f, 0.8f, 1f, 0.35f), Mode = RenderMode.Transparent };

        var marker = new SceneObject("SelectMe") { Layer = CourtLayers.Default };
        marker.Transform.SetParent(hero, false);
        // Clears the head: the hair ends at 1.68 + 0.17 + 0.1 = 1.95, and the sign's lower edge is
        // at 2.35 - 0.175 = 2.175.
        marker.Transform.LocalPosition = new Vector3(0f, 2.35f, 0f);
        var sign = marker.AddComponent<BillboardRenderer>();
        sign.Size = new Vector2(0.35f, 0.35f);
        sign.SharedMaterial = new Material(Shader.Unlit, "Marker") { MainTexture = render.SoftDisc, Color = new Color(1f, 0.9f, 0.2f), Mode = RenderMode.Transparent, ReceivesFog = false };
    }

    private static ParticleSystem Emitter(string name, Vector3 position, Vector3 euler)
    {
        var o = new SceneObject(name) { Layer = CourtLayers.Default };
        o.Transform.Position = position;
        o.Transform.EulerAngles = euler;
        var p = o.AddComponent<ParticleSystem>();
        // Seeding from the name's length keeps the seed the same from run to run. Names of equal
        // length share one, as "Confetti" and "HeroGlow" do with 8.
        p.SetRandomSeed(name.Length);
        return p;
    }
}
