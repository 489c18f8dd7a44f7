using Courtside.Engine.Core;
using Courtside.Engine.Input;
using Courtside.Engine.Rendering;

namespace Courtside.Client.Foundation.Developer;

/// <summary>
/// A developer's snapshot of a posed character: on the key S the skinned meshes of this object and its children are
/// baked in their current pose and combined, as they stand in their own spaces, into one mesh on <see cref="CloneObject"/>.
/// </summary>
public sealed class TestSaveMesh : Component
{
    public SceneObject? CloneObject;
    public Material? DefaultMaterial;

    protected override void Update()
    {
        if (GameInput.GetKeyDown(KeyCode.S) && CloneObject is { IsDestroyed: false } target)
        {
            Snapshot(target);
        }
    }

    private void Snapshot(SceneObject target)
    {
        var baked = new List<CombineInstance>();
        foreach (var skinned in SceneObject.GetComponentsInChildren<SkinnedMeshRenderer>())
        {
            var pose = new Mesh();
            skinned.BakeMesh(pose);
            baked.Add(new CombineInstance(pose));
        }
        var combined = new Mesh();
        combined.CombineMeshes(baked, mergeSubMeshes: true, useMatrices: false);
        (target.GetComponent<MeshFilter>() ?? target.AddComponent<MeshFilter>()).SharedMesh = combined;
        var renderer = target.GetComponent<MeshRenderer>() ?? target.AddComponent<MeshRenderer>();
        if (DefaultMaterial is not null)
        {
            renderer.SharedMaterial = DefaultMaterial;
        }
    }
}
