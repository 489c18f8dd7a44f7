/*
 * Checks the camera's mapping between world, screen and viewport points, its pixel rectangle and
 * aspect, and the choice and order of cameras. Each test places cameras through MakeCamera in the
 * world of a fresh headless host and compares the results with numbers worked out by hand. Without
 * a target texture those numbers assume a 1280 by 720 target. Screen x and y are pixels with y
 * growing downward, and z is the distance in front of the camera in world units.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Hosting;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;

namespace Courtside.Engine.Tests.Rendering;

public class CameraTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// A null rect stands for the full target, since a ViewportRect value cannot be a default
    /// argument here.
    /// </summary>
    private static Camera MakeCamera(Vector3 position, Vector3 euler, bool orthographic = false, ViewportRect? rect = null, string name = "Camera")
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        o.Transform.EulerAngles = euler;
        var camera = o.AddComponent<Camera>();
        camera.Orthographic = orthographic;
        camera.Rect = rect ?? ViewportRect.Full;
        return camera;
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void RightIsRightAndUpIsUpForACameraLookingAlongForward(bool orthographic, bool intoTexture)
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero, orthographic);
        if (intoTexture)
        {
            // With a texture the expected centre moves to (160, 100), so a mapping that kept using
            // the screen's size would fail.
            camera.TargetTexture = new RenderTexture(320, 200);
        }
        var centre = camera.WorldToScreenPoint(new Vector3(0f, 0f, 5f));
        var right = camera.WorldToScreenPoint(new Vector3(1f, 0f, 5f));
        var up = camera.WorldToScreenPoint(new Vector3(0f, 1f, 5f));

        Assert.Equal(camera.TargetWidth / 2f, centre.X, 3);
        Assert.Equal(camera.TargetHeight / 2f, centre.Y, 3);
        // The point lies 5 units ahead, and z keeps that distance instead of a normalised depth.
        Assert.Equal(5f, centre.Z, 4);
        Assert.True(right.X > centre.X + 1f, "a point at +x must appear right of the centre");
        Assert.Equal(centre.Y, right.Y, 3);
        Assert.True(up.Y < centre.Y - 1f, "a point at +y must appear above the centre (screen y grows downward)");
        Assert.Equal(centre.X, up.X, 3);
    }

    /// <summary>
    /// A yaw of 90 degrees turns forward from +z to +x, so a point at x = 10 lands in the middle
    /// column, 1280 / 2 = 640. A point behind the camera gets a negative z, which is how a caller
    /// can tell it from one in front.
    /// </summary>
    [Fact]
    public void TurningTheCameraRightBringsThingsOnTheRightIntoTheMiddle()
    {
        var camera = MakeCamera(Vector3.Zero, new Vector3(0f, 90f, 0f));
        var ahead = camera.WorldToScreenPoint(new Vector3(10f, 0f, 0f));
        Assert.Equal(640f, ahead.X, 2);
        Assert.Equal(10f, ahead.Z, 4);
        var behind = camera.WorldToScreenPoint(new Vector3(-10f, 0f, 0f));
        Assert.True(behind.Z < 0f);
    }

    /// <summary>
    /// The columns are orthographic, position, Euler angles, then the rectangle's x, y, width and
    /// height. The rows cover tilt, a camera looking straight down, roll, and rectangles that do
    /// not start at the target's corner.
    /// </summary>
    public static TheoryData<bool, Vector3, Vector3, float, float, float, float> RoundTrips => new()
    {
        { false, new Vector3(0f, 6f, -12f), new Vector3(25f, 10f, 0f), 0f, 0f, 1f, 1f },
        { false, new Vector3(-17f, 13f, 0.7f), new Vector3(17.5f, 90f, 0f), 0.5f, 0f, 0.5f, 1f },
        { true, new Vector3(3f, 20f, 1f), new Vector3(90f, 0f, 0f), 0f, 0.5f, 1f, 0.5f },
        { false, new Vector3(1f, 2f, 3f), new Vector3(-30f, 200f, 15f), 0.25f, 0.25f, 0.5f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(RoundTrips))]
    public void ScreenPointsMapBackToTheWorldPointsTheyCameFrom(bool orthographic, Vector3 position, Vector3 euler, float rx, float ry, float rw, float rh)
    {
        var camera = MakeCamera(position, euler, orthographic, new ViewportRect(rx, ry, rw, rh));
        // A fixed seed repeats the same 50 points in every run, so a failure can be reproduced.
        var random = new Random(7);
        for (var i = 0; i < 50; i++)
        {
            // Points are chosen in the camera's own space, with z from 2 up to 32, so they lie in
            // front of it however it is turned.
            var local = new Vector3((random.NextSingle() - 0.5f) * 6f, (random.NextSingle() - 0.5f) * 4f, 2f + (random.NextSingle() * 30f));
            var world = camera.Transform.TransformPoint(local);
            var screen = camera.WorldToScreenPoint(world);
            var back = camera.ScreenToWorldPoint(screen);
            // The allowed error grows with distance because a rounding error on screen spreads
            // with depth: about 0.003 at z = 2 and 0.033 at z = 32.
            Assert.True(Vector3.Distance(world, back) < 1e-3f * (1f + local.Z), $"{world} came back as {back}");

            var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
            // Projecting the point onto the ray gives the ray's closest approach, provided the
            // direction has unit length. The distance left over is how far the ray misses the
            // point.
            var along = Vector3.Dot(world - ray.Origin, ray.Direction);
            Assert.True(Vector3.Distance(ray.GetPoint(along), world) < 2e-3f * (1f + local.Z), "the ray through a point's screen position passes through the point");
        }
    }

    /// <summary>
    /// The camera covers the right half, from x = 640 to 1280. Its middle is 0.5 in viewport terms
    /// but 640 + 320 = 960 in screen pixels, so the two mappings must not be mixed up.
    /// </summary>
    [Fact]
    public void ViewportPointsAreFractionsOfTheCameraRectangle()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero, rect: new ViewportRect(0.5f, 0f, 0.5f, 1f));
        var centre = camera.WorldToViewportPoint(new Vector3(0f, 0f, 4f));
        Assert.Equal(0.5f, centre.X, 4);
        Assert.Equal(0.5f, centre.Y, 4);
        Assert.Equal(960f, camera.WorldToScreenPoint(new Vector3(0f, 0f, 4f)).X, 2);
        Assert.Equal(new Vector3(0f, 0f, 4f), camera.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, 4f)));
    }

    /// <summary>
    /// Edges are scaled first and clipped afterwards. The rectangle at (0.75, -0.5) runs from x =
    /// 960 to 1600 and from y = -360 to 360, which clips to 960..1280 and 0..360. One wholly off
    /// the right edge keeps its height but gets zero width at x = 1280.
    /// </summary>
    public static TheoryData<ViewportRect, ViewportRect> PixelRects => new()
    {
        { ViewportRect.Full, new ViewportRect(0f, 0f, 1280f, 720f) },
        { new ViewportRect(0f, 0f, 0.5f, 1f), new ViewportRect(0f, 0f, 640f, 720f) },
        { new ViewportRect(0.5f, 0f, 0.5f, 1f), new ViewportRect(640f, 0f, 640f, 720f) },
        { new ViewportRect(0f, 0.5f, 1f, 0.5f), new ViewportRect(0f, 360f, 1280f, 360f) },
        { new ViewportRect(0.75f, -0.5f, 0.5f, 1f), new ViewportRect(960f, 0f, 320f, 360f) },
        { new ViewportRect(1.5f, 0f, 0.5f, 1f), new ViewportRect(1280f, 0f, 0f, 720f) },
    };

    [Theory]
    [MemberData(nameof(PixelRects))]
    public void NormalisedRectanglesBecomePixelsClippedToTheTarget(ViewportRect rect, ViewportRect expected)
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero, rect: rect);
        Assert.Equal(expected, camera.PixelRect);
    }

    /// <summary>
    /// The aspect comes from the camera's own 640 by 720 pixels, not from the target. One unit
    /// sideways and one unit up must therefore cover the same number of pixels.
    /// </summary>
    [Fact]
    public void ASplitHalfKeepsItsOwnAspectSoCirclesStayRound()
    {
        var left = MakeCamera(Vector3.Zero, Vector3.Zero, rect: new ViewportRect(0f, 0f, 0.5f, 1f));
        Assert.Equal(640f / 720f, left.Aspect, 4);
        var c = left.WorldToScreenPoint(new Vector3(0f, 0f, 10f));
        var dx = left.WorldToScreenPoint(new Vector3(1f, 0f, 10f)).X - c.X;
        // Subtracted the other way round from dx because screen y falls as the point rises.
        var dy = c.Y - left.WorldToScreenPoint(new Vector3(0f, 1f, 10f)).Y;
        Assert.Equal(dx, dy, 2);
    }

    [Fact]
    public void CamerasDrawByDepthThenInTheOrderTheyWereEnabled()
    {
        var a = MakeCamera(Vector3.Zero, Vector3.Zero, name: "a");
        var b = MakeCamera(Vector3.Zero, Vector3.Zero, name: "b");
        var c = MakeCamera(Vector3.Zero, Vector3.Zero, name: "c");
        var d = MakeCamera(Vector3.Zero, Vector3.Zero, name: "d");
        a.Depth = 2f;
        b.Depth = -1f;
        c.Depth = 0f;
        d.Depth = 0f;
        var system = host.World.GetSystem<RenderSystem>();
        Assert.Equal(new[] { "b", "c", "d", "a" }, system.Cameras.Select(x => x.Name));

        // A disabled component and an inactive object must both take a camera off the list. When c
        // returns it sorts by depth again, ahead of a, while d stays out.
        c.Enabled = false;
        d.SceneObject.SetActive(false);
        Assert.Equal(new[] { "b", "a" }, system.Cameras.Select(x => x.Name));
        c.Enabled = true;
        Assert.Equal(new[] { "b", "c", "a" }, system.Cameras.Select(x => x.Name));
    }

    /// <summary>
    /// An enabled camera without the tag is never a fallback: Main is null before the tag is set
    /// and null again once the tagged camera is disabled.
    /// </summary>
    [Fact]
    public void MainCameraIsTheFirstEnabledCameraTaggedMainCamera()
    {
        Assert.Null(Camera.Main);
        MakeCamera(Vector3.Zero, Vector3.Zero, name: "untagged");
        var tagged = MakeCamera(Vector3.Zero, Vector3.Zero, name: "main");
        tagged.Tag = Camera.MainCameraTag;
        Assert.Same(tagged, Camera.Main);
        tagged.Enabled = false;
        Assert.Null(Camera.Main);
    }
}
