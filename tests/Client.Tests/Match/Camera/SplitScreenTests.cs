/*
 * Checks the split screen built by SplitScreen.Create: the size of the mask, when the second view
 * and the mask are shown, and the centre worked out from the tracked players. View supplies a
 * primary camera of a chosen pixel size, and the host runs the frames in which the split screen
 * updates. StartSplitscreenCamera and StopSplitscreenCamera only take visible effect in a
 * following frame, so the tests run one before they look at the result.
 */
using System.Numerics;
using Courtside.Client.Match;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Courtside.Engine.Rendering;
using Xunit;

namespace Courtside.Client.Tests.Match.Camera;

/// <summary>The split screen's mask, its two views and the players it tracks.</summary>
public sealed class SplitScreenTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no scene objects are carried over from one
    /// test's host to the next.
    /// </summary>
    private readonly HeadlessHost host = new();

    private static Engine.Rendering.Camera View(float width, float height, bool orthographic = false)
    {
        var camera = new SceneObject("Primary").AddComponent<Engine.Rendering.Camera>();
        camera.FieldOfView = 60f;
        camera.NearClipPlane = 0.3f;
        camera.Orthographic = orthographic;
        camera.OrthographicSize = 5f;
        // The viewport is a fraction of the screen, so dividing by the screen's size gives the
        // view the wanted number of pixels whatever that size is.
        camera.Rect = new ViewportRect(0f, 0f, width / World.Current.ScreenWidth, height / World.Current.ScreenHeight);
        return camera;
    }

    /// <summary>
    /// Half of the 60 degree field of view gives tan 30° = 0.577, so the square view needs about
    /// 0.654. At 1200 × 600 and at 300 × 600 the factor is 2, giving 1.307. Orthographic views use
    /// the size 5 in place of offset and tangent: 28.3 when wide, but 14.15 when tall, with no
    /// factor.
    /// </summary>
    public static TheoryData<string, float, float, bool, float> MaskSizes => new()
    {
        // 0.4 × 2.83 × tan 30°, times the aspect ratio or its inverse, whichever is at least 1.
        { "a square perspective view", 600f, 600f, false, 0.4f * 2.83f * MathF.Tan(MathF.PI / 6f) },
        { "a wide perspective view", 1200f, 600f, false, 2f * 0.4f * 2.83f * MathF.Tan(MathF.PI / 6f) },
        { "a tall perspective view", 300f, 600f, false, 2f * 0.4f * 2.83f * MathF.Tan(MathF.PI / 6f) },
        { "a wide orthographic view", 1200f, 600f, true, 2f * 5f * 2.83f },
        { "a tall orthographic view keeps its size", 300f, 600f, true, 5f * 2.83f },
    };

    [Theory]
    [MemberData(nameof(MaskSizes))]
    public void TheMaskCoversHalfTheView(string name, float width, float height, bool orthographic, float expected)
    {
        var split = SplitScreen.Create(View(width, height, orthographic), new SceneObject("A").Transform, new SceneObject("B").Transform);
        Assert.True(split.IsInitialized, name);
        Assert.Equal(0.4f, split.maskOffset, 4);
        // The size is first checked as a plain calculation, then as the scale the mask really gets
        // once a frame has run.
        Assert.Equal(expected, SplitScreen.MaskSize(split.secondaryCamera!, split.maskOffset), 3);

        split.StartSplitscreenCamera();
        host.RunFrame();
        Assert.Equal(new Vector3(expected, expected, 1f), split.maskTransform!.LocalScale);
    }

    [Fact]
    public void UntilStartedTheSecondViewAndTheMaskStayHiddenWhileTheCentreIsTracked()
    {
        var a = new SceneObject("A");
        var b = new SceneObject("B");
        a.Transform.Position = new Vector3(2f, 0f, 0f);
        b.Transform.Position = new Vector3(-2f, 0f, 4f);
        var primary = View(1280f, 720f);
        var split = SplitScreen.Create(primary, a.Transform, b.Transform);
        host.RunFrames(3);
        Assert.False(split.secondaryCamera!.SceneObject.ActiveSelf);
        Assert.False(split.maskTransform!.SceneObject.ActiveSelf);
        // The midpoint of (2, 0, 0) and (-2, 0, 4), kept up to date although the split has not
        // been started.
        Assert.Equal(new Vector3(0f, 0f, 2f), split.centralPosition);
        Assert.False(primary.SeesLayer(SplitScreen.MaskLayer));

        split.StartSplitscreenCamera();
        host.RunFrame();
        Assert.True(split.isSplit);
        Assert.True(split.secondaryCamera.SceneObject.ActiveSelf);
        // From the centre (0, 0, 2) to B is (-2, 0, 2). Its unit vector, about (-0.707, 0, 0.707),
        // is stretched to triggerDistance, so the displacement depends on the direction between
        // the players and not on their distance.
        Assert.Equal(Vector3.Normalize(new Vector3(-2f, 0f, 2f)) * split.triggerDistance, split.cameraDisplacement2d);
        split.StopSplitscreenCamera();
        host.RunFrame();
        Assert.False(split.isSplit);
        Assert.False(split.maskTransform.SceneObject.ActiveSelf);
    }

    [Fact]
    public void WithOnlyTheSecondPlayerHeIsTheMainPlayerAndNothingIsDisplaced()
    {
        var b = new SceneObject("B");
        b.Transform.Position = new Vector3(1f, 0f, 3f);
        // With the first player missing, the second takes his part: the centre is his own
        // position, and with no pair to measure, distance and displacement stay zero.
        var split = SplitScreen.Create(View(1280f, 720f), null, b.Transform);
        split.StartSplitscreenCamera();
        host.RunFrame();
        Assert.Same(b.Transform, split.MainPlayer);
        Assert.Equal(b.Transform.Position, split.centralPosition);
        Assert.Equal(Vector3.Zero, split.distanceBetweenPlayers);
        Assert.Equal(Vector3.Zero, split.cameraDisplacement2d);
    }

    [Fact]
    public void WithoutPlayersItWarnsEveryFrameAndDoesNothing()
    {
        var split = SplitScreen.Create(View(1280f, 720f), null, null);
        split.StartSplitscreenCamera();
        // Capture begins after the start call, so just the frames' own warnings are counted: two
        // frames, two warnings.
        using var log = Log.Capture();
        host.RunFrames(2);
        Assert.Equal(2, log.Warnings.Count(l => l.Text == "Dualtrel: No players are assigned. There is nothing to do."));
        Assert.False(split.isSplit);
    }
}
