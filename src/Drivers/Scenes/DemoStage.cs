using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Rendering;
using Color = Courtside.Engine.Mathematics.Color;

namespace Courtside.Drivers.Scenes;

/// <summary>What every developer scene stands in: the renderer's ambient colour, one sun and the main camera.</summary>
internal static class DemoStage
{
    /// <summary>Sets the ambient colour and places the sun; the renderer is handed back for the scene's other settings.</summary>
    public static RenderSystem Light(Color ambient, Vector3 sunAngles, float intensity, Color? sunColor = null)
    {
        var render = World.Current.GetSystem<RenderSystem>();
        render.Settings.AmbientColor = ambient;
        var sun = new SceneObject("Sun");
        sun.Transform.EulerAngles = sunAngles;
        var light = sun.AddComponent<Light>();
        light.Color = sunColor ?? Color.White;
        light.Intensity = intensity;
        return render;
    }

    /// <summary>The main camera of the scene on an object of its own at a place.</summary>
    public static Camera MainCamera(string name, Vector3 position, float fieldOfView, Color background)
    {
        var eye = new SceneObject(name) { Tag = Camera.MainCameraTag };
        eye.Transform.Position = position;
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = fieldOfView;
        camera.BackgroundColor = background;
        return camera;
    }
}
