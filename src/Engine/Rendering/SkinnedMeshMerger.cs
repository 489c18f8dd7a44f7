/*
 * Builds one skinned mesh from several parts and the bone array that goes with it. For each part,
 * Merge first maps its bones to merged indices, then appends its weights rewritten through that
 * map, and last queues a copy without skin for combining. The bone and bind pose lists grow
 * together through IndexOf and must stay the same length, because a weight's index addresses both.
 * Weights are collected in part order, one per vertex, to line up with the combined vertices.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Rendering;

/// <summary>
/// Merges skinned part meshes onto one skeleton. Each part's bones are matched by name to the skeleton's nodes, so
/// parts made with their own copies of the bones end up on the shared skeleton; bone indices are remapped to the
/// merged bone list, which holds each skeleton node once per distinct bind pose.
/// </summary>
public static class SkinnedMeshMerger
{
    private const float BindPoseTolerance = 1e-4f;

    /// <summary>The merged mesh (one sub-mesh per part, in part order) and the bones its weights refer to.</summary>
    public static (Mesh Mesh, Transform[] Bones) Merge(IReadOnlyList<SkinnedPart> parts, Transform skeletonRoot, string name = "Merged")
    {
        var nodes = new Dictionary<string, Transform>(StringComparer.Ordinal);
        IndexSkeleton(skeletonRoot, nodes);
        var bones = new List<Transform>();
        var bindPoses = new List<Matrix4x4>();
        var sources = new List<CombineInstance>();
        var weights = new List<BoneWeight>();
        foreach (var part in parts)
        {
            var partBind = part.Mesh.BindPoseSpan;
            // Translates this part's bone indices to merged ones: map[2] = 7 means its bone 2 is
            // merged bone 7.
            var map = new int[partBind.Length];
            for (var b = 0; b < partBind.Length; b++)
            {
                // A part may list fewer bones than bind poses, or hold null entries; both give a
                // null name and end in the fallback to the root.
                var boneName = b < part.Bones.Count ? part.Bones[b]?.Name : null;
                Transform node;
                if (boneName is not null && nodes.TryGetValue(boneName, out var found))
                {
                    node = found;
                }
                else
                {
                    Log.Warning($"Bone {boneName ?? $"#{b}"} of {part.Mesh.Name} is not in the skeleton {skeletonRoot.Name}; its vertices follow the skeleton root.");
                    node = skeletonRoot;
                }
                // The part's own bind pose is kept, even for a bone that fell back to the root.
                map[b] = IndexOf(bones, bindPoses, node, partBind[b]);
            }
            var partWeights = part.Mesh.BoneWeightSpan;
            // Weights are used only if there is exactly one per vertex; otherwise the part is
            // attached rigidly to the root.
            if (partWeights.Length == part.Mesh.VertexCount)
            {
                foreach (var w in partWeights)
                {
                    // The unsigned comparison catches negative indices as well as those past the
                    // end. Both go to the root with an identity bind pose.
                    weights.Add(w.Remap(i => (uint)i < (uint)map.Length ? map[i] : IndexOf(bones, bindPoses, skeletonRoot, Matrix4x4.Identity)));
                }
            }
            else
            {
                // With an identity bind pose, the vertices are taken as lying in the skeleton
                // root's own space.
                var rigid = BoneWeight.Single(IndexOf(bones, bindPoses, skeletonRoot, Matrix4x4.Identity));
                weights.AddRange(Enumerable.Repeat(rigid, part.Mesh.VertexCount));
            }
            sources.Add(new CombineInstance(WithoutSkin(part.Mesh), part.SubMesh));
        }
        var merged = new Mesh(name);
        merged.CombineMeshes(sources, mergeSubMeshes: false, useMatrices: false);
        merged.BoneWeights = weights.ToArray();
        merged.BindPoses = bindPoses.ToArray();
        return (merged, bones.ToArray());
    }

    /// <summary>
    /// Empties the skin on a clone, so the part's mesh keeps its weights and bind poses while Merge
    /// supplies the combined ones itself.
    /// </summary>
    private static Mesh WithoutSkin(Mesh source)
    {
        var copy = source.Clone();
        copy.BoneWeights = Array.Empty<BoneWeight>();
        copy.BindPoses = Array.Empty<Matrix4x4>();
        return copy;
    }

    /// <summary>
    /// Finds the pair of node and bind pose, or appends it. Two parts that bind the same node with
    /// different poses get two entries, since one entry can hold only one pose.
    /// </summary>
    private static int IndexOf(List<Transform> bones, List<Matrix4x4> bindPoses, Transform node, Matrix4x4 bindPose)
    {
        for (var i = 0; i < bones.Count; i++)
        {
            if (ReferenceEquals(bones[i], node) && NearlyEqual(bindPoses[i], bindPose))
            {
                return i;
            }
        }
        bones.Add(node);
        bindPoses.Add(bindPose);
        return bones.Count - 1;
    }

    private static bool NearlyEqual(Matrix4x4 a, Matrix4x4 b)
    {
        var d = a - b;
        // Sums the differences of twelve elements against a limit of 0.0012, so one element off by
        // 0.001 still matches and one off by 0.002 does not. The fourth column is left out, as it
        // is constant in affine matrices.
        return MathF.Abs(d.M11) + MathF.Abs(d.M12) + MathF.Abs(d.M13) + MathF.Abs(d.M21) + MathF.Abs(d.M22) + MathF.Abs(d.M23)
            + MathF.Abs(d.M31) + MathF.Abs(d.M32) + MathF.Abs(d.M33) + MathF.Abs(d.M41) + MathF.Abs(d.M42) + MathF.Abs(d.M43) < BindPoseTolerance * 12f;
    }

    /// <summary>
    /// Visits a parent before its children and keeps the first node of each name, so a later
    /// duplicate is never matched.
    /// </summary>
    private static void IndexSkeleton(Transform node, Dictionary<string, Transform> into)
    {
        into.TryAdd(node.Name, node);
        foreach (var child in node.Children)
        {
            IndexSkeleton(child, into);
        }
    }
}
