using System.Numerics;
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;
using Courtside.Engine.UI;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The camera of a stage whose 3D models are shown inside the 2D screens: orthographic and turned to the models in
/// front of the stage, it sees only their layer and draws them into a picture with a clear backdrop, which a screen
/// lays over its own. A touch on the picture reaches the models' colliders through it.
/// </summary>
public static class ModelPictureCamera
{
    private const float NearClip = 0.1f;
    private const float FarClip = 1000f;

    public static Camera Add(Transform stage, string name, ELayer layer, IUITextureSource picture, float size, float depth)
    {
        var obj = new SceneObject(name) { Layer = GameLayers.Of(layer) };
        obj.Transform.SetParent(stage, false);
        obj.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(-MathF.PI, 0f, 0f);
        var camera = obj.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Color.Clear;
        camera.TargetTexture = ((RenderTextureSource)picture).Texture;
        camera.CullingMask = 1 << GameLayers.Of(layer);
        camera.Orthographic = true;
        camera.OrthographicSize = size;
        camera.NearClipPlane = NearClip;
        camera.FarClipPlane = FarClip;
        camera.Depth = depth;
        obj.AddComponent<ColliderEventCamera>();
        return camera;
    }
}
