using System.Numerics;

namespace Courtside.Engine.Rendering;

/// <summary>One sub-mesh to merge by <see cref="Mesh.CombineMeshes"/>, with the matrix that places it.</summary>
public record struct CombineInstance(Mesh Mesh, int SubMeshIndex, Matrix4x4 Transform)
{
    public CombineInstance(Mesh mesh, int subMeshIndex = 0)
        : this(mesh, subMeshIndex, Matrix4x4.Identity)
    {
    }
}
