/*
 * Checks that touches which hit no widget go on to 3D colliders through a camera with a
 * ColliderEventCamera. The constructor places that camera ten units in front of a box, and
 * BuildingUnits turns the box's place on the screen into the UI units that the fixture's touches
 * use. Each test then counts the clicks that reach a listener on the box.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;
using Courtside.Engine.Rendering;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Engine.Tests.UI;

public class ColliderEventCameraTests
{
    private readonly UiFixture ui = new();
    private readonly Camera camera;
    private readonly SceneObject building;

    public ColliderEventCameraTests()
    {
        var eye = new SceneObject("3DCamera");
        eye.Transform.Position = new Vector3(0, 2, -10);
        camera = eye.AddComponent<Camera>();
        eye.AddComponent<ColliderEventCamera>();
        // Layer 9 matters to the event mask test, which lets only layer 3 through.
        building = new SceneObject("Gym") { Layer = 9 };
        building.Transform.Position = new Vector3(0, 2, 0);
        building.AddComponent<BoxCollider>().Size = new Vector3(2, 2, 2);
    }

    private Vector2 BuildingUnits()
    {
        // Pixels count from a corner of a 1280 by 720 screen with y down, and UI units from its
        // middle with y up, hence the half sizes and the flipped y.
        var pixel = camera.WorldToScreenPoint(building.Transform.Position);
        return new Vector2(pixel.X - 640f, 360f - pixel.Y);
    }

    [Fact]
    public void ATapThatMissesTheWidgetsReachesTheColliderUnderIt()
    {
        var clicks = 0;
        UIEventListener.Get(building).Click = _ => clicks++;
        ui.Host.RunFrame();

        ui.Click(BuildingUnits());
        // This point is near a corner, away from the box, so it must not add a click.
        ui.Click(new Vector2(600, -340));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AWidgetInFrontWinsAndTheEventMaskFilters()
    {
        var clicks = 0;
        UIEventListener.Get(building).Click = _ => clicks++;
        var cover = UIBuild.Widget<UIWidget>(ui.RootTransform, "Cover", BuildingUnits(), 200, 200);
        // The cover has no listener, so without this flag touches would pass through it.
        cover.CatchesInput = true;
        ui.Host.RunFrame();
        Assert.Same(cover.SceneObject, ui.HitAt(BuildingUnits()));

        // With the cover gone, only the mask can keep the tap from the box.
        EngineObject.DestroyImmediate(cover.SceneObject);
        camera.GetComponent<ColliderEventCamera>()!.EventMask = 1 << 3;
        ui.Click(BuildingUnits());
        Assert.Equal(0, clicks);
    }
}
