using System.Numerics;

namespace Courtside.Engine.Rendering;

/// <summary>One camera's view while its frame is collected: where it stands, its axes and its view volume.</summary>
public sealed class RenderView
{
    internal RenderView(Camera camera)
    {
        Camera = camera;
        View = camera.WorldToCameraMatrix;
        Projection = camera.ProjectionMatrix;
        Frustum = new Frustum(View * Projection);
        var rotation = camera.Transform.Rotation;
        Position = camera.Transform.Position;
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        FrameCount = camera.SceneObject.World.Clock.FrameCount;
    }

    public Camera Camera { get; }

    public Matrix4x4 View { get; }

    public Matrix4x4 Projection { get; }

    public Frustum Frustum { get; }

    public Vector3 Position { get; }

    public Vector3 Forward { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public int FrameCount { get; }

    /// <summary>Distance of a point in front of the camera, along its forward axis.</summary>
    public float DepthOf(Vector3 world) => Vector3.Dot(world - Position, Forward);
}
