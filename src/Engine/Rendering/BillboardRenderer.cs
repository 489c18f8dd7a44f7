using System.Numerics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Rendering;

/// <summary>A sprite in the world that always faces the camera: its material's texture on a quad at the object's position.</summary>
public sealed class BillboardRenderer : Renderer
{
    /// <summary>Width and height in world units, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Turns only about the world's up axis (a sign standing on the floor) instead of facing the camera fully.</summary>
    public bool KeepUpright { get; set; }

    public override Bounds WorldBounds
    {
        get
        {
            var scale = Transform.LossyScale;
            var radius = MathF.Max(Size.X * MathF.Abs(scale.X), Size.Y * MathF.Abs(scale.Y)) * 0.5f;
            return new Bounds(Transform.Position, new Vector3(radius));
        }
    }

    protected internal override void Collect(RenderView view, DrawQueue queue)
    {
        var scale = Transform.LossyScale;
        Quaternion facing;
        if (KeepUpright)
        {
            var flat = new Vector3(view.Forward.X, 0f, view.Forward.Z);
            facing = Rotations.LookRotation(flat.LengthSquared() > 1e-8f ? flat : Vector3.UnitZ, Vector3.UnitY);
        }
        else
        {
            facing = view.Camera.Transform.Rotation;
        }
        var model = Matrix4x4.CreateScale(Size.X * scale.X, Size.Y * scale.Y, 1f) * Matrix4x4.CreateFromQuaternion(facing) * Matrix4x4.CreateTranslation(Transform.Position);
        QueueMesh(view, queue, World.GetSystem<RenderSystem>().UnitQuad, model, Transform.Position);
    }
}
