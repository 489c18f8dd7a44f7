/*
 * Checks that drawing starts at the topmost painter covering the whole screen, and when the
 * rendered scene counts as such a cover. Painter stands in for real drawables and writes its
 * object's name to the shared drawn list, so the list shows both what was drawn and in which
 * order. The camera tests ask RenderSystem directly and depend on the static
 * GraphicsDevice.Available flag.
 */
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Hosting;
using Courtside.Engine.Rendering;

namespace Courtside.Engine.Tests.Rendering;

public class ScreenCoverTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> drawn = new();

    private sealed class Painter : Component, IDrawable
    {
        public List<string> Drawn { get; set; } = new();

        public int Order { get; set; }

        public bool Covers { get; set; }

        public int DrawOrder => Order;

        public bool CoversScreen => Covers;

        public void Draw() => Drawn.Add(SceneObject.Name);
    }

    /// <summary>
    /// Order and cover are set after the component is added, so the world must read them when
    /// drawing rather than when the component joins.
    /// </summary>
    private Painter Paint(string name, int order, bool covers = false)
    {
        var p = new SceneObject(name).AddComponent<Painter>();
        p.Drawn = drawn;
        p.Order = order;
        p.Covers = covers;
        return p;
    }

    [Fact]
    public void WhatLiesUnderAPainterOfTheWholeScreenIsNotDrawn()
    {
        Paint("card", -10);
        Paint("backdrop", -5, covers: true);
        // Both this and the backdrop cover the screen; the higher order wins, so the backdrop is
        // skipped along with the card.
        Paint("scene", 0, covers: true);
        Paint("widgets", 1000);

        Assert.True(host.World.ScreenCovered());
        host.World.Draw();

        Assert.Equal(new[] { "scene", "widgets" }, drawn);
    }

    [Fact]
    public void WithoutACoverOrWithItsPainterDisabledEverythingIsDrawnInOrder()
    {
        // Added in reverse of the draw order, so the result proves sorting. The disabled scene
        // neither draws nor hides the card.
        Paint("widgets", 1000);
        Paint("card", -10);
        var scene = Paint("scene", 0, covers: true);
        scene.Enabled = false;

        Assert.False(host.World.ScreenCovered());
        host.World.Draw();

        Assert.Equal(new[] { "card", "widgets" }, drawn);
    }

    /// <summary>
    /// Columns are the failure message, the clear flags, whether the camera fills only half the
    /// width, and whether the scene should cover.
    /// </summary>
    public static TheoryData<string, CameraClearFlags, bool, bool> Cameras => new()
    {
        { "clears the whole screen", CameraClearFlags.SolidColor, false, true },
        { "clears only depth", CameraClearFlags.Depth, false, false },
        { "clears nothing", CameraClearFlags.Nothing, false, false },
        { "covers half the screen", CameraClearFlags.SolidColor, true, false },
    };

    [Theory]
    [MemberData(nameof(Cameras))]
    public void TheSceneCoversTheScreenOnlyThroughACameraThatClearsAllOfIt(string because, CameraClearFlags clear, bool half, bool covers)
    {
        var system = host.World.GetSystem<RenderSystem>();
        var camera = new SceneObject("Eye").AddComponent<Camera>();
        camera.ClearFlags = clear;
        camera.Rect = half ? new ViewportRect(0f, 0f, 0.5f, 1f) : ViewportRect.Full;
        // This camera draws into a texture and stays enabled, so it must not count as a cover even
        // when it is the only one left.
        var inset = new SceneObject("Inset").AddComponent<Camera>();
        inset.TargetTexture = new RenderTexture(64, 64);
        GraphicsDevice.Available = true;
        try
        {
            Assert.True(system.CoversScreen == covers, because);
            camera.Enabled = false;
            Assert.False(system.CoversScreen, "a camera drawing into a picture, or none, covers nothing");
        }
        finally
        {
            // The flag is static, so it is reset even after a failed assertion; otherwise later
            // tests would run as if a device existed.
            GraphicsDevice.Available = false;
        }
    }

    [Fact]
    public void AHeadlessSceneCoversNothing()
    {
        new SceneObject("Eye").AddComponent<Camera>();

        // With no graphics device available the camera draws nothing to the screen, so it cannot
        // hide what lies below.
        Assert.False(host.World.GetSystem<RenderSystem>().CoversScreen);
    }
}
