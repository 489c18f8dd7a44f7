using System.Numerics;
using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Rendering;

/// <summary>
/// Everything a draw puts on the screen: the same state in two frames draws the same pixels, so a kept picture of
/// it is still true. The mesh, material and texture count by identity, their contents by version and value.
/// </summary>
internal readonly record struct DrawItemState(
    Mesh Mesh,
    int SubMesh,
    int MeshTopology,
    int MeshData,
    Matrix4x4 Model,
    Material Material,
    Shader Shader,
    Color Color,
    Texture? Texture,
    int TextureVersion,
    Vector4 Tiling,
    RenderMode Mode,
    float AlphaCutoff,
    bool DoubleSided,
    bool ReceivesFog,
    bool WritesColor,
    int Order)
{
    public static DrawItemState Of(DrawItem item)
    {
        var m = item.Material;
        return new DrawItemState(
            item.Mesh,
            item.SubMesh,
            item.Mesh.TopologyVersion,
            item.Mesh.DataVersion,
            item.Model,
            m,
            m.Shader,
            m.Color,
            m.MainTexture,
            m.MainTexture?.ContentVersion ?? 0,
            new Vector4(m.MainTextureScale, m.MainTextureOffset.X, m.MainTextureOffset.Y),
            m.Mode,
            m.AlphaCutoff,
            m.DoubleSided,
            m.ReceivesFog,
            m.WritesColor,
            item.Order);
    }

    public bool IsSolid => Mode is not (RenderMode.Transparent or RenderMode.Additive);
}
