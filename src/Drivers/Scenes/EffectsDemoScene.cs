/*
 * Lays the effect templates out on a dark floor and keeps replaying them, with a walking figure
 * that shows after-images. Build sets the camera from View, hands each effect's name, place and
 * scale to one EffectsDemoPlayer, and creates the AfterImageWalker. From then on both components
 * run off the world clock: the player checks its spots each frame and restarts an effect whose
 * last showing has gone, while the walker asks the same EffectManager for its ring and mesh
 * copies. The near scene changes just the name and the View.
 */
using System.Numerics;
using Courtside.App.Scenes;
using Courtside.Client.Data;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Foundation.Scene;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;
using Courtside.Engine.Scenes;
using Color = Courtside.Engine.Mathematics.Color;
using Material = Courtside.Engine.Rendering.Material;

namespace Courtside.Drivers.Scenes;

/// <summary>
/// Every effect template on a dark floor, replayed as each one ends, to look at: the court-line effects on small
/// courts along the back, the rest in rows in catalogue order, and a walking figure that leaves after-images with
/// a grey (AI) ring following it. "--scene effects-demo" shows them all, "effects-demo-near" the middle rows close up.
/// </summary>
public class EffectsDemoScene : IAppScene
{
    private const int Columns = 12;
    private const float Spacing = 2.6f;
    private const float CourtScale = 0.18f;
    private const float CourtSpacing = 4f;
    private const float ShowSeconds = 1.6f;

    private static readonly string[] CourtEffects =
    {
        "ShootingBoundaryFX_L", "ShootingBoundaryFX_R", "PaintTrapFX_L", "PaintTrapFX_R", "ThreeLineEffectL", "ThreeLineEffectR", "ThrowInLineEffect",
    };

    public virtual string Name => "effects-demo";

    protected virtual (Vector3 Position, Vector3 Euler, float FieldOfView) View => (new Vector3(0f, 27f, -25f), new Vector3(50f, 0f, 0f), 50f);

    public void Build(Scene scene)
    {
        GameData.Setting.Quality = 2;
        DemoStage.Light(new Color(0.5f, 0.5f, 0.58f), new Vector3(55f, 30f, 0f), 0.7f);
        var (position, euler, fov) = View;
        DemoStage.MainCamera("DemoCamera", position, fov, new Color(0.05f, 0.06f, 0.1f)).Transform.EulerAngles = euler;

        var floor = new SceneObject("Floor");
        floor.AddComponent<MeshFilter>().SharedMesh = Primitives.Plane(44f, 34f, "DemoFloor");
        floor.AddComponent<MeshRenderer>().SharedMaterial = Material.Create(new Color(0.17f, 0.19f, 0.25f), name: "DemoFloor");

        var player = new SceneObject("EffectsDemo").AddComponent<EffectsDemoPlayer>();
        // Except keeps the catalogue's order and drops repeated names, which matters because the
        // player tracks live effects by name.
        var rest = EffectTemplates.Names.Except(CourtEffects).ToList();
        // Centres the 12 columns on zero: the first is at -14.3 and the last at 14.3, and the
        // walker turns at the same two ends.
        var left = -(Columns - 1) * Spacing / 2f;
        for (var i = 0; i < CourtEffects.Length; i++)
        {
            var at = new Vector3(-(CourtEffects.Length - 1) * CourtSpacing / 2f + (i * CourtSpacing), 0f, 9f);
            player.Add(CourtEffects[i], at, CourtScale);
            CourtOutline(at);
        }
        for (var i = 0; i < rest.Count; i++)
        {
            // Integer division gives the row: index 13 is column 1 of row 1, at x -11.7 and z 1.4.
            player.Add(rest[i], new Vector3(left + (i % Columns * Spacing), 0f, 4f - (i / Columns * Spacing)), 1f);
        }
        player.ShowSeconds = ShowSeconds;
        AfterImageWalker.Build(new Vector3(left, 0f, -14.5f), new Vector3(-left, 0f, -14.5f));
    }

    /// <summary>The edge of a small court, so the court-line effects can be read.</summary>
    private static void CourtOutline(Vector3 at)
    {
        var b = new MeshBuilder { Color = new Color32(120, 125, 140) };
        // Half sizes of a 15 by 30 court after scaling: 1.35 and 2.7. A small court is thus 2.7
        // wide, and the spacing of 4 leaves 1.3 between neighbours.
        var x = 7.5f * CourtScale;
        var z = 15f * CourtScale;
        const float w = 0.03f;
        b.AddFlatLine(new Vector3(-x, 0.01f, -z), new Vector3(-x, 0.01f, z), w);
        b.AddFlatLine(new Vector3(x, 0.01f, -z), new Vector3(x, 0.01f, z), w);
        b.AddFlatLine(new Vector3(-x, 0.01f, -z), new Vector3(x, 0.01f, -z), w);
        b.AddFlatLine(new Vector3(-x, 0.01f, z), new Vector3(x, 0.01f, z), w);
        var o = new SceneObject("CourtOutline");
        o.Transform.Position = at;
        o.AddComponent<MeshFilter>().SharedMesh = b.ToMesh("CourtOutline");
        o.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Unlit, "CourtOutline");
    }
}

/// <summary>The middle rows of the demo seen from close by.</summary>
public sealed class EffectsDemoNearScene : EffectsDemoScene
{
    public override string Name => "effects-demo-near";

    protected override (Vector3 Position, Vector3 Euler, float FieldOfView) View => (new Vector3(0f, 7f, -15f), new Vector3(30f, 0f, 0f), 60f);
}

