using System.Numerics;
using Courtside.Client.Foundation.Display;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Tweens;

namespace Courtside.Client.UI.Roster.Attributes;

/// <summary>
/// The attribute hexagon: six triangles around a centre whose outer corners sit between the centre and a full-size
/// corner by one fraction per attribute. The first value of a corner is drawn at once; later values glide one
/// percentage point per physics step.
/// </summary>
public sealed class UIAttributes : Component, IAttributeChart
{
    public const int CornerCount = 6;
    public const float GlideStep = 0.01f;
    public const float PlaySeconds = 0.4f;

    private static readonly float Root3 = MathF.Sqrt(3f);

    /// <summary>Triangle k is (centre, corner k + 1, corner k).</summary>
    private static readonly int[] mIndices = { 0, 1, 2 };

    /// <summary>The full corners A to F in the order of <see cref="EAttributeGroup"/>.</summary>
    private static readonly Vector3[] mMax =
    {
        new(2f, 0f, 0f), new(1f, Root3, 0f), new(-1f, Root3, 0f), new(-2f, 0f, 0f), new(-1f, -Root3, 0f), new(1f, -Root3, 0f),
    };

    private Vector3[] mCurrent = (Vector3[])mMax.Clone();
    private UIAttributeTriangle?[] mMeshFilters = new UIAttributeTriangle?[CornerCount];
    private Dictionary<EAttributeGroup, float> mOldValues = NewValues();
    private Dictionary<EAttributeGroup, float> mNewValues = NewValues();

    /// <summary>Shown and hidden as a whole.</summary>
    public SceneObject? Root { get; set; }

    /// <summary>The parent of the six triangles; the grow-in animation scales it.</summary>
    public SceneObject? Inside { get; set; }

    public SceneObject? Title { get; set; }

    public bool EnableTitle
    {
        set => Title?.SetActive(value);
    }

    /// <summary>The fraction a corner is drawn at now.</summary>
    public float Drawn(EAttributeGroup g) => mOldValues[g];

    /// <summary>The fraction a corner glides towards.</summary>
    public float Target(EAttributeGroup g) => mNewValues[g];

    /// <summary>The drawn corner of a group, in the chart's own units (full corners lie 2 from the centre).</summary>
    public Vector3 Corner(EAttributeGroup g) => mCurrent[(int)g];

    /// <summary>The three vertices of triangle k as drawn now.</summary>
    public Vector3[] Triangle(int k)
    {
        var points = new[] { Vector3.Zero, mCurrent[(k + 1) % CornerCount], mCurrent[k] };
        return mIndices.Select(i => points[i]).ToArray();
    }

    /// <summary>Binds the triangle widget of each index, as the template made them, and draws the current corners.</summary>
    public void BindTriangles(IReadOnlyList<UIAttributeTriangle> triangles)
    {
        for (var k = 0; k < CornerCount && k < triangles.Count; k++)
        {
            mMeshFilters[k] = triangles[k];
            UpdateTriangle(k);
        }
    }

    public void SetValue(EAttributeGroup g, float percent, bool isUpdateMesh)
    {
        var p = Math.Clamp(percent, 0f, 1f);
        if (!isUpdateMesh)
        {
            if (mOldValues[g] != 0f)
            {
                mNewValues[g] = p;
                return;
            }
            mNewValues[g] = p;
        }
        mOldValues[g] = p;
        var full = mMax[(int)g];
        mCurrent[(int)g] = new Vector3(full.X * p, full.Y * p, full.Z);
        var corner = (int)g;
        UpdateTriangle(corner);
        UpdateTriangle((corner + CornerCount - 1) % CornerCount);
    }

    public void SetVisible(bool visible) => Root?.SetActive(visible);

    public void PlayScale(float delay)
    {
        if (delay > 0f)
        {
            Invoke(Play, delay);
        }
        else
        {
            Log.Warning($"parameter delay({delay}) must be greater than zero.");
        }
    }

    public void Play()
    {
        Root?.SetActive(true);
        if (Inside is not { } inside)
        {
            return;
        }
        inside.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(inside.Transform, 1f, PlaySeconds);
    }

    /// <summary>Finds the template's objects and its six triangles when they were not given.</summary>
    protected override void Awake()
    {
        Root ??= Transform.Find(UIAttributesTemplate.RootName)?.SceneObject;
        Inside ??= Root?.Transform.Find(UIAttributesTemplate.InsideName)?.SceneObject;
        Title ??= Root?.Transform.Find(UIAttributesTemplate.TitleName)?.SceneObject;
        if (Inside is { } inside)
        {
            BindTriangles(inside.GetComponentsInChildren<UIAttributeTriangle>(true));
        }
    }

    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        mCurrent = (Vector3[])mCurrent.Clone();
        mMeshFilters = new UIAttributeTriangle?[CornerCount];
        mOldValues = new Dictionary<EAttributeGroup, float>(mOldValues);
        mNewValues = new Dictionary<EAttributeGroup, float>(mNewValues);
    }

    protected override void FixedUpdate()
    {
        foreach (var g in Enum.GetValues<EAttributeGroup>())
        {
            var drawn = mOldValues[g];
            var target = mNewValues[g];
            if (MathF.Round(drawn * 100f, MidpointRounding.ToEven) == MathF.Round(target * 100f, MidpointRounding.ToEven))
            {
                continue;
            }
            SetValue(g, drawn >= target ? drawn - GlideStep : drawn + GlideStep, true);
        }
    }

    private static Dictionary<EAttributeGroup, float> NewValues() => Enum.GetValues<EAttributeGroup>().ToDictionary(g => g, _ => 0f);

    private void UpdateTriangle(int k)
    {
        if (mMeshFilters[k] is { IsDestroyed: false } triangle)
        {
            triangle.SetVertices(Triangle(k));
        }
    }
}
