using System.Numerics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Rendering;

/// <summary>What every draw of a camera's frame depends on besides the draw itself: the view, the target and the scene's light and fog.</summary>
internal readonly record struct StillView(
    Matrix4x4 View,
    Matrix4x4 Projection,
    PixelBox Target,
    Color Background,
    Vector3 LightDirection,
    Vector3 LightColor,
    Color Ambient,
    bool Fog,
    Color FogColor,
    float FogStart,
    float FogEnd)
{
    public static StillView Of(RenderView view, PixelBox target, RenderSettings settings, Light? light) => new(
        view.View,
        view.Camera.DrawProjectionMatrix,
        target,
        view.Camera.BackgroundColor,
        light?.Transform.Forward ?? settings.DefaultLightDirection,
        light is null ? Vector3.One : new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity,
        settings.AmbientColor,
        settings.FogEnabled,
        settings.FogColor,
        settings.FogStart,
        settings.FogEnd);
}
