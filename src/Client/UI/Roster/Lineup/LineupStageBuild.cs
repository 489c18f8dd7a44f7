using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Rendering;
using Color = Courtside.Engine.Mathematics.Color;

namespace Courtside.Client.UI.Roster.Lineup;

/// <summary>
/// The pieces of the line-up's 3D stages: a lit round stage under the figures, a dark back wall with a stripe in
/// the action colour, and the stage's camera, drawn first with the screens over it.
/// </summary>
public static class LineupStageBuild
{
    public const string CameraName = "StageCamera";
    public const string RimSuffix = "Rim";
    private const float CameraFieldOfView = 38f;
    private const float CameraFar = 80f;
    private const float StageHeight = 0.12f;
    private const float WallDepth = 9f;
    private const float WallHeight = 9f;
    private static readonly Color Background = new(0.043f, 0.067f, 0.125f);
    private static readonly Color Floor = new(0.16f, 0.2f, 0.32f);
    private static readonly Color Rim = new(1f, 0.54f, 0.12f);
    private static readonly Color Wall = new(0.07f, 0.1f, 0.18f);
    private static readonly Color Sun = new(1f, 0.96f, 0.9f);
    private static readonly Color Ambient = new(0.46f, 0.48f, 0.58f);

    public static SceneObject Root(string name) => new(name);

    /// <summary>A round stage of that radius centred at <paramref name="at"/> (its top at floor height).</summary>
    public static void Stage(Transform parent, string name, Vector3 at, float radius)
    {
        var rim = Part(parent, name + RimSuffix, Primitives.Cylinder(radius + 0.12f, StageHeight, 40, name + RimSuffix), Rim);
        rim.Transform.LocalPosition = at + new Vector3(0f, -StageHeight / 2f - 0.01f, 0f);
        var top = Part(parent, name, Primitives.Cylinder(radius, StageHeight, 40, name), Floor);
        top.Transform.LocalPosition = at + new Vector3(0f, -StageHeight / 2f, 0f);
    }

    public static void Backdrop(Transform parent, float width)
    {
        var wall = Part(parent, "Wall", Primitives.Box(new Vector3(width, WallHeight, 0.2f), "Wall"), Wall);
        wall.Transform.LocalPosition = new Vector3(0f, WallHeight / 2f - 1f, WallDepth);
        var stripe = Part(parent, "Stripe", Primitives.Box(new Vector3(width, 0.08f, 0.05f), "Stripe"), Rim);
        stripe.Transform.LocalPosition = new Vector3(0f, 0.35f, WallDepth - 0.15f);
        var ground = Part(parent, "Ground", Primitives.Plane(width, 2f * WallDepth + 8f, "Ground"), Background);
        ground.Transform.LocalPosition = new Vector3(0f, -0.2f, 0f);
        var sun = new SceneObject("Sun");
        sun.Transform.SetParent(parent, false);
        sun.Transform.EulerAngles = new Vector3(52f, 20f, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = Sun;
        light.Intensity = 0.8f;
    }

    /// <summary>The stage camera at <paramref name="at"/> looking at <paramref name="target"/>.</summary>
    public static void Camera(Transform parent, Vector3 at, Vector3 target)
    {
        var obj = new SceneObject(CameraName);
        obj.Transform.SetParent(parent, false);
        var camera = obj.AddComponent<Engine.Rendering.Camera>();
        camera.FieldOfView = CameraFieldOfView;
        camera.FarClipPlane = CameraFar;
        camera.BackgroundColor = Background;
        camera.Depth = 1f;
        obj.Transform.Position = at;
        obj.Transform.LookAt(target);
        obj.AddComponent<AmbientSetter>();
        // Touches that miss the interface reach the figures, which open a partner's popup or a throne's card.
        obj.AddComponent<Engine.UI.ColliderEventCamera>();
    }

    /// <summary>An empty anchor for a figure, turned to face the camera.</summary>
    public static SceneObject Anchor(Transform parent, string name, Vector3 at, float yaw)
    {
        var anchor = new SceneObject(name);
        anchor.Transform.SetParent(parent, false);
        anchor.Transform.LocalPosition = at;
        anchor.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        return anchor;
    }

    private static SceneObject Part(Transform parent, string name, Mesh mesh, Color color)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        obj.AddComponent<MeshFilter>().SharedMesh = mesh;
        obj.AddComponent<MeshRenderer>().SharedMaterial = Material.Create(color, name: name);
        return obj;
    }

    /// <summary>Lights the figures evenly while the stage is shown.</summary>
    private sealed class AmbientSetter : Component
    {
        protected override void OnEnable()
        {
            if (World.GetSystem<RenderSystem>() is { } render)
            {
                render.Settings.AmbientColor = Ambient;
            }
        }
    }
}
