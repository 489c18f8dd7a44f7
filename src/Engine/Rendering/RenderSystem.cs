using System.Diagnostics;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;

namespace Courtside.Engine.Rendering;

/// <summary>
/// Draws the 3D world in the window's draw phase: every enabled camera in depth order, each with the renderers on
/// its layers that lie in its view, solid ones first and blended ones from far to near. It draws before the 2D
/// interface (<see cref="DrawOrder"/> 0; the interface uses 1000 and above). Headless worlds collect but never draw.
/// </summary>
public sealed class RenderSystem : EngineSystem, IDrawable, IPaintedDrawable
{
    public const int SceneDrawOrder = 0;

    private readonly List<Camera> cameras = new();
    private readonly List<Camera> sortedCameras = new();
    private readonly List<Camera> drawnCameras = new();
    private readonly Comparison<Camera> byDrawingOrder;
    private readonly List<Renderer> renderers = new();
    private readonly List<Light> lights = new();
    private readonly List<Renderer> visible = new();
    private readonly List<DrawQueue> queues = new();
    private readonly List<RenderView> views = new();
    private GpuRenderer? gpu;
    private Texture2D? softDisc;
    private Material? particleMaterial;
    private Texture2D? shadow;
    private Mesh? quad;
    private Mesh? floorSquare;

    public RenderSystem() => byDrawingOrder = CompareDrawingOrder;

    public int DrawOrder => SceneDrawOrder;

    public RenderSettings Settings { get; } = new();

    /// <summary>A camera of this frame draws onto the whole screen and clears it first.</summary>
    public bool CoversScreen => GraphicsDevice.Available && cameras.Exists(static c => c.TargetTexture is null && c.ClearFlags == CameraClearFlags.SolidColor && c.Rect == ViewportRect.Full);

    /// <summary>The cost of the last drawn frame.</summary>
    public RenderStats Stats { get; } = new();

    /// <summary>The enabled cameras in drawing order: by depth, then in the order they were enabled.</summary>
    public IReadOnlyList<Camera> Cameras
    {
        get
        {
            SortCameras(sortedCameras);
            return sortedCameras;
        }
    }

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    public Camera? MainCamera => cameras.FirstOrDefault(c => c.CompareTag(Camera.MainCameraTag));

    /// <summary>The light of the scene: the first enabled one.</summary>
    public Light? MainLight => lights.Count > 0 ? lights[0] : null;

    public IReadOnlyList<Renderer> Renderers => renderers;

    /// <summary>The particles alive in every enabled particle system, drawn or not.</summary>
    public int LiveParticles
    {
        get
        {
            var total = 0;
            foreach (var r in renderers)
            {
                if (r is ParticleSystem p)
                {
                    total += p.ParticleCount;
                }
            }
            return total;
        }
    }

    /// <summary>A white dot fading to its rim, shared by the effects that bring no texture of their own.</summary>
    public Texture2D SoftDisc => softDisc ??= ProceduralTextures.SoftDisc();

    /// <summary>A unit square facing -z, for sprites.</summary>
    public Mesh UnitQuad => quad ??= Primitives.Quad("UnitQuad");

    /// <summary>A unit square on the ground facing up, for floor marks.</summary>
    public Mesh FloorSquare => floorSquare ??= Primitives.Plane(1f, 1f, "FloorSquare");

    /// <summary>A disc with a soft edge, for blob shadows.</summary>
    public Texture2D ProceduralShadow => shadow ??= ProceduralTextures.SoftDisc(hardness: 0.35f, name: "BlobShadow");

    /// <summary>Glowing additive dots: the material of particle systems that have none.</summary>
    public Material DefaultParticleMaterial => particleMaterial ??= new Material(Shader.Unlit, "Default-Particle")
    {
        MainTexture = SoftDisc,
        Mode = RenderMode.Additive,
    };

    /// <summary>The renderers a camera draws: enabled, on a layer of its mask and inside its view.</summary>
    public void CollectVisible(Camera camera, List<Renderer> into) => CollectVisible(new RenderView(camera), into);

    private void CollectVisible(RenderView view, List<Renderer> into)
    {
        var camera = view.Camera;
        foreach (var r in renderers)
        {
            if (camera.SeesLayer(r.SceneObject.Layer) && view.Frustum.Intersects(r.WorldBounds))
            {
                into.Add(r);
            }
        }
    }

    /// <summary>Everything a camera would draw this frame, sorted as it would be drawn.</summary>
    public DrawQueue BuildQueue(Camera camera)
    {
        var built = new DrawQueue();
        Fill(new RenderView(camera), built);
        return built;
    }

    public void Draw()
    {
        if (!GraphicsDevice.Available)
        {
            return;
        }
        if (!FramePaint.Replaying)
        {
            Prepare(null);
        }
        gpu ??= new GpuRenderer();
        for (var i = 0; i < drawnCameras.Count; i++)
        {
            gpu.DrawCamera(drawnCameras[i], views[i], queues[i], Settings, MainLight, Stats);
        }
        gpu.EndFrame();
    }

    void IPaintedDrawable.RecordPaint(FramePaint paint) => Prepare(paint);

    /// <summary>Builds every camera's queue for the next draw, and records what each paints when asked.</summary>
    private void Prepare(FramePaint? paint)
    {
        Stats.Reset();
        foreach (var r in renderers)
        {
            r.IsVisible = false;
        }
        SortCameras(drawnCameras);
        while (queues.Count < drawnCameras.Count)
        {
            queues.Add(new DrawQueue());
        }
        for (var i = drawnCameras.Count; i < queues.Count; i++)
        {
            queues[i].Clear();
        }
        views.Clear();
        for (var i = 0; i < drawnCameras.Count; i++)
        {
            var camera = drawnCameras[i];
            var listStart = Stopwatch.GetTimestamp();
            var view = new RenderView(camera);
            views.Add(view);
            queues[i].Clear();
            Fill(view, queues[i]);
            Stats.CountDrawListTime(Stopwatch.GetElapsedTime(listStart).Ticks);
            if (paint is not null)
            {
                ScenePaint.Record(paint, i, camera, view, queues[i], Settings, MainLight);
            }
        }
    }

    /// <summary>Fills the list with the enabled cameras in drawing order; drawing walks its own copy, which a camera enabled meanwhile does not change.</summary>
    private void SortCameras(List<Camera> into)
    {
        into.Clear();
        into.AddRange(cameras);
        into.Sort(byDrawingOrder);
    }

    private int CompareDrawingOrder(Camera a, Camera b)
    {
        var byDepth = a.Depth.CompareTo(b.Depth);
        return byDepth != 0 ? byDepth : cameras.IndexOf(a).CompareTo(cameras.IndexOf(b));
    }

    internal void AddCamera(Camera c) => cameras.Add(c);

    internal void RemoveCamera(Camera c) => cameras.Remove(c);

    internal void AddRenderer(Renderer r) => renderers.Add(r);

    internal void RemoveRenderer(Renderer r) => renderers.Remove(r);

    internal void AddLight(Light l) => lights.Add(l);

    internal void RemoveLight(Light l) => lights.Remove(l);

    internal void CountSkinning() => Stats.CountSkinning();

    internal void CountParticles(int count) => Stats.CountParticles(count);

    private void Fill(RenderView view, DrawQueue into)
    {
        visible.Clear();
        CollectVisible(view, visible);
        Stats.CountVisible(visible.Count);
        foreach (var r in visible)
        {
            r.IsVisible = true;
            r.Collect(view, into);
        }
        into.Sort();
    }
}
