using System.Numerics;

namespace Courtside.Engine.Rendering;

/// <summary>Moves a mesh's vertices by its bones on the CPU: each vertex is the weighted sum of its bones' placements.</summary>
internal static class Skinning
{
    /// <summary>
    /// Writes world positions and normals. <paramref name="boneMatrices"/> holds, per bone, the bind pose times the
    /// bone's current world matrix; vertices whose bones are missing follow <paramref name="fallback"/>.
    /// </summary>
    public static void Skin(Mesh mesh, ReadOnlySpan<Matrix4x4> boneMatrices, Matrix4x4 fallback, Span<Vector3> positions, Span<Vector3> normals)
    {
        var source = mesh.VertexSpan;
        var sourceNormals = mesh.NormalSpan;
        var weights = mesh.BoneWeightSpan;
        var hasNormals = sourceNormals.Length == source.Length;
        var hasWeights = weights.Length == source.Length;
        for (var i = 0; i < source.Length; i++)
        {
            var v = source[i];
            var n = hasNormals ? sourceNormals[i] : Vector3.UnitY;
            if (!hasWeights)
            {
                positions[i] = Vector3.Transform(v, fallback);
                normals[i] = SafeNormalize(Vector3.TransformNormal(n, fallback));
                continue;
            }
            var w = weights[i];
            var p = Vector3.Zero;
            var q = Vector3.Zero;
            var total = 0f;
            for (var k = 0; k < BoneWeight.MaxInfluences; k++)
            {
                var weight = w.GetWeight(k);
                if (weight <= 0f)
                {
                    continue;
                }
                var index = w.GetIndex(k);
                var m = (uint)index < (uint)boneMatrices.Length ? boneMatrices[index] : fallback;
                p += Vector3.Transform(v, m) * weight;
                q += Vector3.TransformNormal(n, m) * weight;
                total += weight;
            }
            if (total <= 0f)
            {
                p = Vector3.Transform(v, fallback);
                q = Vector3.TransformNormal(n, fallback);
            }
            else if (MathF.Abs(total - 1f) > 1e-4f)
            {
                p /= total;
            }
            positions[i] = p;
            normals[i] = SafeNormalize(q);
        }
    }

    private static Vector3 SafeNormalize(Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.UnitY;
}
