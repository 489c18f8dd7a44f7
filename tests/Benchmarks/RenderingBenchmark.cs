/*
 * Measures the processor time of animating a scene and preparing it for drawing, with no window.
 * Run places a camera, a floor, skinned figures and particle systems, warms them up, and then
 * times frames that each update the world and build the camera's draw queue. Figure makes a
 * skinned mesh on a tree of bones, and Sway turns those bones every update so that the skinning
 * has changing poses to work on.
 */
using System.Diagnostics;
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;

namespace Courtside.Benchmarks;

/// <summary>
/// The CPU side of drawing a court headless: six skinned figures of 16 bones walked by a component, 200 particles in
/// four systems, a floor, and the camera's draw list (culling, skinning, particle quads, sorting) built every frame.
/// The window figures (frame rate and draw calls under Xvfb) come from the "court-bench" scene of the App.
/// </summary>
public sealed class RenderingBenchmark : IBenchmark
{
    private const int Figures = 6;
    private const int Bones = 16;
    private const int ParticleSystems = 4;
    private const int ParticlesEach = 50;
    private const float SimulatedSeconds = 30f;

    public string Name => "rendering";

    public void Run(TextWriter output)
    {
        var host = new HeadlessHost();
        Log.ConsoleEnabled = false;
        var system = host.World.GetSystem<RenderSystem>();
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(-20f, 12f, 0f);
        camera.Transform.LookAt(Vector3.Zero);
        var floor = new SceneObject("Floor");
        floor.AddComponent<MeshFilter>().SharedMesh = Primitives.Plane(21f, 36f);
        floor.AddComponent<MeshRenderer>().SharedMaterial = Material.Create(Color.White);
        var vertices = 0;
        for (var i = 0; i < Figures; i++)
        {
            vertices += Figure(i).SharedMesh!.VertexCount;
        }
        for (var i = 0; i < ParticleSystems; i++)
        {
            var p = new SceneObject($"Effect{i}").AddComponent<ParticleSystem>();
            // Centres the four systems on the origin, at x = -7.5, -2.5, 2.5 and 7.5.
            p.Transform.Position = new Vector3((i - 1.5f) * 5f, 1f, 0f);
            p.StartLifetime = 2f;
            // 25 particles a second, each living 2 s, settle at 50 alive, which is exactly
            // MaxParticles.
            p.RateOverTime = ParticlesEach / 2f;
            p.MaxParticles = ParticlesEach;
            // A fixed seed for each system keeps its random sequence the same from run to run.
            p.SetRandomSeed(i);
        }
        // Lets the particle systems fill up before timing, so that the measured frames carry a
        // steady load.
        host.RunFrames(180);

        // The frame count follows the host's frame time: at 1/60 s it would be about 1800 frames.
        var frames = (int)(SimulatedSeconds / host.FrameTime);
        var draws = 0;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var f = 0; f < frames; f++)
        {
            host.RunFrame();
            // The queue is built here, inside the timed loop, so its cost is part of the figure;
            // the counts are summed for the average.
            draws += system.BuildQueue(camera).Count;
        }
        clock.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        output.WriteLine($"figures: {Figures} ({vertices} skinned vertices), particles alive: {system.LiveParticles}, draws per frame: {(double)draws / frames:F1}");
        output.WriteLine($"ms per frame (update, skinning, particles, draw list): {clock.Elapsed.TotalMilliseconds / frames:F3}");
        output.WriteLine($"bytes allocated per frame: {(double)allocated / frames:F0}");
    }

    private static SkinnedMeshRenderer Figure(int index)
    {
        var root = new SceneObject($"Player{index}");
        root.Transform.Position = new Vector3((index - 2.5f) * 2f, 0f, index % 2 == 0 ? 3f : -3f);
        var bones = new Transform[Bones];
        var builder = new MeshBuilder();
        for (var b = 0; b < Bones; b++)
        {
            bones[b] = new SceneObject($"Bone{b}").Transform;
            // Bones form a binary tree: bone 5 hangs from bone (5 - 1) / 2 = 2, and bone 0 from
            // the root. A parent has a lower index than its child, so it already exists when it is
            // needed.
            bones[b].SetParent(b == 0 ? root.Transform : bones[(b - 1) / 2], false);
            bones[b].LocalPosition = b == 0 ? new Vector3(0f, 1f, 0f) : new Vector3(b % 2 == 0 ? 0.1f : -0.1f, 0.12f, 0f);
            builder.Bone = b;
            // Shapes are placed at the bone's position brought into the root's space, since the
            // mesh belongs to the root. This needs the bone's parent and local position to be set
            // first.
            builder.AddBox(root.Transform.InverseTransformPoint(bones[b].Position), new Vector3(0.12f));
            builder.AddSphere(root.Transform.InverseTransformPoint(bones[b].Position), 0.05f, 4, 6);
        }
        var mesh = builder.ToMesh("Figure", withBoneWeights: true);
        // Takes a vertex from the root's space to the world and then into the bone's space, in
        // row-vector order. It must be computed in the rest pose, before Sway turns any bone, or
        // the mesh would be bent from the start.
        mesh.BindPoses = bones.Select(b => root.Transform.LocalToWorld * b.WorldToLocal).ToArray();
        var renderer = root.AddComponent<SkinnedMeshRenderer>();
        renderer.SharedMesh = mesh;
        renderer.Bones = bones;
        renderer.SharedMaterial = Material.Create(Color.White);
        root.AddComponent<Sway>().Bones = bones;
        return renderer;
    }

    private sealed class Sway : Component
    {
        public Transform[] Bones { get; set; } = Array.Empty<Transform>();

        protected override void Update()
        {
            var t = World.Clock.Time;
            // Starts at 1, so bone 0 keeps its pose and the figure stays in place. Adding b puts
            // the bones out of step with each other, and each also inherits the turn of its
            // parent.
            for (var b = 1; b < Bones.Length; b++)
            {
                Bones[b].LocalEulerAngles = new Vector3(MathF.Sin(t * 3f + b) * 30f, 0f, MathF.Cos(t * 2f + b) * 15f);
            }
        }
    }
}
