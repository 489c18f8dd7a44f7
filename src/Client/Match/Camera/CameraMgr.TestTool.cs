/*
 * Builds the coloured boxes and guide spheres that make the camera's follow logic visible.
 * InitTestTool creates the follow area in every mode, because focusObjectOffset reads its position
 * and scale as limits; the other two boxes exist only in RGB mode. SetTestToolPosition moves the
 * boxes to the side in play, and ShowAids switches only their drawing.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Rendering;
using Color = Courtside.Engine.Mathematics.Color;
using Material = Courtside.Engine.Rendering.Material;

namespace Courtside.Client.Match;

/// <summary>The developer aids: the follow area (it also sets the follow limits), the camera range and the stop line.</summary>
public sealed partial class CameraMgr
{
    /// <summary>
    /// A height: the y at which the boxes lie, whereas StopLineDepth is the stop line's extent
    /// along z.
    /// </summary>
    public const float TestToolDepth = -0.4f;
    public const float StopLineDepth = 0.1f;
    public const float GuidePointRadius = 0.2f;
    private static readonly Color FollowAreaColour = new(0f, 1f, 0f, 0.3f);
    private static readonly Color OffsetAreaColour = new(1f, 0f, 0f, 0.3f);
    private static readonly Color StopLineColour = new(1f, 0.5f, 0f, 0.3f);

    private void InitTestTool()
    {
        // An existing box is kept, so a later call does not pick up a changed cameraMoveAera.
        focusMoveAeraObj ??= AidBox("ColorG", new Vector3(cameraMoveAera.X, 1f, cameraMoveAera.Y), FollowAreaColour, "Materials/FocusAera_M");
        if (TestCameraMode == ECameraTest.RGB && cameraGroupObj is not null)
        {
            cameraOffsetAeraObj ??= AidBox("ColorR", new Vector3(offsetLimit[0].X - offsetLimit[1].X, 1f, offsetLimit[0].Z - offsetLimit[1].Z), OffsetAreaColour, "Materials/CameraOffsetAera_M");
            cameraOffsetAeraObj.Transform.SetParent(cameraGroupObj.Transform, false);
            cameraOffsetAeraObj.Transform.LocalPosition = new Vector3(startPos.X, TestToolDepth, 0f);
            focusStopAeraObj ??= AidBox("ColorO", new Vector3(cameraMoveAera.X, 1f, StopLineDepth), StopLineColour, "Materials/FocusStopAera_M");
            // Must follow the creation of the stop line, since the method returns early while
            // either box is missing.
            SetTestToolPosition();
        }
        ShowAids(TestCameraMode == ECameraTest.RGB);
    }

    private void SetTestToolPosition()
    {
        if (TestCameraMode != ECameraTest.RGB || focusMoveAeraObj is null || focusStopAeraObj is null)
        {
            return;
        }
        // Every situation but Self, the skill view included, takes the mirrored place and the
        // second stop point.
        var self = situation == ECameraSituation.Self;
        focusMoveAeraObj.Transform.Position = new Vector3(blankAera.X, TestToolDepth, self ? blankAera.Y : -blankAera.Y);
        focusStopAeraObj.Transform.Position = new Vector3(0f, TestToolDepth, focusStopPoint[self ? 0 : 1]);
    }

    private void ShowAids(bool show)
    {
        foreach (var aid in new[] { focusMoveAeraObj, cameraOffsetAeraObj, focusStopAeraObj, focusTargetOne, focusTargetTwo, focusTarget })
        {
            // Only the renderer is switched: the objects stay active, so the camera can go on
            // using their transforms while hidden. Aids that were not created are skipped.
            if (aid?.GetComponent<MeshRenderer>() is { } renderer)
            {
                renderer.Enabled = show;
            }
        }
    }

    private static SceneObject GuidePoint(string name)
    {
        var point = new SceneObject(name);
        point.AddComponent<MeshFilter>().SharedMesh = Primitives.Sphere(GuidePointRadius, name: name);
        var renderer = point.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = Material.Create(Color.White, name: name);
        // Hidden from the start; ShowAids turns drawing on for the points it lists.
        renderer.Enabled = false;
        return point;
    }

    private static SceneObject AidBox(string name, Vector3 scale, Color colour, string materialName)
    {
        var box = new SceneObject(name);
        // The mesh is a unit cube, so this scale is the box's size, which focusObjectOffset halves
        // to find the follow limits.
        box.Transform.LocalScale = scale;
        box.AddComponent<MeshFilter>().SharedMesh = Primitives.Box(Vector3.One, name);
        var renderer = box.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = Material.Create(colour, name: materialName);
        renderer.Enabled = false;
        return box;
    }
}
