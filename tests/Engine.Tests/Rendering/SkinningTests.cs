/*
 * Checks that skinned vertices follow their bones through merging, baking, culling and copying.
 * Skeleton builds a four-bone figure, Part binds one box to each named bone, Pose bends the
 * figure, and Expected works out by plain matrix maths where a vertex should land. Part takes its
 * bind poses from the bones' current transforms, so it has to run before a skeleton is moved or
 * bent. Positions are compared in world space within 1e-4.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;

namespace Courtside.Engine.Tests.Rendering;

public class SkinningTests
{
    private const string Root = "Bip01";
    private const string Spine = "Bip01 Spine";
    private const string Head = "Bip01 Head";
    private const string Hand = "Bip01 R Hand";

    private readonly HeadlessHost host = new();

    /// <summary>A small skeleton: root, spine one up, head two up, hand one up and half right of the spine.</summary>
    private static Transform Skeleton(string owner)
    {
        var root = new SceneObject(owner).Transform;
        var bip = Child(root, Root, Vector3.Zero);
        var spine = Child(bip, Spine, new Vector3(0f, 1f, 0f));
        Child(spine, Head, new Vector3(0f, 1f, 0f));
        Child(spine, Hand, new Vector3(0.5f, 0f, 0f));
        return root;
    }

    private static Transform Child(Transform parent, string name, Vector3 local)
    {
        var t = new SceneObject(name).Transform;
        t.SetParent(parent, false);
        t.LocalPosition = local;
        return t;
    }

    /// <summary>
    /// Fails loudly on a missing name, so a typing slip in a test does not show up later as a null
    /// bone.
    /// </summary>
    private static Transform Bone(Transform node, string name) => FindDeep(node, name) ?? throw new ArgumentException($"No bone {name}.");

    /// <summary>
    /// Searches depth first, starting with the node itself. Select is lazy, so the search stops at
    /// the first branch holding a match; null means no match.
    /// </summary>
    private static Transform? FindDeep(Transform node, string name) =>
        node.Name == name ? node : node.Children.Select(c => FindDeep(c, name)).FirstOrDefault(t => t is not null);

    /// <summary>A part: one small box per bone, each box carried by its bone, bound while the part sits at its object's place.</summary>
    private static SkinnedPart Part(Transform skeleton, string[] boneNames, Vector3 meshSpaceOrigin)
    {
        var bones = boneNames.Select(n => Bone(skeleton, n)).ToArray();
        var builder = new MeshBuilder();
        for (var i = 0; i < bones.Length; i++)
        {
            // Set before AddBox, as it decides which bone the new vertices hang on.
            builder.Bone = i;
            // The 0.2 along z keeps each box off its bone's pivot, so turning the bone moves the
            // box. For bone 3, the hand at (0.5, 1, 0), the centre is (0.8, 1, 0.2) when the
            // origin is zero.
            builder.AddBox(bones[i].Position - meshSpaceOrigin + new Vector3(0.1f * i, 0f, 0.2f), new Vector3(0.2f));
        }
        var mesh = builder.ToMesh(string.Join("+", boneNames), withBoneWeights: true);
        var meshToWorld = Matrix4x4.CreateTranslation(meshSpaceOrigin);
        // The left matrix applies first: mesh space to world, then world to bone space. In the
        // unbent pose, multiplying by the bone's LocalToWorld cancels the second step and puts
        // each vertex back where it was built.
        mesh.BindPoses = bones.Select(b => meshToWorld * b.WorldToLocal).ToArray();
        return new SkinnedPart(mesh, bones);
    }

    /// <summary>
    /// Takes the vertex into bone space with the bind pose, then out to the world with the bone of
    /// the same name on the given skeleton, since the part's own bones may belong to another model.
    /// Index 0 is enough because each box hangs on one bone.
    /// </summary>
    private static Vector3 Expected(SkinnedPart part, int vertex, Transform skeleton)
    {
        var w = part.Mesh.BoneWeights[vertex];
        var v = part.Mesh.Vertices[vertex];
        var bone = Bone(skeleton, part.Bones[w.BoneIndex0].Name);
        return Vector3.Transform(v, part.Mesh.BindPoses[w.BoneIndex0] * bone.LocalToWorld);
    }

    /// <summary>
    /// Mixes turns, a shifted bone and a moved root, so a wrong bone or a wrong matrix order gives
    /// visibly different positions. The spine's turn also carries the head and hand.
    /// </summary>
    private static void Pose(Transform skeleton)
    {
        Bone(skeleton, Spine).LocalEulerAngles = new Vector3(30f, 40f, 0f);
        Bone(skeleton, Head).LocalPosition = new Vector3(0f, 1.2f, 0.3f);
        Bone(skeleton, Hand).LocalEulerAngles = new Vector3(0f, 0f, 70f);
        skeleton.Position = new Vector3(4f, 0f, -2f);
    }

    [Fact]
    public void MergedPartsKeepEveryVertexOnTheSkeletonBoneOfTheSameName()
    {
        var skeleton = Skeleton("Figure");
        var body = Part(Skeleton("BodyModel"), new[] { Root, Spine, Head }, Vector3.Zero);
        // The sleeve lists the hand first and shares the spine with the body, and its mesh origin
        // differs, so bone indices and bind poses cannot simply be taken over from the body.
        var sleeve = Part(Skeleton("SleeveModel"), new[] { Hand, Spine }, new Vector3(0f, 0f, 1f));

        var (merged, bones) = SkinnedMeshMerger.Merge(new[] { body, sleeve }, skeleton, "PlayerModel");

        Assert.Equal(2, merged.SubMeshCount);
        Assert.Equal(body.Mesh.VertexCount + sleeve.Mesh.VertexCount, merged.VertexCount);
        Assert.All(bones, b => Assert.True(b.IsChildOf(skeleton), $"{b.Name} is not a node of the figure's skeleton"));
        var weights = merged.BoneWeights;
        var offset = 0;
        foreach (var part in new[] { body, sleeve })
        {
            var partWeights = part.Mesh.BoneWeights;
            for (var i = 0; i < partWeights.Length; i++)
            {
                // Compares names, not indices, because merging may renumber bones.
                Assert.Equal(part.Bones[partWeights[i].BoneIndex0].Name, bones[weights[offset + i].BoneIndex0].Name);
            }
            offset += partWeights.Length;
        }

        // This object stays outside the skeleton, which Pose moves, so the vertices must be placed
        // by the bones and not by the renderer's own transform.
        var figure = new SceneObject("PlayerModel").AddComponent<SkinnedMeshRenderer>();
        figure.SharedMesh = merged;
        figure.Bones = bones;
        Pose(skeleton);
        var skinned = figure.SkinnedWorldPositions.ToArray();
        for (var i = 0; i < body.Mesh.VertexCount; i++)
        {
            Assert.True(Vector3.Distance(Expected(body, i, skeleton), skinned[i]) < 1e-4f, $"body vertex {i}");
        }
        for (var i = 0; i < sleeve.Mesh.VertexCount; i++)
        {
            Assert.True(Vector3.Distance(Expected(sleeve, i, skeleton), skinned[body.Mesh.VertexCount + i]) < 1e-4f, $"sleeve vertex {i}");
        }
    }

    [Fact]
    public void APartBoneMissingFromTheSkeletonIsReportedAndFollowsTheRoot()
    {
        var skeleton = Skeleton("Figure");
        var stray = Skeleton("Other");
        Bone(stray, Hand).SceneObject.Name = "Bip01 Tail";
        var part = Part(stray, new[] { Spine, "Bip01 Tail" }, Vector3.Zero);

        // Capture has to begin before the merge, or the warning would be missed.
        using var log = Log.Capture();
        var (merged, bones) = SkinnedMeshMerger.Merge(new[] { part }, skeleton);

        Assert.Contains(log.Warnings, l => l.Text.Contains("Bip01 Tail"));
        // Index 1 is the tail in the part's bone list. With a single part its vertex numbers also
        // hold in the merged mesh.
        var tailVertex = Array.FindIndex(part.Mesh.BoneWeights, w => w.BoneIndex0 == 1);
        // The fallback is the transform passed to Merge, not the bone named Bip01 below it.
        Assert.Same(skeleton, bones[merged.BoneWeights[tailVertex].BoneIndex0]);
    }

    [Fact]
    public void ABakedPoseEqualsTheSkinnedPositionsInTheRenderersSpace()
    {
        var skeleton = Skeleton("Figure");
        var part = Part(skeleton, new[] { Root, Spine, Head, Hand }, Vector3.Zero);
        var builder = new MeshBuilder { Bone = 1 };
        builder.AddBox(new Vector3(1f, 1f, 0f), new Vector3(0.1f));
        var extra = builder.ToMesh("extra", withBoneWeights: true);
        var twoSubMeshes = new Mesh("figure");
        extra.BindPoses = part.Mesh.BindPoses;
        twoSubMeshes.CombineMeshes(new[] { new CombineInstance(part.Mesh), new CombineInstance(extra) }, mergeSubMeshes: false, useMatrices: false);
        // Combining appends the second part's bind poses and shifts its bone indices by four. The
        // test goes back to the four real bones here and ties the extra box to the spine again,
        // bone 1, in the loop below.
        twoSubMeshes.BindPoses = part.Mesh.BindPoses;
        var fixedWeights = twoSubMeshes.BoneWeights;
        for (var i = part.Mesh.VertexCount; i < fixedWeights.Length; i++)
        {
            fixedWeights[i] = BoneWeight.Single(1);
        }
        twoSubMeshes.BoneWeights = fixedWeights;

        var holder = new SceneObject("PlayerModel");
        holder.Transform.SetParent(skeleton, false);
        // The offset holder makes its local space differ from both mesh and world space, so a bake
        // into the wrong space fails.
        holder.Transform.LocalPosition = new Vector3(0f, 0f, 0.5f);
        var renderer = holder.AddComponent<SkinnedMeshRenderer>();
        renderer.SharedMesh = twoSubMeshes;
        renderer.Bones = part.Bones.ToArray();
        skeleton.Position = new Vector3(2f, 0f, 3f);
        skeleton.EulerAngles = new Vector3(0f, 90f, 0f);
        Bone(skeleton, Spine).LocalEulerAngles = new Vector3(0f, 90f, 0f);

        var baked = new Mesh("after-image");
        renderer.BakeMesh(baked);

        var world = renderer.SkinnedWorldPositions.ToArray();
        var local = baked.Vertices;
        Assert.Equal(world.Length, local.Length);
        for (var i = 0; i < local.Length; i++)
        {
            Assert.True(Vector3.Distance(holder.Transform.TransformPoint(local[i]), world[i]) < 1e-4f, $"vertex {i}");
        }
        // The extra box is centred on (1, 1, 0) with half size 0.05, so these limits pick a vertex
        // at corner (1.05, 1.05, 0.05). Its number follows all the vertices of the first part.
        var probe = part.Mesh.VertexCount + Array.FindIndex(extra.Vertices, v => v.X > 1.04f && v.Y > 1.04f && v.Z > 0.04f);
        // The spine was at (0, 1, 0) when bound, so the corner is (1.05, 0.05, 0.05) in spine
        // space. This checks the result without using the bind poses.
        var expected = Bone(skeleton, Spine).TransformPoint(new Vector3(1.05f, 0.05f, 0.05f));
        Assert.True(Vector3.Distance(expected, world[probe]) < 1e-4f, $"a corner carried by the turned spine is at {world[probe]}, not {expected}");
        // Both submeshes are baked into one, with their triangles in the same order.
        Assert.Equal(1, baked.SubMeshCount);
        Assert.Equal(twoSubMeshes.Triangles, baked.Triangles);
        Assert.Empty(baked.BoneWeights);
    }

    [Fact]
    public void AFigureIsSkinnedOnlyWhenACameraSeesIt()
    {
        var skeleton = Skeleton("Figure");
        var part = Part(skeleton, new[] { Root, Spine, Head, Hand }, Vector3.Zero);
        var renderer = new SceneObject("PlayerModel").AddComponent<SkinnedMeshRenderer>();
        renderer.SharedMesh = part.Mesh;
        renderer.Bones = part.Bones.ToArray();
        renderer.SharedMaterial = Material.Create(Color.White);
        var camera = new SceneObject("Eye").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 1f, -6f);
        var system = host.World.GetSystem<RenderSystem>();

        // From z = -6 a half turn faces away from the figure and no turn faces it. BuildQueue does
        // the skinning, so the count is read after each call.
        camera.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        Assert.Equal(0, system.BuildQueue(camera).Count);
        Assert.Equal(0, system.Stats.SkinnedMeshes);

        camera.Transform.EulerAngles = Vector3.Zero;
        Assert.Equal(1, system.BuildQueue(camera).Count);
        Assert.Equal(1, system.Stats.SkinnedMeshes);
    }

    [Fact]
    public void ACopiedFigureBendsWithItsOwnBonesAndItsOwnMesh()
    {
        var skeleton = Skeleton("Figure");
        var part = Part(skeleton, new[] { Root, Spine, Head, Hand }, Vector3.Zero);
        var holder = new SceneObject("PlayerModel");
        // The renderer sits under the skeleton so that Instantiate copies it together with its
        // bones and can point the copy at the copied ones.
        holder.Transform.SetParent(skeleton, false);
        var renderer = holder.AddComponent<SkinnedMeshRenderer>();
        renderer.SharedMesh = part.Mesh;
        renderer.Bones = part.Bones.ToArray();
        renderer.SharedMaterial = Material.Create(Color.White);
        var before = renderer.SkinnedWorldPositions.ToArray();

        var copy = EngineObject.Instantiate(skeleton.SceneObject);
        copy.Transform.Position = new Vector3(10f, 0f, 0f);
        var copied = copy.GetComponentInChildren<SkinnedMeshRenderer>()!;
        Assert.All(copied.Bones, b => Assert.True(b.IsChildOf(copy.Transform), $"{b.Name} still belongs to the original"));
        var moved = copied.SkinnedWorldPositions.ToArray();

        // Moving and skinning the copy must leave the first figure's vertices exactly as they
        // were.
        Assert.Equal(before, renderer.SkinnedWorldPositions.ToArray());
        Assert.All(moved.Zip(before), pair => Assert.True(Vector3.Distance(pair.Second + new Vector3(10f, 0f, 0f), pair.First) < 1e-4f));

        var camera = new SceneObject("Eye").AddComponent<Camera>();
        // x = 5 is midway between the figures at 0 and 10, and far enough back to see both.
        camera.Transform.Position = new Vector3(5f, 1f, -20f);
        var draws = host.World.GetSystem<RenderSystem>().BuildQueue(camera).Solid;
        Assert.Equal(2, draws.Count);
        // Sharing one skinned mesh would draw both figures in whichever pose was written last.
        Assert.NotSame(draws[0].Mesh, draws[1].Mesh);
    }
}
