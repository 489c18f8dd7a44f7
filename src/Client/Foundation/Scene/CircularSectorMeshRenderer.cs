using Courtside.Engine.Core;
using Courtside.Engine.Rendering;

namespace Courtside.Client.Foundation.Scene;

/// <summary>
/// Builds a flat circular sector on its object's mesh filter: an opening angle centred on the object's forward (+z)
/// axis, made of segments of a fixed angle. Rebuilding with the same number of segments rewrites the mesh in place.
/// </summary>
public sealed class CircularSectorMeshRenderer : Component
{
    public const string MeshName = "CircularSectorMesh";

    public float degree = 180f;
    public float intervalDegree = Primitives.DefaultSectorSegmentDegrees;
    public float beginOffsetDegree;
    public float radius = 10f;
    public SceneObject? RefGameObject;
    private Mesh? mesh;
    private MeshFilter? meshFilter;

    /// <summary>The sector's mesh; empty until the first rebuild.</summary>
    public Mesh? Mesh => mesh;

    /// <summary>Rebuilds the sector with an opening angle in degrees (negative winds it the other way) and a radius.</summary>
    public void ChangeValue(float d, float dis)
    {
        degree = d;
        beginOffsetDegree = -d / 2f;
        radius = dis;
        mesh ??= new Mesh(MeshName);
        Primitives.FillCircularSector(mesh, d, dis, intervalDegree);
        if (meshFilter is not null)
        {
            meshFilter.SharedMesh = mesh;
        }
    }

    protected override void Awake()
    {
        RefGameObject = SceneObject;
        mesh = new Mesh(MeshName);
        meshFilter = GetComponent<MeshFilter>() ?? SceneObject.AddComponent<MeshFilter>();
    }

    protected override void Start()
    {
        if (mesh is { VertexCount: 0 })
        {
            ChangeValue(degree, radius);
        }
    }
}
