using Courtside.Engine.Core;

namespace Courtside.Engine.Rendering;

/// <summary>A skinned mesh with the bones its weights refer to: one piece of a figure to merge.</summary>
public sealed record SkinnedPart(Mesh Mesh, IReadOnlyList<Transform> Bones, int SubMesh = 0)
{
    public static SkinnedPart From(SkinnedMeshRenderer renderer) =>
        new(renderer.SharedMesh ?? throw new ArgumentException($"{renderer} has no mesh.", nameof(renderer)), renderer.Bones);
}
