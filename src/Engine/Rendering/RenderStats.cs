namespace Courtside.Engine.Rendering;

/// <summary>What the last drawn frame cost: counted by the renderer, reset at the start of each frame.</summary>
public sealed class RenderStats
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public int CamerasDrawn { get; private set; }

    /// <summary>Renderers that passed the layer and view tests of at least one camera.</summary>
    public int VisibleRenderers { get; private set; }

    /// <summary>Skinned meshes skinned this frame.</summary>
    public int SkinnedMeshes { get; private set; }

    /// <summary>Particles drawn, summed over the cameras.</summary>
    public int Particles { get; private set; }

    /// <summary>Time spent building the cameras' draw lists (culling, collecting, sorting), in stopwatch ticks.</summary>
    public long DrawListTicks { get; private set; }

    internal void Reset()
    {
        DrawListTicks = 0;
        DrawCalls = 0;
        Triangles = 0;
        CamerasDrawn = 0;
        VisibleRenderers = 0;
        SkinnedMeshes = 0;
        Particles = 0;
    }

    internal void CountDraw(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    internal void CountCamera() => CamerasDrawn++;

    internal void CountVisible(int renderers) => VisibleRenderers += renderers;

    internal void CountSkinning() => SkinnedMeshes++;

    internal void CountParticles(int count) => Particles += count;

    internal void CountDrawListTime(long ticks) => DrawListTicks += ticks;

    public override string ToString() => $"{DrawCalls} draw calls, {Triangles} triangles, {CamerasDrawn} cameras";
}
