using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Rendering;

/// <summary>
/// A soft dark disc on the floor under its object, smaller and fainter the higher the object rises: the cheap
/// shadow of figures and the ball.
/// </summary>
public sealed class BlobShadow : Renderer
{
    public const float FloorLift = 0.015f;

    private Material? own;

    public float Radius { get; set; } = 0.5f;

    /// <summary>Darkness when the object touches the floor, 0 to 1.</summary>
    public float Opacity { get; set; } = 0.55f;

    public float FloorHeight { get; set; }

    /// <summary>The height above the floor at which the shadow has faded away.</summary>
    public float FadeHeight { get; set; } = 6f;

    public override Bounds WorldBounds => new(FloorPoint, new Vector3(Radius, 0.01f, Radius));

    private Vector3 FloorPoint
    {
        get
        {
            var p = Transform.Position;
            return new Vector3(p.X, FloorHeight + FloorLift, p.Z);
        }
    }

    private float Lift => Math.Clamp((Transform.Position.Y - FloorHeight) / MathF.Max(FadeHeight, 1e-3f), 0f, 1f);

    protected internal override void Awake()
    {
        own = new Material(Shader.Unlit, "BlobShadow")
        {
            MainTexture = World.GetSystem<RenderSystem>().ProceduralShadow,
            Mode = RenderMode.Transparent,
        };
        SharedMaterial ??= own;
    }

    protected internal override void OnCloned(CloneMap map)
    {
        if (ReferenceEquals(SharedMaterial, own))
        {
            SharedMaterial = null;
        }
        own = null;
    }

    protected internal override void Collect(RenderView view, DrawQueue queue)
    {
        if (SharedMaterial is not { } material)
        {
            return;
        }
        var lift = Lift;
        var alpha = Opacity * (1f - lift);
        if (alpha <= 0f)
        {
            return;
        }
        if (ReferenceEquals(material, own))
        {
            material.Color = Color.Black.WithAlpha(alpha);
        }
        var size = Radius * 2f * (1f - (0.4f * lift));
        var model = Matrix4x4.CreateScale(size, 1f, size) * Matrix4x4.CreateTranslation(FloorPoint);
        queue.Add(World.GetSystem<RenderSystem>().FloorSquare, 0, material, model, view.DepthOf(FloorPoint), SortingOrder - 1);
    }
}