/// <summary>Shows each effect at its place through the effect pool and shows it again once it has ended.</summary>
internal sealed class EffectsDemoPlayer : Component
{
    private readonly List<(string Name, Vector3 Position, float Scale, float Start)> spots = new();
    private readonly Dictionary<string, SceneObject> showing = new();

    public float ShowSeconds { get; set; } = 1.5f;

    /// <summary>
    /// The count before adding sets the delay, 0 for the first spot and 1 second for the
    /// fifty-first, so the effects do not all start in one frame. Two spots with the same name
    /// would share one entry in the table of live effects.
    /// </summary>
    public void Add(string name, Vector3 position, float scale) => spots.Add((name, position, scale, spots.Count * 0.02f));

    protected override void Update()
    {
        var now = World.Clock.Time;
        foreach (var (name, position, scale, start) in spots)
        {
            // An effect has ended once its object is inactive or destroyed; a name with no entry
            // yet may start as well.
            if (now < start || (showing.TryGetValue(name, out var live) && live.ActiveSelf && !live.IsDestroyed))
            {
                continue;
            }
            // When no object comes back nothing is recorded, so the spot is tried again on the
            // next frame.
            if (EffectManager.Get.PlayEffect(name, position, lifeTime: ShowSeconds, isNeedPool: true) is { } shown)
            {
                shown.Transform.LocalScale = Vector3.One * scale;
                showing[name] = shown;
            }
        }
    }
}

/// <summary>A figure of two boxes on a skeleton walking to and fro, leaving a trail of after-images, with a ring under it.</summary>
internal sealed class AfterImageWalker : Component
{
    private const float Speed = 3f;
    private const float TrailEvery = 1.2f;
    private const float SwingDegrees = 50f;
    private Vector3 from;
    private Vector3 to;
    private Transform? arm;
    private float nextTrail;

    /// <summary>
    /// The boxes are given in root space, around a hip at height 1 and a shoulder at 1.6. Head and
    /// arm both belong to bone 1, so both swing when the shoulder turns. The two end points must
    /// differ, because Update divides by the distance between them.
    /// </summary>
    public static void Build(Vector3 from, Vector3 to)
    {
        var root = new SceneObject("Walker");
        root.Transform.Position = from;
        var hip = new SceneObject("Hip").Transform;
        hip.SetParent(root.Transform, false);
        hip.LocalPosition = new Vector3(0f, 1f, 0f);
        var shoulder = new SceneObject("Shoulder").Transform;
        shoulder.SetParent(hip, false);
        shoulder.LocalPosition = new Vector3(0f, 0.6f, 0f);
        var bones = new[] { hip, shoulder };
        var b = new MeshBuilder { Bone = 0, Color = new Color32(220, 60, 50) };
        b.AddBox(new Vector3(0f, 1.1f, 0f), new Vector3(0.5f, 1.1f, 0.3f));
        b.Bone = 1;
        b.Color = new Color32(235, 190, 150);
        b.AddBox(new Vector3(0f, 1.95f, 0f), new Vector3(0.32f, 0.32f, 0.32f));
        b.AddBox(new Vector3(0.4f, 1.4f, 0f), new Vector3(0.14f, 0.8f, 0.14f));
        var mesh = b.ToMesh("Walker", withBoneWeights: true);
        var meshToWorld = root.Transform.LocalToWorld;
        mesh.BindPoses = bones.Select(bone => meshToWorld * bone.WorldToLocal).ToArray();
        var model = new SceneObject("PlayerModel");
        model.Transform.SetParent(root.Transform, false);
        var skin = model.AddComponent<SkinnedMeshRenderer>();
        skin.SharedMesh = mesh;
        skin.Bones = bones;
        skin.LocalBounds = new Bounds(new Vector3(0f, 1f, 0f), new Vector3(1f, 1.2f, 1f));
        skin.SharedMaterial = new Material(Shader.Lit, "Walker");
        var walker = root.AddComponent<AfterImageWalker>();
        walker.from = from;
        walker.to = to;
        walker.arm = shoulder;
    }

    protected override void Start()
    {
        if (EffectManager.Get.PlayEffect("SelectMe", Vector3.Zero, followObj: SceneObject, isNeedPool: false) is { } ring)
        {
            // The ring has to carry a FollowGameObject, or the next line throws; if no ring was
            // made at all, the figure walks on without one.
            var follower = ring.GetComponent<FollowGameObject>()!;
            follower.SetParticleColor(true);
        }
    }

    protected override void Update()
    {
        var t = World.Clock.Time;
        var length = Vector3.Distance(from, to);
        // Folds the distance walked into a loop there and back. With ends 28.6 apart, 10 seconds
        // make 30, which is past the far end, so Lerp gets 2 - 1.049 = 0.951 and the figure is on
        // its way back.
        var travelled = t * Speed % (2f * length);
        var forward = travelled < length;
        Transform.Position = Vector3.Lerp(from, to, forward ? travelled / length : 2f - (travelled / length));
        // The two yaws face along x, so they fit just a walk that starts at the lower x, as the
        // scene sets it up.
        Transform.EulerAngles = new Vector3(0f, forward ? 90f : -90f, 0f);
        arm!.LocalEulerAngles = new Vector3(0f, 0f, SwingDegrees * MathF.Sin(t * 6f));
        // nextTrail starts at 0, so the first update leaves a trail. Later ones come at least 1.2
        // seconds apart, about 3.6 units of walking.
        if (t >= nextTrail)
        {
            nextTrail = t + TrailEvery;
            EffectManager.Get.CloneMesh(SceneObject, 0, 0.15f, 4);
        }
    }
}
